/*
 * Fulfils the ally panel's interface without buying anything: each request appends a line such as
 * "upgrade 3" or "refresh True" to calls, which therefore preserves their order.
 */
using Revoduvev.Game.Allies;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The ally panel's stand-in: the left camp, and purchases only remembered.</summary>
public sealed class InertAllyUpgradePanel : IAllyUpgradePanel
{
    public readonly List<string> calls = new();

    public AllyCamp SelectedCamp { get; set; } = AllyCamp.Left;

    public void Upgrade(int upgradeIndex) => calls.Add("upgrade " + upgradeIndex);

    public void DoUpgrade(int upgradeIndex) => calls.Add("do " + upgradeIndex);

    public void UpdateUi(bool keepConfirmation) => calls.Add("refresh " + keepConfirmation);
}
