/*
 * Assembles the complete object tree of a factory in code. Build hands Arm to the shared tower
 * builder, and Arm attaches the shooter, the animator controller and the sprites before it fills
 * the pools through Mine, Vehicle and Barricade. Those three share the small helpers Child, Look
 * and Trigger, and they wire each part into the fields of its controller, which later switches the
 * parts on and off. Controller builds the tower's own animation graph and keeps it in a static
 * cache that factories share.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Core;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the factory: its launcher with a throw clip whose frame calls the shooter and an idle
/// clip that lets it try again, and its pools: mines, vehicles and the one barricade, each an
/// inactive child of the tower until thrown.
/// </summary>
public static class FactoryTowerBuilder
{
    /// <summary>
    /// Passed to the shared tower builder as the factory's range.
    /// </summary>
    public const float Reach = 2.2f;
    /// <summary>
    /// Caps how many mines can be out at once: with all eight on the map, TowerAction finds none
    /// under the tower and throws nothing.
    /// </summary>
    public const int MinePool = 8;
    public const int VehiclePool = 2;
    public const string ThrowState = "Throw";
    public const float ThrowClipSeconds = 0.3f;
    /// <summary>
    /// Must lie within ThrowClipSeconds, or the event that calls the shooter would never be
    /// reached. At 0.15 it falls halfway through the 0.3 second clip.
    /// </summary>
    public const float ThrowFrame = 0.15f;
    public const float MineTriggerRadius = 0.3f;
    public const float VehicleDriveSpeed = 0.8f;
    public const float VehicleFlySpeed = 5f;
    /// <summary>The aura's and the blast's local scale: their radii are set in statistics (1.5) and read 0.75 on the map.</summary>
    public const float VehicleTriggerScale = 0.5f;
    public const string Art = "Factory/";

    public static TowerController Build(Vector3 position)
    {
        FactoryTower tower = TowerBuilder.Build<FactoryTower>(TowerNumber.Factory, position, Reach, Arm);
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    private static void Arm(FactoryTower t)
    {
        t.shooter = GunRig.Equip<FactoryShootController>(t, null, 0.3f);
        if (t.animator != null)
        {
            t.animator.runtimeAnimatorController = Controller(t.idleAnimNum, t.fireAnimNum);
        }
        // Loaded before the pools are built, because Mine copies NormalMine into its renderer at
        // once.
        t.NormalMine = Pictures.GetSprite(Art + "mine", GunRig.ProjectilePixelsPerUnit * 0.9f);
        t.SuperUpgradedMine = Pictures.GetSprite(Art + "mine_alien", GunRig.ProjectilePixelsPerUnit * 0.9f);
        for (int i = 0; i < MinePool; i++)
        {
            t.Mines.Add(Mine(t, i));
        }
        for (int i = 0; i < VehiclePool; i++)
        {
            t.RcVehicles.Add(Vehicle(t, i));
        }
        t.barricade = Barricade(t);
    }

    /// <summary>
    /// Parents without keeping the world position, so the new object starts at its parent's origin
    /// with local scale 1 and callers need to set only their offsets.
    /// </summary>
    private static GameObject Child(Transform parent, string name, int layer = 0)
    {
        var obj = new GameObject(name) { layer = layer };
        obj.transform.SetParent(parent, false);
        return obj;
    }

    /// <summary>
    /// Returns the renderer so that callers can store or tint it. Parts of a deployable are drawn
    /// by this order among themselves, since each has a SortingGroup on its root.
    /// </summary>
    private static SpriteRenderer Look(GameObject obj, Sprite? sprite, int order = 0)
    {
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return r;
    }

    private static CircleCollider2D Trigger(GameObject obj, float radius)
    {
        var c = obj.AddComponent<CircleCollider2D>();
        // A trigger reports overlaps without pushing anything, so enemies walk through mines,
        // auras and blasts.
        c.isTrigger = true;
        c.radius = radius;
        return c;
    }

    /// <summary>One pooled mine with its proximity trigger, blast trigger (radius 1, scaled by the blast radius) and explosion.</summary>
    public static MineController Mine(FactoryTower tower, int index)
    {
        var obj = new GameObject("Mine" + index);
        // Switched off before the components are added, because MineController.OnEnable is the
        // throw itself: it moves the mine to the muzzle and under its landing point.
        obj.SetActive(false);
        obj.transform.SetParent(tower.transform, false);
        SortingGroup group = obj.AddComponent<SortingGroup>();
        MineController mine = obj.AddComponent<MineController>();
        mine.SortingGroupComponent = group;
        mine.TowerThatCreatedMine = tower;
        mine.MineSprite = Look(obj, tower.NormalMine);

        GameObject trigger = Child(obj.transform, "Trigger", LayerNumber.FactoryTowerMine);
        Trigger(trigger, MineTriggerRadius);
        trigger.AddComponent<MineTrigger>().Mine = mine;
        // Stays off until MineController.Update sees the mine land, so a mine in flight cannot be
        // tripped.
        trigger.SetActive(false);
        mine.TriggerCollider = trigger;

        GameObject blast = Child(obj.transform, "Blast", LayerNumber.Projectile);
        // Radius 1 lets SetStats use the blast radius as a plain scale: 0.6 gives a blast reaching
        // 0.6 units.
        Trigger(blast, 1f);
        blast.AddComponent<MineDamage>().Mine = mine;
        blast.SetActive(false);
        mine.DamageCollider = blast;

        mine.Explosion = Explosion(obj.transform, 1f);
        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = MineController.Detonation();
        // An enabled animator is how Trip recognises a detonation already running. Left on, it
        // would make the mine ignore each enemy that came near.
        anim.enabled = false;
        mine.Animator = anim;
        return mine;
    }

    /// <summary>An explosion look of <paramref name="radius"/> map units at scale 1, hidden.</summary>
    private static GameObject Explosion(Transform parent, float radius)
    {
        // The mine's detonation clip fades the child named "Explosion", so this name and the
        // clip's track must stay the same.
        GameObject look = Child(parent, "Explosion");
        // The blast picture is 32 units across for a radius of 14.
        Look(look, Pictures.GetSprite(Art + "blast", 14f / radius), 2);
        look.SetActive(false);
        return look;
    }

    /// <summary>One pooled vehicle: body with tyres and antenna, aura ring and trigger, blast trigger, explosion, and its tap.</summary>
    public static RcVehicleController Vehicle(FactoryTower tower, int index)
    {
        var obj = new GameObject("RcVehicle" + index) { layer = LayerNumber.FactoryTowerMine };
        // Inactive from the start, like the mines, so that its components are added and wired
        // before it first comes into play.
        obj.SetActive(false);
        obj.transform.SetParent(tower.transform, false);
        SortingGroup group = obj.AddComponent<SortingGroup>();
        RcVehicleController v = obj.AddComponent<RcVehicleController>();
        v.sortingGroup = group;
        v.TowerThatCreatedMe = tower;
        v.moveSpeed = VehicleDriveSpeed;
        v.flySpeedWhenPlacing = VehicleFlySpeed;
        // This small trigger sits on the root beside the click handler, apart from the aura and
        // blast triggers, which have child objects of their own.
        Trigger(obj, 0.22f);
        obj.AddComponent<RcVehicleClickHandler>().rcVehicle = v;

        // Fewer pixels per unit draw a picture larger: the factor 0.75 makes the vehicle a third
        // bigger than the same art at the plain projectile scale.
        const float ppu = GunRig.ProjectilePixelsPerUnit * 0.75f;
        v.tiresSprite = Pictures.GetSprite(Art + "rc_tires", ppu);
        v.tiresSpriteAlien = Pictures.GetSprite(Art + "rc_tires_alien", ppu);
        v.bodySprite = Pictures.GetSprite(Art + "rc_body", ppu);
        v.bodySpriteAlien = Pictures.GetSprite(Art + "rc_body_alien", ppu);
        v.antennaSprite = Pictures.GetSprite(Art + "rc_antenna", ppu);
        v.antennaSpriteAlien = Pictures.GetSprite(Art + "rc_antenna_alien", ppu);

        // Tyres, hull and antenna hang under one object, so they can be moved, turned or hidden
        // together without touching the ring, the aura or the blast.
        GameObject body = Child(obj.transform, "Body");
        v.characterObject = body;
        GameObject left = Child(body.transform, "TiresL");
        left.transform.localPosition = new Vector3(-0.09f, 0f, 0f);
        v.graphicsTiresL = Look(left, v.tiresSprite, 0);
        GameObject right = Child(body.transform, "TiresR");
        right.transform.localPosition = new Vector3(0.09f, 0f, 0f);
        v.graphicsTiresR = Look(right, v.tiresSprite, 0);
        v.graphicsBody = Look(Child(body.transform, "Hull"), v.bodySprite, 1);
        v.graphicsAntenna = Look(Child(body.transform, "Antenna"), v.antennaSprite, 2);

        // The ring is 64 units across for a radius of 30; at its drawn scale it meets the aura's edge.
        GameObject ring = Child(obj.transform, "AuraRing");
        // 30 / 2.5 is 12 picture units per map unit, so at scale 1 the ring's edge lies 2.5 units
        // out. A scale of 0.3 would bring it to 0.75, where the unupgraded aura ends.
        v.graphicsAoe = Look(ring, Pictures.GetSprite(Art + "rc_aura", 30f / 2.5f), -1);

        GameObject aura = Child(obj.transform, "Aura", LayerNumber.FactoryTowerMine);
        aura.transform.localScale = new Vector3(VehicleTriggerScale, VehicleTriggerScale, 1f);
        v.areaOfEffect = Trigger(aura, 1.5f);
        aura.AddComponent<RcVehicleRange>().rcVehicleController = v;

        GameObject blast = Child(obj.transform, "Blast", LayerNumber.Projectile);
        blast.transform.localScale = new Vector3(VehicleTriggerScale, VehicleTriggerScale, 1f);
        v.explosionDamageCollider = Trigger(blast, 1.5f);
        blast.AddComponent<RcVehicleDamage>().RcVehicle = v;
        // Unlike the aura, which stays switched on within the vehicle, the blast starts off, so
        // that it does no damage before it is switched on.
        blast.SetActive(false);

        // At the explosion's scale (radius x 0.5) it covers the blast's reach.
        v.explosionVisuals = Explosion(obj.transform, VehicleTriggerScale / 0.5f);
        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = RcVehicleController.Detonation();
        anim.enabled = false;
        v.animator = anim;
        // Called last, once the colliders and visuals are assigned. The vehicle starts
        // unclickable, unable to hurt aliens and with a neutral command center factor, until
        // UpdateStatsForMinesAndRcsInPlay replaces these values.
        v.SetStats(tower.rcVehicleExplosionDamage, tower.rcVehicleAoeRadius, tower.rcVehicleDamageRadius, tower.rcVehicleAoeDamageMultiplier,
            false, false, 1f);
        return v;
    }

    /// <summary>The factory's barricade: its four looks, a blocker enemies fight, a health bar, wreck smoke and a regeneration glow.</summary>
    public static BarricadeController Barricade(FactoryTower tower)
    {
        var obj = new GameObject("Barricade");
        obj.SetActive(false);
        obj.transform.SetParent(tower.transform, false);
        SortingGroup group = obj.AddComponent<SortingGroup>();
        BarricadeController b = obj.AddComponent<BarricadeController>();
        b.SortingGroupComponent = group;
        b.TowerThatCreatedMine = tower;
        // 120 picture units per map unit, so 96 picture units come out 0.8 wide. The smoke uses
        // the same scale, and the glow is drawn larger through the factor 0.8.
        const float ppu = 96f / 0.8f;
        b.UndamagedBarricadeSprite = Pictures.GetSprite(Art + "barricade", ppu);
        b.DamagedBarricadeSprite = Pictures.GetSprite(Art + "barricade_damaged", ppu);
        b.UndamagedAlienBarricadeSprite = Pictures.GetSprite(Art + "barricade_alien", ppu);
        b.DamagedAlienBarricadeSprite = Pictures.GetSprite(Art + "barricade_alien_damaged", ppu);
        b.BarricadeSprite = Look(obj, b.UndamagedBarricadeSprite);

        GameObject blocker = Child(obj.transform, "Blocker", LayerNumber.Ally);
        // Left as a solid collider rather than a trigger, unlike those of the mines and vehicles.
        // It starts off, as a separate object that can be switched without hiding the barricade.
        blocker.AddComponent<CircleCollider2D>().radius = 0.22f;
        blocker.SetActive(false);
        b.BarricadeCollider = blocker;

        GameObject smoke = Child(obj.transform, "Smoke");
        Look(smoke, Pictures.GetSprite(Art + "wreck_smoke", ppu), 3);
        smoke.SetActive(false);
        b.Smoke = smoke;

        GameObject glow = Child(obj.transform, "RegenGlow");
        Look(glow, Pictures.GetSprite("Effects/super_glow", ppu * 0.8f), -1).color = new Color(0.4f, 1f, 0.5f, 0.6f);
        glow.SetActive(false);
        b.RegenGlow = glow;

        GameObject bar = Child(obj.transform, "HealthBar");
        bar.transform.localPosition = new Vector3(0f, 0.34f, 0f);
        Look(bar, Pictures.GetSprite("Effects/bar", 64f / 0.5f), 4).color = new Color(0.1f, 0.1f, 0.1f, 0.8f);
        GameObject fill = Child(bar.transform, "Fill");
        // Drawn one order above the dark bar, with the same picture and size, so a full fill
        // covers it. HealthBarAlly receives this transform, not the background's.
        Look(fill, Pictures.GetSprite("Effects/bar", 64f / 0.5f), 5).color = new Color(0.3f, 0.9f, 0.35f, 1f);
        HealthBarAlly health = bar.AddComponent<HealthBarAlly>();
        health.healthBar = fill.transform;
        bar.SetActive(false);
        b.healthBar = health;
        return b;
    }

    /// <summary>
    /// Keyed by the idle and fire numbers, because both are built into the transitions. Factories
    /// with the same pair share one controller, so a change made to it for one tower would reach
    /// the others.
    /// </summary>
    private static readonly Dictionary<(int, int), AnimatorController> controllers = new();

    /// <summary>
    /// Idle, whose loop lets the factory try again (a throw that found no free point), and the
    /// throw, whose frame calls the shooter; the shooter sends it back to idle.
    /// </summary>
    private static AnimatorController Controller(int idle, int fire)
    {
        if (controllers.TryGetValue((idle, fire), out AnimatorController? cached))
        {
            return cached;
        }
        var controller = new AnimatorController("Factory");
        controller.AddInt(TowerController.FiringParameter, idle);
        controller.AddFloat(TowerController.SpeedMultParameter, 1f);
        var idleClip = new AnimationClip(GunRig.IdleState, 1f, loop: true);
        // The clip loops each second, so this event comes once a second while the tower stays
        // idle, at the half-second mark.
        idleClip.AddEvent(0.5f, nameof(TowerShootController.ClearEnemyTargetIddle));
        AnimatorState idleState = controller.AddState(GunRig.IdleState, idleClip);
        var clip = new AnimationClip(ThrowState, ThrowClipSeconds);
        // The gun is squeezed to 85 percent of its height at the very moment the shooter is
        // called, then returns to full height by the end of the clip.
        clip.AddTrack(GunRig.GunName, AnimatedProperty.ScaleY, (0f, 1f), (ThrowFrame, 0.85f), (ThrowClipSeconds, 1f));
        clip.AddEvent(ThrowFrame, nameof(FactoryShootController.Shoot));
        // The speed parameter shortens the clip and the wait for its event alike: at 2, the throw
        // lasts 0.15 seconds and the shooter is called after 0.075.
        AnimatorState state = controller.AddState(ThrowState, clip).WithSpeed(1f, TowerController.SpeedMultParameter);
        // Two ways lead back to idle: the firing number returning to its idle value, or the clip
        // running to its end.
        state.AddTransition(GunRig.IdleState).WhenInt(TowerController.FiringParameter, idle);
        state.AddExitTransition(GunRig.IdleState);
        idleState.AddTransition(ThrowState).WhenInt(TowerController.FiringParameter, fire);
        controllers[(idle, fire)] = controller;
        return controller;
    }
}
