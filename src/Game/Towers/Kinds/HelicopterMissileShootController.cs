/*
 * Carries the missile cycle from one pylon to the other. HelicopterTower.ShootMissile picks its
 * clip from leftMissile; ShootLeft and ShootRight launch through Fire, then set that flag so the
 * next clip uses the opposite pylon. TowerAction clears canShoot before a clip starts, so both
 * methods set it again.
 */
namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The helicopter's missile pods: each launch frame fires one free missile from the pylon whose turn it is.</summary>
public class HelicopterMissileShootController : TowerShootController
{
    public HelicopterTower? HelicopterTower;
    public Transform? LeftStartPosition;
    public Transform? RightStartPosition;

    public void ShootLeft()
    {
        HelicopterTower? t = HelicopterTower;
        if (t == null)
        {
            return;
        }
        Fire(t, LeftStartPosition);
        t.leftMissile = false;
        t.lastShotTime = 0f;
        // With no ammo left canShoot stays false; TowerAction starts a reload before it reads the
        // flag.
        if (t.ammo > 0)
        {
            t.canShoot = true;
        }
    }

    public void ShootRight()
    {
        HelicopterTower? t = HelicopterTower;
        if (t == null)
        {
            return;
        }
        Fire(t, RightStartPosition);
        t.leftMissile = true;
        if (t.ammo > 0)
        {
            t.canShoot = true;
        }
        t.SetFiring(t.MissileAnimator, t.idleAnimNum);
    }

    private void Fire(HelicopterTower t, Transform? pylon)
    {
        // These two calls come before the target check, so a launch frame without a target still
        // goes through them.
        Count();
        UseShot(t, false);
        if (!t.hasATarget)
        {
            return;
        }
        Repick(t);
        t.PointAtEnemy();
        RocketController? missile = t.GetAvailableRocket();
        if (Launch(t, missile, LaunchSteps.NoStats, pylon) && missile != null)
        {
            bool alien = t.canDamageAliens || t.CanDamageAliensBuffFromCommandCenter;
            missile.setStats(10f, t.bulletDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, alien, t.MissileBlastRadius);
        }
    }

    /// <summary>The helicopter turns itself; the clip's turn does nothing.</summary>
    public void Rotation()
    {
    }
}
