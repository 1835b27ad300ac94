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
            // The reach list is filled again in place, nearest first (on every 10th frame of every ranged enemy).
            List<GameObject> found = Enemy.enemiesInRange;
            found.Clear();
            for (int i = 0; i < hits.Length; i++)
            {
                Collider2D? c = hits[i];
                if (c != null)
                {
                    found.Add(c.gameObject);
                }
            }
            SortByDistance(found, at);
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

    // Distances of the list's entries, one per slot, read once each as a sort by key would.
    private readonly float[] distances = new float[Slots];

    /// <summary>Nearest first; equal distances keep their order (an insertion sort: the list holds at most a buffer's worth).</summary>
    private void SortByDistance(List<GameObject> found, Vector3 at)
    {
        for (int i = 0; i < found.Count; i++)
        {
            distances[i] = Vector3.Distance(found[i].transform.position, at);
        }
        for (int i = 1; i < found.Count; i++)
        {
            GameObject entry = found[i];
            float key = distances[i];
            int j = i - 1;
            while (j >= 0 && distances[j].CompareTo(key) > 0)
            {
                found[j + 1] = found[j];
                distances[j + 1] = distances[j];
                j--;
            }
            found[j + 1] = entry;
            distances[j + 1] = key;
        }
    }
}
