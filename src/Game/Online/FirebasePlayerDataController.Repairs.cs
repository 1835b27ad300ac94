/*
 * FixPlayerData runs for each document that was parsed, current or first version, but not for a
 * player made from the template. It migrates first, then repairs the resulting record step by
 * step, each step working on what earlier ones left. Array lengths are settled before the steps
 * that count stars or look up single levels, and settings exist before the device's values and the
 * stats flag are applied. Steps that take the manager save by field name when they change
 * something; the others only alter the record.
 */
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Online;

// The repairs of a loaded document, in their fixed order. Fields changed without a named write
// reach the cloud with the whole-document write that ends the load.
public sealed partial class FirebasePlayerDataController
{
    /// <summary>
    /// Rome, Mongolia and Greece share this length; Austria has its own.
    /// </summary>
    public const int WorldLevelCount = 35;
    public const int AustriaLevelCount = 20;
    public const int ResearchCount = 91;
    public const int EnemyKindCount = 64;
    /// <summary>
    /// This and the next constant are indexes into towerClaimedArray.
    /// </summary>
    public const int TankTower = 14;
    public const int AlienPlasmaTower = 22;

    public void FixPlayerData()
    {
        PlayerDataManager? found = PlayerDataManager.Instance;
        if (found == null || found.Player == null)
        {
            return;
        }
        PlayerDataManager manager = found!;
        TransitionToV2IfNeeded(manager, Clock());
        TransitionToV3IfNeeded(manager);
        // A migration that reset the account has replaced the record.
        PlayerData p = manager.Player!;
        // Comes after the migrations because a reset would throw away an inventory filled earlier.
        ValidateSkinsInventoryList(manager, p);
        EnsureTrialsLengthIsOptimized(p);
        EnsureLevelCompleteArraysAreGood(manager, p);
        FixResearchUnlockedArray(p);
        EnsureSeasonRewardsExist(manager, p);
        FixEnemiesKilledArray(p);
        EnsureEnemiesEncounteredExist(p);
        // Has to precede ApplyPlayerSettings and SetShowStatsFlag only in the sense that both then
        // find a settings object; the first may still replace it.
        EnsureUserSettingsExist(p);
        EnsureTopLevelBeatIsCorrect(manager, p);
        EnsureTopLevelBeatAustriaIsCorrect(manager, p);
        ApplyPlayerSettings(manager, p);
        ValidateProPassDate(manager, p, Clock());
        SetShowStatsFlag(manager, p);
        ValidateTankAndAlienPlasmaTowerUnlocked(manager, p);
    }

    public static void EnsureLevelCompleteArraysAreGood(PlayerDataManager manager, PlayerData p)
    {
        p.levelsCompleteRome = Resized(manager, "levelsCompleteRome", p.levelsCompleteRome, WorldLevelCount);
        p.levelsCompleteMongolia = Resized(manager, "levelsCompleteMongolia", p.levelsCompleteMongolia, WorldLevelCount);
        p.levelsCompleteGreece = Resized(manager, "levelsCompleteGreece", p.levelsCompleteGreece, WorldLevelCount);
        p.levelsCompleteAustria = Resized(manager, "levelsCompleteAustria", p.levelsCompleteAustria, AustriaLevelCount);
    }

    /// <summary>
    /// Forces the exact length, unlike Padded: 40 entries are cut to the first 35, and 20 entries
    /// gain 15 zeros, meaning no stars. An array of the right length is returned as the same
    /// instance and not saved.
    /// </summary>
    private static int[] Resized(PlayerDataManager manager, string name, int[]? array, int length)
    {
        if (array != null && array.Length == length)
        {
            return array;
        }
        int[] result = new int[length];
        if (array != null)
        {
            // The smaller length is used because Array.Copy throws when asked for more than either
            // array holds.
            Array.Copy(array, result, Math.Min(array.Length, length));
        }
        manager.SaveValue(name, result);
        return result;
    }

