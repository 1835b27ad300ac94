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
    private static bool IsInside(Vector2 c1, float r1, CircleCollider2D target)
    {
        Vector3 c2 = target.bounds.center;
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

    // The inner circle's centre and radius for this frame's tests, measured at the first one.
    private bool measured;
    private Vector2 innerCenter;
    private float innerRadius;

    private bool WhollyInside(CircleCollider2D? circle, EnemyController enemy)
    {
        var body = enemy.childCollider as CircleCollider2D;
        if (circle == null || body == null)
        {
            return false;
        }
        if (!measured)
        {
            innerCenter = circle.bounds.center;
            innerRadius = Radius(circle);
            measured = true;
        }
        return IsInside(innerCenter, innerRadius, body);
    }

    public override void Update()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        List<EnemyController> list = tower.enemiesInRange;
        measured = false;
        CircleCollider2D? circle = Circle;
        for (int i = 0; i < list.Count;)
        {
            EnemyController e = list[i];
            if (e == null)
            {
                list.RemoveAt(i);
            }
            else if (WhollyInside(circle, e))
            {
                if (!EnemiesInMinimumRangeList.Contains(e))
                {
                    EnemiesInMinimumRangeList.Add(e);
                }
                list.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
        for (int i = 0; i < EnemiesInMinimumRangeList.Count;)
        {
            EnemyController e = EnemiesInMinimumRangeList[i];
            if (e == null || e.currentHP < 0m)
            {
                EnemiesInMinimumRangeList.RemoveAt(i);
            }
            else if (WhollyInside(circle, e))
            {
                i++;
            }
            else
            {
                EnemiesInMinimumRangeList.RemoveAt(i);
                if (!(e.camo && !TowerRange.CanSee(tower)) && !list.Contains(e))
                {
                    list.Add(e);
                }
            }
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
        if (enemy == null || enemy.currentHP <= 0m || !enemy.alive || tower.enemiesInRange.Contains(enemy))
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
