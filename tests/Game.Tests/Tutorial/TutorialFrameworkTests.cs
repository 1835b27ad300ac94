/*
 * Tests how ShowTutorial turns an id into a running item, how finishing writes the id to the
 * player's played list, and what happens when an id cannot be shown. The constructor fills the
 * container with two records: 5 names the probe item registered here, 6 names a class that is not
 * registered. Items finds the live probes on the controller's object while the probe's static
 * counter tells how often one started, so a second copy shows up in either.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>Showing a tutorial by its id, recording it once finished, and the fail-safe for ids not built yet.</summary>
public sealed class TutorialFrameworkTests : EngineTestBase
{
    private readonly PlayerDataManager manager;
    private readonly TutorialController controller;
    private readonly TutorialDataScriptableObject content = new();

    public TutorialFrameworkTests()
    {
        // Records hold only a class name, so the probe must be registered before id 5 can lead to
        // a type.
        TutorialItemRegistry.Register(typeof(ProbeTutorialItem));
        // The counter is static and would otherwise keep the starts of earlier tests.
        ProbeTutorialItem.Started = 0;
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        var container = new GameObject("Container").AddComponent<ScriptableObjectContainer>();
        EngineObject.DontDestroyOnLoad(container.gameObject);
        container.TutorialBaseScriptableObject = content;
        content.TutorialDataContainer.Add(new TutorialItemData { TutorialID = 5, TutorialTypeName = nameof(ProbeTutorialItem), StepData = { new TutorialStepData { Description = "one" } } });
        content.TutorialDataContainer.Add(new TutorialItemData { TutorialID = 6, TutorialTypeName = "TutorialItemNotBuiltYet" });
        controller = new GameObject("Tutorial").AddComponent<TutorialController>();
    }

    private ProbeTutorialItem[] Items => controller.GetComponents<ProbeTutorialItem>();

    [Fact]
    public void AnUnplayedIdCreatesTheNamedItemOnTheTutorialObjectAndAPlayedOneNothing()
    {
        controller.ShowTutorial(5);
        ProbeTutorialItem item = Assert.Single(Items);
        Assert.Equal(5, item.TutorialId);
        Assert.Equal("one", item.GetTutorialStepDescription());

        manager.Player!.PlayedEventsTutorial.Add(5);
        controller.ShowTutorial(5);
        Assert.Single(Items);
        Assert.Equal(1, ProbeTutorialItem.Started);
    }

    [Fact]
    public void AskingForARunningTutorialStartsNoSecondCopy()
    {
        controller.ShowTutorial(5);
        controller.ShowTutorial(5);
        // The tutorial is asked for twice within one frame and again after it, which covers both a
        // fresh item and one already running.
        Step();
        controller.ShowTutorial(5);

        Assert.Single(Items);
        Assert.Equal(1, ProbeTutorialItem.Started);
    }

    [Fact]
    public void FinishingAppendsTheIdOnceAndTheItemLeavesAtTheFrameEnd()
    {
        manager.Player!.PlayedEventsTutorial.AddRange(new[] { 1, 4 });
        controller.ShowTutorial(5);
        ProbeTutorialItem item = Items[0];

        // Whichever of the two calls records the id, 5 must land once, behind the 1 and 4 already
        // there.
        item.SaveTutorial();
        item.FinishResearchItem();
        Assert.Equal(new[] { 1, 4, 5 }, manager.Player.PlayedEventsTutorial);
        Assert.True(EngineObject.IsAlive(item), "still live inside the handler that finished it");
        Step();
        Assert.Empty(Items);
        Assert.True(EngineObject.IsAlive(controller.gameObject));
    }

    [Fact]
    public void AnItemLeftUnfinishedStartsAgainFromItsFirstStep()
    {
        controller.ShowTutorial(5);
        // The step number lives on the item and not in the player data, so destroying the item at
        // step 1 loses it.
        Items[0].IncrementTutorialStep();
        EngineObject.Destroy(Items[0]);
        Step();

        controller.ShowTutorial(5);
        Assert.Equal(0, Assert.Single(Items).currentStepInTutorial);
    }

    [Theory]
    [InlineData(6, "names the item 'TutorialItemNotBuiltYet'")]
    [InlineData(77, "has no content record")]
    public void AnIdNotBuiltYetLogsShowsNothingStaysUnplayedAndThePausedBattleRunsOn(int id, string logged)
    {
        GameSpeedController speed = new GameObject("Speed").AddComponent<GameSpeedController>();
        // Speed 2 means a time scale of 1.75, which the pause sets to 0. Finding 1.75 again below
        // shows that the failed request resumed the battle at the chosen speed rather than at 1.
        speed.SetGameSpeed(2);
        speed.PauseTime();

        controller.ShowTutorial(id);

        Assert.Empty(controller.GetComponents<TutorialItemController>());
        Assert.DoesNotContain(id, manager.Player!.PlayedEventsTutorial);
        Assert.Single(Logged($"Tutorial {id} {logged}"));
        Assert.Equal(1.75f, Time.timeScale);
        // A record with an unregistered class (6) and a missing record (77) both count as not
        // built.
        Assert.False(TutorialController.IsTutorialBuilt(id));
        Assert.True(TutorialController.IsTutorialBuilt(5));
    }

    [Fact]
    public void AStepMissingFromTheRecordIsLoggedAndShowsNoText()
    {
        controller.ShowTutorial(5);
        ProbeTutorialItem item = Items[0];
        // Record 5 has one step, at index 0, so a single increment runs past its end. Text then
        // falls back to empty and the portrait to the Roman general.
        item.IncrementTutorialStep();

        Assert.Equal("", item.GetTutorialStepDescription());
        Assert.Equal(Enums.GeneralSelect.RomanGeneral, item.GetGeneralType());
        Assert.Single(Logged("has no step 1"));
    }

    [Fact]
    public void TheFirstAustriaWinWithoutItsLessonGoesStraightOnToTheVictory()
    {
        OutcomeServices.Reset();
        // The cast relies on the reset just above having put the inert popups in place; they count
        // the victory panels.
        var popups = (InertBattlePopups)OutcomeServices.Popups;
        GameController game = new GameObject("Game").AddComponent<GameController>();
        var neighbours = new TutorialOutcomeNeighbours(OutcomeServices.Neighbours);

        neighbours.ShowTutorial(TutorialOutcomeNeighbours.FirstAustriaWinTutorial);
        // Ninety frames give the victory time to appear, and a second one time to be caught.
        Step(90);

        Assert.Equal(1, popups.victoryPanels);
        Assert.DoesNotContain(40, manager.Player!.PlayedEventsTutorial);
        OutcomeServices.Reset();
    }
}