    /// <summary>
    /// Only cuts. A missing or shorter array stays as it is, so readers cannot rely on
    /// ResearchCount entries being there.
    /// </summary>
    public static void FixResearchUnlockedArray(PlayerData p)
    {
        if (p.researchUnlockedArray != null && p.researchUnlockedArray.Length > ResearchCount)
        {
            p.researchUnlockedArray = p.researchUnlockedArray[..ResearchCount];
        }
    }

    public static void EnsureSeasonRewardsExist(PlayerDataManager manager, PlayerData p)
    {
        if (p.SeasonRewards == null)
        {
            p.SeasonRewards = new SeasonRewards();
            manager.SaveDataBuilding("SeasonRewards", p.SeasonRewards);
        }
    }

    public static void FixEnemiesKilledArray(PlayerData p) => p.enemiesKilledArray = Padded(p.enemiesKilledArray, EnemyKindCount);

    public static void EnsureEnemiesEncounteredExist(PlayerData p) => p.enemiesEncountered = Padded(p.enemiesEncountered, EnemyKindCount);

    /// <summary>
    /// Only lengthens: a longer array is returned whole, and a missing one becomes an array of
    /// defaults. Nothing is saved here, so the result depends on the whole-document write.
    /// </summary>
    private static T[] Padded<T>(T[]? array, int length)
    {
        if (array == null)
        {
            return new T[length];
        }
        if (array.Length >= length)
        {
            return array;
        }
        T[] result = new T[length];
        Array.Copy(array, result, array.Length);
        return result;
    }

    public static void EnsureUserSettingsExist(PlayerData p) => p.UserSettings ??= new GameSettings();

    public static void EnsureTopLevelBeatIsCorrect(PlayerDataManager manager, PlayerData p)
    {
        // A value from 126 up is taken as out of range and worked out again from the stars; lower
        // values are trusted even if the stars disagree.
        if (p.topLevelBeat >= 126)
        {
            WalkTopLevelBeat(manager, p);
        }
    }

    public static void EnsureTopLevelBeatAustriaIsCorrect(PlayerDataManager manager, PlayerData p)
    {
        // For whole numbers this is the same limit as in the method above, so after that one it
        // only applies when the walk found no star on level 0 and left the value alone.
        if (p.topLevelBeat > 125)
        {
            WalkTopLevelBeat(manager, p);
        }
        if (p.topLevelBeatAustria == 0)
        {
            // A count, not an index as in topLevelBeat: stars 3, 2, 1, 0, 4 give 3, since counting
            // stops at the first gap. With no star on the first level it stays 0 and is worked out
            // again at the next load.
            p.topLevelBeatAustria = p.levelsCompleteAustria.TakeWhile(stars => stars > 0).Count();
            manager.SaveValue("topLevelBeatAustria", p.topLevelBeatAustria);
        }
    }

    /// <summary>The index of the last starred level before the first unstarred one; unchanged when level 0 has no star.</summary>
    private static void WalkTopLevelBeat(PlayerDataManager manager, PlayerData p)
    {
        // With stars on levels 0 to 9 and none on 10, the value ends at 9. Stars beyond the first
        // gap are ignored.
        for (int level = 0; level < p.GetCampaignLevelCount() && p.GetCampaignStar(level) > 0; level++)
        {
            p.topLevelBeat = level;
        }
        manager.SaveValue("topLevelBeat", p.topLevelBeat);
    }

    public static void SetShowStatsFlag(PlayerDataManager manager, PlayerData p)
    {
        GameSettings? settings = p.UserSettings;
        // Only null counts as undecided, so a stored 0 survives. Slot 4 is the fifth Rome level,
        // which must have a star.
        if (settings != null && settings.ShowStatsInGame == null && p.levelsCompleteRome.Length > 4 && p.levelsCompleteRome[4] > 0)
        {
            settings.ShowStatsInGame = 1;
            manager.SavePlayerSettings(settings);
        }
    }

