/*
 * Checks how interface elements adapt to the width-to-height ratio of the screen. Most tests pass
 * a ratio straight to Apply, so the result does not depend on the machine's real display. The
 * covered parts are element scale, tablet offsets, canvas matching, widening and the calendar's
 * cell size.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

public sealed class ScreenFitTests : EngineTestBase
{
    [Theory]
    [InlineData(1.6f, 0.7f)]
    [InlineData(1.7f, 0.8f)]
    [InlineData(16f / 9f, 0.8f)]
    [InlineData(1.9f, 0.9f)]
    [InlineData(2.1f, 1.1f)]
    [InlineData(21f / 9f, 1.2f)]
    [InlineData(2.4f, 1.2f)]
    public void APerAspectElementTakesTheScaleOfItsBucket(float aspect, float expected)
    {
        AspectRatioRectTransformChanger changer = Element(out RectTransform rt);
        changer.changeScalePerScreenAspect = true;
        // Differs from all five bucket scales, so a tablet value applied by mistake would show.
        // Ratio 1.6 takes the 16x10 scale, 1.7 and 16:9 the 16x9 one, 1.9 the 18x9, 2.1 the 20x9,
        // and 21:9 and 2.4 the 21x9.
        changer.scaleIfTablet = 0.5f;
        (changer.scale16x10, changer.scale16x9, changer.scale18x9, changer.scale20x9, changer.scale21x9) = (0.7f, 0.8f, 0.9f, 1.1f, 1.2f);

        changer.Apply(aspect);

        Assert.Equal(new Vector3(expected, expected, expected), rt.localScale);
    }

    /// <summary>
    /// The limit includes 1.334, so 4:3 (about 1.3333) is a tablet and 1.34 is not.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, true)]
    [InlineData(1.334f, true)]
    [InlineData(1.34f, false)]
    [InlineData(16f / 9f, false)]
    [InlineData(21f / 9f, false)]
    public void TabletsAreScreensUpTo1334WideAndOnlyTheyChange(float aspect, bool tablet)
    {
        AspectRatioRectTransformChanger changer = Element(out RectTransform rt);
        changer.scaleIfTablet = 0.8f;
        changer.changePositionIfTablet = true;
        changer.positionIfTablet = new Vector3(10f, 20f, 0f);
        changer.changeOffsetXIfTablet = true;
        changer.offsetX = new Vector2(30f, 40f);
        var scalerObject = new GameObject("Canvas");
        CanvasScaler scaler = scalerObject.AddComponent<CanvasScaler>();
        // Starts at a value other than the tablet's 0, so the test can tell an untouched scaler
        // from a changed one.
        scaler.matchWidthOrHeight = 0.5f;
        AspectRatioCanvasScaler fit = scalerObject.AddComponent<AspectRatioCanvasScaler>();
        fit.matchWidthOrHeightIfTablet = 0f;

        changer.Apply(aspect);
        fit.Apply(aspect);

        Assert.Equal(tablet, ScreenAspect.IsTablet(aspect));
        Assert.Equal(tablet ? 0.8f : 1f, rt.localScale.x);
        Assert.Equal(tablet ? 0f : 0.5f, scaler.matchWidthOrHeight);
        if (tablet)
        {
            Assert.Equal(30f, rt.offsetMin.x, 3);
            // The second number of offsetX is an inset from the right edge and is written negated:
            // 40 becomes an offsetMax.x of -40, while 30 goes to offsetMin.x as it stands.
            Assert.Equal(-40f, rt.offsetMax.x, 3);
        }
    }

    [Theory]
    [InlineData(4f / 3f, 0f)]
    [InlineData(16f / 9f, 0.5f)]
    public void AnOverlayCanvasKeepsItsWidthOnATablet(float aspect, float match)
    {
        // The canvas comes from the shell's own helper, so this also proves that the helper adds
        // both the scaler and its aspect component; a missing one fails on the next line.
        Canvas canvas = Revoduvev.Game.App.ShellUi.NewCanvas("Overlay", 10);
        canvas.GetComponent<AspectRatioCanvasScaler>()!.Apply(aspect);

        Assert.Equal(match, canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight);
    }

    [Fact]
    public void TheScalerWidensToTheScreensShapeAndTheCalendarHasSevenCells()
    {
        RectTransform rt = new GameObject("Wide").AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(100f, 300f);
        // Width is derived from height: 300 × 21/9 = 700, whatever the width was before.
        rt.gameObject.AddComponent<UIScaler>().Apply(21f / 9f);
        Assert.Equal(700f, rt.rect.width, 2);

        var go = new GameObject("Calendar");
        // Kept inactive until size, grid and resizer are all in place, because the resizer does
        // its work on activation. The 700 wide calendar then gives 700 / 7 = 100 for both sides of
        // a cell.
        go.SetActive(false);
        RectTransform calendar = go.AddComponent<RectTransform>();
        calendar.sizeDelta = new Vector2(700f, 400f);
        GridLayoutGroup grid = go.AddComponent<GridLayoutGroup>();
        go.AddComponent<DailyRewardsGridResizer>();
        go.SetActive(true);
        Assert.Equal(new Vector2(100f, 100f), grid.cellSize);
    }

    [Fact]
    public void OffPhonesTheApiLevelIsZero() => Assert.Equal(0, AndroidVersion.CheckAndroidVersion());

    /// <summary>
    /// Builds the element on an object that stays inactive, leaving the test's own Apply call to
    /// make the changes. The anchors span the whole parent, so offsetMin and offsetMax read as
    /// insets from its edges.
    /// </summary>
    private static AspectRatioRectTransformChanger Element(out RectTransform rt)
    {
        var go = new GameObject("Element");
        go.SetActive(false);
        rt = go.AddComponent<RectTransform>();
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        AspectRatioRectTransformChanger changer = go.AddComponent<AspectRatioRectTransformChanger>();
        return changer;
    }
}
