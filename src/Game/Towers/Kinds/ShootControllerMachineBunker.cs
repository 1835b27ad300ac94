namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The machine-gun bunker's controller: each launch event fires the current volley straight out of the bunker.</summary>
public class ShootControllerMachineBunker : TowerShootController
{
    /// <summary>The volley needs no target: it flies out and hits what is in its way.</summary>
    public void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        Count();
        UseShot(tower, towerMayKeep: false);
        GameObject? volley = tower is IMachineGunBunker bunker ? bunker.MgBullet : null;
        if (volley != null)
        {
            IBurstVolley? parent = volley.GetComponent<IBurstVolley>();
            bool alien = tower.canDamageAliens || tower.CanDamageAliensBuffFromCommandCenter;
            if (parent != null)
            {
                parent.setStats(tower.bulletSpeed, tower.bulletDamage, tower.bulletCritChance, tower.bulletCritMultiplier, tower.projectileProperty, alien, tower);
            }
            volley.SetActive(true);
        }
        EndCycle(tower);
    }

    /// <summary>The bunker picks no target of its own; this turns it only when another part set one.</summary>
    public void Rotation()
    {
        if (TowerController != null && TowerController.hasATarget && TowerController.enemyTarget != null)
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
}
