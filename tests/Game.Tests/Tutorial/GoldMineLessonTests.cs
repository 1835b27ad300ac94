using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The gold mine lesson in the base scene as the base's start-up shows it.</summary>
public sealed class GoldMineLessonTests : GoldMineKit
{
    private TutorialItemGoldMineIntroController StartBase()
    {
        Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3 });
        InitPlayer(Manager);
        BaseScene.Build();
        for (int i = 0; i < 10 && Lesson() == null; i++)
        {
            Step();
        }
        return Lesson()!;
    }

    private static TutorialItemGoldMineIntroController? Lesson()
    {
        TutorialController controller = TutorialController.Instance;
        return controller == null ? null : controller.GetComponent<TutorialItemGoldMineIntroController>();
    }

    [Fact]
    public void The_base_leads_from_an_unbuilt_mine_to_collecting_its_first_gold()
    {
        Record.CurrentItems = 40;
        TutorialItemGoldMineIntroController lesson = StartBase();
        Assert.NotNull(lesson);

        // Whatever stood before, the lesson starts from an unbuilt mine holding 15.
        Assert.False(Record.IsBuildingConstructed);
        Assert.Equal(15, Record.CurrentItems);
        TutorialBaseReference r = TutorialBaseReference.Instance;
        Assert.NotNull(r.GoldMineBuilding!.GetComponent<GraphicRaycaster>());

        UIControllerBase hub = UIControllerBase.Instance;
        GoldMinePopUp popup = hub.GoldMinePopUpPanelPopUp!;
        popup.OpenGoldMinePopUp();
        Step();
        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.True(hub.BuildGoldMinePanelPopUp!.IsOpen);
        Assert.NotNull(r.GoldMineConstructBuildingButton!.GetComponent<GraphicRaycaster>());
        Assert.Null(lesson.GoldMineConstructionButtonArrow);
        RunSeconds(0.75f);
        Assert.NotNull(lesson.GoldMineConstructionButtonArrow);

        hub.BuildGoldMinePanelPopUp.UpgradeBuilding();
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.True(Record.IsBuildingConstructed);
        Assert.True(popup.IsShown);
        Assert.NotNull(r.CollectGoldButton!.GetComponent<GraphicRaycaster>());
        // The popup opened by itself; opening it raises the build event, which no longer moves the lesson.
        popup.OpenGoldMinePopUp();
        Assert.Equal(2, lesson.currentStepInTutorial);

        int gold = Player.GoldCoins;
        popup.ClaimGold();
        Step();

        Assert.Equal(gold + 15, Player.GoldCoins);
        Assert.Contains(15, Player.PlayedEventsTutorial);
        Assert.Null(Lesson());
        Assert.Null(r.CollectGoldButton.GetComponent<GraphicRaycaster>());
        Assert.Null(r.GoldMinePanel!.GetComponent<Canvas>());
    }
}
