namespace Revoduvev.Game.Towers.Developer;

/// <summary>
/// A developer's stand-in for a firing kind until the arsenal exists: it lists, picks, turns to and
/// keeps its target like any tower, and spends and reloads its magazine without dealing damage.
/// </summary>
public class DeveloperTower : TowerController
{
    public override void Awake()
    {
        base.Awake();
        fireRateTower = 0.5f;
        reloadTime = 2f;
        fullAmmo = 6;
        Ammo = 6;
    }

    public override void TowerAction()
    {
        lastShotTime += Time.deltaTime;
        AcquireTargetIfNoTarget();
        RotationAtEnemy();
        if (reloading)
        {
            reload(reloadTime);
            return;
        }
        if (enemyTarget != null && canShoot && ammo > 0 && IsReadyToShoot())
        {
            Ammo = ammo - 1;
            lastShotTime = 0f;
            if (ammo <= 0)
            {
                startReloading();
            }
        }
    }
}
