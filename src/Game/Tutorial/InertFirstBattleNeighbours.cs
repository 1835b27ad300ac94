using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial;

/// <summary>Stands in until the buy bar and the tower panel exist: no bar to block, no panel open.</summary>
public class InertFirstBattleNeighbours : IFirstBattleNeighbours
{
    public virtual void BlockTowersExceptHandgun()
    {
    }

    public virtual bool IsTowerBeingMoved => false;

    public virtual void StopTowerBeingPlaced()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.panels.StopTowerBeingPlacedWithoutChecks();
        }
    }

    public virtual bool IsTowerPanelOpen => false;

    public virtual void MajorUpgradeClick(int index)
    {
    }

    public virtual void HideTowerPanel()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.CloseTowerPanel();
        }
    }
}
