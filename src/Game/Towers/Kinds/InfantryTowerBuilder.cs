/*
 * Assembles six infantry towers in code. Build picks the tower class for the kind and hands
 * TowerBuilder the matching arming method, which equips the gun and fills the projectile pools. It
 * then finishes the gun and adds the hidden glow that a super upgrade shows. The SMG differs: it
 * carries a second, inactive gun, which has to be finished separately. Glow is also used by the
 * bunker and mortar builders.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the infantry bullet towers and the sniper with their guns, attack clips and projectile
/// pools, ready for the buy bar and the preset towers.
/// </summary>
public static class InfantryTowerBuilder
{
    public const float PelletSpeed = 14f;
    public const float PelletRadius = 0.05f;
    /// <summary>The first piercing limit of a sniper bullet.</summary>
    public const int SniperPierce = 3;

    /// <summary>The pellets of one shotgun shot, by their turn off the shot's line; the outer two need research.</summary>
    private static readonly (float Angle, bool Research)[] Pellets = { (-9f, false), (9f, false), (-18f, true), (18f, true) };

    /// <summary>
    /// Keep this list in step with the switch in Build, which throws for a kind it does not know.
    /// Reach gives no such warning, because an unlisted kind gets 1.5 there.
    /// </summary>
    public static bool Builds(int kind) => kind is TowerNumber.Handgun or TowerNumber.Shotgun or TowerNumber.Rifle
        or TowerNumber.LMG or TowerNumber.SMG or TowerNumber.Sniper;

    /// <summary>Each kind's reach, in map units.</summary>
    public static float Reach(int kind) => kind switch
    {
        TowerNumber.Handgun => 1.6f,
        TowerNumber.Shotgun => 1.4f,
        TowerNumber.Rifle => 2.1f,
        TowerNumber.LMG => 1.8f,
        TowerNumber.SMG => 1.5f,
        TowerNumber.Sniper => 3.2f,
        _ => 1.5f,
    };

    public static TowerController Build(int kind, Vector3 position)
    {
        float reach = Reach(kind);
        // The type argument and the arming method must belong to the same tower class, since each
        // method fills lists that only its own class has.
        TowerController tower = kind switch
        {
            TowerNumber.Handgun => TowerBuilder.Build<handgunTower>(kind, position, reach, Handgun),
            TowerNumber.Shotgun => TowerBuilder.Build<shotgunTower>(kind, position, reach, Shotgun),
            TowerNumber.Rifle => TowerBuilder.Build<rifleTower>(kind, position, reach, Rifle),
            TowerNumber.LMG => TowerBuilder.Build<LMGTower>(kind, position, reach, Lmg),
            TowerNumber.SMG => TowerBuilder.Build<SMGTower>(kind, position, reach, Smg),
            TowerNumber.Sniper => TowerBuilder.Build<sniperTower>(kind, position, reach, Sniper),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an infantry bullet tower"),
        };
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = Glow(tower.transform);
        if (tower is SMGTower smg && smg.superUpgradeSMGGameObject != null)
        {
            // The super gun hangs beside the regular one and is not the tower's current gun, so it
            // needs its own call with the object passed in.
            GunRig.Finish(tower, smg.superUpgradeSMGGameObject);
        }
        return tower;
    }

    private static void Handgun(handgunTower t)
    {
        // The plain attack launches once, while the double tap has a second event at 0.14 for the
        // other bullet.
        GunRig.Equip<ShootController>(t, null, 0.4f,
            new GunRig.Attack(t.fireAnimNum, GunRig.FireState, (GunRig.LaunchFrame, "Shoot")),
            new GunRig.Attack(t.HandGunDoubleTap, "DoubleTap", (GunRig.LaunchFrame, "Shoot"), (0.14f, "SecondShoot")) { PlaysThrough = true });
        t.BulletList.AddRange(GunRig.Pool<BulletController>(t, 3));
        // This bullet stays out of BulletList, so a walk through the list does not hand it out as
        // an ordinary shot.
        t.secondBullet = GunRig.Bullet<BulletController>(t.transform, "Projectiles/bullet", 9);
    }

    private static void Shotgun(shotgunTower t)
    {
        GunRig.Equip<ShootController>(t, null, 0.42f);
        t.SuperUpgradeBullets.AddRange(GunRig.Pool<BulletController>(t, 3));
        // Each of the three pooled shots owns four pellets, twelve in all. They are added in table
        // order, so indexes 0 and 1 turn 9 degrees to either side, and 2 and 3 turn 18 degrees and
        // carry the research flag.
        foreach (BulletController shot in t.SuperUpgradeBullets)
        {
            for (int i = 0; i < Pellets.Length; i++)
            {
                shot.ChildBullets.Add(Pellet(shot, i, Pellets[i].Angle, Pellets[i].Research).gameObject);
            }
        }
    }

    private static void Rifle(rifleTower t)
    {
        GunRig.Equip<ShootController>(t, null, 0.48f);
        // These go to the super upgrade's own list, and they are RifleSuperUpgradeBullet objects
        // instead of the plain BulletController.
        t.SuperUpgradeBullets.AddRange(GunRig.Pool<RifleSuperUpgradeBullet>(t, 3));
    }

    private static void Lmg(LMGTower t)
    {
        GunRig.Equip<ShootController>(t, null, 0.44f);
        // Both pools are filled at once because the tower can switch from the first to the second
        // by an upgrade during play, and TowerAction then reads only the piercing list.
        t.BulletList.AddRange(GunRig.Pool<BulletController>(t, 6));
        t.PierceBulletList.AddRange(GunRig.Pool<PierceBulletController>(t, 6));
    }

    private static void Smg(SMGTower t)
    {
        GunRig.Equip<ShootController>(t, null, 0.4f, new GunRig.Attack(t.fireAnimNum, SMGTower.AttackState, (GunRig.LaunchFrame, "Shoot")));
        // Taken after Equip has set the regular gun and before the second Equip below replaces it
        // in the tower's fields.
        t.regularSMGGameObject = t.rotationObject;
        var super = new GameObject("SuperTurret");
        super.transform.SetParent(t.transform, false);
        SpriteRenderer look = super.AddComponent<SpriteRenderer>();
        SpriteRenderer? regular = t.rotationObject != null ? t.rotationObject.GetComponent<SpriteRenderer>() : null;
        // The super gun borrows the regular gun's picture and is told apart by a warm tint and a
        // scale of 1.12. Without a regular renderer it has no picture.
        look.sprite = regular != null ? regular.sprite : null;
        look.color = new Color(1f, 0.86f, 0.45f, 1f);
        look.sortingLayerName = Core.SortingLayer.Towers;
        look.sortingOrder = 1;
        super.transform.localScale = new Vector3(1.12f, 1.12f, 1f);
        // The super gun keeps its own clip, shooter and muzzle; the tower takes them over when it is switched on.
        GameObject? keepRotation = t.rotationObject;
        // The second Equip writes the super gun's parts into these same tower fields, so all four
        // regular values are saved first.
        Animator? keepAnimator = t.animator;
        GameObject? keepOrigin = t.bulletOrigin;
        GameObject? keepWeapon = t.WeaponPosition;
        GunRig.Equip<ShootController>(t, super, 0.46f, new GunRig.Attack(t.fireAnimNum, SMGTower.AttackState, (GunRig.LaunchFrame, "Shoot")));
        t.superUpgradeSMGGameObject = super;
        t.superUpgradeRotationObject = super;
        // Read these before the restore below. Here the tower's fields still hold the super gun's
        // parts, and after the restore they would give the regular gun's animator and muzzle.
        t.superUpgradeAnimator = t.animator;
        t.superUpgradeBulletOrigin = t.bulletOrigin;
        t.rotationObject = keepRotation;
        t.animator = keepAnimator;
        t.bulletOrigin = keepOrigin;
        t.WeaponPosition = keepWeapon;
        // Switched off last, so the tower starts with only the regular gun showing.
        super.SetActive(false);
        t.BulletList.AddRange(GunRig.Pool<BulletController>(t, 8));
    }

    private static void Sniper(sniperTower t)
    {
        GunRig.Equip<ShootController>(t, null, 0.55f);
        foreach (PierceBulletController b in GunRig.Pool<PierceBulletController>(t, 2))
        {
            // The limit is set on each pooled bullet, so a bullet added to the list by another
            // route would need it set too.
            b.maxHits = SniperPierce;
            t.BulletList.Add(b);
        }
    }

    /// <summary>The halo a super upgrade shows under the tower's base.</summary>
    public static GameObject Glow(Transform tower)
    {
        var obj = new GameObject("SuperUpgradeGlow");
        obj.transform.SetParent(tower, false);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Effects/super_glow", 120f);
        look.sortingLayerName = Core.SortingLayer.Towers;
        // The order of -1 draws the halo below sprites with a higher order in the same layer, such
        // as the SMG's super gun at 1.
        look.sortingOrder = -1;
        obj.SetActive(false);
        return obj;
    }

    private static ShotgunSuperUpgrade Pellet(BulletController shot, int index, float angle, bool research)
    {
        var obj = new GameObject("Pellet" + index);
        // Switched off before anything is attached, so the pellet is not active while its parent,
        // speed and research flag are still unset.
        obj.SetActive(false);
        obj.transform.SetParent(shot.transform, false);
        // The turn is local to the shot, so the pellets fan out round whatever way it faces: with
        // the shot at 90 degrees, the -9 pellet faces 81.
        obj.transform.localRotation = Quaternion.Euler(0f, 0f, angle);
        obj.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Projectiles/bullet", GunRig.ProjectilePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Projectiles;
        var trigger = obj.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = PelletRadius;
        ShotgunSuperUpgrade pellet = obj.AddComponent<ShotgunSuperUpgrade>();
        pellet.ParentObject = shot.gameObject;
        pellet.spreadAngle = angle;
        pellet.speed = PelletSpeed;
        pellet.isEnabledThroughLabResearch = research;
        return pellet;
    }
}
