namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// Whether a powerup may be used now, in the panel's order: the kind's own condition (the mech
/// between waves needs room in a camp, one disruptor at a time, the nuke only during a wave), then
/// no tower being placed, then a count above 0. A refusal is an alert text and its seconds.
/// </summary>
public static class PowerupRules
{
    public const string MechNoRoom = "The Allied Mech cannot be summoned between waves if you do not have an opening in your ally camps!";
    public const string SonicActive = "The sonic disruptor is already active!";
    public const string NukeBetweenWaves = "Can't use tactical nuke between waves!";
    public const string WhilePlacing = "You cannot use a powerup while placing a tower!";
    public const string NoneLeft = "No powerup to use!";
    public const string AllFreeUsed = "You have used all of the free powerups for this level. If you restart the battle, they will be refreshed.";

    /// <summary>The battle's state a use depends on.</summary>
    public readonly record struct Situation(bool Sending, bool MechHasRoom, float SonicEffect, bool PlacingTower, int Count);

    public static (string Text, float Seconds)? Refusal(PowerupType kind, Situation s)
    {
        switch (kind)
        {
            case PowerupType.AlliedMech when !s.Sending && !s.MechHasRoom:
                return (MechNoRoom, 7f);
            case PowerupType.SonicDisruptor when s.SonicEffect != 1f:
                return (SonicActive, 3f);
            case PowerupType.Nuke when !s.Sending:
                return (NukeBetweenWaves, 3f);
        }
        if (s.PlacingTower)
        {
            return (WhilePlacing, 5f);
        }
        if (s.Count <= 0)
        {
            return (NoneLeft, 3f);
        }
        return null;
    }

    /// <summary>The name a use is logged and reported with.</summary>
    public static string NameOf(PowerupType kind) => kind switch
    {
        PowerupType.Energy1k => "Energy +1,000",
        PowerupType.Energy5k => "Energy +5,000",
        PowerupType.Lives => "Lives +25",
        PowerupType.AmmoDrop => "Ammunition Drop",
        PowerupType.Nuke => "Tactical Nuke",
        PowerupType.TowerTier3 => "Tier C Tower",
        PowerupType.TowerTier2 => "Tier B Tower",
        PowerupType.TowerTier1 => "Tier A Tower",
        PowerupType.SonicDisruptor => "Sonic Disruptor",
        _ => "Allied Mech",
    };

    /// <summary>The entry's picture under assets/Art.</summary>
    public static string PictureOf(PowerupType kind) => kind switch
    {
        PowerupType.Energy1k => "Loot/energy1k",
        PowerupType.Energy5k => "Loot/energy5k",
        PowerupType.Lives => "Loot/lives",
        PowerupType.AmmoDrop => "Loot/ammo",
        PowerupType.Nuke => "Loot/nuke",
        PowerupType.TowerTier3 => "Loot/tierC",
        PowerupType.TowerTier2 => "Loot/tierB",
        PowerupType.TowerTier1 => "Loot/tierA",
        PowerupType.SonicDisruptor => "Loot/sonic",
        _ => "Loot/mech",
    };

    /// <summary>A tower crate's tier (1 low, 3 high), 0 for the other kinds.</summary>
    public static int TierOf(PowerupType kind) => kind switch
    {
        PowerupType.TowerTier3 => 1,
        PowerupType.TowerTier2 => 2,
        PowerupType.TowerTier1 => 3,
        _ => 0,
    };

    /// <summary>The tower crate of a tier (1 low, 3 high); none for any other number.</summary>
    public static PowerupType? CrateOfTier(int tier) => tier switch
    {
        1 => PowerupType.TowerTier3,
        2 => PowerupType.TowerTier2,
        3 => PowerupType.TowerTier1,
        _ => null,
    };
}
