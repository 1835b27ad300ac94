namespace Revoduvev.Game.UI.Battle;

/// <summary>No panels yet: nothing to hide or cancel.</summary>
public sealed class InertHudPanels : IHudPanels
{
    public void HideTowerPanel()
    {
    }

    public void HideAllyPanel()
    {
    }

    public void ClosePowerupsPanelInstantly()
    {
    }

    public void StopTowerBeingPlacedWithoutChecks()
    {
    }
}
