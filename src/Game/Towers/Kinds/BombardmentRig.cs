using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The parts the bombardment kinds are built from: the dead zone round the tower, the pool of
/// shells with their explosion, and the templates of the shrapnel ring and of one bomblet (kept
/// under an inactive holder, copied per burst).
/// </summary>
public static class BombardmentRig
{
    /// <summary>Map units of blast per unit of a tower's blast radius.</summary>
    public const float BlastUnit = 0.25f;
    public const float ExplosionSeconds = 0.4f;
    public const float ShellPixelsPerUnit = 120f;
    /// <summary>How far the shrapnel ring flies from its burst.</summary>
    public const float ShrapnelReach = 0.75f;
    public const int ShrapnelPieces = 9;
    public const float BombletRadius = 0.32f;
    public const string TemplatesName = "Templates";

    /// <summary>The inner circle the tower cannot fire into, <paramref name="deadZone"/> map units across its radius.</summary>
    public static MinimumDistance DeadZone(TowerController tower, float deadZone)
    {
        var obj = new GameObject("MinimumRange") { layer = LayerNumber.TowerRange };
        obj.transform.SetParent(tower.transform, false);
        obj.transform.localScale = new Vector3(deadZone, deadZone, 1f);
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = 1f;
        SpriteRenderer ring = obj.AddComponent<SpriteRenderer>();
        ring.sprite = TowerLook.RangeRing;
        ring.color = new Color(0.9f, 0.3f, 0.2f, 0.45f);
        ring.sortingLayerName = Core.SortingLayer.Towers;
        ring.sortingOrder = -1;
        ring.enabled = false;
        MinimumDistance zone = obj.AddComponent<MinimumDistance>();
        zone.TowerController = tower;
        zone.MinimumDistanceCollider = circle;
        zone.SpriteRenderer = ring;
        tower.minimumRange = zone;
        if (tower.towerRange != null)
        {
            tower.towerRange.MinimumDistance = zone;
            tower.towerRange.MortarAndHowitzer = true;
        }
        return zone;
    }

    /// <summary>The inactive holder of a tower's templates; copies of its children come out active.</summary>
    public static Transform Templates(TowerController tower)
    {
        Transform? found = tower.transform.Find(TemplatesName);
        if (found != null)
        {
            return found;
        }
        var holder = new GameObject(TemplatesName);
        holder.transform.SetParent(tower.transform, false);
        holder.SetActive(false);
        return holder.transform;
    }

    /// <summary><paramref name="count"/> pooled shells of the tower, inactive under its root.</summary>
    public static List<ShellController> Shells(TowerController tower, int count, float speed, GameObject? shrapnel)
    {
        var shells = new List<ShellController>(count);
        for (int i = 0; i < count; i++)
        {
            shells.Add(Shell(tower.transform, i, speed, shrapnel));
        }
        tower.CurrentBullet = -1;
        return shells;
    }

    public static ShellController Shell(Transform tower, int index, float speed, GameObject? shrapnel)
    {
        var obj = new GameObject("Shell" + index);
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        ShellController shell = obj.AddComponent<ShellController>();
        shell.speed = speed;
        shell.ShrapnellObject = shrapnel;
        shell.RisingSprite = Pictures.GetSprite("Projectiles/shell_rising", ShellPixelsPerUnit);
        shell.FallingSprite = Pictures.GetSprite("Projectiles/shell_falling", ShellPixelsPerUnit);
        shell.shellSprite = Picture(obj.transform, "Sprite", shell.RisingSprite, 2);
        shell.ExplosionEffectRadius = Picture(obj.transform, "Explosion", ExplosionRing, 1);
        shell.ExplosionEffectRadius.SetActive(false);
        GameObject blast = Blast(obj.transform, "Blast", BlastUnit);
        blast.AddComponent<shellColliderScript>().shell = shell;
        blast.SetActive(false);
        shell.shellRadius = blast;
        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = ShellExplosion();
        anim.enabled = false;
        shell.anim = anim;
        return shell;
    }

    /// <summary>
    /// The explosion ring: at scale 1 it spans two blast units of radius, since a shell's picture
    /// takes half the blast area's scale.
    /// </summary>
    public static Sprite ExplosionRing => ExplosionRingFor(BlastUnit);

    /// <summary>The explosion ring for a blast area of <paramref name="unit"/> map units per unit of blast radius.</summary>
    public static Sprite ExplosionRingFor(float unit) => Pictures.GetSprite("Projectiles/shell_blast", 16f / (2f * unit));

    /// <summary>A trigger on the projectile layer whose scale is the blast radius.</summary>
    public static GameObject Blast(Transform parent, string name, float radius)
    {
        var blast = new GameObject(name) { layer = LayerNumber.Projectile };
        blast.transform.SetParent(parent, false);
        var trigger = blast.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = radius;
        return blast;
    }

    public static GameObject Picture(Transform parent, string name, Sprite sprite, int order)
    {
        var obj = new GameObject(name);
        obj.transform.SetParent(parent, false);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.sprite = sprite;
        look.sortingLayerName = Core.SortingLayer.Projectiles;
        look.sortingOrder = order;
        return obj;
    }

    private static AnimatorController? shellExplosion;

