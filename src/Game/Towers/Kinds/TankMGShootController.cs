using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The tank's machine gun: its launch frame fires the bullet in hand at the gun's own target,
/// using no ammunition, and frees the gun for its next burst; it keeps its target until that dies or leaves.
/// </summary>
public class TankMGShootController : TowerShootController
{
    public TankTower? TankTowerController;

    public void Shoot()
    {
        TankTower? t = TankTowerController;
        if (t == null)
        {
            return;
        }
        Count();
        if (t.EnemyTargetMG != null)
        {
            if (t.attackType != 0 && t.enemiesInRange.Count > 0)
            {
                EnemyController? again = t.AcquireOrNone();
                if (again != null)
                {
                    t.EnemyTargetMG = again;
                }
            }
            t.PointAtEnemyMG();
            TankMGBullet? bullet = t.MgBullet;
            if (Launch(t, bullet, LaunchSteps.NoStats, null, t.EnemyTargetMG) && bullet != null)
            {
                bullet.setStats(t.bulletSpeed, t.MGDamage, t.MGCritChance, t.MGCritMultiplier, t.projectileProperty, t.canDamageAliens);
            }
            Rotation();
        }
        else if (t.MachineGunAnimator != null && t.MachineGunAnimator.isActiveAndEnabled)
        {
            t.MachineGunAnimator.Play(TankTower.MachineGunIdleState);
        }
        t.IdleMG();
        t.LastShotTimeMG = 0f;
        // Free for the next burst once its interval has passed; the gun keeps its target.
        t.CanShootMG = true;
    }

    public void Rotation()
    {
        if (TankTowerController != null && TankTowerController.EnemyTargetMG != null)
        {
            TankTowerController.PointAtEnemyMG();
        }
    }

    /// <summary>A burst cut short: the gun chooses its target again and may fire once its interval has passed.</summary>
    public override void ClearEnemyTargetIddle()
    {
        if (TankTowerController != null)
        {
            TankTowerController.EnemyTargetMG = null;
            TankTowerController.CanShootMG = true;
        }
    }
}
