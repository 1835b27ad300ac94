using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the objects of a pooled exploding projectile: the flying picture, the blast trigger (a
/// circle of <c>blastUnit</c> map units at scale 1, on the projectile layer), the explosion ring and
/// the animator whose explosion clip shows the blast, plays the sound, runs the kind's extra steps
/// and frees the projectile at its end. The animator starts the clip when it is switched on.
/// </summary>
public static class ExplosionRig
{
    public const float ExplosionSeconds = 0.4f;
    public const float ProjectilePixelsPerUnit = 110f;

    /// <summary>The parts the kind's component is wired to.</summary>
    public readonly record struct Parts(GameObject Root, GameObject Flying, Transform Blast, Transform Look, Animator Animator);

    /// <summary>
    /// A projectile's parts, inactive under <paramref name="owner"/>. The ring is drawn so that at
    /// <paramref name="lookPerTrigger"/> times the trigger's scale it covers the blast exactly.
    /// </summary>
    public static Parts Build(Transform owner, string name, string picture, float blastUnit, float lookPerTrigger, params (float Time, string Call)[] extras)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        obj.transform.SetParent(owner, false);
        GameObject flying = BombardmentRig.Picture(obj.transform, "Sprite", Pictures.GetSprite(picture, ProjectilePixelsPerUnit), 2);
        GameObject blast = BombardmentRig.Blast(obj.transform, "Blast", blastUnit);
        blast.SetActive(false);
        GameObject look = BombardmentRig.Picture(obj.transform, "Explosion", Pictures.GetSprite("Projectiles/shell_blast", 16f * lookPerTrigger / blastUnit), 1);
        look.SetActive(false);
        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = Controller(extras);
        anim.enabled = false;
        return new Parts(obj, flying, blast.transform, look.transform, anim);
    }

    /// <summary>A short smoke trail behind a flying rocket or shell.</summary>
    public static TrailRenderer Trail(GameObject obj, Color head, float seconds, float width)
    {
        TrailRenderer trail = obj.AddComponent<TrailRenderer>();
        trail.time = seconds;
        trail.startWidth = width;
        trail.endWidth = 0f;
        trail.sortingLayerName = Core.SortingLayer.Projectiles;
        trail.colorGradient = new Gradient(head, new Color(head.r, head.g, head.b, 0f));
        return trail;
    }

    private static readonly Dictionary<string, AnimatorController> controllers = new();

    /// <summary>The explosion alone, so switching the animator on starts it: blast, sound, extras, the ring fading, freed at the end.</summary>
    private static AnimatorController Controller((float Time, string Call)[] extras)
    {
        string key = string.Join(";", extras.Select(e => e.Time + e.Call));
        if (controllers.TryGetValue(key, out AnimatorController? cached))
        {
            return cached;
        }
        var controller = new AnimatorController("Explosion");
        var clip = new AnimationClip(ExplodingProjectile.ExplodeState, ExplosionSeconds);
        clip.AddTrack("Explosion", AnimatedProperty.Alpha, (0f, 1f), (0.15f, 0.9f), (ExplosionSeconds, 0f));
        clip.AddEvent(0f, "ShowBlast");
        clip.AddEvent(0.01f, "ShellFx");
        foreach ((float time, string call) in extras)
        {
            clip.AddEvent(time, call);
        }
        clip.AddEvent(ExplosionSeconds - 0.01f, "destroyShell");
        controller.AddState(ExplodingProjectile.ExplodeState, clip);
        controllers[key] = controller;
        return controller;
    }

    /// <summary>A rocket of the launcher or the helicopter: its trigger is half the blast radius at scale 1, the look the trigger's size.</summary>
    public static RocketController Rocket(Transform owner, int index, string picture = "Projectiles/rocket")
    {
        Parts p = Build(owner, "Rocket" + index, picture, RocketBlastUnit, 1f);
        RocketController rocket = p.Root.AddComponent<RocketController>();
        p.Blast.gameObject.AddComponent<RocketCollider>().Rocket = rocket;
        (rocket.RocketSprite, rocket.RocketCollider, rocket.RocketExplosion, rocket.anim) = (p.Flying, p.Blast, p.Look, p.Animator);
        Trail(p.Root, new Color(0.85f, 0.85f, 0.82f, 0.7f), 0.25f, 0.08f);
        return rocket;
    }

    /// <summary>Map units of blast per unit of trigger scale for a rocket (its trigger takes half the blast radius).</summary>
    public const float RocketBlastUnit = BombardmentRig.BlastUnit * 2f;

    /// <summary>A tank shell with its tracer.</summary>
    public static TankShellController TankShell(Transform owner, int index)
    {
        Parts p = Build(owner, "TankShell" + index, "Projectiles/tank_shell", BombardmentRig.BlastUnit, 0.5f);
        TrailRenderer trail = Trail(p.Root, new Color(1f, 0.85f, 0.45f, 0.9f), 0.12f, 0.06f);
        TankShellController shell = p.Root.AddComponent<TankShellController>();
        p.Blast.gameObject.AddComponent<TankShellCollider>().Shell = shell;
        (shell.ShellSprite, shell.ShellCollider, shell.ShellExplosion, shell.anim) = (p.Flying, p.Blast, p.Look, p.Animator);
        shell.trail = trail;
        shell.tracerColor = new Gradient(new Color(1f, 0.85f, 0.45f, 0.9f), new Color(1f, 0.6f, 0.3f, 0f));
        shell.alienTracerColor = new Gradient(new Color(0.6f, 1f, 0.4f, 0.9f), new Color(0.8f, 0.3f, 1f, 0f));
        return shell;
    }
}
