using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;

namespace Revoduvev.Game.Allies;

/// <summary>
/// A stand-alone crossbow: it turns to the first enemy in play once that one is within
/// <see cref="Reach"/> and hits it every <see cref="fireRate"/> seconds of game time. The camps
/// use <c>BalistaTower</c>; nothing in a battle places this one.
/// </summary>
public class Balista : MonoBehaviour
{
    public const float Reach = 4f;
    public const float Damage = 180f;

    public float fireRate = 0.5f;
    public float LastTimeShoot;
    public float CurrentTime;

    public override void Awake() => LastTimeShoot = Time.time;

    public override void Update()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || spawner.enemiesInPlay.Count == 0)
        {
            return;
        }
        GameObject enemy = spawner.enemiesInPlay[0];
        EnemyController? first = enemy != null ? enemy.GetComponent<EnemyController>() : null;
        if (first == null || Vector2.Distance(first.transform.position, transform.position) >= Reach)
        {
            return;
        }
        Vector3 d = first.transform.position - transform.position;
        transform.rotation = Quaternion.Euler(0f, 0f, Mathf.Atan2(d.y, d.x) * 57.29578f - 90f);
        CurrentTime = Time.time;
        if (CurrentTime > LastTimeShoot + fireRate)
        {
            first.takeDamage(Damage + Towers.Kinds.BalistaTower.ResearchBallistaDamage, false, 1f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
            LastTimeShoot = CurrentTime;
        }
    }
}
