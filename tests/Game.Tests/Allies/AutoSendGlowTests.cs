/*
 * Checks the glow in two stages. The first test feeds AutoSendGlowRule.Of plain values, and the
 * second builds the real panel and follows the same decision from the stored settings to the
 * effect objects.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Allies.Ui;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies;

/// <summary>Which send buttons glow for automatic sending, from the camps' state and the two stored settings.</summary>
public sealed class AutoSendGlowTests : BattleTestBase
{
    /// <summary>
    /// A null setting is not the same as 0. With the left on, a right setting of 0 still gives
    /// Left, but null gives None; the mirrored rows with a null left behave alike. A locked second
    /// camp or a blocked camp merely drops that side.
    /// </summary>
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

    [Fact]
    public void The_send_buttons_glow_as_the_ally_panels_switch_turns_automatic_sending_on_and_off()
    {
        var field = new AllyTestField();
        // Both settings start at 0 rather than null, so the panel begins with automatic sending
        // off.
        Manager.Player!.UserSettings = new GameSettings { AutosendAllies = 0, AutosendAlliesRightCamp = 0 };
        AllySendPanel panel = AllySendPanelBuilder.Build();
        Step();
        Assert.False(panel.allyAutoSendEffectLeft!.activeSelf);

        Manager.Player.UserSettings.AutosendAllies = 1;
        // Invoking the hook stands in for the panel's switch. No Step follows, so the glow has to
        // change within the call.
        Revoduvev.Game.UI.Battle.AllyPanel.AllyPanel.AutoSendEffect!.Invoke();
        Assert.True(panel.allyAutoSendEffectLeft.activeSelf);
        Assert.False(panel.allyAutoSendEffectRight!.activeSelf);

        // The right glow needs both the unlocked camp and its setting, so both are set before the
        // hook runs again.
        field.spawner.secondCampUnlocked = true;
        Manager.Player.UserSettings.AutosendAlliesRightCamp = 1;
        Revoduvev.Game.UI.Battle.AllyPanel.AllyPanel.AutoSendEffect!.Invoke();
        Assert.True(panel.allyAutoSendEffectLeft.activeSelf && panel.allyAutoSendEffectRight.activeSelf);
        Assert.Equal(AutoSendGlow.Both, panel.autoSendGlow);
    }
}
