/*
 * Sets the tower animator's speed when enabled and, on each launch event, picks a target again,
 * turns the tower to it and launches its bullet, then frees the tower for the next shot whether or
 * not anything was launched.
 */
namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The poison tower's controller: without a target its launch event does nothing at all.</summary>
public class PoisonShootController : TowerShootController
{
    public override void OnEnable()
    {
        TowerController? tower = TowerController;
        if (tower != null && tower.animator != null && tower.animator.isActiveAndEnabled)
        {
            tower.animator.SetFloat(TowerController.SpeedMultParameter, tower.FireRateMultiplierFromCommandCenter * tower.fireRateAnimationMultiplier);
        }
    }

    public void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null || !tower.hasATarget)
        {
            // canShoot and Firing keep their values on this path.
            return;
        }
        Count();
        if (Repick(tower, whateverMode: true))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, LaunchSteps.UseShotBeforeMuzzle);
        }
        tower.enemyTarget = null;
        tower.canShoot = true;
        tower.Firing = tower.idleAnimNum;
    }
}
