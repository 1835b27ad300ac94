using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Waves;

/// <summary>
/// Telling the player about enemies while a wave is prepared: each unit type met for the first
/// time is presented once, and a banner warns three waves before camouflaged or alien enemies.
/// </summary>
public partial class enemySpawnController
{
    public const int WarningWavesAhead = 3;
    public const string BothWarning = "@Camo enemies & @Alien enemies are approaching soon. Prepare with allies, super upgraded towers, & @Camo detecting upgrades!";
    public const string AlienWarning = "We've detected @Aliens approaching soon. Prepare with allies & super upgraded towers!";
    public const string CamoWarning = "We've spotted @Camo enemies approaching soon. Prepare with @Camo detecting tower upgrades!";

    public bool yesAlien;
    public bool yesCamo;

    private static IOutcomeNeighbours Tutorials => OutcomeServices.Neighbours;

    /// <summary>The notices of one prepared wave: first meetings, then the warning for three waves ahead.</summary>
    private void NoticesForWave(int WaveNum)
    {
        // Waves repeated past the end of an endless wave file announce nothing.
        if (!switchToEndless)
        {
            EnemyData[] entries = WaveEntries(WaveNum);
            for (int i = 0; i < entries.Length; i++)
            {
                AnnounceEntry(entries[i]);
            }
        }
        WarnAhead(WaveNum);
    }

    private void AnnounceEntry(EnemyData? e)
    {
        if (e == null)
        {
            return;
        }
        int t = e.unitType;
        if (enemyTimelineOffset < 1 || t > BaseTypeLast)
        {
            if (IsNewType(t))
            {
                var d = Default(t);
                NewUnitEncounter(t, d.camo, d.berserk, d.armor);
            }
        }
        else if (IsNewType(t + enemyTimelineOffset))
        {
            NewUnitEncounter(t + enemyTimelineOffset, e.camo, e.berserk, e.armor);
        }
    }

    /// <summary>Entry <paramref name="i"/> of the wave is a type the player has not met (a boss by its own type).</summary>
    public bool CheckIsNewEnemy(int offset, int waveNum, int i)
    {
        EnemyData[] entries = WaveEntries(waveNum);
        if (i < 0 || i >= entries.Length || entries[i] == null)
        {
            return false;
        }
        int t = entries[i].unitType;
        return IsNewType(EnemyHelpers.IsBoss(t) ? t : t + offset);
    }

    private static bool IsNewType(int unitNum)
    {
        PlayerData? p = GameController.Player;
        return p != null && unitNum >= 0 && unitNum < p.enemiesEncountered.Length && !p.enemiesEncountered[unitNum];
    }

    /// <summary>Presents a new unit type, or the tutorial that stands in for it on a few early levels.</summary>
    public void NewUnitEncounter(int unitNum, bool camo, bool berserk, bool armor)
    {
        GameController game = GameController.Instance;
        int level = game != null ? game.gameLevel : -1;
        int wave = game != null ? game.WaveNum : -1;
        IBattlePopups queue = OutcomeServices.Popups;
        if (EnemyHelpers.IsBoss(unitNum) && level == 4)
        {
            // The first boss is shown by its tutorial and stays new.
            queue.TutorialNumToCall = 12;
            queue.SortAndShowQueue();
            return;
        }
        if (level == 5 && wave == 6 && camo && !Tutorials.IsPlayedTutorialItem(28))
        {
            queue.TutorialNumToCall = 28;
            queue.SortAndShowQueue();
            SaveEnemyEncountered(unitNum);
            return;
        }
        if (level == 8 && unitNum == 9 && wave == 8 && !Tutorials.IsPlayedTutorialItem(29))
        {
            Tutorials.ShowTutorial(29);
            queue.AddNewEnemyToQueue(9);
            queue.SortAndShowQueue();
            SaveEnemyEncountered(9);
            return;
        }
        if (level == 11 && unitNum == 10 && wave == 9 && !Tutorials.IsPlayedTutorialItem(30))
        {
            Tutorials.ShowTutorial(30);
            SaveEnemyEncountered(10);
            return;
        }
        bool daily = WaveServices.DailyChallenge.IsDailyChallange;
        if (berserk && !Tutorials.IsPlayedTutorialItem(10) && !daily)
        {
            queue.TutorialNumToCall = 10;
            queue.SortAndShowQueue();
            SaveEnemyEncountered(unitNum);
            return;
        }
        if (daily)
        {
            // A daily challenge's enemies stay new for the campaign.
            return;
        }
        queue.AddNewEnemyToQueue(unitNum);
        queue.SortAndShowQueue();
        SaveEnemyEncountered(unitNum);
    }

    public void SaveEnemyEncountered(int unitNum)
    {
        PlayerData? p = GameController.Player;
        if (p == null || unitNum < 0 || unitNum >= p.enemiesEncountered.Length)
        {
            return;
        }
        p.enemiesEncountered[unitNum] = true;
        PlayerDataManager.Instance.SaveValue("enemiesEncountered", p.enemiesEncountered);
    }

    public bool ShouldSkipAlienMessageBecauseOfSimultaneousTutorial()
    {
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        return game != null && game.gameLevel == 18 && p != null && p.GetCampaignStar(18) == 0 && !Tutorials.IsPlayedTutorialItem(30);
    }

    public bool CanShowCamoEnemiesNotification() => Tutorials.IsPlayedTutorialItem(28);

    /// <summary>Each of the two warnings at most once a battle, three waves before its enemies.</summary>
    private void WarnAhead(int WaveNum)
    {
        WaveData[]? all = lvl >= 0 && lvl < levelData.Length ? levelData[lvl]?.waveArray : null;
        int ahead = WaveNum + WarningWavesAhead;
        if (all == null || ahead < 0 || ahead >= all.Length)
        {
            return;
        }
        yesAlien = false;
        yesCamo = false;
        if (ShowAustriaTutorial())
        {
            return;
        }
        foreach (EnemyData? e in all[ahead]?.enemyArray ?? Array.Empty<EnemyData>())
        {
            if (e == null)
            {
                continue;
            }
            if (!givenAlienWarning && e.unitType is >= 13 and <= 24)
            {
                givenAlienWarning = true;
                yesAlien = true;
            }
            if (!givenCamoWarning && (e.camo || Default(e.unitType).camo))
            {
                givenCamoWarning = true;
                yesCamo = true;
            }
        }
        if (yesAlien && yesCamo)
        {
            BattleServices.Shell.displayAlert(BothWarning, 7f);
        }
        else if (yesAlien && !ShouldSkipAlienMessageBecauseOfSimultaneousTutorial())
        {
            BattleServices.Shell.displayAlert(AlienWarning, 7f);
        }
        else if (yesCamo && CanShowCamoEnemiesNotification())
        {
            BattleServices.Shell.displayAlert(CamoWarning, 7f);
        }
    }

    /// <summary>Three Austria levels start their own tutorial at wave 6 instead of a warning.</summary>
    private static bool ShowAustriaTutorial()
    {
        GameController game = GameController.Instance;
        if (game == null || game.WaveNum != 6)
        {
            return false;
        }
        int tutorial = game.gameLevel switch { 105 => 41, 107 => 42, 108 => 43, _ => 0 };
        if (tutorial == 0 || Tutorials.IsPlayedTutorialItem(tutorial))
        {
            return false;
        }
        Tutorials.ShowTutorial(tutorial);
        return true;
    }
}
