using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class RectLayoutTests : EngineTestBase
{
    private static readonly Vector3[] corners = new Vector3[4];

    public RectLayoutTests() => _ = new UIKit();

    public override void Dispose()
    {
        Screen.SetResolution(1280, 720);
        base.Dispose();
    }

    private static Rect ScreenRect(RectTransform rt)
    {
        rt.GetWorldCorners(corners);
        return Rect.MinMaxRect(corners[0].x, corners[0].y, corners[2].x, corners[2].y);
    }

    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta; then the expected rect (x, y, w, h, origin bottom left) at 1280x720 and at 1920x1080.
    public static TheoryData<float[], float[], float[]> Cases => new()
    {
        // Centred.
        { new[] { .5f, .5f, .5f, .5f, .5f, .5f, 0f, 0f, 100f, 50f }, new[] { 590f, 335f, 100f, 50f }, new[] { 910f, 515f, 100f, 50f } },
        // Top right corner, pivot at its own top right, 10 in from the right and 20 down.
        { new[] { 1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f }, new[] { 1170f, 650f, 100f, 50f }, new[] { 1810f, 1010f, 100f, 50f } },
        // Stretched both ways with offsets 10/20 and 30/40 (set below through sizeDelta and position).
        { new[] { 0f, 0f, 1f, 1f, .5f, .5f, -10f, -10f, -40f, -60f }, new[] { 10f, 20f, 1240f, 660f }, new[] { 10f, 20f, 1880f, 1020f } },
        // Stretched along the bottom, pivot at the bottom, 5 up.
        { new[] { 0f, 0f, 1f, 0f, .5f, 0f, 0f, 5f, -20f, 60f }, new[] { 10f, 5f, 1260f, 60f }, new[] { 10f, 5f, 1900f, 60f } },
        // Left middle with the pivot at the left edge.
        { new[] { 0f, .5f, 0f, .5f, 0f, .5f, 30f, 0f, 200f, 100f }, new[] { 30f, 310f, 200f, 100f }, new[] { 30f, 490f, 200f, 100f } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_and_pivot_place_the_rect_at_both_screen_sizes(float[] setup, float[] at720, float[] at1080)
    {
        Canvas canvas = UIKit.MakeCanvas();
        var go = new Revoduvev.Engine.Core.GameObject("Box");
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(canvas.transform, false);
        rt.anchorMin = new Vector2(setup[0], setup[1]);
        rt.anchorMax = new Vector2(setup[2], setup[3]);
        rt.pivot = new Vector2(setup[4], setup[5]);
        rt.anchoredPosition = new Vector2(setup[6], setup[7]);
        rt.sizeDelta = new Vector2(setup[8], setup[9]);

        foreach ((int w, int h, float[] expected) in new[] { (1280, 720, at720), (1920, 1080, at1080) })
        {
            Screen.SetResolution(w, h);
            Canvas.ForceUpdateCanvases();
            Rect r = ScreenRect(rt);
            Assert.Equal(expected[0], r.x, 3);
            Assert.Equal(expected[1], r.y, 3);
            Assert.Equal(expected[2], r.width, 3);
            Assert.Equal(expected[3], r.height, 3);
        }
    }

    [Fact]
    public void Offsets_are_the_corners_relative_to_the_anchors_and_setting_them_builds_nothing()
    {
        Canvas canvas = UIKit.MakeCanvas();
        RectTransform rt = UIKit.MakeRect("Box", canvas.transform, 0f, 0f, 10f, 10f);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(10f, 20f);
        rt.offsetMax = new Vector2(-30f, -40f);
        Canvas.ForceUpdateCanvases();

        Assert.Equal(Rect.MinMaxRect(10f, 20f, 1250f, 680f), ScreenRect(rt));
        Assert.Equal(new Vector2(10f, 20f), rt.offsetMin);
        Assert.Equal(new Vector2(-30f, -40f), rt.offsetMax);

        // Side panels slide by setting anchors every frame: a set builds nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            rt.anchorMin = new Vector2(0f, i * 0.01f);
            rt.anchorMax = Vector2.one;
            rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(-40f, -60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector2(0f, 9 * 0.01f), rt.anchorMin);
    }

    [Fact]
    public void A_position_set_directly_becomes_the_anchored_position_and_reparenting_keeps_the_chosen_pose()
    {
        Canvas canvas = UIKit.MakeCanvas();
        RectTransform panel = UIKit.MakeRect("Panel", canvas.transform, 200f, 200f, 200f, 200f);
        RectTransform item = UIKit.MakeRect("Item", canvas.transform, 0f, 0f, 20f, 20f);
        Canvas.ForceUpdateCanvases();

        item.position = new Vector3(300f, 400f, 0f);
        Assert.Equal(new Vector2(300f, 400f), item.anchoredPosition);

        // Keeping the world pose: the anchored position is measured from the new parent.
        item.SetParent(panel, true);
        Assert.Equal(new Vector3(300f, 400f, 0f), item.position);
        Assert.Equal(new Vector2(300f, 400f) - new Vector2(100f, 100f), item.anchoredPosition);

        // Keeping the local pose: the anchored position stays and the rect moves with its new parent.
        Vector2 anchored = item.anchoredPosition;
        item.SetParent(canvas.transform, false);
        Assert.Equal(anchored, item.anchoredPosition);
    }

    // The frame's walk steps only into rects that moved since it last saw them: however a rect is
    // reached, a position set on it directly is taken as its anchored position by the next walk, so
    // a later resize of its parent carries it along its anchor (the top right corner here).
    [Theory]
    [InlineData("shown")]
    [InlineData("moved twice")]
    [InlineData("hidden")]
    [InlineData("copied")]
    [InlineData("under a moved parent")]
    public void A_rect_moved_directly_is_taken_up_by_the_next_frame_walk(string how)
    {
        Canvas canvas = UIKit.MakeCanvas();
        RectTransform panel = UIKit.MakeRect("Panel", canvas.transform, 200f, 200f, 200f, 200f);
        RectTransform item = UIKit.MakeRect("Item", panel, 0f, 0f, 10f, 10f);
        item.anchorMin = Vector2.one;
        item.anchorMax = Vector2.one;
        Canvas.ForceUpdateCanvases();
        _ = item.position;
        if (how == "copied")
        {
            panel = Revoduvev.Engine.Core.EngineObject.Instantiate(panel, canvas.transform);
            item = (RectTransform)panel.GetChild(0);
            Canvas.ForceUpdateCanvases();
        }
        if (how == "hidden")
        {
            panel.gameObject.SetActive(false);
        }
        if (how == "moved twice")
        {
            item.localPosition = new Vector3(-20f, -20f, 0f);
            Canvas.ForceUpdateCanvases();
            _ = item.position;
        }
        if (how == "under a moved parent")
        {
            panel.localPosition = new Vector3(210f, 200f, 0f);
            Canvas.ForceUpdateCanvases();
            _ = item.position;
        }
        item.localPosition = new Vector3(50f, 60f, 0f);
        Canvas.ForceUpdateCanvases();

        panel.sizeDelta = new Vector2(300f, 300f);

        // Anchored at (50, 60) - (100, 100) before the resize, so at (150, 150) + (-50, -40) after it.
        Assert.Equal(new Vector3(100f, 110f, 0f), item.localPosition);
    }

    [Theory]
    [InlineData(1280, 720, 0f, 2f / 3f)]
    [InlineData(1280, 720, 1f, 2f / 3f)]
    [InlineData(1280, 1024, 0f, 2f / 3f)]
    [InlineData(1280, 1024, 1f, 0.9481481f)]
    [InlineData(1280, 1024, 0.5f, 0.7950222f)]
    [InlineData(3840, 2160, 0.5f, 2f)]
    public void The_scaler_blends_width_and_height_in_log_space(int w, int h, float match, float expected)
    {
        float scale = CanvasScaler.ComputeScale(new Vector2(w, h), new Vector2(1920f, 1080f), CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, match);
        Assert.Equal(expected, scale, 4);
    }

    [Fact]
    public void A_scaled_canvas_covers_the_screen_in_reference_units()
    {
        Canvas canvas = UIKit.MakeCanvas();
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1920f, 1080f);
        scaler.matchWidthOrHeight = 1f;
        RectTransform corner = UIKit.MakeRect("Corner", canvas.transform, 0f, 0f, 192f, 108f);
        corner.pivot = Vector2.zero;
        Canvas.ForceUpdateCanvases();

        Assert.Equal(new Vector2(1920f, 1080f), canvas.rectTransform.rect.size);
        Assert.Equal(Rect.MinMaxRect(0f, 0f, 128f, 72f), ScreenRect(corner));
    }
}
