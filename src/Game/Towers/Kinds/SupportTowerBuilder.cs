/*
 * Assembles the drone, energy and supply depot towers in code. Each public method hands
 * TowerBuilder.Build a callback that hangs child objects on the new tower and stores them in its
 * fields, so the weapon is fitted before activation. GunRig.Finish follows, and the super upgrade
 * glow is attached last. TowerKindBuilder looks these methods up by tower number. Auras, blasts,
 * glows and the saucer are left switched off for other code to turn on.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>Builds the support kinds with their weapons: the drone's hellfire launcher and its saucer.</summary>
public static class SupportTowerBuilder
{
    public const float DroneReach = 1.8f;
    public const int DroneMissiles = 6;
    public const int SaucerBullets = 4;
    /// <summary>How far from the drone tower its saucer circles.</summary>
    public const float SaucerOrbit = 0.6f;
    public const float SaucerScale = 0.45f;

    public static TowerController Drone(Vector3 position)
    {
        DroneTower tower = TowerBuilder.Build<DroneTower>(TowerNumber.Drone, position, DroneReach, t =>
        {
            // Equip returns the controller it adds, so its typed link back to this tower is set in
            // the same statement.
            GunRig.Equip<HellfireMissilesShootController>(t, null, 0.3f).DroneTower = t;
            for (int i = 0; i < DroneMissiles; i++)
            {
                RocketController missile = ExplosionRig.Rocket(t.transform, i, "Projectiles/hellfire");
                // The index makes the names Hellfire0 to Hellfire5, which tells the six pooled
                // missiles apart.
                missile.name = "Hellfire" + i;
                t.ListOfMissiles.Add(missile);
            }
            // Comes after the launcher's Equip: Saucer saves the weapon fields as they stand here
            // and puts them back, so the launcher stays the tower's main weapon.
            Saucer(t);
        });
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    public const float EnergyReach = 1.6f;
    /// <summary>The blast ring's and the aura's radius at scale 1, in map units.</summary>
    public const float EnergyUnit = 0.3f;

    public static TowerController Energy(Vector3 position)
    {
        energyTower tower = TowerBuilder.Build<energyTower>(TowerNumber.Energy, position, EnergyReach, t =>
        {
            // Pixels per map unit: 60 / 0.3 = 200, so 60 pixels of picture cover exactly
            // EnergyUnit at scale 1. Changing EnergyUnit therefore resizes pictures and collider
            // together.
            float pixels = 60f / EnergyUnit;
            var aura = new GameObject("EnergyAura") { tag = energyTower.BaseRangeTag };
            aura.transform.SetParent(t.transform, false);
            // Scales the unit radius up to the tower's reach: 1.6 / 0.3 is about 5.33, and the
            // collider's local radius of 0.3 times 5.33 gives 1.6 again. Picture and trigger grow
            // by the same factor, so the visible aura matches the area it covers.
            aura.transform.localScale = new Vector3(EnergyReach / EnergyUnit, EnergyReach / EnergyUnit, 1f);
            var area = aura.AddComponent<Engine.Physics.CircleCollider2D>();
            // A trigger reports what enters it without pushing anything away.
            area.isTrigger = true;
            area.radius = EnergyUnit;
            SpriteRenderer auraLook = aura.AddComponent<SpriteRenderer>();
            auraLook.sprite = Pictures.GetSprite("Effects/energy_aura", pixels);
            auraLook.sortingLayerName = Core.SortingLayer.Towers;
            // Negative, so the aura is drawn beneath whatever has a higher order in the Towers
            // layer, such as the glow at 3.
            auraLook.sortingOrder = -2;
            aura.SetActive(false);
            t.EnergyAura = aura;

            var blast = new GameObject("EnergyBlast");
            blast.transform.SetParent(t.transform, false);
            SpriteRenderer ring = blast.AddComponent<SpriteRenderer>();
            ring.sortingLayerName = Core.SortingLayer.Projectiles;
            // The sweep needs its tower, its renderer and the ring's radius at scale 1; that
            // radius has to stay the EnergyUnit used for the pictures' pixel density.
            EnergyBlast sweep = blast.AddComponent<EnergyBlast>();
            (sweep.EnergyTower, sweep.EnergyBlastSprite, sweep.BaseRadius) = (t, ring, EnergyUnit);
            // Both looks load at the same density, so swapping one for the other does not change
            // how much map a pixel covers.
            sweep.NormalLook = Pictures.GetSprite("Effects/energy_blast", pixels);
            sweep.SuperLook = Pictures.GetSprite("Effects/energy_blast_super", pixels);
            ring.sprite = sweep.NormalLook;
            blast.SetActive(false);
            t.EnergyBlast = sweep;

            var glow = new GameObject("EnergyParticles");
            glow.transform.SetParent(t.transform, false);
            SpriteRenderer glowLook = glow.AddComponent<SpriteRenderer>();
            glowLook.sprite = Pictures.GetSprite("Effects/energy_glow", TowerLook.PicturePixelsPerUnit);
            glowLook.sortingLayerName = Core.SortingLayer.Towers;
            glowLook.sortingOrder = 3;
            glow.SetActive(false);
            t.energyParticles = glow;
        });
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    public const float DepotReach = 1.6f;

    public static TowerController SupplyDepot(Vector3 position)
    {
        // The depot's callback equips no weapon; the glow is the one part it adds.
        SupplyDepotTower tower = TowerBuilder.Build<SupplyDepotTower>(TowerNumber.SupplyDepot, position, DepotReach, t =>
        {
            var glow = new GameObject("BatteryParticles");
            glow.transform.SetParent(t.transform, false);
            SpriteRenderer look = glow.AddComponent<SpriteRenderer>();
            look.sprite = Pictures.GetSprite("Effects/battery_glow", TowerLook.PicturePixelsPerUnit);
            look.sortingLayerName = Core.SortingLayer.Towers;
            look.sortingOrder = 3;
            glow.SetActive(false);
            t.energyParticles = glow;
        });
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    /// <summary>The super upgrade's saucer: its own clip, shooter and bullets, hidden until then.</summary>
    private static void Saucer(DroneTower t)
    {
        var saucer = new GameObject("Saucer");
        saucer.transform.SetParent(t.transform, false);
        // Starts the saucer 0.6 to the tower's right, in the tower's local space.
        saucer.transform.localPosition = new Vector3(SaucerOrbit, 0f, 0f);
        saucer.transform.localScale = new Vector3(SaucerScale, SaucerScale, 1f);
        SpriteRenderer look = saucer.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Towers/drone_ufo", TowerLook.PicturePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.HelicopterTower;
        look.sortingOrder = 4;
        (GameObject? keepOrigin, GameObject? keepWeapon, Engine.Animation.Animator? keepAnimator) = (t.bulletOrigin, t.WeaponPosition, t.animator);
        // The clip raises two events by method name: Shoot at the launch frame, and
        // ClearEnemyTargetIddle 0.02 seconds before the clip's end, so the closing event still
        // falls inside the clip. Renaming either method on the controller means changing these
        // strings too.
        var attack = new GunRig.Attack(t.fireAnimNum, "UfoFire", (GunRig.LaunchFrame, "Shoot"), (GunRig.FireClipSeconds - 0.02f, "ClearEnemyTargetIddle")) { PlaysThrough = true };
        // Equip overwrites the tower's bulletOrigin, WeaponPosition and animator with the
        // saucer's, which is why they were saved just above.
        DroneUFOController ufo = GunRig.Equip<DroneUFOController>(t, saucer, 0.3f, attack);
        ufo.Drone = t;
        // Has to be read before the restore below: only between Equip and that line does
        // t.animator hold the saucer's animator.
        t.UfoAnimator = t.animator;
        (t.bulletOrigin, t.WeaponPosition, t.animator) = (keepOrigin, keepWeapon, keepAnimator);
        t.SuperUpgradeUfo = ufo;
        // Adds the saucer's four bullets to the tower's list without replacing anything already in
        // it.
        t.BulletList.AddRange(GunRig.Pool<BulletController>(t, SaucerBullets));
        saucer.SetActive(false);
    }
}
