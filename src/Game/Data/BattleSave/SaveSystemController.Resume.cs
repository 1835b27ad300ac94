using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Data.BattleSave;

// Replaying a snapshot onto the battle being set up: level state and statistics, the campaign
// powerups and endless stars, the towers in saved order, the camps, then the waiting troops.
public partial class SaveSystemController
{
    public void LoadLastPlayedWaveData(LastPlayedMapInformation snapshot)
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            Debug.LogError("A battle save was to be resumed without a battle.");
            return;
        }
        GeneralLevelInformation info = snapshot.CurrentWaveInformation;
        ResumeLevel(game, info);
        GiveBackUnplacedCrate(snapshot);
        if (info.CampaignPowerups)
        {
            BattleServices.Interface.ShowCampaignPowerups();
        }
        if (game.endless && game.endlessMode <= (int)Enums.Trials.Insane)
        {
            game.endlessStars = info.LevelEndlessStars;
            ResumeEndlessRamp(game);
        }
        int towers = 0;
        foreach (LastPlacedTower saved in snapshot.PlacedTowers)
        {
            if (SavedTowers.Restore(saved) != null)
            {
                towers++;
            }
        }
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null)
        {
            SavedCamps.Restore(snapshot.AllyCampSavedInfo, spawner, AllyBase.Instance, game.waveTimer);
        }
        Debug.Log($"Battle resumed ({ModeName(info.Endless)}, level {info.GameLevel}): {Tail(info, towers)}");
    }

    /// <summary>
    /// A stock crate opened before the save but never placed goes back to the stock. The snapshot
    /// is written again without it, so resuming the same save twice gives it back once.
    /// </summary>
    private static void GiveBackUnplacedCrate(LastPlayedMapInformation snapshot)
    {
        if (snapshot.UnplacedCrateTower == 0)
        {
            return;
        }
        PowerupType? crate = PowerupRules.CrateOfTier(snapshot.UnplacedCrateTower);
        snapshot.UnplacedCrateTower = 0;
        if (crate == null)
        {
            Debug.LogWarning("Battle save names an unplaced crate of no known tier: nothing is given back.");
            return;
        }
        PlayerData? p = GameController.Player;
        if (p == null)
        {
            return;
        }
        p.SetPowerUp((int)crate, 1);
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.PlayerSavePowerUps();
        }
        bool endless = snapshot.CurrentWaveInformation.Endless;
        JsonHelper.SaveFile(endless ? SavedPlayerEndlessPath : SavedPlayerCampaignPath, snapshot);
        Debug.Log($"Battle resumed: the unplaced {PowerupRules.NameOf(crate.Value)} crate is back in the stock");
    }

    private static void ResumeLevel(GameController game, GeneralLevelInformation info)
    {
        game.WaveNum = info.CurrentWave;
        game.Lives = info.CurrentLives;
        game.Energy = info.CurrentEnergy;
        game.waveTimer = info.WaveTimer;
        ResumeCounters(game, info);
        game.livesLostBattleStats = info.LivesLost;
        game.lostLives = info.LivesLost > 0;
        game.alliesSpawnedAtStart = info.AlliesSpawnedAtStart;
        game.powerupsBattleStats = info.PowerupsUsed;
        threeStarMissions register = threeStarMissions.Instance;
        if (register != null)
        {
            // A powerup used before the save still costs the challenge mission.
            register.numPowerupsUsed = Math.Max(register.numPowerupsUsed, info.PowerupsUsed);
        }
        ResumeCooldowns(info.TimeBasedAbilityCooldownsFirst, info.TimeBasedAbilityCooldownsSecond);
        game.endlessMode = info.EndlessType;
        PlayerData? p = GameController.Player;
        if (p?.UserSettings != null)
        {
            p.UserSettings.TimeLine = info.TimeLine;
        }
        game.SetCampaignPowerups(info.campaignPowerupsList);
    }

    /// <summary>
    /// Past its file's waves an endless battle repeats the last wave, one step harder after each
    /// wave end from there; the save does not keep that ramp, so it follows from the wave.
    /// </summary>
    private static void ResumeEndlessRamp(GameController game)
    {
        Battle.Waves.enemySpawnController? spawner = game.enemySpawnController;
        if (spawner != null && game.WaveNum >= spawner.whatWaveToSwitchToEndless)
        {
            spawner.switchToEndless = true;
            spawner.endlessWaveMultiplier = game.WaveNum - spawner.whatWaveToSwitchToEndless + 1;
        }
    }

    /// <summary>
    /// The player's lifetime counters are never lowered: what was gained since the save, in the
    /// base or another battle, stays. The battle's marks move instead, so that this battle's own
    /// share (counter minus mark) is what it was when saved.
    /// </summary>
    private static void ResumeCounters(GameController game, GeneralLevelInformation info)
    {
        PlayerData? p = GameController.Player;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (p == null)
        {
            game.energyGeneratedAtStart = info.EnergyGeneratedAtStart;
            game.projectilesFiredAtStart = info.ProjectilesFiredAtStart;
            game.killsAtStart = info.EnemiesKilledAtStart;
            game.xpAtStart = info.XPGainedAtStart;
            return;
        }
        p.energyGenerated = Math.Max(p.energyGenerated, info.EnergyGenerated);
        game.energyGeneratedAtStart = p.energyGenerated - (info.EnergyGenerated - info.EnergyGeneratedAtStart);
        p.projectilesFired = Math.Max(p.projectilesFired, info.ProjectilesFired);
        game.projectilesFiredAtStart = p.projectilesFired - (info.ProjectilesFired - info.ProjectilesFiredAtStart);
        p.kills = Math.Max(p.kills, info.EnemiesKilled);
        game.killsAtStart = p.kills - (info.EnemiesKilled - info.EnemiesKilledAtStart);
        p.Exp = Math.Max(p.Exp, info.XPGained);
        game.xpAtStart = p.Exp - (info.XPGained - info.XPGainedAtStart);
        if (manager != null)
        {
            manager.SaveValue("energyGenerated", p.energyGenerated);
            manager.SaveValue("projectilesFired", p.projectilesFired);
            manager.SaveValue("kills", p.kills);
            manager.PlayerSaveExperiance();
        }
    }

    /// <summary>Into the inventory, for abilities made later, and into the abilities already made.</summary>
    private static void ResumeCooldowns(float first, float second)
    {
        TimeBasedAbilitiesManager abilities = TimeBasedAbilitiesManager.Instance;
        if (abilities == null)
        {
            return;
        }
        if (abilities.InventoryController != null)
        {
            abilities.InventoryController.FirstTimeBasedAbilitiesSavedCooldDown = first;
            abilities.InventoryController.SecondTimeBasedAbilitiesSavedCooldDown = second;
        }
        List<TimeBasedAbilityController> list = abilities.AvailableControllers;
        if (first != NoCooldown && list.Count > 0 && IsAlive(list[0]))
        {
            list[0].CurrentCooldown = first;
        }
        if (second != NoCooldown && list.Count > 1 && IsAlive(list[1]))
        {
            list[1].CurrentCooldown = second;
        }
    }
}
