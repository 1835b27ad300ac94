namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The AR tower's controller: a single shot, a burst over its bullet list whose last event
/// re-opens the tower, and the grenade.
/// </summary>
public class ArShootController : TowerShootController
{
    public void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        Count();
        if (tower.hasATarget && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, LaunchSteps.UseShotBeforeMuzzle | LaunchSteps.TurnBeforeSwitchOn);
            Rotation();
            tower.enemyTarget = null;
            tower.lastShotTime = 0f;
            tower.canShoot = true;
        }
        tower.Firing = tower.idleAnimNum;
    }

    public void BurstShoot() => Burst(last: false);

    /// <summary>The burst's last bullet: the tower may attack again whether or not it fired.</summary>
    public void LastBurstShoot() => Burst(last: true);

    public void GrenadeShoot()
    {
        TowerController? tower = TowerController;
        if (tower == null || !TakeBurstTarget(tower) || tower is not IGrenadeLauncher launcher)
        {
            return;
        }
        Launch(tower, launcher.Grenade, LaunchSteps.TurnBeforeSwitchOn | LaunchSteps.NoStats);
        Rotation();
        launcher.LastShootGrenade = 0f;
    }

    public void Rotation()
    {
        if (TowerController != null && TowerController.hasATarget)
        {
            TowerController.PointAtEnemy();
        }
    }

    private void Burst(bool last)
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        if (TakeBurstTarget(tower))
        {
            tower.canShoot = false;
            tower.NextBullet(tower.BulletList);
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, LaunchSteps.UseShotBeforeMuzzle | LaunchSteps.TurnBeforeSwitchOn);
            Rotation();
            tower.lastShotTime = 0f;
        }
        if (last)
        {
            tower.canShoot = true;
        }
    }

    /// <summary>A burst keeps firing at whatever is in range: a target is taken when none is held, then chosen again as usual.</summary>
    private static bool TakeBurstTarget(TowerController tower)
    {
        if (tower.enemyTarget == null && tower.enemiesInRange.Count > 0)
        {
            tower.enemyTarget = tower.acquireTarget();
        }
        return tower.enemyTarget != null && Repick(tower);
    }
}
