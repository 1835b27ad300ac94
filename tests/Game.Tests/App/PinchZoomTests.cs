/*
 * Feeds made-up finger positions to the two pinch zoom components and checks the scale they reach.
 * The touch source is a function that reads the fingers field, so a test changes the touches by
 * assigning a new array and then stepping the loop. ApplyScale is also called directly, to check
 * that the point under the pointer stays in place and that the scale has a limit. NewZoom supplies
 * the content for the first two tests, and the third builds its own.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Zoom;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

public sealed class PinchZoomTests : EngineTestBase
{
    private Vector2[] fingers = Array.Empty<Vector2>();

    /// <summary>
    /// The lambda captures the field and not its present array, so each new assignment to fingers
    /// is seen at the next read.
    /// </summary>
    public PinchZoomTests() => TouchInput.Touches = () => fingers;

    public override void Dispose()
    {
        TouchInput.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The content is 400 by 200 and sits at (300, 200). The step at the end lets the component
    /// start before a test uses it.
    /// </summary>
    private static PinchZoom NewZoom(out RectTransform content)
    {
        content = new GameObject("Content").AddComponent<RectTransform>();
        content.sizeDelta = new Vector2(400f, 200f);
        content.localPosition = new Vector3(300f, 200f, 0f);
        PinchZoom zoom = content.gameObject.AddComponent<PinchZoom>();
        zoom.Target = content;
        Step();
        return zoom;
    }

    // Without a canvas, screen points are world points.
    private static Vector2 ScreenOf(RectTransform rt, Vector2 local)
    {
        Vector3 world = rt.TransformPoint(new Vector3(local.x, local.y, 0f));
        return new Vector2(world.x, world.y);
    }

    [Fact]
    public void ApplyScaleKeepsThePointUnderThePointerAndClampsAtTheEnds()
    {
        PinchZoom zoom = NewZoom(out RectTransform content);
        Vector2 point = ScreenOf(content, new Vector2(120f, -40f));
        RectTransformUtility.ScreenPointToLocalPointInRectangle(content, point, null, out Vector2 before);
        Rect r = content.rect;
        // The point is kept as a share of the rectangle because ApplyScale may move the pivot, and
        // local coordinates are measured from there. With a centred pivot, (120, -40) becomes 0.8
        // of the width and 0.3 of the height, and these shares still name the same spot
        // afterwards.
        var share = new Vector2((before.x - r.xMin) / r.width, (before.y - r.yMin) / r.height);

        zoom.ApplyScale(2f, point);
        Assert.Equal(2f, content.localScale.x);
        Rect after = content.rect;
        Vector2 samePoint = ScreenOf(content, new Vector2(after.xMin + share.x * after.width, after.yMin + share.y * after.height));
        Assert.True(Vector2.Distance(samePoint, point) < 0.01f, $"the zoom point {point} moved to {samePoint}");

        zoom.ApplyScale(7f, point);
        Assert.Equal(3f, zoom.scale);
        // The scale is now at its limit of 3. A further request around another point must change
        // nothing, neither position nor pivot, or the content would slide while its size stayed
        // the same.
        Vector3 position = content.localPosition;
        Vector2 pivot = content.pivot;
        zoom.ApplyScale(3.5f, ScreenOf(content, new Vector2(-50f, 30f)));
        Assert.Equal(position, content.localPosition);
        Assert.Equal(pivot, content.pivot);
        Assert.Equal(3f, content.localScale.x);
    }

    [Fact]
    public void APinchStartedWithAFingerOutsideTheScrollViewWaitsUntilBothAreInside()
    {
        PinchZoom zoom = NewZoom(out RectTransform content);
        RectTransform scroll = new GameObject("Scroll").AddComponent<RectTransform>();
        scroll.sizeDelta = new Vector2(200f, 200f);
        scroll.localPosition = content.localPosition;
        zoom.Scroll = scroll;
        Vector2 centre = ScreenOf(scroll, Vector2.zero);

        // The second finger is 500 away from the centre of a view only 200 wide, so the pinch may
        // not begin. It begins later, when both fingers are inside, without their having to be
        // lifted first.
        fingers = new[] { centre, centre + new Vector2(500f, 0f) };
        Step(3);
        Assert.False(zoom.startedZoom);
        fingers = new[] { centre + new Vector2(-50f, 0f), centre + new Vector2(50f, 0f) };
        Step(2);
        Assert.True(zoom.startedZoom);
        fingers = new[] { centre + new Vector2(-80f, 0f), centre + new Vector2(80f, 0f) };
        Step(2);
        // The gap has grown from 100 to 160, yet the expected scale is 1.125 and not the ratio of
        // 1.6. Fingers held still for the second step must not add to it.
        Assert.Equal(1.125f, zoom.scale, 3);
        fingers = new[] { centre };
        Step(2);
        Assert.False(zoom.startedZoom);
    }

    [Fact]
    public void TheSmoothPinchMayEndOneStepBelowItsMinimum()
    {
        var content = new GameObject("Content");
        PinchToZoomAndShrink pinch = content.AddComponent<PinchToZoomAndShrink>();
        (pinch.ContentObject, pinch.minScale, pinch.maxScale) = (content.transform, 0.95f, 2f);
        float gap = 400f;
        // The gap shrinks by 5 each step, from 400 down to 105 in the last one, so the pinch goes
        // on shrinking long enough to reach the minimum.
        for (int i = 0; i < 60; i++)
        {
            fingers = new[] { Vector2.zero, new Vector2(gap, 0f) };
            gap -= 5f;
            Step();
        }
        // One step is the fixed time step times the scaling rate. The scale has to end below 0.95,
        // but by no more than this amount; the extra 0.0001 allows for float rounding.
        float step = Revoduvev.Engine.Timing.Time.fixedDeltaTime * pinch._scalingRate;
        Assert.True(pinch._currentScale < pinch.minScale);
        Assert.True(pinch._currentScale >= pinch.minScale - step - 0.0001f);
        Assert.Equal(pinch._currentScale, content.transform.localScale.x);
    }
}
