/*
 * These tests drive the battle's popup queue through its own Add methods and through the seam in
 * OutcomeServices.Popups, then check which menu is open and whether time is paused. Adding an
 * entry only stores it. SortAndShowQueue opens the first entry by kind, and closing that menu
 * opens the next one or lets time run again. The queue, speed control and recorders come from
 * PopupTestBase, and xUnit builds a new instance for each test case, so every case starts with an
 * empty queue.
 */
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tests.UI.Battle.Popups;

public class PopupQueueTests : PopupTestBase
{
    [Fact]
    public void TheBattleCoreReachesTheQueueWhileItIsEnabled()
    {
        Assert.IsType<BattlePopupsSeam>(OutcomeServices.Popups);
        // The property is read again with no frame stepped in between, so the choice between the
        // live and the inert seam must depend on the flag at the moment of the read.
        Queue.enabled = false;
        Assert.IsType<InertBattlePopups>(OutcomeServices.Popups);
    }

    [Fact]
    public void AWaveEndWithALevelUpAndTwoTowerLevelUpsShowsThemInOrderThenResumes()
    {
        Game.towerLevels[0] = 2;
        Game.towerLevels[2] = 3;
        // Raised in one frame, as a wave end does.
        OutcomeServices.Popups.AddTowerLevelUpToQueue(2);
        // The level-up is raised between the two towers yet must open first, so kinds are ordered
        // by rank and not by arrival. Within one kind arrival counts: tower 2 was added before
        // tower 0 and is shown before it.
        OutcomeServices.Popups.QueueLevelUp(new LevelUpRewards { Gold = 100 });
        OutcomeServices.Popups.AddTowerLevelUpToQueue(0);
        OutcomeServices.Popups.SortAndShowQueue();

        Assert.True(Queue.levelUpMenu!.IsShown());
        Assert.True(Paused);
        Queue.levelUpMenu.ContinueButtonClick();

        Assert.True(Queue.towerLevelUpMenu!.IsShown());
        Assert.Equal(2, Queue.towerLevelUpMenu.towerNum);
        Assert.True(Paused);
        Queue.towerLevelUpMenu.CloseButtonClick();

        // One menu object serves both towers. It is shown again as soon as it closes, so IsShown
        // alone can't tell the two popups apart and towerNum has to be checked as well.
        Assert.True(Queue.towerLevelUpMenu.IsShown());
        Assert.Equal(0, Queue.towerLevelUpMenu.towerNum);
        Queue.towerLevelUpMenu.CloseButtonClick();

        Assert.False(Queue.towerLevelUpMenu.IsShown());
        Assert.False(Paused);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ATowerLevelUpComesBeforeANewEnemyAndTheNewEnemyBeforeAnUnlockedTower()
    {
        // The three kinds are added in the reverse of the order expected below, so a queue that
        // merely kept arrival order would fail.
        Queue.AddTowerUnlockedToQueue(1);
        Queue.AddNewEnemyToQueue(3);
        Queue.AddTowerLevelUpToQueue(0);

        var shown = new List<string>();
        Queue.SortAndShowQueue();
        // No second call to SortAndShowQueue is made: each Hide has to bring up the next popup by
        // itself. The loop ends when a Hide leaves nothing open.
        while (Queue.IsAnyPopupShown())
        {
            // The last branch needs no test of its own, because only these three kinds were queued
            // and some popup is known to be open here.
            QueuedPopup open = Queue.towerLevelUpMenu!.IsShown() ? Queue.towerLevelUpMenu
                : Queue.newEnemyMenu!.IsShown() ? Queue.newEnemyMenu : Queue.towerUnlockedMenu!;
            shown.Add(open.GetType().Name);
            Assert.True(Paused);
            open.Hide();
        }

        Assert.Equal(new[] { "TowerLevelUpMenu", "NewEnemyMenu", "TowerUnlockedMenu" }, shown);
        Assert.False(Paused);
    }

    [Fact]
    public void TheVictoryScreenAfterTheLastPopupKeepsTheBattlePaused()
    {
        Queue.AddTowerUnlockedToQueue(0);
        Queue.AddVictoryScreenToQueue();
        Queue.SortAndShowQueue();
        Assert.True(Queue.towerUnlockedMenu!.IsShown());

        Queue.towerUnlockedMenu.CloseButtonClick();

        Assert.True(Queue.victoryMenu!.IsShown());
        // The flag drops when the screen opens, so the queue is now empty. The extra
        // SortAndShowQueue below then checks that an empty queue does not resume time under an
        // open victory screen.
        Assert.False(Queue.victoryMenuInQueue);
        Assert.True(Paused);
        Queue.SortAndShowQueue();
        Assert.True(Paused);
    }

    [Fact]
    public void WithNothingQueuedAndTimeRunningNothingChanges()
    {
        // Speed step 2 runs at a time scale of 1.75. Showing an empty queue must leave that alone,
        // where an unconditional resume could put it back to 1.
        Speed.SetGameSpeed(2);
        Queue.SortAndShowQueue();
        Assert.Equal(1.75f, Time.timeScale);
        Assert.False(Queue.IsAnyPopupShown());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATutorialAfterAPopupResumesUnlessItHoldsThePauseItself(bool tutorialPauses, bool stillPaused)
    {
        Neighbours.tutorialPauses = tutorialPauses;
        Queue.AddNewEnemyToQueue(0);
        // The number is set through the seam and read back from the queue below, so both must
        // reach the same value.
        OutcomeServices.Popups.TutorialNumToCall = 28;
        Queue.SortAndShowQueue();
        Assert.True(Paused);

        Queue.newEnemyMenu!.CloseButtonClick();

        Assert.Equal(new[] { 28 }, Neighbours.tutorials);
        // The value returns to -1 once the tutorial has been called, so closing a later popup
        // would not start it again.
        Assert.Equal(-1, Queue.TutorialNumToCall);
        Assert.Equal(stillPaused, Paused);
    }

    [Fact]
    public void ANewEnemyWaitsForAStarOnTheGatingLevel()
    {
        // The base class gave level 0 three stars, so they are taken away first. An enemy added
        // without the star is dropped and not held back: after the second call the list holds a
        // single 4, not two.
        Manager.Player!.SetCampaignStar(0, 0, false);
        Queue.AddNewEnemyToQueue(4);
        Assert.Empty(Queue.newEnemyNums);

        Manager.Player.SetCampaignStar(0, 1, false);
        Queue.AddNewEnemyToQueue(4);
        Assert.Equal(new[] { 4 }, Queue.newEnemyNums);
    }

    [Fact]
    public void AnUnknownEnemyIsLoggedAndSkippedWithoutBlockingTheQueue()
    {
        // The number goes straight into the list, past AddNewEnemyToQueue, so that the lookup
        // fails only when the popup is about to be shown.
        Queue.newEnemyNums.Add(9999);
        Queue.AddTowerUnlockedToQueue(0);
        // Emptying the log here means that the message found below can only come from this
        // showing.
        Revoduvev.Engine.Diagnostics.Debug.ClearRecent();

        Queue.SortAndShowQueue();

        Assert.Contains(Revoduvev.Engine.Diagnostics.Debug.Recent, e => e.Message.Contains("NewEnemyMenu - Couldn't find enemy with number 9999!"));
        Assert.False(Queue.newEnemyMenu!.IsShown());
        Assert.True(Queue.towerUnlockedMenu!.IsShown());
    }

    [Fact]
    public void AnOpenPopupHoldsTheQueueUntilItCloses()
    {
        Queue.AddTowerLevelUpToQueue(0);
        Queue.SortAndShowQueue();
        Queue.AddTowerUnlockedToQueue(1);
        Queue.SortAndShowQueue();

        Assert.True(Queue.towerLevelUpMenu!.IsShown());
        Assert.False(Queue.towerUnlockedMenu!.IsShown());
        // The second SortAndShowQueue finds a popup open and must leave the waiting entry in its
        // list, or the unlocked tower would never be announced.
        Assert.Equal(new[] { 1 }, Queue.towerUnlockedTowerNums);
    }

    [Fact]
    public void ANewEnemyShownOnItsOwnResumesOnlyThePauseItMade()
    {
        Queue.newEnemyMenu!.Show(0, false);
        Assert.True(Paused);
        Queue.newEnemyMenu.Hide();
        Assert.False(Paused);

        // Time is already stopped by someone else before the popup opens. The popup has to
        // remember whether it made the pause itself, or its Hide would restart time too early.
        Speed.PauseTime();
        Queue.newEnemyMenu.Show(0, false);
        Queue.newEnemyMenu.Hide();
        Assert.True(Paused);
    }

    [Fact]
    public void ClosingTheNewEnemyPopupAfterTheFinalWaveStartedPlaysTheCueEveryTime()
    {
        // The flag is set once and the popup is closed twice, so two shakes show that Hide leaves
        // the flag standing.
        Queue.newEnemyMenu!.showScreenShakeAnimOnHide = true;
        Queue.newEnemyMenu.Show(0, false);
        Queue.newEnemyMenu.Hide();
        Queue.newEnemyMenu.Show(1, false);
        Queue.newEnemyMenu.Hide();

        Assert.Equal(2, Neighbours.shakes);
    }

    [Fact]
    public void The_final_wave_hands_its_cue_to_the_new_enemy_popup_only_while_it_is_open()
    {
        var seam = new BattlePopupsSeam(Queue);
        // The returned false tells the caller that the popup did not take the cue, and the flag
        // must stay unset so that a later popup does not play it too.
        Assert.False(seam.HandFinalWaveCueToNewEnemyPopup());
        Assert.False(Queue.newEnemyMenu!.showScreenShakeAnimOnHide);

        Queue.newEnemyMenu.Show(0, false);
        Assert.True(seam.HandFinalWaveCueToNewEnemyPopup());
        Queue.newEnemyMenu.Hide();

        Assert.Equal(1, Neighbours.shakes);
    }
}
