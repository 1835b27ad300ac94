using Revoduvev.Game.Allies.Ui;

namespace Revoduvev.Game.Tests.Allies;

/// <summary>Which send buttons glow for automatic sending, from the camps' state and the two stored settings.</summary>
public sealed class AutoSendGlowTests
{
    [Theory]
    [InlineData(true, false, false, 1, 1, AutoSendGlow.Both)]
    [InlineData(false, false, false, 1, 1, AutoSendGlow.Left)]
    [InlineData(true, false, false, 1, 0, AutoSendGlow.Left)]
    [InlineData(true, false, false, 1, null, AutoSendGlow.None)]
    [InlineData(true, false, true, 1, 1, AutoSendGlow.Left)]
    [InlineData(true, false, false, 0, 1, AutoSendGlow.Right)]
    [InlineData(true, true, false, 1, 1, AutoSendGlow.Right)]
    [InlineData(true, false, false, null, 1, AutoSendGlow.None)]
    [InlineData(false, false, false, 0, 1, AutoSendGlow.None)]
    [InlineData(true, false, false, 0, 0, AutoSendGlow.None)]
    public void The_first_rule_that_holds_picks_the_glow(bool unlocked, bool blockLeft, bool blockRight, int? left, int? right, AutoSendGlow glow)
    {
        Assert.Equal(glow, AutoSendGlowRule.Of(unlocked, blockLeft, blockRight, left, right));
    }
}
