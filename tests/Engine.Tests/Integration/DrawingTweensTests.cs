using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Engine.Tests.Integration;

/// <summary>Tweens drive the drawing components through the animation target interfaces.</summary>
public sealed class DrawingTweensTests : EngineTestBase
{
    [Fact]
    public void FadeAndColourTweensReachTheSpriteRendererExactly()
    {
        var renderer = new GameObject("enemy").AddComponent<SpriteRenderer>();
        renderer.TweenFade(0f, 0.5f);
        Step(40);
        Assert.Equal(0f, renderer.color.a);

        renderer.TweenColor(Color.red, 0.25f);
        Step(20);
        Assert.Equal(Color.red, renderer.color);
    }
}
