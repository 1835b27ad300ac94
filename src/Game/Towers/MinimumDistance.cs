using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The inner circle a tower cannot shoot into: enemies wholly inside it leave the tower's list and
/// come back (to the front, or to the end) once they are out of it again.
/// </summary>
public class MinimumDistance : MonoBehaviour
{
    public TowerController? TowerController;
    public SpriteRenderer? SpriteRenderer;
    public CircleCollider2D? MinimumDistanceCollider;
    public List<EnemyController> EnemiesInMinimumRangeList = new();

    public override void Start()
    {
        if (SpriteRenderer == null)
        {
            SpriteRenderer = GetComponent<SpriteRenderer>();
        }
        if (MinimumDistanceCollider == null)
        {
            MinimumDistanceCollider = GetComponent<CircleCollider2D>();
        }
    }

    public void showRangeCircle() => SetShown(true);

    public void hideRangeCircle() => SetShown(false);

    private void SetShown(bool shown)
    {
        if (SpriteRenderer != null)
        {
            SpriteRenderer.enabled = shown;
        }
    }

    private CircleCollider2D? Circle => MinimumDistanceCollider != null ? MinimumDistanceCollider : GetComponent<CircleCollider2D>();

    /// <summary>Whether the enemy's collider touches the inner circle.</summary>
    public bool Touches(EnemyController enemy)
    {
        CircleCollider2D? circle = Circle;
        Collider2D? body = enemy.childCollider;
        return circle != null && body != null && circle.IsTouching(body);
    }

    /// <summary>The target circle lies wholly inside the main circle.</summary>
    public static bool IsInsideMinimumRange(CircleCollider2D mainObject, CircleCollider2D target) =>
        IsInside(mainObject.bounds.center, Radius(mainObject), target);

    /// <summary>The target circle lies wholly inside the circle at <paramref name="c1"/> of radius <paramref name="r1"/> (the inner circle, measured once a frame).</summary>
    private static bool IsInside(Vector2 c1, float r1, CircleCollider2D target) => IsInside(c1, r1, target.bounds.center, target);

    /// <summary>As above, with the target's centre <paramref name="c2"/> already read.</summary>
    private static bool IsInside(Vector2 c1, float r1, Vector2 c2, CircleCollider2D target)
    {
        float distance = Vector2.Distance(c1, c2);
        // A radius is never negative: a centre beyond the edge is out whatever its size, and most
        // enemies in range are, so their scale is not read.
        if (distance > r1)
        {
            return false;
        }
        return distance + Radius(target) <= r1;
    }

    private static float Radius(CircleCollider2D circle) => circle.radius * MaxScale(circle.transform);

    private static float MaxScale(Transform t)
    {
        // Read once: an artillery piece tests a few hundred enemies a frame.
        Vector3 scale = t.lossyScale;
        return Mathf.Max(Mathf.Abs(scale.x), Mathf.Abs(scale.y));
    }

    /// <summary>
    /// Where the circle's centre lies now (the centre of its bounds). An enemy's body sits at its
    /// unit's origin with no offset: then that is the unit's position, read without working out
    /// the turning body's own pose, for the forty-odd artillery pieces that test every enemy in
    /// reach each frame.
    /// </summary>
    internal static Vector2 CentreOf(CircleCollider2D circle) => CentreOf(circle, circle.transform);

    /// <summary>As above, with the circle's transform <paramref name="t"/> already at hand.</summary>
    private static Vector2 CentreOf(CircleCollider2D circle, Transform t)
    {
        Vector2 offset = circle.offset;
        Transform? unit = t.parent;
        Vector3 local = t.localPosition;
        if (unit != null && offset.x == 0f && offset.y == 0f && local.x == 0f && local.y == 0f && local.z == 0f)
        {
            return unit.position;
        }
        return t.TransformPoint(new Vector3(offset.x, offset.y, 0f));
    }

    // The inner circle's centre and radius for this frame's tests, measured at the first one.
    private bool measured;
    private Vector2 innerCenter;
    private float innerRadius;

    /// <param name="circle">The inner circle, known to be alive (it is looked up once an update).</param>
    private bool WhollyInside(CircleCollider2D circle, EnemyController enemy)
    {
        var body = enemy.childCollider as CircleCollider2D;
        if (!EngineObject.IsAlive(body))
        {
            return false;
        }
        if (!measured)
        {
            innerCenter = circle.bounds.center;
            innerRadius = Radius(circle);
            measured = true;
        }
        return IsInside(innerCenter, innerRadius, CentreOf(body!, enemy.BodyTransform(body!)), body!);
    }

    /// <summary>
    /// Listed enemies wholly inside the inner circle are set aside; set-aside ones out of it again
    /// (and still seen) return to the end of the list. Each list is compacted in one pass, keeping
    /// its order: a tower's list holds a few hundred enemies when the crowd is in reach.
    /// </summary>
    public override void Update()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        List<EnemyController> list = tower.enemiesInRange;
        List<EnemyController> inner = EnemiesInMinimumRangeList;
        measured = false;
        CircleCollider2D? circle = Circle;
        bool hasCircle = EngineObject.IsAlive(circle);
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            // The enemies lie all over the heap: each and then its body are asked for ahead.
            if (i + 8 < count)
            {
                Prefetcher.Fetch(list[i + 8]);
                EnemyController ahead = list[i + 4];
                if (EngineObject.IsAlive(ahead))
                {
                    Prefetcher.Fetch(ahead.childCollider);
                    Prefetcher.Fetch(ahead.BodyTransformHint);
                }
            }
            EnemyController e = list[i];
            if (e == null)
            {
                continue;
            }
            if (hasCircle && WhollyInside(circle!, e))
            {
                if (!EnemyList.Contains(inner, e))
                {
                    inner.Add(e);
                }
                continue;
            }
            // Written back only once one has gone: a store of a reference is not free.
            if (kept != i)
            {
                list[kept] = e;
            }
            kept++;
        }
        if (kept < count)
        {
            list.RemoveRange(kept, count - kept);
        }

        count = inner.Count;
        kept = 0;
        for (int i = 0; i < count; i++)
        {
            EnemyController e = inner[i];
            if (e == null || e.currentHP < 0m)
            {
                continue;
            }
            if (hasCircle && WhollyInside(circle!, e))
            {
                if (kept != i)
                {
                    inner[kept] = e;
                }
                kept++;
                continue;
            }
            if (!(e.camo && !TowerRange.CanSee(tower)) && !EnemyList.Contains(list, e))
            {
                list.Add(e);
            }
        }
        if (kept < count)
        {
            inner.RemoveRange(kept, count - kept);
        }
    }

    /// <summary>An enemy leaving the inner circle goes to the front of the tower's list.</summary>
    public override void OnTriggerExit2D(Collider2D other)
    {
        TowerController? tower = TowerController;
        if (tower == null || other.gameObject.layer != LayerNumber.Enemy)
        {
            return;
        }
        EnemyController? enemy = TowerRange.EnemyOf(other);
        if (enemy == null || enemy.currentHP <= 0m || !enemy.alive || EnemyList.Contains(tower.enemiesInRange, enemy))
        {
            return;
        }
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && enemy.isUnderFlyingPlatform)
        {
            return;
        }
        if (enemy.camo && !TowerRange.CanSee(tower))
        {
            return;
        }
        tower.enemiesInRange.Insert(0, enemy);
    }
}
