/*
 * Tests how the tower panel scrolls sideways between pages and how long its vertical column
 * becomes. The sideways tests place the content by hand, call OnScroll as a drag would, then
 * release with StartAutoScrollBasedOnScrollSpeed and step frames until the movement has settled.
 * Page positions are negative multiples of the page width, since the content moves left to show
 * later pages.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

public class TowerPanelScrollTests : TowerPanelTestBase
{
    private HorizontalMagneticScrollWithIndicators Magnet => Panel.horizontalScroll!.scrollPanel!;

    private void SetX(float x)
    {
        var content = Magnet.horizontalScroll!.content!;
        content.anchoredPosition = new Vector2(x, content.anchoredPosition.y);
    }

    [Fact]
    public void WithTheMinorPageOffThereAreTwoPositionsAndTheNearestWinsTiesLow()
    {
        // Switching off page 2 removes its snap position, which leaves 0 and -w.
        Magnet.SetPanelActive(2, false);
        float w = Magnet.singlePanelWidth;
        Assert.Equal(new[] { 0f, -w }, Magnet.scrollXPositions);

        // Exactly halfway both pages are equally near and the lower index wins; one unit further
        // the second page is nearer.
        SetX(-w / 2f);
        Assert.Equal(0, Magnet.GetNearestScrollPositionIndex());
        SetX(-w / 2f - 1f);
        Assert.Equal(1, Magnet.GetNearestScrollPositionIndex());
    }

    [Theory]
    [InlineData(-100f, -5f, 0)]
    [InlineData(-250f, -5f, 1)]
    [InlineData(-100f, -30f, 1)]
    [InlineData(-300f, 30f, 0)]
    [InlineData(-480f, 30f, 1)]
    public void ADragSnapsToTheNearerPageUnlessItEndsInAFlick(float endX, float lastFrameMove, int page)
    {
        Magnet.SetPanelActive(2, true);
        // A fixed width keeps the theory's numbers valid whatever the layout gives. The snap
        // positions are derived from the width, so they have to be refreshed after it changes.
        Magnet.singlePanelWidth = 394f;
        Magnet.RefreshScrollXPositions();
        // The two OnScroll calls make the last move equal lastFrameMove. Ending at -100 after a
        // move of -5 is a slow drag and snaps to the nearer page 0, but after -30 it is a flick
        // and goes on to page 1. Ending at -300 after +30 flicks back to page 0, although page 1
        // is nearer.
        SetX(endX - lastFrameMove);
        Magnet.OnScroll();
        SetX(endX);
        Magnet.OnScroll();

        Magnet.StartAutoScrollBasedOnScrollSpeed();
        Frames(40);

        Assert.Equal(-394f * page, Magnet.horizontalScroll!.content!.anchoredPosition.x, 1);
        Assert.False(Magnet.IsAutoScrolling());
    }

    [Fact]
    public void AFlickTowardsASwitchedOffPageStays()
    {
        Magnet.SetPanelActive(2, false);
        float w = Magnet.singlePanelWidth;
        SetX(-w + 30f);
        Magnet.OnScroll();
        // The last move is -40, fast enough for a flick toward page 2. That page is off and has no
        // position, so the content must return to -w.
        SetX(-w - 10f);
        Magnet.OnScroll();

        Magnet.StartAutoScrollBasedOnScrollSpeed();
        Frames(40);

        Assert.Equal(-w, Magnet.horizontalScroll!.content!.anchoredPosition.x, 1);
    }

    [Fact]
    public void TheIndicatorOfThePageInViewIsLit()
    {
        Open(Tower());
        Magnet.ShowPanel(1);
        Assert.Equal(Color.white, Magnet.indicatorImages[1]!.color);
        Assert.Equal(Magnet.deselectedIndicatorColor, Magnet.indicatorImages[0]!.color);
    }

    // Without the targeting star only the pages remain and the column fits its view; the targeting row
    // sits just below the pages, and the stats run longer still.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void TheColumnEndsBelowItsLastShownRowAndTheArrowShowsWhenThereIsMore(bool targeting, bool stats, bool arrow)
    {
        // The level that unlocks targeting is read from the content, so the test still holds if
        // the content moves the gate.
        int gate = ScriptableObjectContainer.Instance.FeatureUnlocksByLevelScriptableObject.CanShowTargetingHolderInTowerPanel;
        Manager.Player!.SetCampaignStar(gate, targeting ? 3 : 0, false);
        Manager.Player.UserSettings!.ShowStatsInGame = stats ? 1 : 0;
        TowerController t = Tower();
        t.bulletDamage = 5f;
        t.fireRateTower = 1f;

        Open(t);

        RectTransform content = Panel.verticalScroll!.verticalScroll!.content!;
        RectTransform view = Panel.verticalScroll.verticalScroll.viewport!;
        Assert.Equal(arrow, Panel.verticalScroll.scrollArrowIndicator!.activeSelf);
        Assert.Equal(arrow, content.rect.height > view.rect.height);
        if (stats)
        {
            RectTransform box = (RectTransform)Panel.statsContainer!.transform;
            // Positions below the top are negative, so their signs are turned to get a depth: the
            // box's depth, plus the text's depth in the box, plus the text's height. The column
            // must reach that point but end less than 60 units beyond it.
            float textBottom = -box.anchoredPosition.y - Panel.statsText!.rectTransform.anchoredPosition.y + Panel.statsText.preferredHeight;
            Assert.True(textBottom <= content.rect.height, $"stats end at {textBottom}, the column at {content.rect.height}");
            Assert.True(content.rect.height - textBottom < 60f, "the column runs on past the stats");
        }
    }
}
