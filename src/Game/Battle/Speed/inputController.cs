using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Speed;

/// <summary>
/// Taps on the battle map: the camps open their panels, anything else closes the panels. Taps on
/// towers and on empty ground are left to the towers' own handlers.
/// </summary>
public class inputController : MonoBehaviour
{
    /// <summary>Every layer but 2 (ignore ray casts), 27 (factory range) and 31.</summary>
    public const int TapMask = ~((1 << 2) | (1 << LayerNumber.FactoryTowerRange) | (1 << 31));

    public override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || IsPointerOverUI())
        {
            return;
        }
        IBattleInterface ui = BattleServices.Interface;
        if (ui.IsPowerupsPanelOpen)
        {
            ui.ClosePowerupsPanel();
            return;
        }
        Camera? cam = Camera.main;
        if (cam == null)
        {
            return;
        }
        Vector3 world = cam.ScreenToWorldPoint(Input.mousePosition);
        HandleTap(new Vector2(world.x, world.y));
    }

    /// <summary>What a tap at a world point does (the zero-length ray of a tap is a point query).</summary>
    public void HandleTap(Vector2 point)
    {
        // A tap on a tower's footprint belongs to the tower (it selects itself), whatever reach or road lies under it too.
        if (Physics2D.OverlapPoint(point, 1 << LayerNumber.Tower) != null)
        {
            return;
        }
        Collider2D? hit = Physics2D.OverlapPoint(point, TapMask);
        if (BattleServices.Controller.flyingPlatformMode)
        {
            HandleClickFlyingPlatformMode(hit, point);
            return;
        }
        if (hit == null || hit.gameObject.layer == LayerNumber.Tower)
        {
            return;
        }
        GameObject go = hit.gameObject;
        switch (go.name)
        {
            case "LockedBase":
                if (!BattleServices.Controller.placingTower)
                {
                    BattleServices.Interface.OpenAllyPanelRight();
                }
                break;
            case "BaseLeft":
            case "BaseRight":
                BattleServices.Camps.ClickBase(go);
                break;
            default:
                BattleServices.Interface.CloseAllyPanel();
                BattleServices.Interface.CloseTowerPanel();
                break;
        }
    }

    public void HandleClickFlyingPlatformMode(Collider2D? hit, Vector2 point)
    {
        if (hit == null || hit.gameObject.layer == LayerNumber.Tower)
        {
            return;
        }
        if (BattleServices.Interface.IsTowerPanelOpen)
        {
            BattleServices.Interface.CloseTowerPanel();
        }
        else
        {
            BattleServices.Towers.StartMovingFlyingPlatform(new Vector3(point.x, point.y, 0f));
        }
    }

    /// <summary>The interface's event system reports the pointer over one of its elements (the desktop has no touches).</summary>
    public bool IsPointerOverUI()
    {
        EventSystem? events = EventSystem.current;
        return events != null && events.IsPointerOverGameObject();
    }

    public bool IsMousePositionInsideCamera(Vector3 position) => true;
}
