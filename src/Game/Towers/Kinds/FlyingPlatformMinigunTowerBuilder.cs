using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>Builds one platform minigun: its mount, the turning gun (fired by the tower itself) and its one bullet.</summary>
public static class FlyingPlatformMinigunTowerBuilder
{
    /// <summary>The reach of a minigun's range area, in map units.</summary>
    public const float Reach = 3f;

    public static FlyingPlatformMinigunTower Build(Transform slot)
    {
        FlyingPlatformMinigunTower tower = TowerBuilder.Build<FlyingPlatformMinigunTower>(TowerNumber.FlyingPlatformMinigun, slot.position, Reach, Arm);
        tower.transform.SetParent(slot, true);
        GunRig.Finish(tower);
        return tower;
    }

    private static void Arm(FlyingPlatformMinigunTower t)
    {
        // No event on the fire state: the tower calls its launcher itself, once per shot.
        t.shootController = GunRig.Equip<ShootControllerPlatformMinigun>(t, null, 0.4f, new GunRig.Attack(t.fireAnimNum, GunRig.FireState));
        t.bullet = GunRig.Bullet<BulletController>(t.transform, "Projectiles/bullet", 0);
        t.BulletList.Add(t.bullet);
    }

    /// <summary>The drawn gun (the turret's copy that <see cref="GunRig"/> makes), for the skin.</summary>
    public static Engine.Rendering.SpriteRenderer? GunPicture(TowerController tower)
    {
        Transform? gun = tower.rotationObject != null ? tower.rotationObject.transform.Find(GunRig.GunName) : null;
        Engine.Rendering.SpriteRenderer? look = gun != null ? gun.GetComponent<Engine.Rendering.SpriteRenderer>() : null;
        return look != null ? look : null;
    }
}
