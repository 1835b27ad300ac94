/*
 * Implements IBattleInterface by appending a short text to one shared list for each call, so a
 * test can compare both the order and the number of requests. The two panel flags are set by the
 * test alone.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>Records what the battle core asked of the interface, in order.</summary>
internal sealed class FakeBattleInterface : IBattleInterface
{
    /// <summary>
    /// Tests compare these texts exactly, so rewording one breaks them. Clearing the list mid-test
    /// drops the setup calls.
    /// </summary>
    public readonly List<string> calls = new();

    public bool IsPowerupsPanelOpen { get; set; }

    public bool IsTowerPanelOpen { get; set; }

    public void SetSelectedSpeedButton(int speed) => calls.Add("button " + speed);

    public void FxPauseGame() => calls.Add("pause");

    public void FxResumeGame() => calls.Add("resume");


    /// <summary>
    /// Closing only records the call; IsPowerupsPanelOpen keeps its value.
    /// </summary>
    public void ClosePowerupsPanel() => calls.Add("close powerups");

    public void CloseTowerPanel() => calls.Add("close tower panel");

    public void OpenAllyPanelRight() => calls.Add("open right camp");

    public void CloseAllyPanel() => calls.Add("close ally panel");

    public void BlockPowerups() => calls.Add("block powerups");

    public void ShowCampLocked(bool left) => calls.Add("locked " + (left ? "left" : "right"));

    public void ShowRightCampUnlocked() => calls.Add("right unlocked");

    public void ShowCampaignPowerups() => calls.Add("campaign powerups");

    public void ShakeScreen() => calls.Add("shake");
}
