namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The camps' ballista: every bolt costs a shot, and its trail never shows the alien colours.</summary>
public class ShootControllerBalista : TowerShootController
{
    public virtual void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null || !tower.hasATarget)
        {
            return;
        }
        if (Repick(tower, evenWithNoEnemyInRange: true))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, LaunchSteps.UseShotBeforeMuzzle | LaunchSteps.AlwaysUseShot | LaunchSteps.NotAlien);
        }
        tower.enemyTarget = null;
        tower.Firing = tower.idleAnimNum;
    }

    public void Rotation()
    {
        if (TowerController != null)
        {
            TowerController.PointAtEnemy();
        }
    }
}
