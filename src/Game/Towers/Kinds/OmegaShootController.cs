namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The omega weapon's launch frame: the ball in hand leaves for the point where the target stands
/// now (it keeps no target), and a muzzle blast flares at the bullet origin.
/// </summary>
public class OmegaShootController : TowerShootController
{
    public AlienOmegaWeaponTower? OmegaTower;

    public void Shoot()
    {
        AlienOmegaWeaponTower? t = OmegaTower;
        if (t == null)
        {
            return;
        }
        Count();
        UseShot(t, false);
        if (t.hasATarget && Repick(t))
        {
            OmegaWeaponProjectile? ball = t.CurrentProjectile;
            if (Launch(t, ball, LaunchSteps.NoStats) && ball != null)
            {
                ball.target = null;
                ball.setStats(t.bulletSpeed, t.bulletDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, t.canDamageAliens, t.BlastRadius);
                MuzzleBlast(t);
            }
        }
        t.lastShotTime = 0f;
        if (t.ammo > 0)
        {
            t.canShoot = true;
        }
        t.Firing = t.idleAnimNum;
    }

    private static void MuzzleBlast(AlienOmegaWeaponTower t)
    {
        if (t.OmegaBlastObject != null && t.bulletOrigin != null)
        {
            GameObject blast = Instantiate(t.OmegaBlastObject, t.bulletOrigin.transform);
            blast.transform.localPosition = Vector3.zero;
            blast.SetActive(true);
            Destroy(blast, AlienTowerBuilder.MuzzleBlastSeconds);
        }
    }
}
