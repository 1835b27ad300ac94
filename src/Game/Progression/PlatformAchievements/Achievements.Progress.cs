/*
 * Turns what battles and menus report into platform achievement steps, in two ways. Victories,
 * player level and challenge missions are sent at once: a victory as one plain step, the other two
 * as a catch-up from the player's current value. Tower energy spans a battle: the platform's
 * percents are loaded into the battle's tracker at the start, and when the battle is left the
 * earned percents are worked out and the differences posted. Calls start asynchronous work without
 * waiting for it, and a missing player, tracker or service ends them quietly.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Progression.Rewards;
using Revoduvev.Platform.GameServices;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.PlatformAchievements;

// What battles and menus report: victories, player level, challenge missions and tower energy.
public sealed partial class Achievements
{
    /// <summary>
    /// Steps must equal the achievement's total on the platform, because the catch-up uses it to
    /// turn the platform's percent into steps. At level 12, a platform percent of 40 on the 25-step
    /// entry reads as 10 steps, so two more are sent.
    /// </summary>
    private static readonly (AchievementNames Name, int Steps)[] PlayerLevels =
    {
        (AchievementNames.achievement_player_level_10, 10), (AchievementNames.achievement_player_level_25, 25),
        (AchievementNames.achievement_player_level_50, 50), (AchievementNames.achievement_player_level_75, 75),
        (AchievementNames.achievement_player_level_100, 100),
    };

    /// <summary>
    /// The same count goes to each entry, so one won mission can move several achievements; those
    /// already at 100 percent are skipped by the catch-up.
    /// </summary>
    private static readonly (AchievementNames Name, int Steps)[] ChallengeMissions =
    {
        (AchievementNames.achievement_5_threestarMission, 5), (AchievementNames.achievement_10_threestarMission, 10),
        (AchievementNames.achievement_25_threestarMission, 25), (AchievementNames.achievement_50_threestarMission, 50),
        (AchievementNames.achievement_85_threestarMission, 85),
    };

    /// <summary>The tower whose lifetime energy each tower achievement measures.</summary>
    public static readonly IReadOnlyDictionary<AchievementNames, int> TowerOfAchievement = new Dictionary<AchievementNames, int>
    {
        [AchievementNames.achievement_handgunTower] = TowerNumber.Handgun,
        [AchievementNames.achievement_ShotgunTower] = TowerNumber.Shotgun,
        [AchievementNames.achievement_MgBunker] = TowerNumber.MachineGunBunker,
        [AchievementNames.achievement_Energy] = TowerNumber.Energy,
        [AchievementNames.achievement_Rifle] = TowerNumber.Rifle,
        [AchievementNames.achievement_Mortar] = TowerNumber.Mortar,
        [AchievementNames.achievement_SupplyDeport] = TowerNumber.SupplyDepot,
        [AchievementNames.achievement_SMG] = TowerNumber.SMG,
        [AchievementNames.achievement_FlameThrower] = TowerNumber.FlameTower,
        [AchievementNames.achievement_Lmg] = TowerNumber.LMG,
        [AchievementNames.achievement_Cryo] = TowerNumber.Cryo,
        [AchievementNames.achievement_Ar] = TowerNumber.Ar,
        [AchievementNames.achievement_Sniper] = TowerNumber.Sniper,
        [AchievementNames.achievement_Factory] = TowerNumber.Factory,
        [AchievementNames.achievement_Artillery] = TowerNumber.Artillery,
        [AchievementNames.achievement_RocketLauncher] = TowerNumber.RocketLauncher,
        [AchievementNames.achievement_AlienLaser] = TowerNumber.AlienLaser,
        [AchievementNames.achievement_Tank] = TowerNumber.Tank,
        [AchievementNames.achievement_RocketArtillery] = TowerNumber.RocketArtillery,
        [AchievementNames.achievement_Drone] = TowerNumber.Drone,
        [AchievementNames.achievement_AlienPoison] = TowerNumber.AlienPoison,
        [AchievementNames.achievement_Bomber] = TowerNumber.Bomber,
        [AchievementNames.achievement_Helicopter] = TowerNumber.Helicopter,
        [AchievementNames.achievement_AlienOmegaWeapon] = TowerNumber.AlienOmega,
        [AchievementNames.achievement_AlienPlasmaTower] = TowerNumber.AlienPlasma,
    };

    /// <summary>A battle won (or an endless defeat that counts as won): one step on each victories achievement.</summary>
    public void AchievmentVictories()
    {
        // These are plain increments that never compare with the platform's progress, so a second
        // call for the same battle counts a second victory. A name without a configured entry
        // gives null, which the overload ignores.
        SaveIncrementAchievement(FindAchievmentByEnum(AchievementNames.achievement_10_victories), 1);
        SaveIncrementAchievement(FindAchievmentByEnum(AchievementNames.achievement_50_victories), 1);
        SaveIncrementAchievement(FindAchievmentByEnum(AchievementNames.achievement_100_victories), 1);
    }

    /// <summary>After a level-up in battle: the player-level achievements catch up with the level.</summary>
    public void SavePlayerLevel() => CatchUp(PlayerLevels, App.ShellPlayer.Player?.PlayerLevel);

    /// <summary>When a menu scene's controller is set up: the same catch-up.</summary>
    public void CheckPlayerLevel() => SavePlayerLevel();

    /// <summary>After a challenge mission is won: the challenge-mission achievements catch up with the count.</summary>
    public void CheckThreeStarMissions()
    {
        PlayerData? player = App.ShellPlayer.Player;
        // A missing player gives null rather than 0, which stops the catch-up before it asks the
        // platform for anything.
        CatchUp(ChallengeMissions, player == null ? null : ThreeStarMissionsWon(player));
    }

    /// <summary>Campaign levels won with their mission (star value 4) and trial maps above three stars (none are).</summary>
    public static int ThreeStarMissionsWon(PlayerData player)
    {
        int won = AchievementStatistics.ChallengeMissionsWon(player);
        foreach (Trials kind in Enum.GetValues<Trials>())
        {
            // The upper bound is inclusive, so 126 map indexes are read for each trial kind.
            for (int i = 0; i <= 125; i++)
            {
                if (player.GetTrialsStar(kind, i) > 3)
                {
                    won++;
                }
            }
        }
        return won;
    }

    /// <summary>
    /// Passes one player value to each achievement of a table. The work per achievement runs on its
    /// own and is queued by id, so repeated calls are harmless: a later one loads the progress
    /// again and sends only what is still missing.
    /// </summary>
    private void CatchUp((AchievementNames Name, int Steps)[] achievements, int? value)
    {
        if (value == null || !CanReport)
        {
            return;
        }
        foreach ((AchievementNames name, int steps) in achievements)
        {
            AchievementsData? data = FindAchievmentByEnum(name);
            // A name left out of the configuration is skipped without stopping the rest of the
            // table.
            if (data != null)
            {
                CheckSpecificIncrementAchievment(data.IDAndroid, value.Value, steps);
            }
        }
    }

    /// <summary>At a battle's start: the platform's progress of the tower achievements goes into the battle's tracker.</summary>
    public void LoadTowersAchievementsOnStart()
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        AchievementsEnergyTowers towers = AchievementsEnergyTowers.Instance;
        if (firebase == null || Platform == null || towers == null || !IsPlayServicesExistOnPhone())
        {
            return;
        }
        // The battle does not wait for this load, so the tracker's list stays empty until the
        // platform has answered. Leaving before then posts nothing.
        _ = LoadTowers(Platform, towers);
    }

    private async Task LoadTowers(IGameServicesAchievements platform, AchievementsEnergyTowers towers)
    {
        IReadOnlyList<PlatformAchievement> loaded = await platform.LoadIncrementalAchievementsAsync();
        // The scene may have changed during the await, so both objects are checked again before
        // the list is touched.
        if (this == null || towers == null)
        {
            return;
        }
        // Not cleared first: the list lives as long as the battle scene.
        foreach (PlatformAchievement achievement in loaded)
        {
            if (TowerList.Any(t => t != null && t.IDAndroid == achievement.Id))
            {
                // The percent is floored to whole steps, and the earned percent starts at 0. A
                // platform percent of 46.67 is stored as 46; if the tower's energy later gives 50,
                // four steps are sent.
                towers.ListAchievements.Add(new AchievementProgress(achievement.Id, (int)MathF.Floor((float)achievement.PercentCompleted)));
            }
        }
    }

    /// <summary>When a battle is left: each tower achievement's earned percent is posted past the platform's.</summary>
    public void CheckTowerEnergyProgressOnEndLevel()
    {
        AchievementsEnergyTowers towers = AchievementsEnergyTowers.Instance;
        if (towers == null || !CanReport)
        {
            return;
        }
        // Walks a copy, as each pass goes back to the tracker's list to find and update its
        // record.
        foreach (AchievementProgress record in towers.ListAchievements.ToList())
        {
            SetTowerCurrentProgress(record.Id);
        }
        // Must follow the loop: the earned percents are 0 until it sets them, and a record is sent
        // only when its earned percent exceeds the platform's. Posting leaves the stored platform
        // percent as it was, so a second call would send the same steps again.
        towers.PostScore();
    }

    /// <summary>
    /// Finds the tower behind a platform id and has the tracker compute its earned percent. An id
    /// with no entry or no tower leaves the record unchanged.
    /// </summary>
    public void SetTowerCurrentProgress(string Id)
    {
        AchievementsEnergyTowers towers = AchievementsEnergyTowers.Instance;
        AchievementsData? data = FindAchievmentByID(Id);
        if (towers == null || data == null || !TowerOfAchievement.TryGetValue(data.Name, out int towerNum))
        {
            return;
        }
        // Only the first record with this id is updated; a duplicate keeps 0 and so posts nothing.
        // A missing id gives -1, which the tracker ignores.
        int index = towers.ListAchievements.FindIndex(r => r.Id == Id);
        towers.SetCurrentProgress(index, towerNum);
    }
}
