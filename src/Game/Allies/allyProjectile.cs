/*
 * Moves a shot towards its target and deals the damage through AllyController.HitEnemy in the
 * frame it arrives. The target must be assigned before setStats, which turns the shot towards it
 * and arms it; until then Update does nothing, and an armed shot without a target destroys itself.
 */
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Allies;

/// <summary>A ranged troop's shot: it chases its enemy and hits on arrival; it vanishes when the enemy is gone first.</summary>
public class allyProjectile : MonoBehaviour
{
    public GameObject? target;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public string campSpawnedFrom = "left";
    public float speed;
    public float damage;
    public bool set;

    public void setStats(float setSpeed, float setDamage, string setCampSpawned)
    {
        speed = setSpeed;
        damage = setDamage;
        campSpawnedFrom = setCampSpawned;
        if (target != null)
        {
            transform.rotation = AllyController.FacingOf(target.transform.position - transform.position);
        }
        set = true;
    }

    public override void Update()
    {
        if (!set)
        {
            return;
        }
        if (target == null)
        {
            set = false;
            Destroy(gameObject);
            return;
        }
        Vector3 t = target.transform.position;
        targetPosition = new Vector3(t.x, t.y, transform.position.z);
        Vector3 at = transform.position;
        // MoveTowards never oversteps and returns the goal itself once it is within reach, which
        // is why the exact comparison below can detect arrival.
        Vector3 next = Vector3.MoveTowards(new Vector3(at.x, at.y, 0f), new Vector3(t.x, t.y, 0f), speed * Time.deltaTime);
        transform.position = next;
        Vector3 d = t - next;
        // On arrival the difference is zero and gives no direction, so the last rotation stays.
        if (d.x * d.x + d.y * d.y > 0f)
        {
            transform.rotation = AllyController.FacingOf(d);
        }
        if (next.x == t.x && next.y == t.y)
        {
            EnemyController? enemy = target.GetComponent<EnemyController>();
            if (enemy != null)
            {
                AllyController.HitEnemy(enemy, damage, campSpawnedFrom, melee: false);
            }
            // Disarmed so that another Update before the object is gone cannot hit twice.
            set = false;
            Destroy(gameObject);
        }
    }
}
