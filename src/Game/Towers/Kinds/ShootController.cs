namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The plain bullet towers' shoot controller: one bullet per launch event, and a second shot within the same clip.</summary>
public class ShootController : TowerShootController
{
    /// <summary>
    /// Launches the tower's bullet and ends the cycle. The shot is used up first, so a target lost
    /// during the wind-up still costs it.
    /// </summary>
    public void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        Count();
        UseShot(tower, towerMayKeep: true);
        if (tower.hasATarget && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.bullet);
            Rotation();
        }
        EndCycle(tower);
    }

    /// <summary>Launches the second bullet; the cycle stays open for the clip's last event.</summary>
    public void SecondShoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        Count();
        UseShot(tower, towerMayKeep: false);
        if (tower.enemyTarget != null && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.secondBullet);
            tower.enemyTarget = null;
        }
        tower.Firing = tower.idleAnimNum;
    }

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
}
