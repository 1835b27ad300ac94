using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first battle's neighbours: the buy bar and the tower being placed; the tower panel is still
/// to come, so no panel is ever open (its owner overrides those three).
/// </summary>
public class FirstBattleNeighbours : IFirstBattleNeighbours
{
    public const int HandgunTower = 0;
    public const int LastTowerKind = 25;

    public virtual void BlockTowersExceptHandgun()
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar == null)
        {
            return;
        }
        for (int i = HandgunTower + 1; i <= LastTowerKind && i < bar.blockTowers.Length; i++)
        {
            bar.blockTowers[i] = true;
        }
        bar.RefreshTowerButtons();
        if (bar.ScrollRect != null)
        {
            bar.ScrollRect.enabled = false;
        }
    }

    public virtual bool IsTowerBeingMoved
    {
        get
        {
            MoveTower mover = MoveTower.Instance;
            return mover != null && mover.Tower != null;
        }
    }

    public virtual void StopTowerBeingPlaced()
    {
        MoveTower mover = MoveTower.Instance;
        if (mover != null)
        {
            mover.DestroyPowerUpTower();
            mover.stopTowerBeingPlaced();
            return;
        }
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

    /// <summary>The handgun's button of the buy bar, once the bar has it.</summary>
    public static GameObject? HandgunButton()
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar == null)
        {
            return null;
        }
        foreach (towerButtonManager button in bar.towerButtons)
        {
            if (button != null && button.towerNum == HandgunTower)
            {
                return button.gameObject;
            }
        }
        return null;
    }
}
