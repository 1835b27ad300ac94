/*
 * Checks the choice of the next loading tip and how long it stays. NextTip shows the counter's tip
 * and moves the counter on, so TipDelay, called afterwards, measures the tip before the counter.
 * Outdated, unset and negative counters and empty lists are covered for the pair.
 */
using Revoduvev.Game.App;

namespace Revoduvev.Game.Tests.App;

public sealed class GameTipsHelpersTests
{
    private static readonly string[] Tips = { "first tip", "second", "third one" };

    [Theory]
    [InlineData(0, "first tip", 1)]
    [InlineData(1, "second", 2)]
    [InlineData(2, "third one", 0)]
    // A counter stored for a longer list than today's wraps instead of crashing the change.
    [InlineData(5, "third one", 0)]
    [InlineData(7, "second", 2)]
    [InlineData(-1, "third one", 0)]
    public void NextTipShowsTheCountersTipAndMovesOn(int counter, string shown, int next)
    {
        int? value = counter;
        Assert.Equal(shown, GameTipsHelpers.NextTip(Tips, ref value));
        Assert.Equal(next, value);
    }

    [Fact]
    public void AnUnsetCounterShowsTheFirstTipAndStaysUnset()
    {
        int? counter = null;
        Assert.Equal("first tip", GameTipsHelpers.NextTip(Tips, ref counter));
        Assert.Null(counter);
    }

    [Fact]
    public void NoTipsShowNothingAndLeaveTheCounter()
    {
        int? counter = 4;
        Assert.Equal("", GameTipsHelpers.NextTip(Array.Empty<string>(), ref counter));
        Assert.Equal(4, counter);
        // With an empty or null list there is no length to measure, so the fixed delay is used.
        Assert.Equal(GameTipsHelpers.WrappedTipDelay, GameTipsHelpers.TipDelay(Array.Empty<string>(), 4, 0));
        Assert.Equal(GameTipsHelpers.WrappedTipDelay, GameTipsHelpers.TipDelay(null, null, 0));
    }

    /// <summary>
    /// The limits are inclusive: 50 battles still give the longest wait and 150 the middle one.
    /// </summary>
    [Theory]
    [InlineData(0, 4.8f)]
    [InlineData(50, 4.8f)]
    [InlineData(51, 3.5f)]
    [InlineData(150, 3.5f)]
    [InlineData(151, 2.3f)]
    public void AHundredCharacterTipWaitsByBattlesPlayed(int battles, float seconds)
    {
        string[] tips = { new('x', 100), "short" };
        // Counter 1 means that index 0, the tip of 100 characters, was just shown. At 0.048 s a
        // character that makes 4.8 s.
        Assert.Equal(seconds, GameTipsHelpers.TipDelay(tips, 1, battles), 3);
    }

    [Fact]
    public void TheWaitIsThreeSecondsRightAfterTheCounterWrapped()
    {
        // A counter of 0 gives the fixed three seconds, whatever the length of the last tip.
        Assert.Equal(3f, GameTipsHelpers.TipDelay(Tips, 0, 0));
    }

    [Fact]
    public void AnUnsetCounterWaitsForTheFirstTip()
    {
        Assert.Equal("first tip".Length * 0.048f, GameTipsHelpers.TipDelay(Tips, null, 0), 4);
    }

    [Fact]
    public void AStaleCounterWaitsForTheWrappedTip()
    {
        // Counter 5 on three tips: the tip just shown was index 4, i.e. "second" after wrapping.
        Assert.Equal("second".Length * 0.048f, GameTipsHelpers.TipDelay(Tips, 5, 0), 4);
    }
}
