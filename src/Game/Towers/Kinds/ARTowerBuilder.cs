/*
 * Puts together an AR tower from code, with the projectiles it fires already made. Build passes
 * Arm to TowerBuilder as a callback, then finishes the returned tower and gives it its upgrade
 * glow. Arm sets up three attacks and fills the tower's bullet and grenade lists. The grenades
 * share one explosion controller, made on first use and kept in a static field. Clips refer to
 * events and to the blast object by name, so those strings must change together with what they
 * name.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the AR tower: its rifle with a single-shot clip, a four-round burst clip and a
/// grenade throw, a pool of bullets and a pool of grenades with their explosions.
/// </summary>
public static class ARTowerBuilder
{
    public const float Reach = 1.9f;
    public const int BulletPool = 8;
    public const int GrenadePool = 2;
    /// <summary>
    /// Also the length of the grenade throw. The last burst event, at 0.22 s, has to stay inside
    /// it.
    /// </summary>
    public const float BurstClipSeconds = 0.3f;
    /// <summary>
    /// Must stay above 0.2, the time of the latest fixed key in the explosion's tracks.
    /// </summary>
    public const float ExplosionSeconds = 0.35f;
    /// <summary>
    /// Sets the grenade's effect radius, the trigger's radius and the picture's scale, so the three
    /// change together.
    /// </summary>
    public const float GrenadeBlastRadius = 0.9f;

    /// <summary>The burst's shots: the last one lets the tower attack again.</summary>
    private static readonly (float, string)[] BurstEvents =
        { (0.04f, "BurstShoot"), (0.1f, "BurstShoot"), (0.16f, "BurstShoot"), (0.22f, "LastBurstShoot") };

    public static TowerController Build(Vector3 position)
    {
        ARTower tower = TowerBuilder.Build<ARTower>(TowerNumber.Ar, position, Reach, Arm);
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    private static void Arm(ARTower t)
    {
        GunRig.Equip<ArShootController>(t, null, 0.5f,
            new GunRig.Attack(t.fireAnimNum, ARTower.AttackState, (GunRig.LaunchFrame, "Shoot")),
            new GunRig.Attack(t.BurstAttack, ARTower.BurstState, BurstEvents) { Length = BurstClipSeconds, PlayedOnly = true },
            new GunRig.Attack(ARTower.GrenadeFiring, ARTower.GrenadeState, (0.1f, "GrenadeShoot")) { Length = BurstClipSeconds, PlayedOnly = true });
        t.BulletList.AddRange(GunRig.Pool<BulletController>(t, BulletPool));
        for (int i = 0; i < GrenadePool; i++)
        {
            t.GrenadeBullets.Add(Grenade(t.transform, i));
        }
    }

    /// <summary>One pooled grenade, inactive under the tower's root, with its explosion and blast trigger.</summary>
    public static GrenadeBulletController Grenade(Transform tower, int index)
    {
        var obj = new GameObject("Grenade" + index);
        // Switched off before any component is added, so the grenade is not active while only half
        // wired.
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        // Fewer pixels per unit draw a larger picture: 0.7 makes it about 1.43 times the size.
        look.sprite = Pictures.GetSprite("Projectiles/grenade", GunRig.ProjectilePixelsPerUnit * 0.7f);
        look.sortingLayerName = Core.SortingLayer.Projectiles;
        GrenadeBulletController grenade = obj.AddComponent<GrenadeBulletController>();
        grenade.shellSprite = look;
        grenade.ExplosionEffectRadius = GrenadeBlastRadius;

        // The name must match the "Blast" that the explosion's tracks address.
        var blast = new GameObject("Blast") { layer = LayerNumber.Projectile };
        blast.transform.SetParent(obj.transform, false);
        SpriteRenderer ring = blast.AddComponent<SpriteRenderer>();
        // The blast picture is 32 units across for a radius of 14.
        ring.sprite = Pictures.GetSprite("Projectiles/grenade_blast", 14f / GrenadeBlastRadius);
        ring.sortingLayerName = Core.SortingLayer.Projectiles;
        ring.sortingOrder = 1;
        var trigger = blast.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        // The picture's 14 units at 14 / 0.9, about 15.6 per world unit, also come to 0.9, so at
        // scale 1 the ring drawn matches the trigger.
        trigger.radius = GrenadeBlastRadius;
        blast.AddComponent<GrenadeColiderScript>().Grenade = grenade;
        blast.SetActive(false);
        grenade.shellRadius = blast;

        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = Explosion();
        // No clip runs until the animator is enabled.
        anim.enabled = false;
        grenade.anim = anim;
        grenade.tracerColor = new Gradient(new Color(1f, 0.93f, 0.7f, 0.9f), new Color(1f, 0.8f, 0.4f, 0f));
        grenade.alienTracerColor = new Gradient(new Color(0.6f, 1f, 0.4f, 0.9f), new Color(0.8f, 0.3f, 1f, 0f));
        return grenade;
    }

    /// <summary>
    /// Null until the first grenade is built; a later change to it would reach the grenades of all
    /// AR towers.
    /// </summary>
    private static AnimatorController? explosion;

    /// <summary>A resting state and the explosion: the blast shows and swells, the sound plays, and its end frees the grenade.</summary>
    private static AnimatorController Explosion()
    {
        if (explosion != null)
        {
            return explosion;
        }
        var controller = new AnimatorController("GrenadeExplosion");
        controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        var clip = new AnimationClip(GrenadeBulletController.ExplodeState, ExplosionSeconds);
        // The ring's drawn radius goes from 0.54 to 0.9 in 0.12 s, then creeps to 0.945 while it
        // fades.
        clip.AddTrack("Blast", AnimatedProperty.ScaleX, (0f, 0.6f), (0.12f, 1f), (ExplosionSeconds, 1.05f));
        clip.AddTrack("Blast", AnimatedProperty.ScaleY, (0f, 0.6f), (0.12f, 1f), (ExplosionSeconds, 1.05f));
        clip.AddTrack("Blast", AnimatedProperty.Alpha, (0f, 1f), (0.2f, 0.9f), (ExplosionSeconds, 0f));
        clip.AddEvent(0f, "ShowBlast");
        clip.AddEvent(0.01f, "ShellFx");
        // At 0.34 s, just inside the clip's end and after the blast has almost faded.
        clip.AddEvent(ExplosionSeconds - 0.01f, "destroyShell");
        controller.AddState(GrenadeBulletController.ExplodeState, clip);
        // Stored only once complete, so a build that throws leaves nothing half-made in the cache.
        explosion = controller;
        return explosion;
    }
}
