/*
 * Plays the base's lessons from start to finish and checks the records, scene changes, sorting and
 * laboratory state they leave behind. The constructor builds the player data, the content, a
 * canvas with the laboratory menu and the objects the lessons point at. A test then starts a
 * lesson by id with ShowTutorial and moves it on by pressing the overlay's button or raising the
 * static event the lesson waits for. An engine step has to pass before a test looks for objects or
 * components a finished lesson destroyed.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Laboratory;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The base's lessons from their own content records: the welcome into the first battle, and the laboratory.</summary>
public sealed class BaseLessonTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;
    private readonly TutorialController controller;
    private readonly TutorialBaseReference references;
    private readonly LabMenu lab;
    private readonly List<(string scene, float delay)> scenes = new();
    private readonly RecordingLab neighbours = new();

    /// <summary>
    /// The recording neighbours go in before the menu is built, and the content object must exist
    /// before its LabResearchTree is read. The manager and the content are marked to outlive scene
    /// loads. The player starts with the laboratory built and a single tech token, which the
    /// laboratory lesson spends on its first research.
    /// </summary>
    public BaseLessonTests()
    {
        LabServices.Neighbours = neighbours;
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData { isLabaratoryConstructed = true, TechTokens = 1 };
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
        Canvas canvas = new GameObject("BaseCanvas").AddComponent<Canvas>();
        lab = LabMenuBuilder.Build(canvas.transform, ScriptableObjectContainer.Instance.LabResearchTree);
        references = TutorialBaseScene.Add(lab);
        controller = references.GetComponent<TutorialController>()!;
        // With the startup panel component taken off, the lessons shown are the ones a test starts
        // itself through ShowTutorial.
        EngineObject.Destroy(references.GetComponent<Revoduvev.Game.Base.Startup.PanelControllerBaseScene>()!);
        references.ResearchLabBuilding = Rect("Laboratory", canvas.transform);
        references.ResearchLabConstructionPanel = Rect("BuildLab", canvas.transform);
        references.ResearchLabConstructBuildingButton = Rect("Build", references.ResearchLabConstructionPanel.transform);
        references.ResearchUpgradeButton = lab.researchButtonHolder;
        // ChangeScene is a static event: recording it keeps the requested scene and delay as a
        // pair, and Dispose has to unsubscribe the same method so that later tests do not call
        // into this instance.
        GameCommunicationManager.ChangeScene += Record;
    }

    public override void Dispose()
    {
        GameCommunicationManager.ChangeScene -= Record;
        LabServices.Reset();
        base.Dispose();
        folder.Dispose();
    }

    private void Record(string scene, float delay) => scenes.Add((scene, delay));

    private static GameObject Rect(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>().SetParent(parent, false);
        go.AddComponent<Image>();
        return go;
    }

    /// <summary>
    /// Invokes the button's click event directly, without any pointer input, so raycasters and
    /// sorting play no part in a press; those are asserted separately.
    /// </summary>
    private static void Press(TutorialMainScreenUIController? overlay) => overlay!.tutorialButton!.onClick.Invoke();

    [Fact]
    public void TheWelcomeIsRecordedAndThenTheFirstBattleStarts()
    {
        controller.ShowTutorial(0);
        var item = controller.GetComponent<TutorialItemGameIntroductionController>()!;
        Assert.StartsWith("Welcome to your base", item.tutorialUIObject!.tutorialDescriptionText!.text);
        Assert.Equal("TutorialPanelStartGame", item.tutorialUIObject.name.Replace("(Clone)", ""));

        // The welcome has two bubbles: the first press only moves to step 1, and no scene may be
        // requested yet.
        Press(item.tutorialUIObject);
        Assert.Equal(1, item.currentStepInTutorial);
        Assert.Empty(scenes);
        // The overlay is held in a local so that its destruction can still be checked after the
        // lesson has ended.
        TutorialMainScreenUIController last = item.tutorialUIObject;
        Press(last);
        Step();

        // The welcome is gone before the loading screen comes up.
        Assert.False(Revoduvev.Engine.Core.EngineObject.IsAlive(last));
        Assert.Equal(new[] { 0 }, manager.Player!.PlayedEventsTutorial);
        Assert.Equal(new[] { (SceneNames.Battle, 1.5f) }, scenes);
        // The preference counts levels from 1, so 1 selects the first battle.
        Assert.Equal(1, PlayerPrefs.GetInt("levelSelect"));
        Assert.Single(Logged("FTUE ANALYTICS step #: </color></b>3"));
        // With only the welcome recorded, the main menu still leads into the battle and not to the
        // base.
        Assert.Equal(SceneNames.Battle, Revoduvev.Game.App.Menu.MainMenuUIController.SceneToLoad(manager.Player.PlayedEventsTutorial));
    }

    [Fact]
    public void TheLaboratoryIsBuiltInTheLessonAndItsFirstResearchBought()
    {
        manager.Player!.PlayedEventsTutorial.AddRange(new[] { 0, 1 });
        controller.ShowTutorial(2);
        var item = controller.GetComponent<TutorialItemLabIntroController>()!;
        // The constructor set the flag to true, so false here shows that the lesson itself cleared
        // it.
        Assert.False(manager.Player.isLabaratoryConstructed, "the lesson builds it again");
        Assert.Equal(31, references.ResearchLabBuilding!.GetComponent<Canvas>()!.sortingOrder);
        Assert.NotNull(item.ResearchLabBuildingArrow);

        // The building is tapped: the laboratory is not built, so its construction panel opens.
        lab.ShowLab(0);
        Assert.False(lab.gameObject.activeSelf);
        TutorialItemLabIntroController.RaiseOnOpenResearchLab();
        Assert.Equal(1, item.currentStepInTutorial);
        Assert.False(item.tutorialUIObject!.HorizontalLayoutGroup!.gameObject.activeSelf);
        // The arrow on the construction button comes with a delay, so a full 60 frames are run
        // before it is looked for.
        Step(60);
        Assert.NotNull(item.ResearchLabConstructionButtonArrow);

        // The flag is set before the event because the lesson answers the event by opening the
        // laboratory, which stays closed while the flag is false.
        manager.Player.isLabaratoryConstructed = true;
        TutorialItemLabIntroController.RaiseOnResearchLabConstructed();
        Assert.Equal(2, item.currentStepInTutorial);
        Assert.True(lab.gameObject.activeSelf);
        Step(30);
        Assert.StartsWith("In the Laboratory", item.tutorialUIObject!.tutorialDescriptionText!.text);

        Press(item.tutorialUIObject);
        Assert.Equal(3, item.currentStepInTutorial);
        Assert.True(lab.researchButtonHolder!.GetComponent<Canvas>()!.overrideSorting);

        // A single click buys the research, closes the laboratory and records the lesson, with no
        // further press on the overlay.
        lab.ResearchButtonClick();
        Assert.True(manager.Player.researchUnlockedArray[0]);
        Assert.False(lab.gameObject.activeSelf);
        Assert.Equal(new[] { 0, 1, 2 }, manager.Player.PlayedEventsTutorial);
        // The screen's close restarts the bounce, then the lesson's end stops and starts it again.
        Assert.Equal(new[] { "start bounce", "stop bounce", "start bounce" }, neighbours.calls.TakeLast(3));
        Assert.Single(Logged("FTUE ANALYTICS step #: </color></b>9"));
        Assert.Single(Logged("FTUE ANALYTICS step #: </color></b>10"));
    }

    [Fact]
    public void TheCampaignAndPlatformMessagesEndOnTheirButton()
    {
        controller.ShowTutorial(3);
        var campaign = controller.GetComponent<TutorialItemExplainCampaignIntroController>()!;
        Press(campaign.tutorialUIObject);

        // The platform button is created only now, but before ShowTutorial(50), because that
        // lesson lifts it as it starts.
        references.FPButton = Rect("FlyingPlatform", lab.transform);
        controller.ShowTutorial(50);
        var platform = controller.GetComponent<TutorialItemFPUnlockInBase>()!;
        Assert.Equal(32, references.FPButton.GetComponent<Canvas>()!.sortingOrder);
        // The button is lifted to order 32 for show only: without a raycaster of its own it takes
        // no touches there, and the lesson ends on the overlay's button.
        Assert.Null(references.FPButton.GetComponent<GraphicRaycaster>());
        Press(platform.tutorialUIObject);

        Assert.Equal(new[] { 3, 50 }, manager.Player!.PlayedEventsTutorial);
        // The Canvas was added by the lesson and is gone one frame after its end, which returns
        // the button to its normal place in the sorting.
        Step();
        Assert.Null(references.FPButton.GetComponent<Canvas>());
    }

    /// <summary>
    /// Overrides just the two bounce calls and logs them into one list, so that their order
    /// relative to each other can be asserted.
    /// </summary>
    private sealed class RecordingLab : InertLabNeighbours
    {
        public readonly List<string> calls = new();

        public override void StopCampaignButtonBounce() => calls.Add("stop bounce");

        public override void ActivateCampaignButtonBounce() => calls.Add("start bounce");
    }
}
