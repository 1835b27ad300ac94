namespace Revoduvev.Game.UI.Battle;

/// <summary>The hub's own panels: the tower and ally panels, the powerups panel; a tower being placed is cancelled by the placement service.</summary>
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
        Allies.Powerups.PowerupsPanel? panel = Allies.Powerups.PowerupsPanel.Current;
        if (panel != null)
        {
            panel.ClosePanelInstantly();
        }
    }

    public void StopTowerBeingPlacedWithoutChecks() => Towers.Placement.MoveTower.StopPlacementWithoutChecks();
}
