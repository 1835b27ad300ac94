/*
 * Settles a won battle. VictoryRoutine waits and hands over to FinishVictory, which pauses play,
 * adds the playing-time points, scores the battle by its mode, unlocks towers and opens the
 * victory panel. The scoring methods share victoryStars, endlessStars and seasonPointsThisBattle,
 * and write to the player's data only what beats the stored value. Without a player nothing is
 * stored, and only a campaign level gets its stars worked out.
 */
using System.Collections;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The victory routine: the mode's stars, records and season points, tower unlocks, the victory screen.</summary>
public partial class GameController
{
    /// <summary>
    /// Names handed to SaveByName on a campaign win. removeLives raises livesLost without saving
    /// it, so a counter like that depends on being listed here.
    /// </summary>
    private static readonly string[] CampaignWinCounters =
    {
        "superUpgrades", "path3Upgrades", "path2Upgrades", "path1Upgrades", "alliesSpawnedRanged", "alliesSpawnedHeavy",
        "alliesSpawnedBase", "livesLost", "towersEnergyGenerated", "towerSaleProceeds", "timesPlaced", "projectilesFired",
    };

    /// <summary>
    /// Zero-based like gameLevel, so 14 is the fifteenth level. ScoreCampaign asks for the review
    /// only while the level has no stored stars, that is on its first win.
    /// </summary>
    private static readonly int[] ReviewLevels = { 14, 24, 59, 94, 124 };

    private IEnumerator VictoryRoutine(float wait)
    {
        // This wait runs in game time, so gameplay may only be paused after it, as FinishVictory
        // does.
        yield return new WaitForSeconds(wait);
        FinishVictory();
    }

    /// <summary>The body of the victory routine, once its wait is over.</summary>
    public void FinishVictory()
    {
        PlayVictorySound();
        OutcomeServices.Popups.ClearAllyCounters();
        OutcomeServices.Popups.PauseGameplay();
        timerSeasonPoints();
        PlayerData? p = Player;
        GameTips tips = Tips();
        if (p != null)
        {
            ScoreByMode(p, tips);
            UnlockTowers(p);
        }
        else if (IsCampaignLevel)
        {
            // Nothing is stored without a player (a battle started on its own), but the screen still shows the stars won.
            victoryStars = StarRules.CampaignStars(livesLostBattleStats, IsMissionDone());
        }
        // The panel opens last, when stars, season points and unlocks are settled.
        OutcomeServices.Popups.victoryPanelUI();
    }

    private void ScoreByMode(PlayerData p, GameTips tips)
    {
        // The order of the branches decides the score: a daily challenge is only logged, whatever
        // mode it is played in, and the platform comes before the endless modes.
        if (WaveServices.DailyChallenge.IsDailyChallange)
        {
            if (OutcomeServices.Neighbours.IsPossibleToShowReviewDialogDailyChallange)
            {
                OutcomeServices.Neighbours.SetReviewDialog();
            }
            BattleAnalytics.Log("dailyTrialWin");
        }
        else if (flyingPlatformMode)
        {
            ScorePlatform(p, tips);
        }
        else if (endless && endlessStars >= 1)
        {
            // saveEndlessStars has already stored these stars at the wave ends, so only the season
            // points are added here.
            victoryStars = endlessStars;
            GiveEndlessSeasonPoints(endlessMode);
        }
        else if (endless && endlessMode == TimeTrialMode)
        {
            int stars = StarRules.TimeTrialStars(timer, tips);
            seasonPointsThisBattle += StarRules.TimeTrialPoints(stars, tips);
            SaveLeaderboardOne();
            float record = p.GetTrialsRecord(Trials.TimeTrial, mapNum);
            // A record of 0 means none yet, and a lower time is better: with 300 stored, 280
            // replaces it and 310 does not.
            if (record == 0f || record > timer)
            {
                p.SetTrialsRecord(Trials.TimeTrial, mapNum, timer, true);
            }
            StoreTrialStars(p, Trials.TimeTrial, stars);
            AskReviewForTrial(Trials.TimeTrial);
        }
        else if (endless && endlessMode == DamageTrialMode)
        {
            int stars = StarRules.DamageTrialStars(totalDamageThisWave, tips);
            seasonPointsThisBattle += StarRules.DamageTrialPoints(stars, tips);
            // The sum is still complete here because endOfWave does not clear it on this mode's
            // final wave. Unlike the time trial, a higher value is the better record, so 0 needs
            // no special case.
            float damage = (float)totalDamageThisWave;
            if (damage > p.GetTrialsRecord(Trials.DamageTrial, mapNum))
            {
                p.SetTrialsRecord(Trials.DamageTrial, mapNum, damage, true);
            }
            StoreTrialStars(p, Trials.DamageTrial, stars);
            AskReviewForTrial(Trials.DamageTrial);
        }
        else if (!endless)
        {
            ScoreCampaign(p, tips);
        }
    }

