using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// Lets the player, once an end screen is up, fold it away and tap the towers still on the map:
/// the towers are lifted into the interface's drawing layer below the end screen, and put back.
/// </summary>
public class EndGameTowerClick : Revoduvev.Game.Core.MonoSingleton<EndGameTowerClick>
{
    public const string UiLayer = "UI";
    public const int TowersOrderInLayer = -3;
    public const int TowerPanelOrderInLayer = -2;
    public const int RightSidePanelOrderInLayer = -1;

    public List<VictoryTowerData> towers = new();

    /// <summary>The victory screen's canvas, whose order the lifted drawing is placed under (also while the defeat screen is up).</summary>
    public Canvas? victoryCanvas;

    public static void Run(Action<EndGameTowerClick> action)
    {
        EndGameTowerClick click = Instance;
        if (click != null)
        {
            action(click);
        }
    }

    public int VictoryOrder => victoryCanvas != null ? victoryCanvas.sortingOrder : 0;

    public void InitTowerClicking()
    {
        EndOfBattleServices.TowerPanel.IsVictoryLayeringActive = true;
        threeStarMissions missions = threeStarMissions.Instance;
        if (missions == null)
        {
            return;
        }
        foreach (IBattleTower tower in missions.towersInPlay)
        {
            var record = new VictoryTowerData { tower = tower };
            if (tower is Component c && c != null)
            {
                SortingGroup? group = c.GetComponent<SortingGroup>();
                if (group != null)
                {
                    record.sortingGroup = group;
                    record.sortingLayerName = group.sortingLayerName;
                    record.sortingOrderInLayer = group.sortingOrder;
                }
            }
            if (tower is TowerController t && t != null && t.reloadingSprite != null)
            {
                t.reloadingSprite.gameObject.SetActive(false);
            }
            towers.Add(record);
        }
    }

    public void EnableTowerClicking()
    {
        foreach (VictoryTowerData record in towers)
        {
            if (record.sortingGroup != null)
            {
                record.sortingGroup.sortingLayerName = UiLayer;
                record.sortingGroup.sortingOrder = VictoryOrder + TowersOrderInLayer;
            }
        }
    }

    public void DisableTowerClicking()
    {
        foreach (VictoryTowerData record in towers)
        {
            if (record.sortingGroup != null)
            {
                record.sortingGroup.sortingLayerName = record.sortingLayerName;
                record.sortingGroup.sortingOrder = record.sortingOrderInLayer;
            }
        }
    }

    public void FinishTowerClicking()
    {
        EndOfBattleServices.TowerPanel.DisableVictoryLayering();
        DisableTowerClicking();
    }
}