    /// <summary>Resting, then the explosion: blast, sound, shrapnel and bomblets, the ring fading, and the shell freed at its end.</summary>
    private static AnimatorController ShellExplosion()
    {
        if (shellExplosion != null)
        {
            return shellExplosion;
        }
        var controller = new AnimatorController("ShellExplosion");
        controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        var clip = new AnimationClip(ShellController.ExplodeState, ExplosionSeconds);
        clip.AddTrack("Explosion", AnimatedProperty.Alpha, (0f, 1f), (0.15f, 0.9f), (ExplosionSeconds, 0f));
        clip.AddEvent(0f, "ShowBlast");
        clip.AddEvent(0.01f, "ShellFx");
        clip.AddEvent(0.02f, "InstantiateShrapnell");
        clip.AddEvent(0.03f, "InstantiateClusterBomb");
        clip.AddEvent(ExplosionSeconds - 0.01f, "destroyShell");
        controller.AddState(ShellController.ExplodeState, clip);
        shellExplosion = controller;
        return shellExplosion;
    }

    /// <summary>The shrapnel ring's template: its area bounds the flight, its pieces spaced round the circle.</summary>
    public static GameObject ShrapnelTemplate(TowerController tower)
    {
        (GameObject obj, ShrapnelMainObject main) = ShrapnelArea(tower);
        main.ShrapnelCount = ShrapnelPieces;
        Sprite look = ShrapnelLook;
        for (int i = 0; i < ShrapnelPieces; i++)
        {
            GameObject piece = ShrapnelPiece(obj.transform, i, look, main);
            piece.transform.localRotation = Quaternion.Euler(0f, 0f, 360f / ShrapnelPieces * i);
        }
        return obj;
    }

    /// <summary>A splinter burst that makes its pieces when it bursts, as many as the shot asks, from one piece's template.</summary>
    public static GameObject ShrapnelBurstTemplate(TowerController tower)
    {
        (GameObject obj, ShrapnelMainObject main) = ShrapnelArea(tower);
        main.shrapnelPieceObject = ShrapnelPiece(Templates(tower), 0, ShrapnelLook, null);
        return obj;
    }

    private static Sprite ShrapnelLook => Pictures.GetSprite("Projectiles/shrapnel", ShellPixelsPerUnit * 1.6f);

    private static (GameObject, ShrapnelMainObject) ShrapnelArea(TowerController tower)
    {
        var obj = new GameObject("ShrapnelBurst") { layer = LayerNumber.ShrapnelParent };
        obj.transform.SetParent(Templates(tower), false);
        var area = obj.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        area.radius = ShrapnelReach;
        return (obj, obj.AddComponent<ShrapnelMainObject>());
    }

    private static GameObject ShrapnelPiece(Transform parent, int index, Sprite look, ShrapnelMainObject? main)
    {
        var piece = new GameObject("Piece" + index) { layer = LayerNumber.Projectile };
        piece.transform.SetParent(parent, false);
        SpriteRenderer r = piece.AddComponent<SpriteRenderer>();
        r.sprite = look;
        r.sortingLayerName = Core.SortingLayer.Projectiles;
        var hit = piece.AddComponent<CircleCollider2D>();
        hit.isTrigger = true;
        hit.radius = 0.06f;
        Shrapnel shrapnel = piece.AddComponent<Shrapnel>();
        shrapnel.ShrapnelColor = r;
        shrapnel.ShrapnelParent = main;
        return piece;
    }

    /// <summary>One bomblet's template: a small bomb, its area (the first child, shown when it is released) and its burst.</summary>
    public static GameObject BombletTemplate(TowerController tower)
    {
        var obj = new GameObject("Bomblet");
        obj.transform.SetParent(Templates(tower), false);
        ClusterBombController bomblet = obj.AddComponent<ClusterBombController>();
        GameObject area = Blast(obj.transform, "Area", BombletRadius);
        area.AddComponent<ClusterCollider>().shell = bomblet;
        area.SetActive(false);
        bomblet.shellRadius = area;
        Picture(obj.transform, "Look", Pictures.GetSprite("Projectiles/bomblet", ShellPixelsPerUnit * 1.4f), 2);
        GameObject burst = Picture(obj.transform, "Burst", Pictures.GetSprite("Projectiles/shell_blast", 16f / BombletRadius), 1);
        burst.SetActive(false);
        bomblet.ExplosionEffectRadius = burst;
        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = BombletBurst();
        anim.enabled = false;
        bomblet.anim = anim;
        tower.ClusterBombObject = obj;
        return obj;
    }

    private static AnimatorController? bombletBurst;

    private static AnimatorController BombletBurst()
    {
        if (bombletBurst != null)
        {
            return bombletBurst;
        }
        var controller = new AnimatorController("BombletBurst");
        controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        var clip = new AnimationClip(ClusterBombController.BurstState, ClusterBombController.BurstSeconds);
        clip.AddTrack("Look", AnimatedProperty.Active, AnimationCurve.Steps((0f, 0f)));
        clip.AddTrack("Burst", AnimatedProperty.Active, AnimationCurve.Steps((0f, 1f)));
        clip.AddTrack("Burst", AnimatedProperty.Alpha, (0f, 1f), (ClusterBombController.BurstSeconds, 0f));
        clip.AddEvent(0f, "ShellFx");
        controller.AddState(ClusterBombController.BurstState, clip);
        bombletBurst = controller;
        return bombletBurst;
    }
}
