using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Game.UI.Battle.TowerPanel;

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

    public virtual bool IsTowerPanelOpen
    {
        get
        {
            TowerPanel? panel = TowerPanel.Current;
            return panel != null && panel.IsShown();
        }
    }

    /// <summary>Selects the first level of major path <paramref name="index"/>.</summary>
    public virtual void MajorUpgradeClick(int index)
    {
        TowerPanel? panel = TowerPanel.Current;
        if (panel != null)
        {
            panel.MajorUpgradeClick(new Vector2Int(index, 0));
        }
    }

    public virtual void HideTowerPanel()
    {
        TowerPanel? panel = TowerPanel.Current;
        if (panel != null)
        {
            panel.HideTowerPanel();
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.CloseTowerPanel();
        }
    }

    /// <summary>The tower panel's parts the upgrade step lifts, once the battle has the panel.</summary>
    public static void TakeTowerPanel(TutorialBattleReference r)
    {
        TowerPanel? panel = TowerPanel.Current;
        if (panel == null || r.TowerPanel != null)
        {
            return;
        }
        r.TowerPanel = panel.towerPanel != null ? panel.towerPanel : panel.gameObject;
        r.TowerPanelGraphicRaycaster = r.TowerPanel.GetComponent<Revoduvev.Engine.UI.GraphicRaycaster>();
        r.CloseTowerPanelButton = panel.closeButton;
        if (panel.majorUpgradeButton != null)
        {
            r.TowerUpgradeButton = panel.majorUpgradeButton.gameObject;
        }
    }

    /// <summary>The bomb's own icon in the ability bar, wherever the equipped abilities put it; none without a bomb.</summary>
    public static GameObject? BombSlot(GameObject? bar)
    {
        if (bar == null)
        {
            return null;
        }
        for (int i = 0; i < bar.transform.childCount; i++)
        {
            Transform child = bar.transform.GetChild(i);
            TimeBasedAbilityUIIcon? icon = child.GetComponent<TimeBasedAbilityUIIcon>();
            if (icon != null && icon.PowerupType == TimeBasedAbilities.Bomb)
            {
                return child.gameObject;
            }
        }
        return null;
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
