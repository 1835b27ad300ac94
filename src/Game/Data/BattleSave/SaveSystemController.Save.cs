/*
 * Turns the running battle into a LastPlayedMapInformation and stores it twice, first in a memory
 * slot and then in that mode's file. SaveCurrentWave drives it: Capture reads the level, then the
 * towers, then the camps, and last corrects the level part for a crate whose tower is not placed
 * yet, so the level has to be captured first. The level, tower and camp data come from singletons;
 * a missing tower register, ally spawner or powerups panel leaves its part of the snapshot at the
 * default, while a missing battle stops the save.
 */
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Data.BattleSave;

// Taking the snapshot after a wave: the battle's state, its towers in list order and both camps.
public partial class SaveSystemController
{
    /// <summary>A charge slot without an ability stores this, so the replay leaves the slot alone.</summary>
    public const float NoCooldown = -1f;

    /// <summary>Builds the snapshot of the running battle, keeps it in the passed slot and writes its file.</summary>
    public void SaveCurrentWave(ref LastPlayedMapInformation snapshot, ref bool saved)
    {
        // Without a battle the method returns before touching either ref argument, so an earlier
        // snapshot and its flag stay as they were.
        GameController game = GameController.Instance;
        if (game == null)
        {
            Debug.LogError("A battle save was asked for without a battle.");
            return;
        }
        LastPlayedMapInformation s = Capture(game);
        snapshot = s;
        saved = true;
        // The file is picked by the captured Endless flag and the slot by the caller, so the
        // caller must pass the slot of the running battle's own mode, or memory and file would
        // disagree.
        GeneralLevelInformation info = s.CurrentWaveInformation;
        if (JsonHelper.SaveFile(info.Endless ? SavedPlayerEndlessPath : SavedPlayerCampaignPath, s))
        {
            Debug.Log($"Battle saved ({ModeName(info.Endless)}, level {info.GameLevel}): {Tail(info, s.PlacedTowers.Count)}");
        }
        else
        {
            // Kept in memory, so this session can still continue it; the next wave tries the file again.
            Debug.LogWarning($"Battle save ({ModeName(info.Endless)}, level {info.GameLevel}) could not be written: the battle goes on");
        }
    }

    /// <summary>
    /// Gives, for example, "wave 12, 5 towers, 20 lives, 300 energy". The tower count is passed in
    /// because the level information does not supply it here.
    /// </summary>
    public static string Tail(GeneralLevelInformation info, int towers) =>
        $"wave {info.CurrentWave}, {towers} towers, {info.CurrentLives} lives, {info.CurrentEnergy} energy";