    /// <summary>A trial's stars only ever rise; the total grows by the gain.</summary>
    private void StoreTrialStars(PlayerData p, Trials trial, int stars)
    {
        // Set before the early return, so a run worse than the stored one still reports its own
        // stars. With 1 stored and 3 won, the total grows by 2, the trial is stored as 3 and the
        // first-time flag is raised.
        endlessStars = stars;
        victoryStars = endlessStars;
        int stored = p.GetTrialsStar(trial, mapNum);
        if (stored >= stars)
        {
            return;
        }
        p.stars += stars - stored;
        PlayerDataManager.Instance.SaveValue("stars", p.stars);
        p.SetTrialsStar(trial, mapNum, Math.Clamp(stars, 0, 3), true);
        if (stored != 3 && stars == 3)
        {
            firstTimeBeatingEndless3Star = true;
        }
    }

    private void AskReviewForTrial(Trials trial)
    {
        if (OutcomeServices.Neighbours.IsPossibleToShowReviewDialogTrials((int)trial))
        {
            OutcomeServices.Neighbours.SetReviewDialog();
        }
    }

    private bool IsMissionDone()
    {
        // Without a map generator mission 0 is checked; without threeStar the mission counts as
        // not done.
        MapGenerator map = MapGenerator.Instance;
        int mission = map != null ? map.threeStarMissionNum : 0;
        return threeStar != null && threeStar.IsChallengeMissionCompleted(mission);
    }

    private void ScoreCampaign(PlayerData p, GameTips tips)
    {
        victoryStars = StarRules.CampaignStars(livesLostBattleStats, IsMissionDone());
        // endOfWave pays experience from this same counter and then zeroes it, so only soldiers
        // counted since then are paid here.
        p.Exp += soldiersSentToFutureTemp * experienceMultiplier;
        SaveByName(CampaignWinCounters);
        PlayerDataManager manager = PlayerDataManager.Instance;
        manager.PlayerSaveExperiance();
        manager.SaveValue("projectilesFired", p.projectilesFired);
        manager.PlayerSaveAlienHardware();
        manager.PlayerSaveCoins();
        // gameLevel is zero-based: 14 is the win of level 15. Other levels have no achievement.
        string? achievement = gameLevel switch
        {
            0 => "achievement_win_level_1",
            4 => "achievement_win_level5",
            14 => "achievement_win_level_15",
            24 => "achievement_win_level_25",
            _ => null,
        };
        if (achievement != null)
        {
            OutcomeServices.Neighbours.SaveSimpleAchievemnt(achievement);
        }
        // Read before SetCampaignStar changes it, since the review, the first-win record and the
        // star gain all compare with the old value. 0 stands for a level not yet won.
        int stored = p.GetCampaignStar(gameLevel);
        if (stored == 0 && Array.IndexOf(ReviewLevels, gameLevel) >= 0)
        {
            OutcomeServices.Neighbours.SetReviewDialog();
        }
        // Added before the early return, so replaying a level earns season points even when its
        // stars do not improve.
        seasonPointsThisBattle += GetSeasonPointsFromDifficulty();
        if (stored >= victoryStars)
        {
            return;
        }
        if (stored == 0)
        {
            RecordFirstWin(p, manager);
        }
        if (stored != 4 && victoryStars == 4)
        {
            firstTimeBeatingCampaignChallenge = true;
        }
        // Only the gain is added: going from 2 stars to 4 adds 2, so replays cannot count the same
        // stars twice.
        p.stars += victoryStars - stored;
        manager.SaveValue("stars", p.stars);
        p.SetCampaignStar(gameLevel, victoryStars, true);
    }

