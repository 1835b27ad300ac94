namespace Revoduvev.Game.Towers.Kinds;

/// <summary>A gun in each hand: the left and right shots fire the tower's bullet from their own muzzle, the second shot its second bullet.</summary>
public class TwoHandedShootController : TowerShootController
{
    public Transform? LeftStartPosition;
    public Transform? RightStartPosition;

    public void ShootLeft() => ShootFrom(LeftStartPosition);

    public void ShootRight() => ShootFrom(RightStartPosition);

    /// <summary>Fires the second bullet from the tower's origin to the right muzzle; the cycle stays open.</summary>
    public void SecondShoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        Count();
        UseShot(tower, towerMayKeep: false);
        if (tower.hasATarget && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.secondBullet, muzzle: RightStartPosition);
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

    /// <summary>An empty magazine only returns the animation to idle.</summary>
    private void ShootFrom(Transform? muzzle)
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        if (tower.ammo <= 0)
        {
            tower.Firing = tower.idleAnimNum;
            return;
        }
        if (muzzle != null)
        {
            tower.WeaponPosition = muzzle.gameObject;
            tower.bulletOrigin = muzzle.gameObject;
        }
        Count();
        UseShot(tower, towerMayKeep: false);
        if (tower.hasATarget && Repick(tower))
        {
            tower.PointAtEnemy();
            Launch(tower, tower.bullet, muzzle: muzzle);
            Rotation();
        }
        EndCycle(tower);
    }
}
