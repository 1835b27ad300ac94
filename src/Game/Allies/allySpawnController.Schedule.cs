/*
 * Decides when each camp gains a troop, timed on the game's waveTimer, which spawnAllies itself
 * advances. Initialize chooses the world block and the first left spawn times; after that each
 * spawnAllies call asks ShouldSpawnAlly about every camp and troop type, moves the next time on
 * and spawns. The spawnTimes array holds basic, heavy and ranged intervals, 0 to 2 for the left
 * camp and 3 to 5 for the right. Basic times are read directly on the wave clock, heavy and ranged
 * times from the moment of that path's first upgrade.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>The schedule on the wave clock: the world block, the eight due tests and the per-frame step.</summary>
public partial class allySpawnController
{
    public const int DamageTrialMode = 5;

    /// <summary>Battle set-up, before a saved battle is restored.</summary>
    public void Initialize()
    {
        GameController game = GameController.Instance;
        bool daily = WaveServices.DailyChallenge.IsDailyChallange;
        int timeline = game != null ? game.timeline : Timeline.Rome;
        if (daily)
        {
            enemySpawnController spawner = enemySpawnController.Instance;
            int mapNum = spawner != null && spawner.levelData.Length > 0 && spawner.levelData[0] != null ? spawner.levelData[0].mapNum : 0;
            // Maps 1 to 35 give timeline 1, map 36 starts 2, map 71 starts 3 and anything above
            // 105 gives 0. Missing level data counts as map 0 and so gives 1.
            timeline = mapNum <= 35 ? 1 : mapNum <= 70 ? 2 : mapNum <= 105 ? 3 : 0;
        }
        allyTimeline = timeline;
        // Each world block is nine troop numbers long. Timeline 0 keeps offset 0 here because
        // GetSpawnTimelineOffset draws a block for each troop instead.
        timelineOffset = timeline switch { 2 => 9, 3 => 18, _ => 0 };
        if (timeline == 0)
        {
            PlayerData? p = GameController.Player;
            bool second = p != null && p.levelsCompleteMongolia.Length > 0 && p.levelsCompleteMongolia[0] != 0;
            bool third = p != null && p.levelsCompleteGreece.Length > 0 && p.levelsCompleteGreece[0] != 0;
            // The third world counts only on top of the second, since the random draw covers
            // blocks 0 to worldsUnlocked without gaps.
            worldsUnlocked = second ? (third ? 2 : 1) : 0;
        }
        if (game != null)
        {
            ApplyCampResearch(game.allyCampCapacity, game.allyCheaperCamp);
        }
        // Counts on from the troops already spawned: with an interval of 10 and 2 spawned, the
        // next is set for 30.
        NextSpawnLeft = NextSpawnLeftReserved = spawnTimes[0] * (numAlliesSpawned[0] + 1);
        UpdateLeftAndRightAllyText(false, false);
    }

    /// <summary>Research: each camp holds <paramref name="capacity"/> more troops, the second camp costs <paramref name="discount"/> less (never below 0).</summary>
    public void ApplyCampResearch(int capacity, int discount)
    {
        // Take back what an earlier set-up added, so the bonus never counts twice.
        stats.maxAlliesLeft += capacity - researchAdded.capacity;
        stats.maxAlliesRight += capacity - researchAdded.capacity;
        // Adding the earlier cut back restores the undiscounted price. From 500 with a discount of
        // 200 the price is 300; a second call starts from 300 + 200 = 500 and ends at 300 again.
        int price = stats.costToUnlock2ndCamp + researchAdded.discount;
        int cut = Math.Min(Math.Max(discount, 0), price);
        stats.costToUnlock2ndCamp = price - cut;
        // Stores the cut really made, not the discount asked for. A discount of 800 on a price of
        // 500 cuts 500, and storing 800 would raise the restored price on the next call.
        researchAdded = (capacity, cut);
    }

    /// <summary>Under timeline 0 each troop comes from a random unlocked world block.</summary>
    public int GetSpawnTimelineOffset()
    {
        if (allyTimeline != 0)
        {
            return timelineOffset;
        }
        // The integer upper bound is exclusive, hence the + 1: with one world unlocked the draw is
        // 0 or 1, giving offset 0 or 9.
        int r = Random.Range(0, worldsUnlocked + 1);
        return r == 1 ? 9 : r == 2 ? 18 : 0;
    }

    /// <summary>Every frame while a wave is sent: buttons, the wave clock, then the eight due tests.</summary>
    public void spawnAllies()
    {
        SetAllyButtonLeftClickable(WaitingCount(AllyCamp.Left) > 0 && !sendingAlliesLeftNow && !blockLeftSend);
        SetAllyButtonRightClickable(WaitingCount(AllyCamp.Right) > 0 && !sendingAlliesRightNow && !blockRightSend);
        UpdateLeftAndRightAllyText(false, false);
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        // The clock moves on here, so a second call in the same frame would make the wave run at
        // double speed. It also advances when the trial-mode return below skips the spawns.
        game.waveTimer += Time.deltaTime;
        if (game.endless && game.endlessMode == DamageTrialMode && game.WaveNum == 9)
        {
            return;
        }
        float clock = game.waveTimer;
        AllyBase camps = AllyBase.Instance;
        if (camps != null && camps.SuperUpgradeLeft && ShouldSpawnAlly(AllyCamp.Left, AllyType.Basic, true, clock))
        {
            // The next time is set from the current clock, not from the missed due time, so a late
            // frame or a long closure yields one troop and no backlog.
            NextSpawnLeftReserved = clock + spawnTimes[0];
            SpawnReserve(AllyCamp.Left);
        }
        if (ShouldSpawnAlly(AllyCamp.Left, AllyType.Basic, false, clock))
        {
            NextSpawnLeft = clock + spawnTimes[0];
            SpawnRegular(AllyCamp.Left, AllyType.Basic, GetSpawnTimelineOffset());
        }
        if (camps != null && camps.SuperUpgradeRight && ShouldSpawnAlly(AllyCamp.Right, AllyType.Basic, true, clock))
        {
            NextSpawnRightReserved = clock + spawnTimes[3];
            SpawnReserve(AllyCamp.Right);
        }
        if (ShouldSpawnAlly(AllyCamp.Right, AllyType.Basic, false, clock))
        {
            NextSpawnRight = clock + spawnTimes[3];
            SpawnRegular(AllyCamp.Right, AllyType.Basic, GetSpawnTimelineOffset());
        }
        if (ShouldSpawnAlly(AllyCamp.Left, AllyType.Heavy, false, clock))
        {
            // Stored relative to the first upgrade, as ShouldSpawn subtracts that time from the
            // clock. With clock 50, upgrade at 30 and interval 8 this stores 28, which falls due
            // at clock 58.
            NextSpawnHeavyLeft = clock - leftHeavy1stUpgradeTime + spawnTimes[1];
            SpawnRegular(AllyCamp.Left, AllyType.Heavy, GetSpawnTimelineOffset() + upgradeStatusLeft[0]);
        }
        if (ShouldSpawnAlly(AllyCamp.Left, AllyType.Ranged, false, clock))
        {
            NextSpawnRangedLeft = clock - leftRanged1stUpgradeTime + spawnTimes[2];
            // Within a block, basic is number 0, heavy is the level itself and ranged is the level
            // plus 4. At offset 9 and level 2, heavy is 11 and ranged 15; a heavy level above 4
            // would run into the ranged numbers.
            SpawnRegular(AllyCamp.Left, AllyType.Ranged, GetSpawnTimelineOffset() + upgradeStatusLeft[1] + 4);
        }
        if (ShouldSpawnAlly(AllyCamp.Right, AllyType.Heavy, false, clock))
        {
            NextSpawnHeavyRight = clock - rightHeavy1stUpgradeTime + spawnTimes[4];
            SpawnRegular(AllyCamp.Right, AllyType.Heavy, GetSpawnTimelineOffset() + upgradeStatusRight[0]);
        }
        if (ShouldSpawnAlly(AllyCamp.Right, AllyType.Ranged, false, clock))
        {
            NextSpawnRangedRight = clock - rightRanged1stUpgradeTime + spawnTimes[5];
            SpawnRegular(AllyCamp.Right, AllyType.Ranged, GetSpawnTimelineOffset() + upgradeStatusRight[1] + 4);
        }
    }

    private void SpawnRegular(AllyCamp camp, AllyType type, int allyNum) =>
        spawnAlly((int)camp, null, (int)camp * 3 + (int)type, type, allyNum, true);

    private void SpawnReserve(AllyCamp camp) =>
        spawnAllyReserve((int)camp, null, (int)camp * 3, AllyType.Basic, GetSpawnTimelineOffset());

    /// <summary>
    /// Picks the stored time, interval and start that belong to one camp and type. The right camp
    /// is closed while it is still locked as well as when blocked; the left has no lock.
    /// </summary>
    public bool ShouldSpawnAlly(AllyCamp side, AllyType allyType, bool isReserveUnit, float clock)
    {
        bool closed = side == AllyCamp.Left ? blockLeftSend : (blockRightSend || !secondCampUnlocked);
        if (closed)
        {
            return false;
        }
        int[] status = UpgradeStatus(side);
        int b = (int)side * 3;
        return allyType switch
        {
            AllyType.Heavy => ShouldSpawn(status[0], side == AllyCamp.Left ? NextSpawnHeavyLeft : NextSpawnHeavyRight, spawnTimes[b + 1],
                side == AllyCamp.Left ? leftHeavy1stUpgradeTime : rightHeavy1stUpgradeTime, false, clock),
            AllyType.Ranged => ShouldSpawn(status[1], side == AllyCamp.Left ? NextSpawnRangedLeft : NextSpawnRangedRight, spawnTimes[b + 2],
                side == AllyCamp.Left ? leftRanged1stUpgradeTime : rightRanged1stUpgradeTime, false, clock),
            _ when isReserveUnit => ShouldSpawn(1, side == AllyCamp.Left ? NextSpawnLeftReserved : NextSpawnRightReserved, spawnTimes[b], 0f, true, clock),
            _ => ShouldSpawn(1, side == AllyCamp.Left ? NextSpawnLeft : NextSpawnRight, spawnTimes[b], 0f, false, clock),
        };
    }

    /// <summary>Due once the path has a level and the clock since its start has reached the previous spawn plus interval ÷ m.</summary>
    public bool ShouldSpawn(int upgradeStatus, float nextSpawnTimeNormal, float interval, float firstUpgradeTime, bool isReservedUnit, float clock)
    {
        // The multiplier shortens the wait already running, because it is applied at each test and
        // not when the time is stored. With a next time of 30, an interval of 10 and m = 2, the
        // troop is due at 30 - 10 + 5 = 25; a reserve troop ignores it and waits until 30.
        float m = isReservedUnit ? 1f : AllySpawnMultiplierTimeBasedAbilities;
        return upgradeStatus >= 1 && clock - firstUpgradeTime >= nextSpawnTimeNormal - interval + interval / m;
    }
}