    private void RecordFirstWin(PlayerData p, PlayerDataManager manager)
    {
        // Both counters are one-based, but the second starts again: level index 104 stores 105 in
        // topLevelBeat, and 105 stores 1 in topLevelBeatAustria.
        if (gameLevel <= 104)
        {
            // Only the level indexes 1 to 5 have a step; 0 means that no step is logged.
            int step = gameLevel switch { 1 => 14, 2 => 17, 3 => 19, 4 => 23, 5 => 27, _ => 0 };
            if (step != 0)
            {
                BattleAnalytics.Log("FTUE", ("step", step));
            }
            p.topLevelBeat = gameLevel + 1;
            manager.SaveValue("topLevelBeat", p.topLevelBeat);
        }
        else
        {
            p.topLevelBeatAustria = gameLevel - 104;
            manager.SaveValue("topLevelBeatAustria", p.topLevelBeatAustria);
        }
        firstTimeBeatingCampaign = true;
        BattleAnalytics.Log("campaignComplete1stTime", ("campaign1stTimeLevel", gameLevel + 1));
    }

    /// <summary>Campaign season points by the map's difficulty.</summary>
    public int GetSeasonPointsFromDifficulty()
    {
        ScriptableObjectContainer? content = ContentOrNull();
        List<MapContentData>? info = content != null ? content.MapData.MapInfo : null;
        // Missing content, an index out of range or an empty entry counts as difficulty 0, which
        // CampaignPoints still turns into a result.
        float difficulty = info != null && gameLevel >= 0 && gameLevel < info.Count && info[gameLevel] != null ? info[gameLevel].MapDifficulty : 0f;
        return StarRules.CampaignPoints(difficulty, Tips());
    }

    /// <summary>Towers whose unlock level was just beaten are claimed and announced.</summary>
    private void UnlockTowers(PlayerData p)
    {
        IReadOnlyList<int> required = OutcomeServices.Neighbours.TowerLevelsRequired;
        for (int t = 0; t < required.Count; t++)
        {
            bool[] claimed = p.towerClaimedArray ?? Array.Empty<bool>();
            // Required levels are one-based, so winning gameLevel 4 unlocks the towers that
            // require 5. Skipping claimed towers keeps a replay from announcing them again.
            if ((t < claimed.Length && claimed[t]) || required[t] != gameLevel + 1)
            {
                continue;
            }
            if (t >= claimed.Length)
            {
                // The claimed array may be null or shorter than the list. Resizing makes a new
                // array, so it has to be put back on the player below, and it grows to the full
                // list at once so that later passes find room.
                Array.Resize(ref claimed, Math.Max(t + 1, required.Count));
            }
            claimed[t] = true;
            p.towerClaimedArray = claimed;
            PlayerDataManager.Instance.SaveValue("towerClaimedArray", claimed);
            OutcomeServices.Popups.AddTowerUnlockedToQueue(t);
        }
    }

    private static void PlayVictorySound()
    {
        musicController? music = FindObjectOfType<musicController>();
        if (music != null)
        {
            music.victoryMusic();
        }
        PlayerData? p = Player;
        effectsController fx = effectsController.Instance;
        // With the music volume at exactly 0 the victory music would be silent, so a sound effect
        // marks the win instead. Without a player or settings the comparison is false and no
        // effect plays.
        if (p != null && p.UserSettings?.MusicVolume == 0f && fx != null)
        {
            fx.fx("levelUp");
        }
    }

    private static GameTips Tips()
    {
        ScriptableObjectContainer? content = ContentOrNull();
        // Falls back to a fresh GameTips, so the star and point rules can run without loaded
        // content.
        return content != null ? content.GameDataScriptableObject : new GameTips();
    }
}
