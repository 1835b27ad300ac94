/*
 * Starts tweens on a sprite renderer and on interface components, steps past their duration and
 * compares the results without tolerance, so a finished tween must land on its end value exactly.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.Integration;

/// <summary>Tweens drive the drawing components through the animation target interfaces.</summary>
public sealed class DrawingTweensTests : EngineTestBase
{
    [Fact]
    public void FadeAndColourTweensReachTheSpriteRendererExactly()
    {
        var renderer = new GameObject("enemy").AddComponent<SpriteRenderer>();
        renderer.TweenFade(0f, 0.5f);
        // 0.5 s take 30 frames at 1/60 s each, so 40 are enough to finish.
        Step(40);
        Assert.Equal(0f, renderer.color.a);

        // The fade left alpha at 0, so matching red means that this tween brings alpha back to 1
        // too.
        renderer.TweenColor(Color.red, 0.25f);
        Step(20);
        Assert.Equal(Color.red, renderer.color);
    }

    [Fact]
    public void InterfaceWidgetsAreTweenTargets()
    {
        var panel = new GameObject("panel", typeof(RectTransform));
        var group = panel.AddComponent<CanvasGroup>();
        var image = panel.AddComponent<Image>();
        var rect = (RectTransform)panel.transform;

        group.TweenFade(0.25f, 0.2f);
        image.TweenColor(Color.blue, 0.2f);
        rect.TweenAnchorPos(new Vector2(40f, -20f), 0.2f);
        // The three tweens run side by side on one object for 12 frames.
        Step(20);

        Assert.Equal(0.25f, group.alpha);
        Assert.Equal(Color.blue, image.color);
        Assert.Equal(new Vector2(40f, -20f), rect.anchoredPosition);
    }
}
