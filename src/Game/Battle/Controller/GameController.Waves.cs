/*
 * Runs the battle from one wave to the next. sendWavePress opens a wave, Update spawns its enemies
 * and marks the end of spawning, and EndOfWaveCheck calls endOfWave once the field is empty.
 * endOfWave pays the rewards, raises the wave number, saves a snapshot and goes to NextWave, which
 * may send again at once. The flags sending and barricadeCheck hold the wave's phase. Time trials
 * can start a wave while another is out, and platform runs spawn by their own path without wave
 * ends.
 */
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The wave cycle: the per-frame step, sending a wave, energy, lives and the end of a wave.</summary>
public partial class GameController
{
    public const int TowerExperienceCap = 250;
    /// <summary>
    /// endlessMode is a plain int, so the trials are compared through these casts. Modes up to
    /// Insane are treated as endless proper throughout.
    /// </summary>
    public const int TimeTrialMode = (int)Enums.Trials.TimeTrial;
    public const int DamageTrialMode = (int)Enums.Trials.DamageTrial;

    public override void Update()
    {
        if (useTimer)
        {
            timer += Time.deltaTime;
            if (ttrial && !victory && !defeat)
            {
                BattleServices.Interface.UpdateTimeTrialText();
            }
            if (flyingPlatformMode && !victory && flyingPlatformObject != null)
            {
                flyingPlatformObject.TimerTick();
            }
        }
        if (!flyingPlatformMode)
        {
            // The camps advance the wave clock while a wave is sent.
            BattleServices.Camps.BattleFrame(sending);
        }
        var spawner = enemySpawnController;
        if (spawner == null)
        {
            return;
        }
        if (flyingPlatformMode)
        {
            if (!victory)
            {
                spawner.StartSpawningEnemiesFlyingPlatform();
            }
            return;
        }
        // The work left to spawn: a time trial can have several waves out at once, so it counts
        // the spawner's waves, while other modes count the enemies of the single wave.
        int n = ttrial ? spawner.waves.Count : spawner.numberEnemiesToSpawn;
        if (n > 0)
        {
            spawner.startSpawningEnemies();
        }
        else if (sending && !barricadeCheck)
        {
            // Must come before the check. EndOfWaveCheck can end the wave and even send the next
            // one, so setting barricadeCheck afterwards would leave it on for that new wave, whose
            // own end of spawning would then be missed.
            endOfSpawning();
            // A wave whose enemies are all gone already (or that had none) ends here.
            EndOfWaveCheck();
        }
    }

    /// <summary>Marks the wave's last spawn; the barricades count from this moment.</summary>
    public void endOfSpawning()
    {
        barricadeCheck = true;
        barricadeTime = timer;
        StartPowerupTutorial();
    }

    /// <summary>The nuke lesson, when the fifth wave of the third campaign level has finished spawning.</summary>
    public void StartPowerupTutorial()
    {
        if (gameLevel == NukeTutorialLevel && waveNum == NukeTutorialWave)
        {
            Outcome.OutcomeServices.Neighbours.ShowTutorial(NukeTutorial);
        }
    }

    public const int NukeTutorial = 8;
    public const int NukeTutorialLevel = 2;
    public const int NukeTutorialWave = 4;

    /// <summary>The lessons a campaign wave's sending queues: notable waves, the rally flag, and the shortcut path's.</summary>
    private void QueueWaveTutorials()
    {
        if (endless)
        {
            return;
        }
        // Both numbers are zero-based, so (2, 1) is the second wave of the third level. A rally
        // flag lesson already played falls through to -1, which leaves the popup queue untouched.
        int id = (gameLevel, waveNum) switch
        {
            (2, 1) => 7,
            (4, 3) => 11,
            (18, 5) when !Outcome.OutcomeServices.Neighbours.IsPlayedTutorialItem(32) => 32,
            _ => -1,
        };
        if (id == -1)
        {
            return;
        }
        Outcome.OutcomeServices.Popups.TutorialNumToCall = id;
        Outcome.OutcomeServices.Popups.SortAndShowQueue();
    }

