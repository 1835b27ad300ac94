/*
 * Checks when the ally camp menu slides down and up, by the player's arrow or by tower placement.
 * The constructor builds a game, the menu and the container that moves, and the helpers change the
 * placing flag and run frames until a slide is over. The menu's flags and the container's position
 * are then compared.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies;

public class AllyCampMenuTests : BattleTestBase
{
    private readonly GameController game;
    private readonly AllyCampMenuController menu;
    private readonly RectTransform container;

    public AllyCampMenuTests()
    {
        game = new GameObject("Game").AddComponent<GameController>();
        var root = new GameObject("Menu", typeof(RectTransform));
        menu = root.AddComponent<AllyCampMenuController>();
        container = new GameObject("Container", typeof(RectTransform)).GetComponent<RectTransform>()!;
        // The container starts in the upper position, matching a menu that counts as up.
        container.anchoredPosition = AllyCampMenuController.UpPosition;
        menu.AllyCampContainerTransform = container;
    }

    /// <summary>
    /// Runs whole frames of 1/60 second, so 0.5 gives 30 frames. That has to be longer than a
    /// slide.
    /// </summary>
    private void Seconds(float s)
    {
        for (int i = 0; i < (int)(s * 60f); i++)
        {
            FrameLoop.Step(1f / 60f);
        }
    }

    private void Placing(bool on)
    {
        game.placingTower = on;
        Seconds(0.5f);
    }

    [Fact]
    public void TheArrowSlidesTheMenuDownAndUpAndIsIgnoredMidSlide()
    {
        menu.SlideButton();
        Assert.True(menu.isInProcess);
        // This press comes mid-slide and must be lost. If it were queued or obeyed, the menu would
        // end up raised again.
        menu.SlideButton();
        Seconds(0.5f);

        Assert.False(menu.isUp);
        Assert.Equal(AllyCampMenuController.DownPosition, container.anchoredPosition);

        menu.SlideButton();
        Seconds(0.5f);

        Assert.True(menu.isUp);
        Assert.Equal(AllyCampMenuController.UpPosition, container.anchoredPosition);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void PlacementMovesTheMenuOnlyAfterTheSecondCampaignLevel(int secondLevelStars, bool staysUp)
    {
        // Index 1 is the second level. Without stars there the menu stays up during placement.
        Manager.Player!.levelsCompleteRome[1] = secondLevelStars;

        Placing(true);
        Assert.Equal(staysUp, menu.isUp);

        Placing(false);
        Assert.True(menu.isUp);
    }

    [Fact]
    public void AMenuThePlayerLoweredStaysDownAfterPlacement()
    {
        Manager.Player!.levelsCompleteRome[1] = 3;
        // Lowered by hand before placement begins, so the end of the placement must not raise it
        // as it does in the test above.
        menu.SlideButton();
        Seconds(0.5f);

        Placing(true);
        Placing(false);

        Assert.False(menu.isUp);
        Assert.True(menu.playerWantsItDown);
    }
}
