using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers;

/// <summary>Selecting a placed tower opens the tower panel on the side of the screen away from it.</summary>
public partial class TowerController : IPointerDownHandler, IPointerClickHandler
{
    public const string PanelLeft = "Left";
    public const string PanelRight = "Right";

    /// <summary>A time-based ability is being used: towers cannot be selected meanwhile.</summary>
    public static Func<bool> TimeBasedAbilityActive { get; set; } = static () => false;

    /// <summary>A press on the footprint of a placed tower while nothing is being placed opens its panel.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        GameController game = GameController.Instance;
        bool placing = game != null && game.placingTower;
        bool platform = game != null && game.flyingPlatformMode;
        if (beingPlaced || placing || !IsTowerBoundaryClicked(eventData) || TimeBasedAbilityActive() || platform)
        {
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ShowTowerPanel(this, SideFor(eventData.position.x));
        }
    }

    /// <summary>In the flying-platform mode a click on the footprint selects the tower.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && IsTowerBoundaryClicked(eventData))
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null && hub.ingameUi != null && hub.ingameUi.platformPositionPicker != null)
            {
                hub.ingameUi.platformPositionPicker.ClosePicker();
            }
            SelectThisTower();
        }
    }

    public void SelectThisTower()
    {
        if (beingPlaced)
        {
            return;
        }
        MoveTower.StopPlacementWithoutChecks();
        Camera? cam = Camera.main;
        float x = cam != null ? cam.WorldToScreenPoint(transform.position).x : 0f;
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ShowTowerPanel(this, SideFor(x));
        }
    }

    /// <summary>The press landed on an object with a tower footprint.</summary>
    public bool IsTowerBoundaryClicked(PointerEventData eventData)
    {
        GameObject? hit = eventData.pointerCurrentRaycast.gameObject;
        return hit != null && hit.GetComponent<towerBoundary>() != null;
    }

    /// <summary>Whether the tower panel shows this tower, told by their range circles.</summary>
    public bool RangeFromThisTower(TowerRange? range)
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        TowerController? shown = hub != null ? hub.towerPanel.ShownTower : null;
        return shown != null && shown.towerRange != null && towerRange != null && shown.towerRange.gameObject == towerRange.gameObject;
    }

    /// <summary>A tower on the right half gets its panel on the left, and the other way round.</summary>
    public static string SideFor(float screenX) => screenX > Screen.width / 2 ? PanelLeft : PanelRight;
}
