namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The rocket launcher's launch frame: the rocket in hand leaves for the target with the launcher's blast.</summary>
public class RocketLauncherShootController : TowerShootController
{
    public RocketLauncherTower? RocketLauncher;

    public void Shoot()
    {
        RocketLauncherTower? t = RocketLauncher;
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
            RocketController? rocket = t.RocketController;
            if (Launch(t, rocket, LaunchSteps.NoStats) && rocket != null)
            {
                rocket.setStats(t.bulletSpeed, t.bulletDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, t.canDamageAliens, t.BlastRadius);
            }
            Rotation();
        }
        // After the magazine's last round the reload opens the tower again.
        EndCycleWhileLoaded(t);
    }

    public void Rotation() => PointAgain(RocketLauncher);
}
