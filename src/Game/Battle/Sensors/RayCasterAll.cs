using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>
/// A ranged enemy's sensor: on every 10th frame its reach list becomes all allies within the
/// circle, nearest first; with none left its attack timer is reset so the next shot is not delayed.
/// </summary>
public class RayCasterAll : MonoBehaviour
{
    public const int Slots = 25;

    public int LayerMask = 9;
    public EnemyController? Enemy;
    public float radius = 2f;
    public Collider2D?[] hits = Array.Empty<Collider2D?>();
    public GameObject? enemy;

    public override void Update()
    {
        if (hits.Length != Slots)
        {
            hits = new Collider2D?[Slots];
        }
        if (Time.frameCount % 10 == 0)
        {
            CastRay();
        }
    }

    public void CastRay()
    {
        if (Enemy == null)
        {
            return;
        }
        if (hits.Length != Slots)
        {
            hits = new Collider2D?[Slots];
        }
        Transform body = Enemy.characterObject != null ? Enemy.characterObject.transform : Enemy.transform;
        Vector3 at = body.position;
        int count = Physics2D.OverlapCircleNonAlloc(new Vector2(at.x, at.y), radius, hits!, 1 << LayerMask);
        if (count > 0)
        {
            var found = new List<GameObject>(count);
            for (int i = 0; i < hits.Length; i++)
            {
                Collider2D? c = hits[i];
                if (c != null)
                {
                    found.Add(c.gameObject);
                }
            }
            // OrderBy is stable: equal distances keep the buffer's order.
            Enemy.enemiesInRange = found.OrderBy(g => Vector3.Distance(g.transform.position, at)).ToList();
            ClearList();
        }
        else
        {
            ClearList();
            Enemy.CanAttackRangedUnit = true;
            Enemy.lastAttackTime = -Enemy.fireRateEnemy;
            Enemy.enemiesInRange.Clear();
        }
    }

    public void ClearList() => Array.Clear(hits);
}