    public static void ValidateTankAndAlienPlasmaTowerUnlocked(PlayerDataManager manager, PlayerData p)
    {
        bool[]? claimed = p.towerClaimedArray;
        if (claimed == null)
        {
            return;
        }
        // A star on Mongolia's fifth level claims the tank tower, one on its fifteenth the alien
        // plasma tower.
        ClaimWhenWon(manager, p, claimed, TankTower, 4);
        ClaimWhenWon(manager, p, claimed, AlienPlasmaTower, 14);
    }

    private static void ClaimWhenWon(PlayerDataManager manager, PlayerData p, bool[] claimed, int tower, int mongoliaLevel)
    {
        // The length checks cover arrays too short for the tower or level. A claim is only ever
        // added, never withdrawn.
        if (tower < claimed.Length && !claimed[tower] && p.levelsCompleteMongolia.Length > mongoliaLevel && p.levelsCompleteMongolia[mongoliaLevel] > 0)
        {
            // This is the record's own array, so the claim shows in the player at once; the save
            // passes on the same array.
            claimed[tower] = true;
            manager.SaveValue("towerClaimedArray", claimed);
        }
    }

    /// <summary>An empty skin inventory gets the default skin of every tower, then the skins bought before the inventory existed.</summary>
    public static void ValidateSkinsInventoryList(PlayerDataManager manager, PlayerData p)
    {
        p.TowerSkinInventory ??= new List<SkinsCollected>();
        if (p.TowerSkinInventory.Count > 0)
        {
            return;
        }
        // The position in the list is the tower's index, so each tower needs an entry, and the
        // entries must exist before the old purchases are copied into them.
        for (int tower = 0; tower < PlayerData.TowerKindCount; tower++)
        {
            p.TowerSkinInventory.Add(new SkinsCollected { SkinsBuyed = new List<bool> { true } });
        }
        EnsurePreviousBuyedSkinsIsCopied(p);
        manager.SaveDataBuilding("TowerSkinInventory", p.TowerSkinInventory);
    }

    private static void EnsurePreviousBuyedSkinsIsCopied(PlayerData p)
    {
        int[] bought = p.BuyedSkins ?? Array.Empty<int>();
        for (int tower = 0; tower < bought.Length && tower < p.TowerSkinInventory.Count; tower++)
        {
            List<bool> skins = p.TowerSkinInventory[tower].SkinsBuyed;
            // The old number stands for all skins up to it: 3 extends the list from one entry to
            // four, with the default at index 0. Zero or less leaves only the default.
            while (bought[tower] > 0 && skins.Count < bought[tower] + 1)
            {
                skins.Add(true);
            }
        }
    }

    /// <summary>Arrays ending in default entries are rewritten through their setter, which trims and saves them.</summary>
    public static void EnsureTrialsLengthIsOptimized(PlayerData p)
    {
        Trials[] all = { Trials.Easy, Trials.Normal, Trials.Hard, Trials.Insane, Trials.TimeTrial, Trials.DamageTrial };
        foreach (Trials trials in all)
        {
            if (!p.IsStarsArrayOptimized(trials))
            {
                // Writing entry 0 back with its own value changes no result; it is done only to
                // make the setter run.
                p.SetTrialsStar(trials, 0, p.GetTrialsStar(trials, 0), true);
            }
        }
        // The first four trials keep a furthest wave, the last two a record, so the order of the
        // array above decides which check each one gets.
        foreach (Trials trials in all[..4])
        {
            if (!p.IsFurthestWaveArrayOptimized(trials))
            {
                p.SetTrialsFurthestWave(trials, 0, p.GetTrialsFurthestWave(trials, 0), true);
            }
        }
        foreach (Trials trials in all[4..])
        {
            if (!p.IsRecordArrayOptimized(trials))
            {
                p.SetTrialsRecord(trials, 0, p.GetTrialsRecord(trials, 0), true);
            }
        }
    }
}
