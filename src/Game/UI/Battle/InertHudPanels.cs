namespace Revoduvev.Game.UI.Battle;

/// <summary>No panels yet: nothing to hide; a tower being placed is cancelled by the placement service.</summary>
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

    public void StopTowerBeingPlacedWithoutChecks() => Towers.Placement.MoveTower.StopPlacementWithoutChecks();
}
