using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers.Developer;

/// <summary>
/// A developer's plain gun tower: the base firing frame over a pool of homing bullets fired by a
/// <see cref="ShootController"/> at the attack animation's launch frame, with a small magazine so
/// the reload shows.
/// </summary>
public class DeveloperTower : TowerController
{
    public const int PoolSize = 4;

    public override void Awake()
    {
        base.Awake();
        fireRateTower = 0.5f;
        OriginalFireRate = fireRateTower;
        reloadTime = 2f;
        fullAmmo = 6;
        Ammo = 6;
        bulletSpeed = 12f;
        bulletDamage = 25f;
        bulletCritChance = 10f;
        bulletCritMultiplier = 2f;
    }

    /// <summary>Gives the built tower its gun and bullets.</summary>
    public void Arm() => GunRig.Equip<ShootController, BulletController>(this, PoolSize);

    public override void TowerAction() => FiringStep(BulletList);
}
