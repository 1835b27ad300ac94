using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the bomber: the airfield (the tower's base picture), the plane with its ground shadow,
/// release points and smoke trails (the tower's turning part, facing right), the pool of bombs with
/// their fall and blast, and the bomblet's template for path 2.
/// </summary>
public static class BomberTowerBuilder
{
    /// <summary>The range band spans the screen's width; its height is set by the tower.</summary>
    public const float Reach = 9.5f;
    public const int BombPool = 10;
    public const float FallSeconds = 0.6f;
    public const float ClipSeconds = 1.8f;
    public const float PlanePixelsPerUnit = 110f;
    /// <summary>
    /// Map units of a bomb's blast per unit of the bomber's blast radius: a bomb covers a full unit
    /// round its drop point, so a stick along a road hits what walks it.
    /// </summary>
    public const float BlastUnit = 1f;

    public static TowerController Build(Vector3 position)
    {
        BomberTower tower = TowerBuilder.Build<BomberTower>(TowerNumber.Bomber, position, Reach, Arm);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        tower.SetInstantPlaneScale(false);
        return tower;
    }

    private static void Arm(BomberTower t)
    {
        CircleCollider2D? band = t.towerRange != null ? t.towerRange.GetComponent<CircleCollider2D>() : null;
        if (band != null)
        {
            // The plane bombs its whole run; nothing needs to know which enemies stand in the band.
            band.enabled = false;
        }
        t.AirfieldTransform = t.Platform != null ? t.Platform.transform : null;
        t.BomberTowerBuffs = t.buffs != null ? t.buffs.gameObject : null;
        t.SpecialAbilities = t.SpecialAbilitiesObject != null ? t.SpecialAbilitiesObject.transform : null;
        Plane(t);
        BombardmentRig.BombletTemplate(t);
        for (int i = 0; i < BombPool; i++)
        {
            t.ShellsList.Add(Bomb(t, i));
        }
    }

    private static void Plane(BomberTower t)
    {
        GameObject plane = t.rotationObject != null ? t.rotationObject : new GameObject("Plane");
        plane.name = "Plane";
        plane.transform.localRotation = Quaternion.Euler(0f, 0f, -90f);
        SpriteRenderer? look = plane.GetComponent<SpriteRenderer>();
        if (look != null)
        {
            look.sprite = Pictures.GetSprite("Towers/bomber_plane", PlanePixelsPerUnit);
            look.sortingLayerName = Core.SortingLayer.Towers;
            t.BomberSorting.Add(look);
        }
        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(plane.transform, false);
        // Down and to the right on the map, for a plane that faces right.
        shadow.transform.localPosition = new Vector3(0.3f, 0.16f, 0f);
        SpriteRenderer shade = shadow.AddComponent<SpriteRenderer>();
        shade.sprite = Pictures.GetSprite("Towers/bomber_plane_shadow", PlanePixelsPerUnit);
        shade.sortingLayerName = Core.SortingLayer.AlliesAndEnemies;
        shade.sortingOrder = -5;
        shade.color = new Color(1f, 1f, 1f, 0.3f);
        t.BomberGameObject = plane.transform;
        t.LeftShooter = Point(plane.transform, "LeftShooter", new Vector3(-0.16f, -0.04f, 0f));
        t.RightShooter = Point(plane.transform, "RightShooter", new Vector3(0.16f, -0.04f, 0f));
        foreach (float x in new[] { -0.42f, 0.42f })
        {
            Transform tip = Point(plane.transform, "Trail", new Vector3(x, -0.02f, 0f));
            TrailRenderer trail = tip.gameObject.AddComponent<TrailRenderer>();
            trail.time = 0.45f;
            trail.startWidth = 0.05f;
            trail.endWidth = 0f;
            trail.sortingLayerName = Core.SortingLayer.Towers;
            trail.colorGradient = new Gradient(new Color(1f, 1f, 1f, 0.7f), new Color(1f, 1f, 1f, 0f));
            tip.gameObject.SetActive(false);
            t.SmokeTrails.Add(tip.gameObject);
        }
        plane.AddComponent<BomberShootController>().Tower = t;
    }

    private static Transform Point(Transform parent, string name, Vector3 at)
    {
        var obj = new GameObject(name);
        obj.transform.SetParent(parent, false);
        obj.transform.localPosition = at;
        return obj.transform;
    }

    /// <summary>One pooled bomb, inactive under the tower: its picture, its blast area and its explosion ring.</summary>
    public static BomberShell Bomb(BomberTower tower, int index)
    {
        var obj = new GameObject("Bomb" + index);
        obj.SetActive(false);
        obj.transform.SetParent(tower.transform, false);
        BomberShell bomb = obj.AddComponent<BomberShell>();
        bomb.BombSprite = Pictures.GetSprite("Projectiles/bomb", BombardmentRig.ShellPixelsPerUnit);
        bomb.HeavyBombSprite = Pictures.GetSprite("Projectiles/heavy_bomb", BombardmentRig.ShellPixelsPerUnit * 0.6f);
        bomb.Sprite = BombardmentRig.Picture(obj.transform, "Sprite", bomb.BombSprite, 3);
        bomb.ShellSpriteRenderer = bomb.Sprite.GetComponent<SpriteRenderer>();
        bomb.explosionVisuals = BombardmentRig.Picture(obj.transform, "Explosion", BombardmentRig.ExplosionRingFor(BlastUnit), 1);
        bomb.explosionVisuals.SetActive(false);
        GameObject blast = BombardmentRig.Blast(obj.transform, "Blast", BlastUnit);
        blast.AddComponent<BomberShellCollider>().shell = bomb;
        blast.SetActive(false);
        bomb.shellRadius = blast;
        Animator anim = obj.AddComponent<Animator>();
        anim.runtimeAnimatorController = Fall();
        anim.enabled = false;
        bomb.Animator = anim;
        return bomb;
    }

    private static AnimatorController? fall;

    /// <summary>The bomb shrinks as it falls away from the plane, explodes, releases its bomblets and is freed once the blast has grown.</summary>
    private static AnimatorController Fall()
    {
        if (fall != null)
        {
            return fall;
        }
        var controller = new AnimatorController("BombFall");
        controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        var clip = new AnimationClip(BomberShell.FallState, ClipSeconds);
        clip.AddTrack("Sprite", AnimatedProperty.ScaleX, (0f, 1f), (FallSeconds, 0.45f));
        clip.AddTrack("Sprite", AnimatedProperty.ScaleY, (0f, 1f), (FallSeconds, 0.45f));
        clip.AddTrack("Explosion", AnimatedProperty.Alpha, (FallSeconds, 1f), (FallSeconds + 0.2f, 0.9f), (FallSeconds + 0.8f, 0f));
        clip.AddEvent(FallSeconds, "ShellFx");
        clip.AddEvent(FallSeconds + 0.02f, "InstantiateClusterBomb");
        clip.AddEvent(ClipSeconds - 0.01f, "destroyShell");
        controller.AddState(BomberShell.FallState, clip);
        fall = controller;
        return fall;
    }
}
