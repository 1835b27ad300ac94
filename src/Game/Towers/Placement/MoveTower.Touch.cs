using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>
/// The fine drag: a tower waiting to be placed follows a finger anywhere on the screen at 15 % of
/// its travel, and lifting the finger places it (or ends the placement over the interface).
/// </summary>
public partial class MoveTower
{
    public override void Update()
    {
        if (!TimeBasedAbilityActive())
        {
            MoveOnTouch();
        }
    }

    public void MoveOnTouch()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.IsSellPowerUpTowerOpen)
        {
            return;
        }
        if (Tower != null && !Tower.isDragging && Input.touchCount > 0)
        {
            Touch touch = Input.GetTouch(0);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    isDragging = true;
                    startingPosition = ScreenToWorld(touch.position);
                    towerStartingPosition = Tower.transform.position;
                    break;
                case TouchPhase.Stationary:
                    return;
                case TouchPhase.Moved:
                    if (isDragging)
                    {
                        DragTower(touch.position);
                    }
                    break;
                case TouchPhase.Ended:
                    // Only a touch that began while the tower waited ends a fine drag: the release of
                    // the tap (or the drop) that brought the tower must not place it a second time.
                    bool began = isDragging;
                    isDragging = false;
                    if (began && EndFineDrag(Tower))
                    {
                        return;
                    }
                    break;
            }
        }
        HandlePlatformMovement();
    }

    /// <summary>The mouse form of the fine drag; nothing calls it, the mouse already stands in for touch 0.</summary>
    public void MoveOnMouse()
    {
        if (Tower == null || Tower.isDragging)
        {
            return;
        }
        if (Input.GetMouseButtonDown(0))
        {
            isDragging = true;
            startingPosition = ScreenToWorld(Input.mousePosition);
            towerStartingPosition = Tower.transform.position;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            EndFineDrag(Tower);
        }
        else if (Input.GetMouseButton(0) && isDragging)
        {
            DragTower(Input.mousePosition);
        }
    }

    /// <summary>One step of the fine drag: 15 % of the finger's travel, kept inside the screen's margins.</summary>
    public void DragTower(Vector2 screenPosition)
    {
        Camera? cam = GetMainCamera();
        if (Tower == null || cam == null)
        {
            return;
        }
        Vector3 f = ScreenToWorld(screenPosition);
        Vector3 target = towerStartingPosition + (f - startingPosition) * Speed;
        Vector3 viewport = cam.WorldToViewportPoint(target);
        Pos = new Vector3(Math.Clamp(viewport.x, 0.02f, 0.95f), Math.Clamp(viewport.y, 0.02f, 0.95f), viewport.z);
        Vector3 w = cam.ViewportToWorldPoint(Pos);
        DragWithSnapping(Tower, w.x, w.y, true);
    }

    /// <summary>Lifting the finger: over the interface or off screen the placement ends, else the tower is placed if it may stand.</summary>
    private bool EndFineDrag(TowerController tower)
    {
        CanPlaceTower(tower, out bool isUnderUI);
        if (isUnderUI || !tower.visible)
        {
            if (tower.powerUpTower)
            {
                UIControllerBattle hub = UIControllerBattle.Instance;
                if (hub != null)
                {
                    hub.OpenSellTowerPowerUp();
                }
            }
            TowerController.turnOffAllTowerBuffs();
            stopTowerBeingPlaced();
            return true;
        }
        tower.PlaceTower(false);
        return false;
    }

    /// <summary>Flying-platform mode: the platform follows the finger from now on, unless an ability is being used.</summary>
    public void StartMovingFlyingPlatform()
    {
        if (!TimeBasedAbilityActive())
        {
            isMovingFlyingPlatform = true;
        }
    }

    /// <summary>While steering, each frame with a touch sets the platform's target; the touch's end shows the click marker.</summary>
    public void HandlePlatformMovement()
    {
        if (!isMovingFlyingPlatform)
        {
            return;
        }
        Battle.Controller.GameController game = Battle.Controller.GameController.Instance;
        Modes.Platform.FlyingPlatform? platform = game != null ? game.flyingPlatformObject : null;
        if (Input.touchCount > 0 && platform != null)
        {
            platform.targetPosition = GetPlatformGoalPosition();
        }
        if (IsDragEnding())
        {
            isMovingFlyingPlatform = false;
            if (platform != null)
            {
                platform.ShowClickGraphics();
            }
        }
    }

    /// <summary>Touch 0 as a viewport point inside x 0.1..0.8 and y 0.15..0.75, back in the world.</summary>
    public Vector2 GetPlatformGoalPosition()
    {
        Camera? cam = GetMainCamera();
        if (cam == null || Input.touchCount == 0)
        {
            return Vector2.zero;
        }
        Vector3 v = cam.ScreenToViewportPoint(Input.GetTouch(0).position);
        Vector3 w = cam.ViewportToWorldPoint(new Vector3(Math.Clamp(v.x, 0.1f, 0.8f), Math.Clamp(v.y, 0.15f, 0.75f), v.z));
        return new Vector2(w.x, w.y);
    }

    public bool IsDragEnding() => Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended;

    public bool IsDragBeginning() => Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began;

    public bool IsClickingOrTouching() => Input.touchCount > 0;

    public Vector2 GetPointerScreenPosition() => Input.touchCount > 0 ? Input.GetTouch(0).position : Vector2.zero;

    /// <summary>A screen point on the map plane (depth 0).</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Camera? cam = GetMainCamera();
        if (cam == null)
        {
            return Vector3.zero;
        }
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
        return new Vector3(w.x, w.y, 0f);
    }
}
