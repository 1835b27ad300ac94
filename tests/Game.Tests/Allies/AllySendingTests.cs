/*
 * Checks how allySpawnController moves troops from a camp through its queue into play, and what a
 * wave end, a refill or an unlock does. The tests build an AllyTestField, put troops in the left
 * camp with Spawn, call the spawner directly and advance frames with Step where a release needs
 * time. The send interval of 0.5 s and the capacity of 3 come from the field's Stats.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies;

public class AllySendingTests : BattleTestBase
{
    [Fact]
    public void ASendQueuesHeavyThenBasicThenRangedAndReleasesOnePerInterval()
    {
        // Spawned as basic, ranged, heavy, so the expected order cannot come from the order of
        // arrival.
        var f = new AllyTestField();
        AllyController basic = f.Spawn(AllyCamp.Left, AllyType.Basic);
        AllyController ranged = f.Spawn(AllyCamp.Left, AllyType.Ranged, 5);
        AllyController heavy = f.Spawn(AllyCamp.Left, AllyType.Heavy, 1);

        Assert.True(f.spawner.TrySendAlliesLeft());
        Assert.False(f.spawner.TrySendAlliesLeft());

        Assert.Equal(new[] { heavy, basic, ranged }, f.spawner.alliesToSendLeft);
        Assert.Equal(0, f.spawner.WaitingCount(AllyCamp.Left));
        Step(20, 0.1f);
        // Take compares just as many troops as are out after 2 s, so this checks the order without
        // fixing how many have left.
        Assert.Equal(new[] { heavy, basic, ranged }.Take(f.spawner.alliesInPlay.Count), f.spawner.alliesInPlay);
        Step(20, 0.1f);
        Assert.Equal(new[] { heavy, basic, ranged }, f.spawner.alliesInPlay);
        Assert.False(f.spawner.sendingAlliesLeftNow);
        Assert.All(f.spawner.alliesInPlay, a => Assert.True(a.startSendingAllies && a.childCollider!.enabled));
    }

    [Fact]
    public void ABlockedCampRefusesWithItsAlertAndCountsNothing()
    {
        // The camp is empty as well as blocked, yet the alert must be the one for a blocked camp.
        var f = new AllyTestField();
        var shell = new RecordingShell();
        Game.Battle.Seams.BattleServices.Shell = shell;
        f.spawner.blockLeftSend = true;

        Assert.False(f.spawner.TrySendAlliesLeft());

        Assert.Equal(new[] { allySpawnController.BlockedCampAlert }, shell.alerts);
        Assert.Equal(0, f.spawner.timesSentLeft);
    }

    [Fact]
    public void AtAWaveEndWalkingAndQueuedTroopsGoToTheFutureOnceEachWhileWaitingOnesStay()
    {
        var f = new AllyTestField();
        // Leaves room for the four troops of this test, so the usual limit of 3 plays no part.
        f.spawner.stats.maxAlliesLeft = 9;
        for (int i = 0; i < 3; i++)
        {
            f.Spawn(AllyCamp.Left, AllyType.Basic);
        }
        f.spawner.TrySendAlliesLeft();
        // 0.8 s at one release per 0.5 s lets one troop out and leaves two queued, so the wave
        // ends with troops in both states.
        Step(8, 0.1f);
        AllyController waiting = f.Spawn(AllyCamp.Left, AllyType.Basic);
        Assert.Single(f.spawner.alliesInPlay);
        Assert.Equal(2, f.spawner.alliesToSendLeft.Count);

        f.game.endOfWave();
        Step(70);

        Assert.Equal(3, f.game.soldiersSentToFutureRound);
        Assert.Empty(f.spawner.alliesInPlay);
        Assert.Empty(f.spawner.alliesToSendLeft);
        Assert.Equal(new[] { waiting }, f.spawner.alliesInBaseLeft);
        Assert.True(waiting != null && waiting.alive);
        // Checks the scene as well as the lists: the three that were sent on must be gone as
        // objects too.
        Assert.Single(EngineObject.FindObjectsOfType<AllyController>());
    }

    [Fact]
    public void TheSnapshotAtASendWaveRefillsTheCampAfterAContinueWithinItsCapacity()
    {
        var f = new AllyTestField();
        f.Spawn(AllyCamp.Left, AllyType.Basic);
        f.Spawn(AllyCamp.Left, AllyType.Basic);
        f.Spawn(AllyCamp.Left, AllyType.Heavy, 1);
        // This call records two basics and one heavy; the camp is then emptied and given one
        // ranged troop before the refill.
        f.spawner.ResetAlliesLeft();
        f.spawner.DestroyAllTroops();
        f.Spawn(AllyCamp.Left, AllyType.Ranged, 5);

        f.spawner.SpawnLeftBase();

        // The ranged troop takes one of 3 places, the two basics fill the rest, and the heavy no
        // longer fits.
        Assert.Equal(2, f.spawner.alliesInBaseLeft.Count);
        Assert.Empty(f.spawner.alliesHeavyInBaseLeft);
        Assert.Equal(3, f.spawner.WaitingCount(AllyCamp.Left));
    }

    [Fact]
    public void UnlockingTheSecondCampTakesItsPriceOnlyWhenTheEnergyCoversIt()
    {
        // The price is 400: 399 must change nothing, while 450 leaves 50.
        var f = new AllyTestField(energy: 399);
        f.spawner.unlock2ndCamp();
        Assert.False(f.spawner.secondCampUnlocked);
        Assert.Equal(399, f.game.Energy);

        f.game.Energy = 450;
        f.spawner.unlock2ndCamp();

        Assert.True(f.spawner.secondCampUnlocked);
        Assert.Equal(50, f.game.Energy);
        Assert.Equal(1, Manager.Player!.unlocked2ndCamp);
    }

    private sealed class RecordingShell : Game.Battle.Seams.IAppShell
    {
        public readonly List<string> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add(textToAlert);

        public void changeScene(string scene, float time)
        {
        }
    }
}
