using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>
/// The battle's placement service: may this tower stand here (its footprint cast against the map),
/// moving a dragged tower out of a blocked spot to the nearest free one close to the finger, the
/// slow fine drag of a tower waiting to be placed, and the end of a placement.
/// </summary>
public partial class MoveTower : MonoSingleton<MoveTower>
{
    public const float placeSnapDistance = 0.5f;
    public const float placeSnapPrecise = 0.2f;

    /// <summary>The tower waiting to be placed, or none.</summary>
    public TowerController? Tower;
    public float Speed = 0.15f;
    public bool isDragging;
    public Vector3 startingPosition;
    public Vector3 towerStartingPosition;
    public Vector3 Pos;
    public int guessSteps = 40;
    public float guessStepDistance = 0.01f;
    public bool isMovingFlyingPlatform;

    // PERF: every placement test casts into this one buffer; the walk may run 41 tests a frame.
    private readonly RaycastHit2D[] raycastHits = new RaycastHit2D[30];
    private Camera? mainCameraCached;

    /// <summary>The contact point of the blocking hit the last test kept.</summary>
    private Vector2 collisionPoint;

    /// <summary>A time-based ability is being used: the fine drag and the platform ignore the pointer.</summary>
    public static Func<bool> TimeBasedAbilityActive { get; set; } = static () => false;

    /// <summary>The placement test at the tower's position, straight down, with no debug outline.</summary>
    public bool CanPlaceTower(TowerController tower, out bool isUnderUI)
    {
        Vector3 p = tower.transform.position;
        return IsAllowedToPlaceTower(tower, new Vector2(p.x, p.y), out _, out isUnderUI, 0f, null, false);
    }

    /// <summary>
    /// Whether the tower's footprint may stand at a world point: nothing tagged "towerCannotPlace",
    /// on the interface layer or on blocked ground may overlap it, the tower's own footprint aside.
    /// <paramref name="collision"/> keeps the last blocking hit; <paramref name="drawShape"/> draws nothing here.
    /// </summary>
    public bool IsAllowedToPlaceTower(TowerController tower, Vector2 dragPosition, out Collider2D? collision, out bool isUnderUI, float distance = 0f, Vector2? direction = null, bool drawShape = false)
    {
        collision = null;
        isUnderUI = false;
        towerBoundary? boundary = tower.towerBoundary;
        Collider2D? footprint = boundary != null ? boundary.GetCollider() : null;
        if (boundary == null || footprint == null)
        {
            return true;
        }
        Vector3 scale = footprint.transform.lossyScale;
        Vector3 local = boundary.transform.localPosition;
        Vector2 origin = dragPosition + new Vector2((footprint.offset.x + local.x) * scale.x, (footprint.offset.y + local.y) * scale.y);
        Vector2 dir = direction ?? Vector2.zero;
        Bounds bounds = footprint.bounds;
        int count;
        if (footprint is CircleCollider2D)
        {
            float radius = MathF.Max(bounds.extents.x, bounds.extents.y);
            count = Physics2D.CircleCastNonAlloc(origin, radius, dir, raycastHits, distance);
        }
        else if (footprint is BoxCollider2D)
        {
            count = Physics2D.BoxCastNonAlloc(origin, new Vector2(bounds.size.x, bounds.size.y), 0f, dir, raycastHits, distance);
        }
        else
        {
            return true;
        }
        bool allowed = true;
        for (int i = 0; i < count; i++)
        {
            Collider2D? hit = raycastHits[i].collider;
            if (hit == null || hit.gameObject == boundary.gameObject)
            {
                continue;
            }
            GameObject go = hit.gameObject;
            bool onInterface = go.layer == LayerNumber.UI;
            if (go.CompareTag(towerBoundary.Tag) || onInterface || go.layer == LayerNumber.TileCollide)
            {
                collision = hit;
                collisionPoint = raycastHits[i].point;
                allowed = false;
                isUnderUI |= onInterface;
            }
        }
        return allowed;
    }

    public void DragWithSnapping(TowerController tower, Vector2 dragPosition, bool precisePlacing) =>
        DragWithSnapping(tower, dragPosition.x, dragPosition.y, precisePlacing);

    /// <summary>
    /// Moves the tower to the point, or walks it out of the obstacle: each step of 0.01 goes from the
    /// newest blocking hit towards the point, so the walk slides along an edge. A free spot farther
    /// than the tolerance is not taken and the tower stays, not placeable, at the point.
    /// </summary>
    public void DragWithSnapping(TowerController tower, float x, float y, bool precisePlacing)
    {
        var target = new Vector2(x, y);
        if (IsAllowedToPlaceTower(tower, target, out Collider2D? collision, out _))
        {
            tower.transform.position = new Vector3(x, y, 0f);
            return;
        }
        float tolerance = precisePlacing ? placeSnapPrecise : placeSnapDistance;
        Vector2 p = target;
        bool found = false;
        for (int i = 0; i < guessSteps && collision != null && !found; i++)
        {
            Vector2 d = target - collisionPoint;
            d = d.magnitude > 0.00001f ? d.normalized : Vector2.zero;
            p += d * guessStepDistance;
            bool allowed = IsAllowedToPlaceTower(tower, p, out collision, out _);
            found = allowed && Vector2.Distance(target, p) < tolerance;
        }
        tower.transform.position = found ? new Vector3(p.x, p.y, 0f) : new Vector3(x, y, 0f);
    }

    /// <summary>The point moved in just far enough that the tower's footprint lies wholly on screen.</summary>
    public Vector2 KeepOnScreen(TowerController tower, Vector2 point)
    {
        Camera? cam = GetMainCamera();
        if (cam == null)
        {
            return point;
        }
        Collider2D? footprint = tower.towerBoundary != null ? tower.towerBoundary.GetCollider() : null;
        float reach = footprint != null ? MathF.Max(footprint.bounds.extents.x, footprint.bounds.extents.y) : 0f;
        Vector3 c = cam.transform.position;
        float halfHeight = cam.orthographicSize;
        float halfWidth = halfHeight * cam.aspect;
        float x = Clamp(point.x, c.x - halfWidth + reach, c.x + halfWidth - reach);
        float y = Clamp(point.y, c.y - halfHeight + reach, c.y + halfHeight - reach);
        return new Vector2(x, y);
    }

    // A view narrower than the footprint keeps the middle rather than throwing.
    private static float Clamp(float v, float min, float max) => min > max ? (min + max) / 2f : Math.Clamp(v, min, max);

    public Camera? GetMainCamera()
    {
        if (mainCameraCached == null)
        {
            Camera? main = Camera.main;
            mainCameraCached = main != null ? main : null;
        }
        return mainCameraCached;
    }
}
