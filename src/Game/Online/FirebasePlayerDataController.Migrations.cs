/*
 * FixPlayerData runs the V2 move and then the V3 move before any other repair, so one load can
 * take an old account through both. Each move is skipped when its own HasGoodData counter is above
 * zero. IsVeteran picks the branch, and the helpers below change the record in place and save the
 * fields they touch. A veteran with both counters at zero collects both gifts: 60000 gold and 3000
 * hardware in total.
 */
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Online;

// The two save-version moves. A veteran (a star on Rome's fifth level) keeps the account and gets
// a gift; anyone else starts again from the template. Both replace the manager's record when they
// reset, so callers read the record afresh afterwards.
public sealed partial class FirebasePlayerDataController
{
    /// <summary>
    /// Zero-based slot in levelsCompleteRome, so 4 is the fifth level.
    /// </summary>
    public const int VeteranLevelSlot = 4;
    public const int V2GoldGift = 50000;
    public const int V2HardwareGift = 2500;
    public const int V2PowerupGift = 5;
    public const int V2ForgeTokenGift = 100;
    public const int V3GoldGift = 10000;
    public const int V3HardwareGift = 500;
    public const int V3ResetGold = 1000;
    public const int GoldMineLevelCap = 19;

    /// <summary>How many tutorials the game has (ids 0 … n-1): the tutorial content's records.</summary>
    public static Func<int> TutorialCount { get; set; } = DefaultTutorialCount;

    /// <summary>
    /// Counted at the moment of the call, so the tutorial content has to be available when a
    /// veteran is migrated.
    /// </summary>
    public static int DefaultTutorialCount() => Tutorial.TutorialController.Content.TutorialDataContainer.Count;

    /// <summary>
    /// The array must not be null, but it may be short: the length repair runs only after the
    /// migrations, and an array without slot 4 means no veteran.
    /// </summary>
    public static bool IsVeteran(PlayerData p) => p.levelsCompleteRome.Length > VeteranLevelSlot && p.levelsCompleteRome[VeteranLevelSlot] != 0;

    /// <summary>
    /// Needs a loaded player in the manager; FixPlayerData checks that before calling.
    /// </summary>
    public static void TransitionToV2IfNeeded(PlayerDataManager manager, DateTime now)
    {
        PlayerData p = manager.Player!;
        if (p.HasGoodDataForV2 > 0)
        {
            return;
        }
        // Must come before IsVeteran, which reads the level arrays this call works on.
        p.MigrateLevelCompleteArrays();
        if (IsVeteran(p))
        {
            MarkAllTutorialsAsComplete(manager, p);
            AddV2MigrationRewards(manager, p);
            FixGoldMineError(manager, p);
            p.HasGoodDataForV2++;
            manager.SaveValue("HasGoodDataForV2", p.HasGoodDataForV2);
        }
        else
        {
            manager.ResetAccountForTransition();
            // The reset put another record into the manager. Without this second read the
            // transition time would be set on the discarded one.
            p = manager.Player!;
        }
        p.v2DataTransitionTime = now.Ticks;
        manager.SaveValue("shouldShowTransitionPopup", p.shouldShowTransitionPopup);
        manager.SaveValue("v2DataTransitionTime", p.v2DataTransitionTime);
    }

    /// <summary>
    /// Runs after the V2 move and reads the manager's record itself, so it sees the account as that
    /// move left it, gifts or reset included.
    /// </summary>
    public static void TransitionToV3IfNeeded(PlayerDataManager manager)
    {
        PlayerData p = manager.Player!;
        if (p.HasGoodDataForV3 > 0)
        {
            return;
        }
        if (IsVeteran(p))
        {
            MarkAllTutorialsAsComplete(manager, p);
            MaxOutTowerXp(manager, p);
            Transfer3Stars(manager, p);
            ClearLabAddTokens(manager, p);
            p.AlienHardware += V3HardwareGift;
            p.GoldCoins += V3GoldGift;
            manager.PlayerSaveAlienHardware();
            // Set to 1 for a veteran and 2 after a reset. Neither value has a named write here; it
            // reaches the cloud with the whole document.
            p.shouldShowTransitionPopup = 1;
        }
        else
        {
            manager.ResetAccountForTransition();
            p = manager.Player!;
            // Added on top of the gold the fresh record starts with.
            p.GoldCoins += V3ResetGold;
            p.shouldShowTransitionPopup = 2;
        }
        // Saves the gold of both branches, which is why neither branch saves it itself.
        manager.PlayerSaveCoins();
        // Raised after the branches so that it lands on the record now in use; raised before a
        // reset, it would be lost with the old record.
        p.HasGoodDataForV3++;
        manager.SaveValue("HasGoodDataForV3", p.HasGoodDataForV3);
    }

