/*
 * Assembles a complete platform from code and returns it active. Build keeps the root inactive
 * while it adds colliders, pictures, slots, line, marker and sounds and stores each on the
 * FlyingPlatform component, and only then switches it on. The helpers each make one kind of child
 * in the platform's local space. The slot tables fix both the positions and the order of the
 * platform's slot lists, so their order matters to any code that uses an index.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Towers;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// Builds the platform's objects in code: body, wings and their colliders, shadows, engine flames
/// and smoke, the slots, the target line, the click marker and the engine sounds. Pictures are
/// skin 0 until the platform applies the player's skin.
/// </summary>
public static class FlyingPlatformTemplate
{
    public const string HoverSound = "platformHover";
    public const string AccelerateSound = "platformAccelerate";
    public const string DecelerateSound = "platformDecelerate";

    /// <summary>Centre slots in a 3 × 2 block, wings left and right, miniguns at the corners (upper left first, as the quadrants).</summary>
    public static readonly Vector2[] CenterSlots =
    {
        new(-0.78f, 0.38f), new(0f, 0.38f), new(0.78f, 0.38f), new(-0.78f, -0.38f), new(0f, -0.38f), new(0.78f, -0.38f),
    };
    /// <summary>
    /// The right entry's x also places the wing pictures and wing colliders, and its negative
    /// serves the left side, so the two entries must stay mirror images. Moving the slots moves the
    /// wings with them.
    /// </summary>
    public static readonly Vector2[] WingSlots = { new(-1.95f, 0f), new(1.95f, 0f) };
    public static readonly Vector2[] MinigunSlots = { new(-1.25f, 0.8f), new(1.25f, 0.8f), new(-1.25f, -0.8f), new(1.25f, -0.8f) };
    public static readonly Vector2[] Engines = { new(-0.95f, -0.86f), new(0.95f, -0.86f), new(-0.95f, 0.86f), new(0.95f, 0.86f) };

    /// <summary>
    /// The body reaches 1.3 to each side, and a wing 1.2 wide centred at 1.95 begins at 1.35, which
    /// leaves a gap of 0.05 between the colliders. Changing either width or the wing position
    /// shifts that gap.
    /// </summary>
    public static readonly Vector2 BodySize = new(2.6f, 1.7f);
    public static readonly Vector2 WingSize = new(1.2f, 1.1f);

    public static FlyingPlatform Build(Vector3 position)
    {
        var root = new GameObject("FlyingPlatform") { layer = FlyingPlatformRange.Layer };
        // Kept inactive so that the components do not wake before their fields are filled; the
        // activation at the end of Build has to stay last.
        root.SetActive(false);
        root.transform.position = position;
        var body = root.AddComponent<BoxCollider2D>();
        // A trigger reports overlaps without pushing other bodies, so the platform can pass over
        // things.
        body.isTrigger = true;
        body.size = BodySize;
        FlyingPlatform platform = root.AddComponent<FlyingPlatform>();
        FlyingPlatformRange range = root.AddComponent<FlyingPlatformRange>();
        // Linked both ways, so each component can reach the other without a search.
        range.platform = platform;
        platform.range = range;
        platform.leftWingCollider = WingCollider(root, -WingSlots[1].x);
        platform.rightWingCollider = WingCollider(root, WingSlots[1].x);

        // Read while the root is still inactive, so Settings must not depend on the platform
        // having woken.
        FlyingPlatformGameplaySettings s = platform.Settings;
        // The three shadows share one offset, to the lower right, and one half-transparent tint;
        // only the picture differs. The list index matches the number in the picture's name.
        for (int i = 0; i < 3; i++)
        {
            SpriteRenderer shadow = Picture(root.transform, "Shadow" + i, "Platform/shadow" + i, new Vector2(0.3f, -0.45f), -30, PlatformArt.ShadowPixelsPerUnit);
            shadow.color = new Color(1f, 1f, 1f, 0.5f);
            platform.shadows.Add(shadow.gameObject);
        }
        platform.leftWing = Picture(root.transform, "LeftWing", First(s.wingSkins, "Platform/wing0"), new Vector2(-WingSlots[1].x, 0f), -12).gameObject;
        platform.rightWing = Picture(root.transform, "RightWing", First(s.wingSkins, "Platform/wing0"), WingSlots[1], -12).gameObject;
        platform.leftWingSprite = platform.leftWing.GetComponent<SpriteRenderer>();
        platform.rightWingSprite = platform.rightWing.GetComponent<SpriteRenderer>();
        // Both wings use the same left-hand picture, so the right one is mirrored.
        platform.rightWingSprite!.flipX = true;
        platform.baseSprite = Picture(root.transform, "Body", First(s.baseSkins, "Platform/body0"), Vector2.zero, -10);
        foreach (Vector2 at in Engines)
        {
            SpriteRenderer flame = Picture(root.transform, "Engine", First(s.engineSkins, "Platform/engine0"), at, -14);
            // The transform and the sprite of a flame go into their lists together, so one index
            // means the same engine in both.
            platform.engineGraphics.Add(flame.transform);
            platform.engineGraphicsSprites.Add(flame);
        }
        platform.smokeParticles = Smoke(root.transform);
        Slots(root.transform, "CenterSlot", CenterSlots, platform.centerTowerSlots);
        Slots(root.transform, "WingSlot", WingSlots, platform.wingTowerSlots);
        Slots(root.transform, "MinigunSlot", MinigunSlots, platform.minigunTowerSlots);
        platform.lineRenderer = TargetLine(root.transform);
        platform.clickGraphic = ClickMarker(root.transform);
        // Two sources let a movement sound play over the hover sound. The movement source gets no
        // clip here, because it has two to choose from, accelerate and decelerate. Automatic play
        // is turned off before activation, or the hover sound would start as soon as the root
        // wakes.
        platform.moveAudio = root.AddComponent<AudioSource>();
        platform.moveAudio.playOnAwake = false;
        platform.hoverAudio = root.AddComponent<AudioSource>();
        platform.hoverAudio.playOnAwake = false;
        platform.hoverAudio.clip = AudioClips.Get(HoverSound);
        platform.accelerateClip = AudioClips.Get(AccelerateSound);
        platform.decelerateClip = AudioClips.Get(DecelerateSound);
        root.SetActive(true);
        return platform;
    }

    /// <summary>
    /// Falls back when the table is empty or its first entry is blank, so the platform still gets a
    /// picture before content is filled in.
    /// </summary>
    private static string First(string[] skins, string fallback) => skins.Length > 0 && !string.IsNullOrEmpty(skins[0]) ? skins[0] : fallback;

    /// <summary>
    /// The collider sits on the root with an offset and not on the wing's own object, so hiding the
    /// wing picture does not switch it off. It starts disabled and has to be enabled separately.
    /// </summary>
    private static BoxCollider2D WingCollider(GameObject root, float x)
    {
        var c = root.AddComponent<BoxCollider2D>();
        c.isTrigger = true;
        c.size = WingSize;
        c.offset = new Vector2(x, 0f);
        c.enabled = false;
        return c;
    }

    /// <summary>
    /// A higher order is drawn on top within the shared layer: body −10, wings −12, engines −14,
    /// smoke −16, shadows −30. A new part needs a number that fits this stack.
    /// </summary>
    private static SpriteRenderer Picture(Transform parent, string name, string picture, Vector2 at, int order, float pixelsPerUnit = PlatformArt.PixelsPerUnit)
    {
        var obj = new GameObject(name);
        obj.transform.SetParent(parent, false);
        obj.transform.localPosition = new Vector3(at.x, at.y, 0f);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = PlatformArt.Sprite(picture, pixelsPerUnit);
        r.sortingLayerName = GameSortingLayer.Towers;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// Slots are appended in table order, so for a list that starts empty, slot i stands at
    /// points[i] and its object's name ends in i.
    /// </summary>
    private static void Slots(Transform parent, string name, Vector2[] points, List<Transform> into)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var slot = new GameObject(name + i);
            slot.transform.SetParent(parent, false);
            slot.transform.localPosition = new Vector3(points[i].x, points[i].y, 0f);
            into.Add(slot.transform);
        }
    }

    private static ParticleSystem Smoke(Transform parent)
    {
        var obj = new GameObject("Smoke");
        obj.transform.SetParent(parent, false);
        obj.transform.localPosition = new Vector3(0f, -0.7f, 0f);
        ParticleSystem smoke = obj.AddComponent<ParticleSystem>();
        smoke.sprite = PlatformArt.Sprite("Platform/smoke");
        smoke.startLifetime = 0.9f;
        smoke.startSpeed = 0.25f;
        smoke.startSize = 0.35f;
        // At 5 puffs a second, each living 0.9 s, about four or five are visible at a time.
        smoke.rateOverTime = 5f;
        smoke.shapeRadius = 0.6f;
        // In world space the puffs stay where they were released, so a moving platform leaves a
        // trail; in local space they would travel along with it.
        smoke.simulationSpace = ParticleSystemSimulationSpace.World;
        smoke.sortingLayerName = GameSortingLayer.Towers;
        smoke.sortingOrder = -16;
        return smoke;
    }

    /// <summary>From the platform to its target, in the platform's own space: point 1 is the offset.</summary>
    private static LineRenderer TargetLine(Transform parent)
    {
        var obj = new GameObject("TargetLine");
        obj.transform.SetParent(parent, false);
        LineRenderer line = obj.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.positionCount = 2;
        line.startWidth = 0.06f;
        line.endWidth = 0.03f;
        line.startColor = new Color(0.25f, 0.85f, 0.95f, 0.85f);
        line.endColor = new Color(0.25f, 0.85f, 0.95f, 0.3f);
        line.sortingLayerName = GameSortingLayer.Towers;
        // Below all the platform's pictures, shadows included, so the line seems to come out from
        // under it. It stays disabled until there is a target to show.
        line.sortingOrder = -40;
        line.enabled = false;
        return line;
    }

    /// <summary>The marker's "Click" grows and fades it, and its end hides it.</summary>
    private static Animator ClickMarker(Transform parent)
    {
        var obj = new GameObject("ClickMarker");
        obj.transform.SetParent(parent, false);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = PlatformArt.Sprite("Platform/click_marker");
        r.sortingLayerName = GameSortingLayer.MapEdges;
        r.sortingOrder = 50;
        // Must be on the same object as the Animator, since the clip's event calls a method on it
        // by name.
        obj.AddComponent<FlyingPlatformClickAnimationEnd>();
        const float seconds = 0.6f;
        var click = new AnimationClip(FlyingPlatformClickAnimationEnd.ClickState, seconds);
        // The scale overshoots, from 0.5 up to 1.1 at 0.25 s and back to 1 at 0.6 s. The marker
        // stays opaque until 0.35 s and fades during the last 0.25 s.
        click.AddTrack("", AnimatedProperty.ScaleX, (0f, 0.5f), (0.25f, 1.1f), (seconds, 1f));
        click.AddTrack("", AnimatedProperty.ScaleY, (0f, 0.5f), (0.25f, 1.1f), (seconds, 1f));
        click.AddTrack("", AnimatedProperty.Alpha, (0f, 1f), (0.35f, 1f), (seconds, 0f));
        // Placed at the clip's very end, so the marker is hidden only after it has faded out; a
        // change of seconds moves the fade and the event together.
        click.AddEvent(seconds, nameof(FlyingPlatformClickAnimationEnd.HideClickGraphics));
        var controller = new AnimatorController("ClickMarker");
        controller.AddState(FlyingPlatformClickAnimationEnd.ClickState, click);
        Animator animator = obj.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // Starts hidden; the object has to be activated before its animation can play.
        obj.SetActive(false);
        return animator;
    }
}
