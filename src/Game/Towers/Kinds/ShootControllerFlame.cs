namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The flame tower's controller: one flame bullet at the target the attack began with.</summary>
public class ShootControllerFlame : TowerShootController
{
    public void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        if (tower.hasATarget)
        {
            Count();
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, LaunchSteps.UseShotBeforeMuzzle);
            tower.enemyTarget = null;
        }
        tower.canShoot = tower.ammo > 0;
        tower.Firing = tower.idleAnimNum;
    }
}
