/*
 * Handles the drone's hellfire shot, from turning to the target through launch to making the
 * weapon ready again. Shoot does the whole sequence on DroneTower, whose hellfire timer and ready
 * flag are its own fields beside the shared ammo.
 */
namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The drone's launch frame: the missile in hand leaves for the target with the drone's hellfire damage and blast.</summary>
public class HellfireMissilesShootController : TowerShootController
{
    public DroneTower? DroneTower;

    public void Shoot()
    {
        DroneTower? t = DroneTower;
        if (t == null)
        {
            return;
        }
        Rotation();
        Count();
        UseShot(t, false);
        if (t.hasATarget)
        {
            Repick(t);
            // Takes the missile the tower already holds, with no search for a free one; without a
            // missile setStats is skipped.
            RocketController? missile = t.CurrentHellfireMissile;
            if (Launch(t, missile, LaunchSteps.NoStats) && missile != null)
            {
                bool alien = t.canDamageAliens || t.CanDamageAliensBuffFromCommandCenter;
                missile.setStats(10f, t.HellfireMissilesDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, alien, t.HellfireMissilesBlastRadius);
            }
        }
        // The timer restarts even when no target was there to launch at.
        t.HellfireLastShotTime = 0f;
        if (t.ammo > 0)
        {
            t.CanShootHellfire = true;
        }
        t.Firing = t.idleAnimNum;
    }

    public void Rotation()
    {
        if (DroneTower != null && DroneTower.enemyTarget != null)
        {
            DroneTower.PointAtEnemy();
        }
    }

    /// <summary>
    /// Makes the hellfire ready again without the ammo check that Shoot applies.
    /// </summary>
    public override void ClearEnemyTargetIddle()
    {
        if (DroneTower != null)
        {
            DroneTower.CanShootHellfire = true;
        }
    }
}
