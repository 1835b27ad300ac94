using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The frame of the kinds that lob pooled shells (mortar, artillery): reload or wait, keep a target
/// and turn to it, and once ready take the next shell and start the wind-up; the launch frame
/// releases the shell. An empty magazine with no wind-up under way reloads here, so a wind-up cut
/// short never stalls the tower, and the tower's turn to shoot is only taken by a shell it fires.
/// </summary>
public partial class TowerController
{
    /// <summary>Damage of each bomblet a landed shell or bomb releases.</summary>
    public float clusterBombDamage;

    /// <summary>The lobbing frame; <paramref name="mortar"/> fires as the mortar does, else as the howitzer.</summary>
    protected void LobbingStep(IReadOnlyList<ShellController> shells, bool mortar)
    {
        if (reloading)
        {
            reload();
            return;
        }
        // The last shell is spent at its wind-up and starts the reload when released; an empty
        // tower with no wind-up under way reloads here instead of waiting for a release that never comes.
        if (ammo <= 0 && Firing != fireAnimNum)
        {
            startReloading();
            return;
        }
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null)
        {
            return;
        }
        RotationAtEnemy();
        if (!canShoot || !IsReadyToShoot() || shells.Count == 0 || ammo <= 0)
        {
            return;
        }
        canShoot = false;
        CurrentBullet++;
        if (CurrentBullet >= shells.Count || CurrentBullet < 0)
        {
            CurrentBullet = 0;
        }
        shellController = shells[CurrentBullet];
        ShootShell(mortar);
        Ammo = ammo - 1;
    }

    /// <summary>
    /// The launch frame of a lobbed shell: the current shell takes this tower's statistics and
    /// flies to the landing point, the tower may shoot again, and the last shell starts the reload.
    /// </summary>
    protected ShellController? ReleaseShell()
    {
        ShellController? shell = shellController;
        if (shell == null)
        {
            return null;
        }
        shell.towerThatCreatedBullet = this;
        shell.setStats(bulletSpeed, bulletDamage, bulletCritChance, bulletCritMultiplier, blastRadius, projectileProperty);
        shell.gameObject.SetActive(true);
        lastShotTime = 0f;
        canShoot = true;
        if (ammo <= 0)
        {
            startReloading();
        }
        Firing = idleAnimNum;
        return shell;
    }

    /// <summary>Whether this tower's hits may hurt aliens: its own upgrade or the command centre's buff.</summary>
    public bool CanHurtAliens => canDamageAliens || CanDamageAliensBuffFromCommandCenter;

    /// <summary>
    /// One enemy caught by a blast, bomblet or splinter of this tower: credited to the tower, the
    /// crit rolled (replaying its feedback), the damage dealt with the armour factor and no size factor.
    /// </summary>
    public void BlastHit(EnemyController enemy, float damage, float critChance, float critMultiplier, bool canHurtAliens, float alienFactor)
    {
        MarkLastHit(enemy);
        bool critical = RollCritical(critChance);
        if (critical)
        {
            PlayCritFeedback();
        }
        enemy.takeDamage(damage, critical, critMultiplier, canHurtAliens, EnergyMultiplierFromTower, null, 1f, alienFactor, false, armorMultiplier, false, 1f);
    }

    /// <summary>The world radius of a circle on the tower: tower scale × the circle object's scale × its radius.</summary>
    protected float MeasuredRadius(CircleCollider2D? circle) =>
        circle == null ? 0f : transform.localScale.x * circle.transform.localScale.x * circle.radius;

    /// <summary>Pooled shells go with their tower, also those in flight.</summary>
    protected static void DestroyShells<T>(IEnumerable<T> shells) where T : MonoBehaviour
    {
        foreach (T shell in shells)
        {
            if (shell != null)
            {
                Destroy(shell.gameObject);
            }
        }
    }
}
