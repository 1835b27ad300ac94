/*
 * Checks who may resume a battle when the guide, the info panel and the battle itself can all
 * pause it. The constructor registers a small battle scene, loads it and creates the guide over
 * it, so every test starts with its own running battle. The tests then open and close the panels
 * in different orders and read the pause state from GameSpeedController. The last two check which
 * enemy table the guide opens on for a battle's timeline.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial.Guide;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tests.Tutorial.Guide;

/// <summary>The guide and the info panel in a battle scene: each pauses a running battle and resumes only the pause it made.</summary>
public sealed class GuideBattlePauseTests : BattleTestBase
{
    private readonly GuideController guide;

    public GuideBattlePauseTests()
    {
        SceneManager.Register(SceneNames.Battle, () =>
        {
            new GameObject("Content").AddComponent<ScriptableObjectContainer>();
            new GameObject("Catalogue").AddComponent<abilityContainer>();
            new GameObject("Speed").AddComponent<GameSpeedController>();
            // Timeline 2 is what makes the Chinese table the expected one in the popup test below.
            new GameObject("Game").AddComponent<GameController>().timeline = 2;
            BattleHudBuilder.Build();
        });
        SceneManager.LoadScene(SceneNames.Battle);
        Step(3);
        Assert.Equal(SceneNames.Battle, SceneManager.GetActiveScene().name);
        guide = GuideOpener.Ensure();
    }

    private static bool Paused => GameSpeedController.Instance.IsTimePaused();

    private InfoPanel Info => guide.GuideInfoPanel!;

    private GuidePanel Guide => guide.GuidePopUpPanel!;

    /// <summary>
    /// The battle was paused before either panel opened, so neither of them owns the pause and
    /// closing both must not lift it.
    /// </summary>
    [Fact]
    public void Over_a_paused_battle_the_info_panel_then_its_guide_closed_again_leave_it_paused()
    {
        UIControllerBattle.Instance.PauseGameplay();
        GuideOpener.OpenInfoPanel("Laboratory");
        Info.GameGuideButton!.onClick.Invoke();
        Assert.True(Guide.IsShown());

        Guide.CloseGuide();
        Info.CloseInfoPanel();

        Assert.True(Paused);
    }

    /// <summary>
    /// The info panel makes the pause and the guide opens over it, so closing the guide changes
    /// nothing and closing the info panel resumes. Opened alone on the running battle, the guide
    /// owns the pause and ends it itself.
    /// </summary>
    [Fact]
    public void Over_a_running_battle_the_panel_that_paused_it_resumes_it_and_only_that_one()
    {
        Assert.False(Paused);
        GuideOpener.OpenInfoPanel("Laboratory");
        Assert.True(Paused);
        Info.GameGuideButton!.onClick.Invoke();

        Guide.CloseGuide();
        Assert.True(Paused);
        Info.CloseInfoPanel();
        Assert.False(Paused);

        Guide.OpenGuide("Abilities", GuideCategory.All);
        Assert.True(Paused);
        Guide.CloseGuide();
        Assert.False(Paused);
    }

    [Fact]
    public void The_battle_popups_open_the_guide_on_the_battle_worlds_enemy_table()
    {
        Assert.Equal("Chinese Enemies", PopupServices.Neighbours.IngameCurrentEnemiesGuideName);
        UIControllerBattle.Instance.wavesInfoMenu!.GuideButtonClick();

        Assert.True(Guide.IsShown());
        Assert.Equal("Chinese Enemies", Guide.GuideButtonsContainer!.SelectedButton!.guideItem!.Heading);
        Assert.Equal(GuideCategory.All, Guide.GuideCategoryPicker!.CurrentCategory);
    }

    /// <summary>
    /// Timeline 7 has no table of its own and falls back to the Gallic one, the same as timeline 1.
    /// Timeline 2 is covered by the popup test above.
    /// </summary>
    [Theory]
    [InlineData(0, "Alien Enemies")]
    [InlineData(1, "Gallic Enemies")]
    [InlineData(3, "Persian Enemies")]
    [InlineData(7, "Gallic Enemies")]
    public void The_battle_worlds_enemy_table_follows_the_timeline(int timeline, string heading)
    {
        Assert.Equal(heading, GuidePanel.GetIngameCurrentEnemiesGuideName(timeline));
    }
}
