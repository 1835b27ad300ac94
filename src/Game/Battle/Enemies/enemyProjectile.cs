/*
 * Flies an enemy's shot to its target and frees the shooter when the shot ends. The creator
 * assigns target and Enemy, then calls setStats, which turns the shot and lets Update start moving
 * it. Update follows the target until arrival or until the target is gone; both ways end in
 * ReadyShooter and Destroy.
 */
namespace Revoduvev.Game.Battle.Enemies;

/// <summary>An enemy's shot: it flies straight at its target's current position and hits on arrival.</summary>
public class enemyProjectile : MonoBehaviour
{
    public EnemyController? Enemy;
    public GameObject? target;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public float speed;
    public float damage;
    public bool set;
    public Vector3 dirProjectile;
    public float angleProjectile;

    public void setStats(float setSpeed, float setDamage)
    {
        speed = setSpeed;
        damage = setDamage;
        if (target != null)
        {
            dirProjectile = target.transform.position - transform.position;
            // Atan2 measures from the x axis while the picture's zero is up, hence the 90 degrees:
            // a target straight above gives 0, one to the right gives -90.
            angleProjectile = MathF.Atan2(dirProjectile.y, dirProjectile.x) * Mathf.Rad2Deg - 90f;
            transform.rotation = Quaternion.Euler(0f, 0f, angleProjectile);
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
            // The shooter must be released here too, or it would keep waiting on a lost target.
            ReadyShooter();
            Destroy(gameObject);
            set = false;
            return;
        }
        Vector3 t = target.transform.position;
        targetPosition = new Vector3(t.x, t.y, transform.position.z);
        Vector3 at = transform.position;
        Vector3 next = Vector3.MoveTowards(new Vector3(at.x, at.y, 0f), new Vector3(t.x, t.y, 0f), speed * Time.deltaTime);
        transform.position = next;
        // Exact comparison works because MoveTowards returns the target point itself once it is
        // within one step.
        if (next.x == targetPosition.x && next.y == targetPosition.y)
        {
            IEnemyTarget? hit = target.GetComponent<IEnemyTarget>();
            if (hit != null && hit.TargetHealth > 0f)
            {
                hit.TakeEnemyDamage(damage);
            }
            ReadyShooter();
            Destroy(gameObject);
            set = false;
        }
    }

    private void ReadyShooter()
    {
        if (Enemy != null)
        {
            Enemy.attackingUnit = null;
            Enemy.CanAttackRangedUnit = true;
        }
    }
}
