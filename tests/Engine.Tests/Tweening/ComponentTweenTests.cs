/*
 * Checks the tween shortcuts that start from a component, and the delayed call, against a fake
 * panel that holds an alpha and a position but draws nothing. Each test starts its tweens, runs
 * ten frames of 0.05 s at a time, which outlasts the 0.2 s and 0.3 s used here, and then reads the
 * components. The constructor resets the static frame loop and log first, since tests share both.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Tests.Animation;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Engine.Tests.Tweening;

/// <summary>A stand-in for a canvas group and an interface element's anchored position.</summary>
public sealed class FakePanel : Behaviour, IFadeable, IAnchoredPosition
{
    public float alpha { get; set; } = 1f;

    public Vector2 anchoredPosition { get; set; }
}

[Collection("Engine")]
public class ComponentTweenTests
{
    public ComponentTweenTests()
    {
        FrameLoop.Reset();
        Debug.ClearRecent();
    }

    [Fact]
    public void Fades_use_an_alpha_or_a_colour_and_refuse_anything_else()
    {
        var go = new GameObject("popup");
        FakePanel panel = go.AddComponent<FakePanel>();
        FakeSpriteView view = go.AddComponent<FakeSpriteView>();
        view.color = new Color(0.2f, 0.4f, 0.6f, 1f);

        panel.TweenFade(0f, 0.2f);
        view.TweenFade(0.4f, 0.2f);
        // A transform has neither an alpha nor a colour, so the call logs an error and hands back
        // a tween that is not active.
        Tweener<float> none = go.transform.TweenFade(0f, 0.2f);
        FrameLoop.Run(10, 0.05f);

        Assert.Equal(0f, panel.alpha);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.4f), view.color);
        Assert.False(none.IsActive());
        Assert.Contains(Debug.Recent, e => e.Type == LogType.Error && e.Message.Contains("no alpha"));
    }

    [Fact]
    public void Anchored_moves_and_colours_reach_their_ends()
    {
        var go = new GameObject("bar");
        FakePanel panel = go.AddComponent<FakePanel>();
        FakeSpriteView view = go.AddComponent<FakeSpriteView>();
        panel.anchoredPosition = new Vector2(5f, 5f);

        panel.TweenAnchorPosY(10f, 0.3f).SetRelative().SetUnscaled();
        view.TweenColor(Color.red, 0.3f);
        // Set after both tweens were made, so the scale counts as frames run: the unscaled move
        // ends at 5 + 10 = 15, while the colour stays white.
        Time.timeScale = 0f;
        FrameLoop.Run(10, 0.05f);

        Assert.Equal(new Vector2(5f, 15f), panel.anchoredPosition);
        Assert.Equal(Color.white, view.color);
        Assert.True(Tweens.IsTweening(view));
        Assert.Equal(1, view.KillTweens());
        Assert.False(Tweens.IsTweening(view));
    }

    [Fact]
    public void A_delayed_call_waits_on_its_clock()
    {
        int scaled = 0, real = 0;
        Tweens.DelayedCall(0.3f, () => scaled++);
        Tweens.DelayedCall(0.3f, () => real++, unscaled: true);
        Time.timeScale = 0f;
        FrameLoop.Run(10, 0.05f);
        Assert.Equal((0, 1), (scaled, real));

        // The scaled call waited with its time unspent and now fires; the real one must not fire
        // twice.
        Time.timeScale = 1f;
        FrameLoop.Run(10, 0.05f);
        Assert.Equal((1, 1), (scaled, real));
    }
}
