namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The plasma turret's launch frame: the shot is used up first, then the ball in hand leaves from the turret's origin.</summary>
public class AlienPlasmaShootController : TowerShootController
{
    public AlienPlasmaTurretTower? PlasmaLauncher;

    public void Shoot()
    {
        AlienPlasmaTurretTower? t = PlasmaLauncher;
        if (t == null)
        {
            return;
        }
        Count();
        UseShot(t, false);
        if (t.hasATarget)
        {
            Repick(t);
            t.PointAtEnemy();
            PlasmaBullet? ball = t.PlasmaBullet;
            if (Launch(t, ball, LaunchSteps.NoMuzzle | LaunchSteps.NoStats) && ball != null)
            {
                ball.setStats(t.bulletSpeed, t.bulletDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, t.CanHurtAliens, t.BlastRadius, t.BulletSprite);
            }
            Rotation();
        }
        t.lastShotTime = 0f;
        // After the magazine's last ball the reload opens the turret again.
        if (t.ammo > 0)
        {
            t.canShoot = true;
        }
        t.Firing = t.idleAnimNum;
    }

    public void Rotation()
    {
        if (PlasmaLauncher != null && PlasmaLauncher.enemyTarget != null)
        {
            PlasmaLauncher.PointAtEnemy();
        }
    }

    public void ClearEnemyTarget()
    {
        if (PlasmaLauncher != null)
        {
            PlasmaLauncher.enemyTarget = null;
        }
    }
}