    /// <summary>
    /// Only reads the battle; the crate correction at the end changes the snapshot alone.
    /// </summary>
    public static LastPlayedMapInformation Capture(GameController game)
    {
        var s = new LastPlayedMapInformation { CurrentWaveInformation = CaptureLevel(game) };
        threeStarMissions register = threeStarMissions.Instance;
        if (register != null)
        {
            // OfType skips nulls and entries that are no TowerController, and the loop keeps the
            // register's order in PlacedTowers.
            foreach (TowerController tower in register.towersInPlay.OfType<TowerController>())
            {
                if (IsAlive(tower))
                {
                    s.PlacedTowers.Add(SavedTowers.Capture(tower));
                }
            }
        }
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null)
        {
            s.AllyCampSavedInfo = CaptureCamps(spawner, AllyBase.Instance);
        }
        // This has to run last, since it edits the level information captured above.
        // PowerUpCampaign decides whether the crate goes back as a free one or a stock one.
        PowerupsPanel? panel = PowerupsPanel.Current;
        if (panel != null)
        {
            KeepUnplacedCrate(s, panel.UnplacedCrateTier(game), game.PowerUpCampaign);
        }
        return s;
    }

    /// <summary>
    /// A crate whose tower is still falling or being placed is spent, but its tower is in no list:
    /// the save keeps the battle as if the crate had not been opened, so a resume gives it back
    /// (a free one into the saved free counts, a stock one through the resume).
    /// </summary>
    private static void KeepUnplacedCrate(LastPlayedMapInformation s, int tier, bool free)
    {
        // A tier that belongs to no crate gives null, and the snapshot stays as captured.
        PowerupType? crate = PowerupRules.CrateOfTier(tier);
        if (crate == null)
        {
            return;
        }
        GeneralLevelInformation info = s.CurrentWaveInformation;
        // Takes back the one use the crate was counted for: 3 becomes 2, and 0 stays 0 instead of
        // turning negative.
        info.PowerupsUsed = Math.Max(0, info.PowerupsUsed - 1);
        if (free)
        {
            // The crate's enum value is the index into the free counts. CaptureLevel filled this
            // list from a copy, so the running battle's own counts do not grow.
            info.campaignPowerupsList[(int)crate]++;
        }
        else
        {
            // A stock crate is remembered by its tier, not by a count.
            s.UnplacedCrateTower = tier;
        }
        Debug.Log($"Battle save: the {PowerupRules.NameOf(crate.Value)} crate's tower was not placed yet; the crate is kept for a resume ({(free ? "free" : "stock")})");
    }

    private static GeneralLevelInformation CaptureLevel(GameController game)
    {
        PlayerData? p = GameController.Player;
        LevelData? level = CurrentLevel(game);
        (float first, float second) = Cooldowns();
        // Sized to the larger of the two lengths, so the copy fits and the list never has fewer
        // than CampaignPowerupSlots entries. If the slots were 6 and the battle held 4 counts, the
        // last two would stay 0.
        int[] powerups = new int[Math.Max(GeneralLevelInformation.CampaignPowerupSlots, game.campaignPowerups.Length)];
        Array.Copy(game.campaignPowerups, powerups, game.campaignPowerups.Length);
        // The arguments are positional and must follow the constructor's order. Player totals fall
        // back to 0 without player data, and the timeline to the battle's own when there are no
        // user settings. StoredLevel writes endless level 4 as 5, and IsSavedFor applies the same
        // shift when it compares.
        return new GeneralLevelInformation(
            game.endless,
            StoredLevel(game.endless, game.gameLevel),
            game.WaveNum,
            game.Lives,
            game.Energy,
            game.waveTimer,
            game.energyGeneratedAtStart,
            p?.energyGenerated ?? 0,
            game.livesLostBattleStats,
            game.projectilesFiredAtStart,
            p?.projectilesFired ?? 0,
            game.alliesSpawnedAtStart,
            game.soldiersSentToFutureRound,
            game.killsAtStart,
            p?.kills ?? 0,
            game.xpAtStart,
            p?.Exp ?? 0,
            game.powerupsBattleStats,
            first,
            second,
            game.endlessMode,
            p?.UserSettings?.TimeLine ?? game.timeline,
            level?.threeStarMission ?? 0,
            // What the battle spends from now: a level's empty list, or the nuke lesson's level, hands out nothing.
            Battle.Seams.BattleServices.Interface.AreCampaignPowerupsActive,
            powerups,
            game.endlessStars);
    }

    /// <summary>
    /// Null when there is no spawn controller or lvl lies outside levelData; CaptureLevel then
    /// stores 0 for the three-star mission.
    /// </summary>
    private static LevelData? CurrentLevel(GameController game)
    {
        Battle.Waves.enemySpawnController? spawn = game.enemySpawnController;
        if (spawn == null || spawn.lvl < 0 || spawn.lvl >= spawn.levelData.Length)
        {
            return null;
        }
        return spawn.levelData[spawn.lvl];
    }

    private static (float first, float second) Cooldowns()
    {
        TimeBasedAbilitiesManager abilities = TimeBasedAbilitiesManager.Instance;
        if (abilities == null)
        {
            return (NoCooldown, NoCooldown);
        }
        // A charge slot is a position in this list: entry 0 is stored as the first cooldown and
        // entry 1 as the second. Later entries are not saved.
        List<TimeBasedAbilityController> list = abilities.AvailableControllers;
        return (Cooldown(list, 0), Cooldown(list, 1));
    }

    /// <summary>
    /// The index is checked before the entry is read, so a list with one ability gives NoCooldown
    /// for the second slot. Using -1 keeps an empty slot apart from a cooldown that reads 0.
    /// </summary>
    private static float Cooldown(List<TimeBasedAbilityController> list, int i) =>
        i < list.Count && IsAlive(list[i]) ? list[i].CurrentCooldown : NoCooldown;

    /// <summary>
    /// Without an AllyBase both SuperUpgraded flags are stored as false; the rest comes from the
    /// spawner and is unaffected.
    /// </summary>
    public static LastBaseInformation CaptureCamps(allySpawnController spawner, AllyBase? camps)
    {
        return new LastBaseInformation
        {
            IsSecondCampUnlocked = spawner.secondCampUnlocked,
            LeftBaseUpgrade = CaptureCamp(spawner, camps, AllyCamp.Left),
            RightBaseUpgrade = CaptureCamp(spawner, camps, AllyCamp.Right),
            AlliesInLeftBase = Numbers(spawner.alliesInBaseLeft),
            RangedAlliesInLeftBase = Numbers(spawner.alliesRangedInBaseLeft),
            HeavyAlliesInLeftBase = Numbers(spawner.alliesHeavyInBaseLeft),
            AlliesInRightBase = Numbers(spawner.alliesInBaseRight),
            RangedAlliesInRightBase = Numbers(spawner.alliesRangedInBaseRight),
            HeavyAlliesInRightBase = Numbers(spawner.alliesHeavyInBaseRight),
        };
    }

    private static CampUpgrades CaptureCamp(allySpawnController s, AllyBase? camps, AllyCamp camp)
    {
        bool left = camp == AllyCamp.Left;
        // Needs at least six entries: the two major upgrades first, then the four minor ones.
        int[] status = s.UpgradeStatus(camp);
        // numAlliesSpawned holds three counts per camp, in the order basic, heavy, ranged, with
        // the left camp at 0 to 2 and the right at 3 to 5. The right camp's heavy count is
        // therefore at 3 + 1 = 4.
        int b = left ? 0 : 3;
        return new CampUpgrades
        {
            MajorOneUpgrade = status[0],
            MajorTwoUpgrade = status[1],
            MinorOneUpgrade = status[2],
            MinorTwoUpgrade = status[3],
            MinorThreeUpgrade = status[4],
            MinorFourthUpgrade = status[5],
            SuperUpgraded = camps != null && (left ? camps.SuperUpgradeLeft : camps.SuperUpgradeRight),
            NextSpawnBasic = left ? s.NextSpawnLeft : s.NextSpawnRight,
            NextSpawnHeavy = left ? s.NextSpawnHeavyLeft : s.NextSpawnHeavyRight,
            NextSpawnRanged = left ? s.NextSpawnRangedLeft : s.NextSpawnRangedRight,
            TotalEnergyGenerated = left ? s.energyGeneratedLeft : s.energyGeneratedRight,
            AllyEnergyGenerated = left ? s.energyGeneratedByAlliesLeft : s.energyGeneratedByAlliesRight,
            BallistaEnergyGenerated = left ? s.energyGeneratedByBallistasLeft : s.energyGeneratedByBallistasRight,
            AllyDamageGiven = left ? s.damageGivenByAlliesLeft : s.damageGivenByAlliesRight,
            BalistaDamageGiven = left ? s.damageGivenByBallistasLeft : s.damageGivenByBallistasRight,
            BasicAlliesSpawned = s.numAlliesSpawned[b],
            HeavyAlliesSpawned = s.numAlliesSpawned[b + 1],
            RangedAlliesSpawned = s.numAlliesSpawned[b + 2],
        };
    }

    /// <summary>
    /// Keeps list order and duplicates, so two living allies numbered 3 are stored as two entries
    /// and the number waiting is preserved.
    /// </summary>
    private static List<int> Numbers(List<AllyController> waiting) =>
        waiting.Where(a => IsAlive(a)).Select(a => a.allyNum).ToList();
}
