namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// What the bullet guns' shoot controllers share: a shot that fires the tower's bullet and ends the
/// cycle, a second shot that fires its second bullet and leaves the cycle open, and the turn to the target.
/// Each shot is counted and used up first, so a target lost during the wind-up still costs it.
/// </summary>
public abstract class BulletGunShootController : TowerShootController
{
    public void Rotation()
    {
        if (TowerController != null && TowerController.hasATarget)
        {
            TowerController.PointAtEnemy();
        }
    }

    public void ClearEnemyTarget()
    {
        if (TowerController != null)
        {
            TowerController.enemyTarget = null;
        }
    }

    protected void FireBullet(TowerController tower, bool towerMayKeep, Transform? muzzle = null)
    {
        Count();
        UseShot(tower, towerMayKeep);
        if (tower.hasATarget && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, muzzle: muzzle);
            Rotation();
        }
        EndCycle(tower);
    }

    /// <summary>Launches only while <paramref name="aimed"/> holds after the shot is used up; the target is dropped after the launch.</summary>
    protected void FireSecondBullet(TowerController tower, Func<TowerController, bool> aimed, Transform? muzzle = null)
    {
        Count();
        UseShot(tower, towerMayKeep: false);
        if (aimed(tower) && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.secondBullet, muzzle: muzzle);
            tower.enemyTarget = null;
        }
        tower.Firing = tower.idleAnimNum;
    }
}
