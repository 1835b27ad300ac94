namespace Revoduvev.Game.UI.Battle;

/// <summary>The panels not built yet have nothing to hide; the tower panel is the hub's; a tower being placed is cancelled by the placement service.</summary>
public sealed class InertHudPanels : IHudPanels
{
    public void HideTowerPanel()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.HideTowerPanel();
        }
    }

    public void HideAllyPanel()
    {
    }

    public void ClosePowerupsPanelInstantly()
    {
    }

    public void StopTowerBeingPlacedWithoutChecks() => Towers.Placement.MoveTower.StopPlacementWithoutChecks();
}
