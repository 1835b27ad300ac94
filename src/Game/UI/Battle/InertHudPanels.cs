namespace Revoduvev.Game.UI.Battle;

/// <summary>The powerups panel is not built yet and has nothing to hide; the tower and ally panels are the hub's; a tower being placed is cancelled by the placement service.</summary>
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
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.HideAllyPanel();
        }
    }

    public void ClosePowerupsPanelInstantly()
    {
    }

    public void StopTowerBeingPlacedWithoutChecks() => Towers.Placement.MoveTower.StopPlacementWithoutChecks();
}
