/*
 * Exercises a vertical ScrollRect through the position of its content. The constructor builds the
 * scene and steps once so that layout has given the content its height before a test reads or
 * moves it. Tests then set the position, velocity or snap target and read back anchoredPosition.y,
 * which is 0 at the top of the list and 800 at its end.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class ScrollRectTests : EngineTestBase
{
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    /// <summary>A 200-high view over a 1000-high list of ten 100-high rows, top aligned.</summary>
    public ScrollRectTests()
    {
        _ = new UIKit();
        Canvas canvas = UIKit.MakeCanvas();
        RectTransform view = UIKit.MakeRect("View", canvas.transform, 400f, 400f, 300f, 200f);
        scroll = UIKit.Add<ScrollRect>(view);
        scroll.horizontal = false;
        content = UIKit.MakeRect("Content", view, 0f, 0f, 0f, 0f);
        // Anchors and pivot sit on the view's top edge, so a positive y is the distance scrolled
        // down the list.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        content.sizeDelta = Vector2.zero;
        VerticalLayoutGroup layout = UIKit.Add<VerticalLayoutGroup>(content);
        layout.childForceExpandHeight = false;
        // The fitter takes the height from the rows' preferred heights, 10 × 100 = 1000.
        UIKit.Add<ContentSizeFitter>(content).verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 10; i++)
        {
            UIKit.Add<LayoutElement>(UIKit.MakeRect("Row" + i, content, 0f, 0f, 1f, 1f)).preferredHeight = 100f;
        }
        scroll.content = content;
        Step();
    }

    /// <summary>
    /// The offset is (1 - normalized) × (1000 - 200), so 0.5 gives 400.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 800f)]
    [InlineData(0.5f, 400f)]
    public void The_normalized_position_maps_to_the_content_offset(float normalized, float contentY)
    {
        scroll.verticalNormalizedPosition = normalized;

        Assert.Equal(contentY, content.anchoredPosition.y, 3);
        Assert.Equal(normalized, scroll.verticalNormalizedPosition, 4);
    }

    [Fact]
    public void Content_pulled_past_its_edge_springs_back_and_a_flick_coasts_to_a_stop()
    {
        // A negative y leaves a gap of 150 above the first row.
        content.anchoredPosition = new Vector2(0f, -150f);
        Step(60);
        Assert.Equal(0f, content.anchoredPosition.y, 1);

        content.anchoredPosition = Vector2.zero;
        scroll.velocity = new Vector2(0f, 600f);
        Step(10);
        float coasting = content.anchoredPosition.y;
        Assert.True(coasting > 50f);
        Step(300);
        Assert.Equal(Vector2.zero, scroll.velocity);
        Assert.True(content.anchoredPosition.y > coasting);
    }

    [Fact]
    public void Snapping_brings_a_row_to_the_middle_within_the_content()
    {
        // Row 5 has its middle 550 down; less half the view, 100, that is 450.
        scroll.SnapTo((RectTransform)content.GetChild(5));
        Assert.Equal(450f, content.anchoredPosition.y, 3);
        Assert.Equal(5, scroll.NearestChildIndex());

        // Row 9 would need 950 - 100 = 850, but the offset stops at 800.
        scroll.SnapTo((RectTransform)content.GetChild(9));
        Assert.Equal(800f, content.anchoredPosition.y, 3);
    }
}
