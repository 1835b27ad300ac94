namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The plain bullet towers' shoot controller: one bullet per launch event, and a second shot within the same clip.</summary>
public class ShootController : BulletGunShootController
{
    /// <summary>Launches the tower's bullet and ends the cycle; a tower with ammunition of its own may keep the shot.</summary>
    public void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        FireBullet(tower, towerMayKeep: true);
    }

    /// <summary>Launches the second bullet while the tower still has a target object; the cycle stays open for the clip's last event.</summary>
    public void SecondShoot()
    {
        TowerController? tower = TowerController;
        if (tower == null)
        {
            return;
        }
        FireSecondBullet(tower, t => t.enemyTarget != null);
    }
}
