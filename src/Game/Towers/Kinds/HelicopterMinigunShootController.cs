namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The helicopter's twin miniguns: each burst fires one free bullet from each barrel, a round
/// apiece. A barrel without a round fires nothing, so the magazine never goes below empty.
/// </summary>
public class HelicopterMinigunShootController : TowerShootController
{
    public HelicopterTower? Helicopter;
    public Transform? LeftStartPosition;
    public Transform? RightStartPosition;

    public override void OnEnable()
    {
        HelicopterTower? t = Helicopter;
        if (t != null && t.MinigunAnimator != null && t.MinigunAnimator.isActiveAndEnabled)
        {
            t.MinigunAnimator.SetFloat(TowerController.SpeedMultParameter, t.fireRateAnimationMultiplier);
        }
    }

    public void Shoot()
    {
        HelicopterTower? t = Helicopter;
        if (t == null)
        {
            return;
        }
        ShootLeft();
        ShootRight();
        t.lastShotTime = 0f;
        t.canShoot = true;
        t.SetFiring(t.MinigunAnimator, t.idleAnimNum);
    }

    public void ShootLeft() => Barrel(LeftStartPosition, true);

    public void ShootRight() => Barrel(RightStartPosition, false);

    private void Barrel(Transform? muzzle, bool left)
    {
        HelicopterTower? t = Helicopter;
        if (t == null || t.ammo <= 0)
        {
            return;
        }
        t.Ammo = t.ammo - 1;
        if (!t.hasATarget)
        {
            return;
        }
        if (left)
        {
            t.PointAtEnemy();
        }
        Count();
        Launch(t, t.GetAvailableBullet(), LaunchSteps.Common, muzzle);
    }

    public void ClearEnemyTarget()
    {
        if (Helicopter != null)
        {
            Helicopter.enemyTarget = null;
        }
    }

    /// <summary>The helicopter turns itself; the clip's turn does nothing.</summary>
    public void Rotation()
    {
    }
}