    /// <summary>Every tutorial counts as played and every building of the first steps stands.</summary>
    public static void MarkAllTutorialsAsComplete(PlayerDataManager manager, PlayerData p)
    {
        int count = TutorialCount();
        for (int id = 0; id < count; id++)
        {
            // Keeps the list free of repeated ids, since an account passing through both moves
            // comes here twice.
            if (!p.PlayedEventsTutorial.Contains(id))
            {
                p.PlayedEventsTutorial.Add(id);
            }
        }
        manager.SaveValue("PlayedEventsTutorial", p.PlayedEventsTutorial);
        (p.GoldMineRome ??= new BuildingOfficeModel()).IsBuildingConstructed = true;
        manager.SaveDataBuilding("GoldMineRome", p.GoldMineRome);
        p.isLabaratoryConstructed = true;
        manager.SaveValue("isLabaratoryConstructed", p.isLabaratoryConstructed);
        (p.ScavangerAustria ??= new ScavangerOfficeModel()).ScavsConstructed = true;
        manager.SaveDataBuilding("ScavangerAustria", p.ScavangerAustria);
        p.TowerForgeCreated = true;
        manager.SaveValue("TowerForgeCreated", p.TowerForgeCreated);
    }

    public static void AddV2MigrationRewards(PlayerDataManager manager, PlayerData p)
    {
        // Gold and hardware are added to what the player has: 1200 gold becomes 51200.
        p.AlienHardware += V2HardwareGift;
        manager.PlayerSaveAlienHardware();
        p.GoldCoins += V2GoldGift;
        manager.PlayerSaveCoins();
        for (int kind = 0; kind < p.GetPowerupCount(); kind++)
        {
            p.SetPowerUp(kind, V2PowerupGift);
        }
        manager.PlayerSavePowerUps();
        for (int category = 0; category < 4; category++)
        {
            p.SetTowerForgeTokens(category, V2ForgeTokenGift);
        }
        manager.PlayerSaveTfTokens();
    }

    /// <summary>
    /// Lowers a level above the cap, for example 22 to 19, and writes the building only in that
    /// case.
    /// </summary>
    public static void FixGoldMineError(PlayerDataManager manager, PlayerData p)
    {
        if (p.GoldMineRome != null && p.GoldMineRome.CurrentLevel > GoldMineLevelCap)
        {
            p.GoldMineRome.CurrentLevel = GoldMineLevelCap;
            manager.SaveDataBuilding("GoldMineRome", p.GoldMineRome);
        }
    }

    /// <summary>Every claimed tower gets the experience of the top mastery level.</summary>
    public static void MaxOutTowerXp(PlayerDataManager manager, PlayerData p)
    {
        IReadOnlyList<int> thresholds = PlayerServices.Content?.TowerXpThresholds ?? Array.Empty<int>();
        bool[]? claimed = p.towerClaimedArray;
        // The top mastery threshold is entry 3, so at least four are needed. When they are missing
        // the V3 move still carries on with its other steps.
        if (thresholds.Count <= 3 || claimed == null)
        {
            Debug.LogWarning("The tower levels are not known; tower experience is left as it is.");
            return;
        }
        // Makes room for each tower kind before the loop writes by tower index; the added entries
        // are zero.
        if (p.towerExperience.Length < PlayerData.TowerKindCount)
        {
            Array.Resize(ref p.towerExperience, PlayerData.TowerKindCount);
        }
        for (int tower = 0; tower < PlayerData.TowerKindCount && tower < claimed.Length; tower++)
        {
            if (claimed[tower])
            {
                p.towerExperience[tower] = thresholds[3];
            }
        }
        manager.SaveValue("towerExperience", p.towerExperience);
    }

    /// <summary>Three stars of the old scale are four on the new one.</summary>
    public static void Transfer3Stars(PlayerDataManager manager, PlayerData p)
    {
        // Levels are numbered across the worlds here, and the four arrays are written once after
        // the loop. It must run only once per account, which the V3 counter ensures: a second pass
        // would turn threes earned on the new scale into fours.
        for (int level = 0; level < p.GetCampaignLevelCount(); level++)
        {
            if (p.GetCampaignStar(level) == 3)
            {
                p.SetCampaignStar(level, 4, false);
            }
        }
        manager.SaveValue("levelsCompleteRome", p.levelsCompleteRome);
        manager.SaveValue("levelsCompleteMongolia", p.levelsCompleteMongolia);
        manager.SaveValue("levelsCompleteGreece", p.levelsCompleteGreece);
        manager.SaveValue("levelsCompleteAustria", p.levelsCompleteAustria);
    }

    /// <summary>Research is undone and every node researched comes back as a token.</summary>
    public static void ClearLabAddTokens(PlayerDataManager manager, PlayerData p)
    {
        bool[] research = p.researchUnlockedArray ?? Array.Empty<bool>();
        // Counted before the clearing, which would leave nothing to count: 12 researched nodes
        // give 12 tokens. The array has not yet been cut to ResearchCount, so entries beyond it
        // count as well.
        int count = research.Count(unlocked => unlocked);
        // Clears the record's own array in place; when the record has none, an empty array is
        // saved and no token is added.
        Array.Clear(research);
        manager.SaveValue("researchUnlockedArray", research);
        p.TechTokens += count;
        manager.PlayerSaveTechTokens();
    }
}
