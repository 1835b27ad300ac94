using Revoduvev.Engine.UI;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The read-only panel of the end-of-battle inspection, drawn between the towers and the end screen.</summary>
public partial class TowerPanel
{
    public bool IsVictoryLayeringActive { get; set; }

    public bool areButtonsDisabledAfterVictory;

    /// <summary>Canvas the inspection sorts on its own (the panel's root when unset).</summary>
    public Canvas? panelCanvas;

    /// <summary>During the inspection every button but close, and every toggle, is disabled once.</summary>
    public void OnOpenAnimationStarted()
    {
        if (!IsVictoryLayeringActive || areButtonsDisabledAfterVictory || towerPanel == null)
        {
            return;
        }
        areButtonsDisabledAfterVictory = true;
        foreach (Button b in towerPanel.GetComponentsInChildren<Button>(true))
        {
            if (b != closeButton)
            {
                b.interactable = false;
            }
        }
        foreach (Toggle t in towerPanel.GetComponentsInChildren<Toggle>(true))
        {
            t.interactable = false;
        }
    }

    public void OnOpenAnimationFinished()
    {
        if (!IsVictoryLayeringActive || panelCanvas == null)
        {
            return;
        }
        EndGameTowerClick click = EndGameTowerClick.Instance;
        panelCanvas.overrideSorting = true;
        panelCanvas.sortingLayerName = EndGameTowerClick.UiLayer;
        panelCanvas.sortingOrder = (click != null ? click.VictoryOrder : 0) + EndGameTowerClick.TowerPanelOrderInLayer;
    }

    public void DisableVictoryLayering()
    {
        IsVictoryLayeringActive = false;
        if (panelCanvas != null)
        {
            panelCanvas.overrideSorting = false;
        }
    }
}
