/*
 * Groups the small enumerations for modes, items, rewards, screen positions and achievements. No
 * member has an explicit number, so each value is its position counted from 0, and inserting or
 * moving a member renumbers those after it. Several lists repeat the same items at different
 * positions, so a number from one must be shifted before it is read as another.
 */
namespace Revoduvev.Game.Core;

/// <summary>Enumerations shared by many screens; the numbers are compared as plain integers.</summary>
public static class Enums
{
    /// <summary>The endless difficulties and the two trials (modes 0 to 5).</summary>
    public enum Trials
    {
        Easy,
        Normal,
        Hard,
        Insane,
        /// <summary>
        /// The endless difficulties are the values below this one (0 to 3), so a new difficulty
        /// added before it would also move both trials.
        /// </summary>
        TimeTrial,
        DamageTrial,
    }

    public enum GeneralSelect
    {
        AustrianGeneral,
        RomanGeneral,
        MongoliaGeneral,
        GreeceGeneral,
    }

    /// <summary>
    /// Not interchangeable with ArrowPosition by number: here Down is 2 and Right is 3, there Right
    /// is 2 and Down is 3.
    /// </summary>
    public enum ClickPosition
    {
        Top,
        Left,
        Down,
        Right,
    }

    /// <summary>Tower categories; the forge tokens are indexed by it.</summary>
    public enum TowerType
    {
        Infantry,
        Supply,
        Bombardment,
        Alien,
    }

    public enum SignInOptions
    {
        GooglePlay,
        Email,
        Facebook,
        GuestMode,
    }

    public enum InventoryItems
    {
        GoldCoins,
        AlienHardware,
        ResearchToken,
        /// <summary>
        /// The four forge tokens sit at 3 to 6, in the order of TokenForgeItems, so the two numbers
        /// differ by 3.
        /// </summary>
        InfantryTokenForgeToken,
        SupportTokenForgeToken,
        BombardmentTokenForgeToken,
        AlienTokenForgeToken,
    }

    public enum PowerupItemsType
    {
        Energy1000,
        Energy5000,
        Lives25,
        AmmoDrop,
        TacticalNuke,
        TierCTower,
        TierBTower,
        TierATower,
        SonicDisruptor,
        AlliedMech,
    }

    public enum TreasuresItems
    {
        CommonBox,
        RareBox,
        EpicBox,
        LegendaryBox,
        GodLikeBox,
    }

    /// <summary>
    /// Same order as TowerType, whose Supply (1) lines up with the support token (1) here.
    /// </summary>
    public enum TokenForgeItems
    {
        InfantryTokenForgeToken,
        SupportTokenForgeToken,
        BombardmentTokenForgeToken,
        AlienTokenForgeToken,
    }

    /// <summary>Loot-box reward kinds; unlike the reward numbers they have no gap.</summary>
    public enum LootBoxRewards
    {
        GoldCoins,
        AlienHardware,
        /// <summary>
        /// The ten powerups follow PowerupItemsType in order, shifted by 2: TacticalNuke is 4 there
        /// and 6 here.
        /// </summary>
        Energy1k,
        Energy5k,
        Lives25,
        AmmoDrop,
        TacticalNuke,
        TowerTierC,
        TowerTierB,
        TowerTierA,
        SonicDisruptor,
        AlliedMech,
        /// <summary>
        /// Boxes run from 12 to 16, which is TreasuresItems plus 12; EpicBox (2) corresponds to 14.
        /// </summary>
        TreasureCommon,
        TreasureRare,
        TreasureEpic,
        TreasureLegendary,
        TreasureGodlike,
        /// <summary>
        /// Tokens run from 17 to 20, which is TokenForgeItems plus 17.
        /// </summary>
        TokensInfantry,
        TokensSupport,
        TokensBombardment,
        TokensAlien,
        PlatformFuel,
    }

    public enum ArrowPosition
    {
        Top,
        Left,
        Right,
        Down,
    }

    public enum ParticleType
    {
        NormalObjectParticle,
        WiderObjectParticle,
    }

    /// <summary>Achievement keys; the names are the keys of the games platform.</summary>
    public enum AchievementNames
    {
        /// <summary>
        /// Since the names themselves serve as keys, their uneven spelling matters: some have an
        /// underscore before the number and some do not, and letter case varies. Tidying a name
        /// would change its key.
        /// </summary>
        achievement_win_level_1,
        achievement_win_level5,
        achievement_win_level_15,
        achievement_win_level_25,
        achievement_player_level_10,
        achievement_player_level_25,
        achievement_player_level_50,
        achievement_player_level_75,
        achievement_player_level_100,
        achievement_10_victories,
        achievement_50_victories,
        achievement_100_victories,
        achievement_5_threestarMission,
        achievement_10_threestarMission,
        achievement_25_threestarMission,
        achievement_50_threestarMission,
        achievement_85_threestarMission,
        achievement_handgunTower,
        achievement_ShotgunTower,
        achievement_MgBunker,
        achievement_Energy,
        achievement_Rifle,
        achievement_Mortar,
        achievement_SupplyDeport,
        achievement_SMG,
        achievement_FlameThrower,
        achievement_Lmg,
        achievement_Cryo,
        achievement_Ar,
        achievement_Sniper,
        achievement_Factory,
        achievement_Artillery,
        achievement_RocketLauncher,
        achievement_AlienLaser,
        achievement_Tank,
        achievement_RocketArtillery,
        achievement_Drone,
        achievement_AlienPoison,
        achievement_Bomber,
        achievement_Helicopter,
        achievement_AlienOmegaWeapon,
        achievement_AlienPlasmaTower,
    }
}
