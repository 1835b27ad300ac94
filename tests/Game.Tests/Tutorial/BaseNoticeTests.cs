/*
 * Checks the base's short notices in two ways: by showing them and pressing through their bubbles,
 * and by asking the trigger rules which id comes next. The constructor builds a player with
 * default data, the content and the base's tutorial objects, which the bubble test uses through
 * the controller. The trigger tests call TutorialBaseTriggers with that player, and
 * PlayedEventsTutorial is the state that links both halves: a finished notice is added to it, and
 * a recorded id gives way to the next one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The base's notices and reminders: which one a start of the base shows, and their bubbles.</summary>
public sealed class BaseNoticeTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;
    private readonly TutorialController controller;

    public BaseNoticeTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
        TutorialBaseReference references = TutorialBaseScene.Add();
        controller = references.GetComponent<TutorialController>()!;
        EngineObject.Destroy(references.GetComponent<Revoduvev.Game.Base.Startup.PanelControllerBaseScene>()!);
        // Destroy takes effect with the next frame, so one step is run here to have the startup
        // component gone before a test begins.
        Step();
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    private PlayerData Player => manager.Player!;

    private static void Press(TutorialItemController item) => item.tutorialUIObject!.tutorialButton!.onClick.Invoke();

    /// <summary>
    /// Each row gives the notice's id, the overlay template it must use and its number of bubbles.
    /// Ids 21, 23 and 46 speak twice, so their first press must change the text on the same overlay
    /// without recording anything.
    /// </summary>
    [Theory]
    [InlineData(18, "SmallTutorialDown", 1)]
    [InlineData(20, "MainTutorial", 1)]
    [InlineData(21, "SmallTutorialDown", 2)]
    [InlineData(22, "MainTutorial", 1)]
    [InlineData(23, "SmallTutorialDown", 2)]
    [InlineData(24, "SmallTutorialDown", 1)]
    [InlineData(25, "SmallTutorialDown", 1)]
    [InlineData(46, "SmallTutorialDown", 2)]
    [InlineData(47, "SmallTutorialDown", 1)]
    public void A_notice_speaks_its_bubbles_on_one_overlay_and_is_recorded_at_the_last_press(int id, string template, int bubbles)
    {
        controller.ShowTutorial(id);
        var item = controller.GetComponents<TutorialItemController>().Single(i => i.TutorialId == id);
        TutorialMainScreenUIController overlay = item.tutorialUIObject!;
        Assert.Equal(template, overlay.name.Replace("(Clone)", ""));
        List<TutorialStepData> steps = TutorialController.Content.Find(id)!.StepData;
        for (int b = 0; b < bubbles; b++)
        {
            Assert.DoesNotContain(id, Player.PlayedEventsTutorial);
            Assert.Same(overlay, item.tutorialUIObject);
            Assert.Equal(b, item.currentStepInTutorial);
            // Only the last word is compared, because the overlay can show icons in place of
            // keywords in the record's description.
            Assert.EndsWith(steps[b].Description.Split(' ')[^1], overlay.tutorialDescriptionText!.text);
            Press(item);
        }
        Step();

        Assert.Contains(id, Player.PlayedEventsTutorial);
        Assert.False(EngineObject.IsAlive(overlay));
        Assert.Null(controller.GetComponent(item.GetType()));
        // A notice in the base must leave the time scale at 1.
        Assert.Equal(1f, Revoduvev.Engine.Timing.Time.timeScale);
    }

    [Fact]
    public void Mongolia_entered_with_its_last_level_won_greets_first_and_praises_on_a_later_start()
    {
        // The win is written before the first check, so both notices are due at once. Id 20 is
        // returned first, and 21 only after 20 has been recorded.
        Player.levelsCompleteMongolia[TutorialBaseTriggers.SlotForWorldBeaten] = 3;
        var mongolia = new TutorialBaseTriggers.Situation(Timeline.Mongolia, false, false);

        Assert.Equal(20, TutorialBaseTriggers.CheckOtherTutorials(Player, mongolia, TutorialController.IsTutorialBuilt));
        Player.PlayedEventsTutorial.Add(20);
        Assert.Equal(21, TutorialBaseTriggers.CheckOtherTutorials(Player, mongolia, TutorialController.IsTutorialBuilt));
    }

    [Fact]
    public void The_forge_reminder_comes_before_the_research_reminder()
    {
        // This player meets the conditions of both reminders together. Nothing but the record
        // changes between the two calls, so the switch from 24 to 25 shows the order of priority.
        Player.PlayerLevel = 16;
        Player.SetTowerForgeTokens((int)Enums.TowerType.Infantry, 50);
        Player.TechTokens = 3;

        Assert.Equal(24, TutorialBaseTriggers.CheckReminders(Player, TutorialController.IsTutorialBuilt));
        Player.PlayedEventsTutorial.Add(24);
        Assert.Equal(25, TutorialBaseTriggers.CheckReminders(Player, TutorialController.IsTutorialBuilt));
    }
}
