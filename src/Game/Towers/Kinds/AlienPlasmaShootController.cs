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
        // After the magazine's last round the reload opens the tower again.
        EndCycleWhileLoaded(t);
    }

    public void Rotation() => PointAgain(PlasmaLauncher);

    public void ClearEnemyTarget()
    {
        if (PlasmaLauncher != null)
        {
            PlasmaLauncher.enemyTarget = null;
        }
    }
}