    /// <summary>The send-wave button, and automatic sending.</summary>
    public void sendWavePress()
    {
        if (victory || defeat)
        {
            return;
        }
        var spawner = enemySpawnController;
        // Fuel is taken only when the press really starts a run; a press while sending costs none.
        if (flyingPlatformMode && !sending)
        {
            DecreaseFlyingPlatformFuel();
        }
        LivesOnStartWave = lives;
        BattleServices.Camps.SendWavePressed();
        if (waveNum > 0 && autoSend)
        {
            WaveServices.Arrows.ShowEnemyArrows(waveNum, true);
        }
        else
        {
            WaveServices.Arrows.StopArrows();
        }
        if (!gameStarted)
        {
            StartBattleClock();
        }
        // With no wave out, the press sends the one waveNum already points to, and endOfWave
        // raises the number later. As waveNum is zero-based, a battle of 40 waves has its final
        // wave at 39. While a wave is out, only a time trial can start another.
        if (!sending)
        {
            // Endless proper has no final wave.
            finalWave = waveNum + 1 == totalWaves && !(endless && endlessMode <= (int)Enums.Trials.Insane);
            if (spawner != null)
            {
                spawner.prepareToSpawnWave(waveNum);
            }
            if (finalWave)
            {
                PlayFinalWaveCue();
            }
            ClearFullRefunds();
            sending = true;
            Tutorial.TutorialItemTowerDragAndUpgradeIntroController.RaiseOnSendWavePress();
            QueueWaveTutorials();
        }
        else if (ttrial)
        {
            if (spawner != null)
            {
                spawner.ttWaveStarted = true;
            }
            // endOfWave does not run between overlapping waves, so the number is raised here, with
            // its events. It has to happen before finalWave and prepareToSpawnWave, which both use
            // the new number.
            waveNum += 1;
            GameCommunicationManager.RaiseOnWaveChange(waveNum);
            GameCommunicationManager.RaiseOnWaveChangeAnim();
            finalWave = waveNum + 1 == totalWaves;
            if (spawner != null)
            {
                spawner.prepareToSpawnWave(waveNum);
            }
            if (finalWave)
            {
                PlayFinalWaveCue();
            }
            ClearFullRefunds();
            // Stands in for the wave-end payment and uses the raised number: calling the wave with
            // waveNum 3 pays 40.
            addEnergy(10 * waveNum + 10);
        }
    }

