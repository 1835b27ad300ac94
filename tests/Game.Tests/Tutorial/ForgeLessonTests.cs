using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The tower forge lesson in the base scene.</summary>
public sealed class ForgeLessonTests : GoldMineKit
{
    private static int Infantry => (int)Enums.TokenForgeItems.InfantryTokenForgeToken;

    private TutorialItemTowerForgeController Show()
    {
        Player.PlayedEventsTutorial.AddRange(Enumerable.Range(0, 13).Concat(new[] { 15, 16, 19 }));
        Player.levelsCompleteRome[BasePlayer.Unlocks.unlockTowerForge] = 1;
        InitPlayer(Manager);
        BaseScene.Build();
        Step(3);
        TutorialController.Instance.ShowTutorial(13);
        return TutorialController.Instance.GetComponent<TutorialItemTowerForgeController>()!;
    }

    [Theory]
    [InlineData(4, 14)]
    [InlineData(10, 20)]
    [InlineData(11, 11)]
    public void Building_the_forge_tops_the_infantry_tokens_up_to_eleven_or_more(int held, int after)
    {
        Player.SetTowerForgeTokens(Infantry, held);
        TutorialItemTowerForgeController lesson = Show();
        Assert.False(Player.TowerForgeCreated);

        UIControllerBase.Instance.TowerForgePanel!.OpenPopUp();
        Step();

        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.Equal(after, Player.GetTowerForgeToken(Infantry));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 4)]
    public void A_forge_already_worked_on_ends_at_the_explanation(int pathLevel, int lastStep)
    {
        Player.TFpath1[0] = pathLevel;
        TutorialItemTowerForgeController lesson = Show();
        UIControllerBase hub = UIControllerBase.Instance;
        hub.TowerForgePanel!.OpenPopUp();
        Step();
        hub.BuildTowerForgePanelPopUp!.UpgradeBuilding();
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.True(Player.TowerForgeCreated);

        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Assert.Equal(3, lesson.currentStepInTutorial);
        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Step();

        Assert.Equal(lastStep, lesson.currentStepInTutorial);
        Assert.Equal(lastStep == 3, Player.PlayedEventsTutorial.Contains(13));
        if (lastStep == 4)
        {
            Assert.NotNull(TutorialBaseReference.Instance.TowerForgePanelResearchButton!.GetComponent<Revoduvev.Engine.UI.GraphicRaycaster>());
            TutorialItemTowerForgeController.RaiseOnTowerForgeUpgraded();
            Step();
            Assert.Contains(13, Player.PlayedEventsTutorial);
        }
        Assert.Equal(1, Player.PlayedEventsTutorial.Count(id => id == 13));
    }

    [Fact]
    public void Leaving_the_base_at_the_first_step_leaves_the_forge_built_and_the_lesson_done()
    {
        Show();
        Assert.False(Player.TowerForgeCreated);

        EngineObject.Destroy(TutorialController.Instance.gameObject);
        Step();

        Assert.True(Player.TowerForgeCreated);
        Assert.Contains(13, Player.PlayedEventsTutorial);
    }
}
