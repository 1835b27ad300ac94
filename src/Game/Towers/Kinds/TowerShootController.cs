using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// What every shoot controller shares: the tower it works on, its muzzle, and the one launch of a
/// pooled projectile. The tower's attack animation calls the members' operations by name at its
/// firing frames; a controller keeps no state of its own.
/// </summary>
public abstract class TowerShootController : MonoBehaviour
{
    public TowerController? TowerController;
    public Transform? StartPosition;

    /// <summary>Plays the named sound through the battle's effects player.</summary>
    public void SoundEffect(string soundName)
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(soundName, false);
        }
    }

    /// <summary>Clears the target and returns the attack animation to idle.</summary>
    public virtual void ClearTarget()
    {
        if (TowerController != null)
        {
            TowerController.enemyTarget = null;
            TowerController.Firing = TowerController.idleAnimNum;
        }
    }

    /// <summary>Re-opens a firing cycle that was cut short.</summary>
    public virtual void ClearEnemyTargetIddle()
    {
        if (TowerController == null)
        {
            return;
        }
        TowerController.enemyTarget = null;
        TowerController.canShoot = true;
    }

    /// <summary>One more projectile in the player's statistics, except in a flying-platform battle.</summary>
    protected static void Count()
    {
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode)
        {
            return;
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null ? manager.Player : null;
        if (player != null)
        {
            player.projectilesFired++;
        }
    }

    /// <summary>
    /// Uses up one shot, except for an infantry tower under the supply depot's endless ammunition
    /// and, where <paramref name="towerMayKeep"/>, a tower whose own ammunition never runs out.
    /// </summary>
    protected static void UseShot(TowerController tower, bool towerMayKeep)
    {
        if (tower.InfantryTower && tower.InfiniteAmmoBySupplyDepot)
        {
            return;
        }
        if (towerMayKeep && tower.InfiniteAmmoByTower)
        {
            return;
        }
        tower.Ammo = tower.ammo - 1;
    }

    /// <summary>Ends the firing cycle: the wait starts again and the tower may start its next attack.</summary>
    protected static void EndCycle(TowerController tower)
    {
        tower.lastShotTime = 0f;
        tower.canShoot = true;
        tower.Firing = tower.idleAnimNum;
    }

    /// <summary>
    /// Ends the firing cycle of a tower whose reload re-opens it: the wait starts again, the tower
    /// may attack again only while rounds are left, and the attack clip returns to idle.
    /// </summary>
    protected static void EndCycleWhileLoaded(TowerController tower)
    {
        tower.lastShotTime = 0f;
        if (tower.ammo > 0)
        {
            tower.canShoot = true;
        }
        tower.Firing = tower.idleAnimNum;
    }

    /// <summary>Points the tower at its target again, when it has one.</summary>
    protected static void PointAgain(TowerController? tower)
    {
        if (tower != null && tower.enemyTarget != null)
        {
            tower.PointAtEnemy();
        }
    }

    /// <summary>
    /// Chooses the target again at the firing frame unless the tower keeps the one it started
    /// with. A choice that fails keeps the old target. False when no target is left: the choice
    /// may find none, and then nothing is launched.
    /// </summary>
    protected static bool Repick(TowerController tower, bool evenWithNoEnemyInRange = false, bool whateverMode = false)
    {
        if ((whateverMode || tower.attackType != 0) && (evenWithNoEnemyInRange || tower.enemiesInRange.Count > 0))
        {
            try
            {
                tower.enemyTarget = tower.acquireTarget();
            }
            catch (Exception ex) when (ex is InvalidOperationException or NullReferenceException or ArgumentException)
            {
                Debug.LogWarning($"{tower.towerName}: target choice at the shot failed ({ex.Message}); the old target is kept.");
            }
        }
        return tower.enemyTarget != null;
    }

    /// <summary>
    /// The launch: at the tower's origin the projectile takes its owner, target and target point,
    /// turns to the target, moves to the muzzle, is switched on and takes the shot's statistics.
    /// Nothing is launched without a projectile or a target. True when it was launched. A weapon
    /// with its own target names it in <paramref name="at"/>.
    /// </summary>
    protected bool Launch(TowerController tower, PooledProjectile? projectile, LaunchSteps steps = LaunchSteps.Common, Transform? muzzle = null, EnemyController? at = null)
    {
        EnemyController? target = at != null ? at : tower.enemyTarget;
        if (projectile == null || target == null)
        {
            return false;
        }
        if (tower.bulletOrigin != null)
        {
            projectile.transform.position = tower.bulletOrigin.transform.position;
        }
        projectile.towerThatCreatedBullet = tower;
        projectile.target = target;
        projectile.targetPosition = target.transform.position;
        projectile.BulletRotation();
        if ((steps & LaunchSteps.UseShotBeforeMuzzle) != 0)
        {
            if ((steps & LaunchSteps.AlwaysUseShot) != 0)
            {
                tower.Ammo = tower.ammo - 1;
            }
            else
            {
                UseShot(tower, false);
            }
        }
        Transform? start = muzzle != null ? muzzle : StartPosition;
        if ((steps & LaunchSteps.NoMuzzle) == 0 && start != null)
        {
            projectile.transform.position = start.position;
        }
        if ((steps & LaunchSteps.TurnBeforeSwitchOn) != 0)
        {
            tower.RotationAtEnemy();
        }
        projectile.gameObject.SetActive(true);
        if ((steps & LaunchSteps.NoStats) == 0)
        {
            bool alien = (steps & LaunchSteps.NotAlien) == 0 && (tower.canDamageAliens || tower.CanDamageAliensBuffFromCommandCenter);
            projectile.setStats(tower.bulletSpeed, tower.bulletDamage, tower.bulletCritChance, tower.bulletCritMultiplier, tower.projectileProperty, alien);
        }
        return true;
    }
}