    /// <summary>Every energy gain or cost; gains count towards the mode's lifetime counter, written by name.</summary>
    public void addEnergy(int energyToAdd)
    {
        Energy += energyToAdd;
        // Costs arrive as negative amounts: they change the energy but never lower the lifetime
        // counters.
        if (energyToAdd <= 0)
        {
            return;
        }
        if (flyingPlatformMode)
        {
            AddPlatformEnergy(energyToAdd);
            return;
        }
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager == null || p == null)
        {
            return;
        }
        if (endless && endlessMode == DamageTrialMode)
        {
            p.energyGeneratedDamageTrial += energyToAdd;
            manager.SaveValue("energyGeneratedDamageTrial", p.energyGeneratedDamageTrial);
        }
        else if (endless && endlessMode == TimeTrialMode)
        {
            p.energyGeneratedTimeTrial += energyToAdd;
            manager.SaveValue("energyGeneratedTimeTrial", p.energyGeneratedTimeTrial);
        }
        else
        {
            p.energyGenerated += energyToAdd;
            manager.SaveValue("energyGenerated", p.energyGenerated);
        }
    }

    /// <summary>An enemy reached the base: only the lives left are taken and counted; none left is a defeat.</summary>
    public void removeLives(int livesToRemove)
    {
        if (lives > 0)
        {
            lostLives = true;
            // With 3 lives left and 5 to remove, only 3 are counted, and the battle is lost. The
            // clipped figure matters because livesLostBattleStats later decides the campaign
            // stars. A call at 0 lives skips the counting and goes straight to Defeat.
            int lost = Math.Min(livesToRemove, lives);
            PlayerData? p = Player;
            if (p != null)
            {
                p.livesLost += lost;
            }
            livesLostBattleStats += lost;
            Lives -= lost;
            if (lives > 0)
            {
                return;
            }
        }
        Defeat();
    }

    public void removeFromEnemiesInPlayList(GameObject enemy)
    {
        // Only shortens the list; the wave does not end until EndOfWaveCheck runs.
        if (enemySpawnController != null)
        {
            enemySpawnController.enemiesInPlay.Remove(enemy);
        }
    }

    /// <summary>Run after each enemy leaves play, and when a wave's spawning is done.</summary>
    public void EndOfWaveCheck()
    {
        var spawner = enemySpawnController;
        // A run has no waves: it ends with its clock.
        if (spawner == null || flyingPlatformMode)
        {
            return;
        }
        // A time trial is not ended wave by wave: from its last wave on, each check asks
        // CheckVictory instead.
        if (ttrial)
        {
            if (waveNum + 1 == totalWaves)
            {
                CheckVictory();
            }
            return;
        }
        // An empty field alone is not enough, since it can also occur between two spawns: the
        // planned number must have been sent and none may be left to spawn.
        if (spawner.enemiesInPlay.Count == 0 && sending && spawner.numEnemies == spawner.totalEnemiesSent && spawner.numberEnemiesToSpawn <= 0)
        {
            endOfWave();
        }
    }

    public void endOfWave()
    {
        // Listeners are called before anything is reset, so they still see the finished wave's
        // number and state.
        EndOfWave?.Invoke();
        // Must be cleared before NextWave, because sendWavePress opens a wave only when none is
        // being sent.
        sending = false;
        barricadeCheck = false;
        var spawner = enemySpawnController;
        if (spawner != null)
        {
            spawner.enemiesInPlay.Clear();
            spawner.totalEnemiesSent = 0;
        }
        if (endlessMode != TimeTrialMode)
        {
            GiveTowerExperience();
        }
        // A wave that ends with no lives left does not count as passed, so its number stays.
        if (lives > 0)
        {
            WaveNum += 1;
            CountEndlessSeasonPoints();
        }
        // Uses the number after the raise: finishing the first wave with lives left makes waveNum
        // 1 and pays 40.
        addEnergy(20 * waveNum + 20);
        // Done before NextWave, which may have the spawner prepare the next wave within this same
        // call.
        if (spawner != null)
        {
            spawner.enemyIndex = 0;
            spawner.repeat = 0;
        }
        PlayerData? p = Player;
        if (p != null)
        {
            // Daily challenges leave the lifetime troop counts alone but still earn experience.
            // The counter is zeroed only after both have used it, so no soldier is paid twice.
            if (!WaveServices.DailyChallenge.IsDailyChallange && timeline >= 0 && timeline < p.troopsSentToFuture.Length)
            {
                p.troopsSentToFuture[timeline] += soldiersSentToFutureTemp;
            }
            p.Exp += soldiersSentToFutureTemp * experienceMultiplier;
        }
        soldiersSentToFutureTemp = 0;
        // From the switching wave on, every wave end raises the multiplier by one more.
        if (endless && endlessMode <= (int)Enums.Trials.Insane && spawner != null && waveNum >= spawner.whatWaveToSwitchToEndless)
        {
            spawner.switchToEndless = true;
            spawner.endlessWaveMultiplier += 1;
        }
        usePopupQueueForPlayerLevelUp = true;
        LevelUpIfShould();
        // Shown after the tower and player level-ups, so that whatever they queued is sorted and
        // shown together.
        Outcome.OutcomeServices.Popups.SortAndShowQueue();
        if (endless)
        {
            checkForEndlessModeStars();
            if (!finalWave)
            {
                if (endlessMode <= (int)Enums.Trials.Insane && lives > 0)
                {
                    // Saved before NextWave: with automatic sending the next wave would already be
                    // out, and the snapshot would no longer be taken between waves.
                    WaveServices.Snapshot.SaveCurrentWave(true);
                }
                NextWave();
            }
        }
        else if (waveNum < totalWaves && !victory)
        {
            if (!WaveServices.DailyChallenge.IsDailyChallange && lives > 0)
            {
                WaveServices.Snapshot.SaveCurrentWave(false);
            }
            NextWave();
        }
        // The final wave of a damage trial keeps its total, because ScoreByMode turns it into
        // stars and a record.
        if (!(endlessMode == DamageTrialMode && finalWave))
        {
            totalDamageThisWave = 0m;
        }
        CollectBetweenWaves();
    }

    /// <summary>
    /// Between waves the pause of a full collection is least visible. A battle that shows nothing
    /// (headless) has no pause to hide and skips it.
    /// </summary>
    private static void CollectBetweenWaves()
    {
        if (Engine.Loop.FrameLoop.Presenting)
        {
            GC.Collect();
        }
    }

    private void NextWave()
    {
        // Automatic sending calls sendWavePress from inside endOfWave, so the steps after NextWave
        // run with the new wave already marked as sent.
        if (autoSend && lives > 0)
        {
            sendWavePress();
        }
        else
        {
            WaveServices.Arrows.ShowEnemyArrows(waveNum + 1, false);
        }
    }

    /// <summary>Experience per placed tower and wave end, by tower number.</summary>
    public static int TowerExperiencePerWave(int towerNum, bool firstRomeLevelCompleted) => towerNum switch
    {
        TowerNumber.Handgun or TowerNumber.Shotgun => firstRomeLevelCompleted ? 4 : 2,
        TowerNumber.Rifle or TowerNumber.Cryo => 2,
        TowerNumber.Mortar or TowerNumber.MachineGunBunker => 3,
        _ => 1,
    };

    private void GiveTowerExperience()
    {
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager == null || p == null || threeStar == null)
        {
            return;
        }
        bool firstRome = p.levelsCompleteRome.Length > 0 && p.levelsCompleteRome[0] != 0;
        ScriptableObjectContainer? content = ContentOrNull();
        List<towerXPLevels> thresholds = content != null ? content.FeatureUnlocksByLevelScriptableObject.towerXPLevels : new List<towerXPLevels>();
        // Each placed tower earns for its kind, so three rifles add 6 in one wave end.
        foreach (IBattleTower tower in threeStar.towersInPlay)
        {
            int kind = tower.towerNum;
            // Kinds outside either array are skipped, and a kind at level 4 or above earns no
            // more.
            if (kind < 0 || kind >= towerLevels.Length || kind >= p.towerExperience.Length || towerLevels[kind] > 3)
            {
                continue;
            }
            p.towerExperience[kind] = Math.Min(TowerExperienceCap, p.towerExperience[kind] + TowerExperiencePerWave(kind, firstRome));
            int level = towerLevels[kind];
            // The current level is the index of the threshold for the next one. A tower raises its
            // kind by one level at most, but a second tower of that kind can raise it again in the
            // same pass. Without thresholds experience still grows, but no level does.
            if (level < thresholds.Count && p.towerExperience[kind] >= thresholds[level].xpRequired)
            {
                Debug.Log("Tower leveled up!");
                towerLevels[kind] += 1;
                Outcome.OutcomeServices.Popups.AddTowerLevelUpToQueue(kind);
            }
        }
        manager.SaveValue("towerExperience", p.towerExperience);
    }

    private void CountEndlessSeasonPoints()
    {
        if (!endless || endlessMode > (int)Enums.Trials.Insane)
        {
            return;
        }
        ScriptableObjectContainer? content = ContentOrNull();
        GameTips? tips = content != null ? content.GameDataScriptableObject : null;
        // Only waves past the three-star wave count, by the number endOfWave has just raised. With
        // waves3star at 40 and a step of 5, waves 41 to 44 only count up, and 45 pays and starts
        // the count again.
        if (tips == null || waveNum <= tips.waves3star)
        {
            return;
        }
        waveCountEndless += 1;
        if (waveCountEndless >= tips.AddPointsAfterThreeStarEndlessPerWave)
        {
            waveCountEndless = 0;
            seasonPointsThisBattle += endlessMode switch { 0 => 1, 1 => 2, 2 => 3, _ => 5 };
        }
    }

    private static ScriptableObjectContainer? ContentOrNull()
    {
        // Gives callers a plain null when there is no container, and each has its own fallback:
        // default tips, an empty threshold list or no points.
        ScriptableObjectContainer c = ScriptableObjectContainer.Instance;
        return c != null ? c : null;
    }
}
