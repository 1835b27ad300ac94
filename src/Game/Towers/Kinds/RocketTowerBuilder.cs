using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the kinds that fire exploding rockets and shells from vehicles and launchers: each with
/// its gun and launch clip, its pooled projectiles and its own parts.
/// </summary>
public static class RocketTowerBuilder
{
    public const float LauncherReach = 1.9f;
    public const int LauncherRockets = 3;
    public const float LauncherMuzzle = 0.42f;

    public static TowerController Launcher(Vector3 position)
    {
        RocketLauncherTower tower = TowerBuilder.Build<RocketLauncherTower>(TowerNumber.RocketLauncher, position, LauncherReach, t =>
        {
            GunRig.Equip<RocketLauncherShootController>(t, null, LauncherMuzzle).RocketLauncher = t;
            for (int i = 0; i < LauncherRockets; i++)
            {
                t.RocketsList.Add(ExplosionRig.Rocket(t.transform, i));
            }
            t.CurrentBullet = -1;
        });
        return Finish(tower);
    }

    public const float TankReach = 2.2f;
    public const int TankShells = 3;
    public const int TankMGBullets = 4;
    public const float TankMuzzle = 0.55f;
    /// <summary>The machine gun's mount on the turret, beside the main gun.</summary>
    public static readonly Vector3 TankMGMount = new(0.17f, -0.08f, 0f);
    public const float TankMGScale = 0.45f;

    public static TowerController Tank(Vector3 position)
    {
        TankTower tower = TowerBuilder.Build<TankTower>(TowerNumber.Tank, position, TankReach, t =>
        {
            GunRig.Attack gun = new(t.fireAnimNum, GunRig.FireState, (GunRig.LaunchFrame, "Shoot"), (GunRig.FireClipSeconds - 0.02f, "ClearEnemyTarget")) { PlaysThrough = true };
            GunRig.Equip<TankShootController>(t, null, TankMuzzle, gun).TankTower = t;
            t.TankAnimator = t.animator;
            for (int i = 0; i < TankShells; i++)
            {
                t.ShellList.Add(ExplosionRig.TankShell(t.transform, i));
            }
            t.CurrentBullet = -1;
            MachineGun(t);
        });
        return Finish(tower);
    }

    /// <summary>The machine gun: its own mount, clip, shooter and muzzle, hidden until path 3 opens it.</summary>
    private static void MachineGun(TankTower t)
    {
        var mount = new GameObject("MachineGun");
        mount.transform.SetParent(t.rotationObject != null ? t.rotationObject.transform : t.transform, false);
        mount.transform.localPosition = TankMGMount;
        mount.transform.localScale = new Vector3(TankMGScale, TankMGScale, 1f);
        SpriteRenderer look = mount.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Towers/tank_mg", TowerLook.PicturePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Towers;
        look.sortingOrder = 3;
        (GameObject? keepOrigin, GameObject? keepWeapon, Animator? keepAnimator) = (t.bulletOrigin, t.WeaponPosition, t.animator);
        GunRig.Equip<TankMGShootController>(t, mount, 0.5f, new GunRig.Attack(t.fireAnimNum, "MachineGunFire", (GunRig.LaunchFrame, "Shoot"))).TankTowerController = t;
        t.MachineGunAnimator = t.animator;
        (t.bulletOrigin, t.WeaponPosition, t.animator) = (keepOrigin, keepWeapon, keepAnimator);
        t.MachineGunRotationObject = mount.transform;
        for (int i = 0; i < TankMGBullets; i++)
        {
            t.MGBulletList.Add(MGBullet(t.transform, i));
        }
        mount.SetActive(false);
    }

    private static TankMGBullet MGBullet(Transform tower, int index)
    {
        var obj = new GameObject("MGBullet" + index);
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        obj.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Projectiles/mg_tracer", GunRig.ProjectilePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Projectiles;
        ExplosionRig.Trail(obj, new Color(1f, 0.9f, 0.5f, 0.8f), 0.06f, 0.04f);
        TankMGBullet bullet = obj.AddComponent<TankMGBullet>();
        bullet.tracerColor = new Gradient(new Color(1f, 0.9f, 0.5f, 0.8f), new Color(1f, 0.7f, 0.3f, 0f));
        bullet.alienTracerColor = new Gradient(new Color(0.6f, 1f, 0.4f, 0.9f), new Color(0.8f, 0.3f, 1f, 0f));
        return bullet;
    }

    private static TowerController Finish(TowerController tower)
    {
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }
}
