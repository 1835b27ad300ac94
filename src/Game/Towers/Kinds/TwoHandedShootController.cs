namespace Revoduvev.Game.Towers.Kinds;

/// <summary>A gun in each hand: the left and right shots fire the tower's bullet from their own muzzle, the second shot its second bullet.</summary>
public class TwoHandedShootController : BulletGunShootController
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
        FireSecondBullet(tower, t => t.hasATarget, RightStartPosition);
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
        FireBullet(tower, towerMayKeep: false, muzzle);
    }
}
