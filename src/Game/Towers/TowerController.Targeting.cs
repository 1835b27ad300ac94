using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Target choice: the enemies in range in entry order, a stable three-key ordering (priority trait,
/// the kind's key, the player's mode), and a target kept until it dies or leaves.
/// </summary>
public partial class TowerController
{
    public void AcquireTargetIfNoTarget()
    {
        if (enemyTarget != null || enemiesInRange.Count == 0)
        {
            return;
        }
        try
        {
            enemyTarget = acquireTarget();
        }
        catch (Exception ex) when (ex is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Debug.LogWarning("Target choice failed: " + ex.Message);
            enemyTarget = null;
        }
    }

    public EnemyController? acquireTarget()
    {
        EnemyController? target = GetTarget();
        if (target == null)
        {
            enemiesInRange.RemoveAll(e => e == null);
            target = GetTarget();
        }
        return target;
    }

    public EnemyController? GetTarget()
    {
        EnemyController? next = GetNextEnemy();
        if (next != null)
        {
            return next;
        }
        return enemiesInRange.Count > 0 ? Alive(enemiesInRange[0]) : null;
    }

    /// <summary>
    /// The first of <see cref="GetNextEnemyQuery"/>'s order, found in one pass with the same keys:
    /// towers choose targets every frame, and sorting would allocate each time.
    /// </summary>
    public EnemyController? GetNextEnemy()
    {
        int best = BestTargetIndex(null, priorityTargeting, GetTargetingType());
        return best < 0 ? null : enemiesInRange[best];
    }

    /// <summary>
    /// The first <paramref name="count"/> of <see cref="GetNextEnemyQuery"/>'s order into
    /// <paramref name="into"/> (cleared first), picked one pass at a time with the same keys: a beam
    /// tower asks every frame. An enemy listed twice is picked twice, as the sort would place it.
    /// </summary>
    public void GetNextEnemies(int count, List<EnemyController> into)
    {
        into.Clear();
        pickedIndices.Clear();
        TowerPriorityTargeting priority = priorityTargeting;
        TowerTargeting targeting = GetTargetingType();
        while (into.Count < count)
        {
            int best = BestTargetIndex(pickedIndices, priority, targeting);
            if (best < 0)
            {
                break;
            }
            pickedIndices.Add(best);
            into.Add(enemiesInRange[best]);
        }
    }

    private readonly List<int> pickedIndices = new();

    /// <summary>The entry of the living enemy in range that comes first, leaving out the <paramref name="taken"/> entries; -1 for none.</summary>
    private int BestTargetIndex(List<int>? taken, TowerPriorityTargeting priority, TowerTargeting targeting)
    {
        int best = -1;
        for (int i = 0; i < enemiesInRange.Count; i++)
        {
            EnemyController e = enemiesInRange[i];
            // Earlier entries win ties, as in the stable sort.
            if (e != null && e.currentHP > 0m && (taken == null || !taken.Contains(i))
                && (best < 0 || CompareTargets(e, enemiesInRange[best], priority, targeting) < 0))
            {
                best = i;
            }
        }
        return best;
    }

    public IEnumerable<EnemyController> GetNextEnemyQuery()
    {
        IOrderedEnumerable<EnemyController> query =
            EnemyTargetingHelpers.PrioritizeByTargeting(GetAliveEnemiesInRange(), priorityTargeting).ThenBy(AlreadyAffected);
        return GetTargetingType() switch
        {
            TowerTargeting.First => query.ThenBy(e => e.distanceToEnd),
            TowerTargeting.Last => query.ThenByDescending(e => e.distanceToEnd),
            TowerTargeting.Strong => query.ThenByDescending(e => e.currentHP),
            _ => query.ThenBy(e => e.currentHP),
        };
    }

    /// <summary>The keys of <see cref="GetNextEnemyQuery"/> in turn: below 0 when <paramref name="a"/> comes first.</summary>
    private int CompareTargets(EnemyController a, EnemyController b, TowerPriorityTargeting priority, TowerTargeting targeting)
    {
        int c = priority == TowerPriorityTargeting.None ? 0 : EnemyTargetingHelpers.HasTrait(b, priority).CompareTo(EnemyTargetingHelpers.HasTrait(a, priority));
        if (c != 0)
        {
            return c;
        }
        c = AlreadyAffected(a).CompareTo(AlreadyAffected(b));
        if (c != 0)
        {
            return c;
        }
        return targeting switch
        {
            TowerTargeting.First => a.distanceToEnd.CompareTo(b.distanceToEnd),
            TowerTargeting.Last => b.distanceToEnd.CompareTo(a.distanceToEnd),
            TowerTargeting.Strong => b.currentHP.CompareTo(a.currentHP),
            _ => a.currentHP.CompareTo(b.currentHP),
        };
    }

    public IEnumerable<EnemyController> GetAliveEnemiesInRange() =>
        enemiesInRange.Where(e => e != null && e.currentHP > 0m);

    /// <summary>The kind's second sort key: enemies it has already set burning (frozen, poisoned) come after the others.</summary>
    public virtual bool AlreadyAffected(EnemyController e) => false;

    public TowerTargeting GetTargetingType() => attackType is >= 0 and <= 2 ? (TowerTargeting)attackType : TowerTargeting.Weak;

    public void SetSmartTargeting(TowerPriorityTargeting targeting)
    {
        autoPriorityTargeting = targeting;
        if (!AutoTargetingOff)
        {
            priorityTargeting = targeting;
        }
    }

    public void UpdateSmartTargeting() =>
        priorityTargeting = AutoTargetingOff ? TowerPriorityTargeting.None : autoPriorityTargeting;

    /// <summary>The player's setting that switches priority traits off for all towers.</summary>
    private static bool AutoTargetingOff
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            PlayerData? player = manager != null ? manager.Player : null;
            return player?.UserSettings?.AutoTargeting == 1;
        }
    }

    /// <summary>A target that died or left the range is dropped; the next combat step chooses again.</summary>
    public virtual void DropLostTarget()
    {
        if (enemyTarget == null)
        {
            // A destroyed target still reads as null; the reference itself is let go here.
            enemyTarget = null;
            return;
        }
        if (enemyTarget.currentHP <= 0m || !enemiesInRange.Contains(enemyTarget))
        {
            enemyTarget = null;
        }
    }

    public virtual void RotationAtEnemy() => RotationAtEnemy(enemyTarget);

    /// <summary>A smooth turn toward the enemy, quicker with each fire-rate minor upgrade.</summary>
    public virtual void RotationAtEnemy(EnemyController? enemy)
    {
        if (enemy == null || rotationObject == null)
        {
            return;
        }
        directionAtEnemy = transform.position - enemy.GetPosition();
        angleAtEnemy = Mathf.Atan2(directionAtEnemy.y, directionAtEnemy.x) * 57.29578f;
        Quaternion wanted = Quaternion.Euler(0f, 0f, angleAtEnemy + angleOffset);
        rotationObject.transform.rotation = Nlerp(rotationObject.transform.rotation, wanted, Time.deltaTime * (upgradeStatus[4] + 7));
    }

    public virtual void PointAtEnemy() => PointAtEnemy(enemyTarget);

    public virtual void PointAtEnemy(EnemyController? enemy)
    {
        if (enemy == null || rotationObject == null)
        {
            return;
        }
        directionAtEnemyPoint = transform.position - enemy.GetPosition();
        angleAtEnemyPoint = Mathf.Atan2(directionAtEnemyPoint.y, directionAtEnemyPoint.x) * 57.29578f;
        rotationObject.transform.rotation = Quaternion.Euler(0f, 0f, angleAtEnemyPoint + angleOffset);
    }

    /// <summary>Sight of camouflage changed: the range forgets its enemies and reports them anew next frame.</summary>
    public void ActivateCanSeeCamo() => StartCoroutine(CanSeeCamoActive());

    private System.Collections.IEnumerator CanSeeCamoActive()
    {
        enemiesInRange.Clear();
        var collider = RangeCollider;
        if (collider != null)
        {
            collider.enabled = false;
        }
        yield return null;
        if (collider != null)
        {
            collider.enabled = true;
        }
    }

    /// <summary>The linear rotation blend, normalised, along the shorter way.</summary>
    private static Quaternion Nlerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathf.Clamp01(t);
        float sign = Quaternion.Dot(a, b) < 0f ? -1f : 1f;
        var q = new Quaternion(
            a.x + (sign * b.x - a.x) * t,
            a.y + (sign * b.y - a.y) * t,
            a.z + (sign * b.z - a.z) * t,
            a.w + (sign * b.w - a.w) * t);
        float len = Mathf.Sqrt(Quaternion.Dot(q, q));
        return len > 0f ? new Quaternion(q.x / len, q.y / len, q.z / len, q.w / len) : b;
    }

    private static EnemyController? Alive(EnemyController? e) => e != null ? e : null;
}
