/*
 * Builds one scene that puts many engine features on screen together. Build sets the sorting
 * layers and the camera, then calls one helper per group of objects, and finally the outpost. The
 * helpers only create and configure objects; the motion afterwards comes from small components
 * such as Spinner, Orbiter, PeriodicBurst and FlipToggler. Labels that change are handed to the
 * component that writes them, or share an object with it.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// A developer scene that exercises the engine: a tiled ground, a nine-slice panel,
/// units in sorting groups circling with trails, a looped line, particles, world text, flipping
/// a comet that leaves and re-enters the view, and an outpost drawn from SVG pictures whose
/// range trigger, animator-driven walkers, recoil tween and shot sound run together.
/// </summary>
public static class EngineDemoScene
{
    public const string Name = "EngineDemo";

    /// <summary>
    /// DemoOutpost and DemoWalker also use some of these names as plain strings, so a renamed layer
    /// has to be changed there too.
    /// </summary>
    private static readonly string[] layers = { "Background", "Default", "Units", "Effects", "Labels" };

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        // Comes first because the renderers made below refer to the layers by name.
        SortingLayer.SetLayers(layers);
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        // Half the visible height: the view is 10 units high and, at 16:9, about 17.8 wide, which
        // the 18 by 10 ground just covers.
        camera.orthographicSize = 5f;
        camera.backgroundColor = new Color(0.08f, 0.09f, 0.11f, 1f);

        BuildGround();
        BuildPath();
        BuildUnits();
        BuildEffects();
        BuildLabels();
        DemoOutpost.Build(new Vector3(-7f, 1.2f, 0f));
    }

    private static void BuildGround()
    {
        var ground = new GameObject("Ground").AddComponent<SpriteRenderer>();
        // Checker uses its pixel size as pixels per unit, so one tile is 1 unit wide and the
        // ground repeats it 18 by 10 times.
        ground.sprite = DemoTextures.Checker(64, new Color(0.17f, 0.21f, 0.18f, 1f), new Color(0.2f, 0.25f, 0.21f, 1f));
        ground.drawMode = SpriteDrawMode.Tiled;
        ground.size = new Vector2(18f, 10f);
        ground.sortingLayerName = "Background";

        var panel = new GameObject("Panel").AddComponent<SpriteRenderer>();
        panel.transform.position = new Vector3(-5.6f, -3.9f, 0f);
        panel.sprite = DemoTextures.Panel();
        // The 24 px borders at 96 px per unit stay 0.25 units wide while the middle stretches to
        // fill the size.
        panel.drawMode = SpriteDrawMode.Sliced;
        panel.size = new Vector2(6f, 1.6f);
        panel.sortingLayerName = "Background";
        panel.sortingOrder = 1;
    }

    private static void BuildPath()
    {
        var line = new GameObject("Path").AddComponent<LineRenderer>();
        const int points = 10;
        line.positionCount = points;
        for (int i = 0; i < points; i++)
        {
            // Ten points 36 degrees apart, from the top, alternate between radius 2.6 and 1.2,
            // which draws a five-pointed star. Point 0 is at (0, 2.6), point 1 at about (-0.71,
            // 0.97).
            float a = i * MathF.Tau / points + MathF.PI / 2f;
            float r = i % 2 == 0 ? 2.6f : 1.2f;
            line.SetPosition(i, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f));
        }
        line.loop = true;
        line.startWidth = 0.08f;
        line.endWidth = 0.02f;
        line.startColor = new Color(0.95f, 0.85f, 0.4f, 1f);
        line.endColor = new Color(0.3f, 0.8f, 1f, 0.6f);
        line.gameObject.AddComponent<Spinner>().degreesPerSecond = -12f;
        // With local points the Spinner's rotation turns the star; world points would not follow
        // the object.
        line.useWorldSpace = false;
    }

    private static void BuildUnits()
    {
        Sprite body = DemoTextures.Disc(64, 100f);
        Sprite barrel = DemoTextures.Barrel(100f);
        Color[] colours =
        {
            new(0.85f, 0.35f, 0.3f, 1f), new(0.35f, 0.7f, 0.4f, 1f), new(0.35f, 0.55f, 0.9f, 1f),
            new(0.9f, 0.75f, 0.3f, 1f), new(0.7f, 0.4f, 0.85f, 1f), new(0.3f, 0.8f, 0.8f, 1f),
        };
        for (int i = 0; i < colours.Length; i++)
        {
            var unit = new GameObject($"Unit {i + 1}");
            // The group sorts a unit as a whole by i. The orders of its parts (trail -1, body 0,
            // turret 1, label 2) count only inside it, so overlapping units do not mix their
            // parts.
            var group = unit.AddComponent<SortingGroup>();
            group.sortingLayerName = "Units";
            group.sortingOrder = i;
            var orbit = unit.AddComponent<Orbiter>();
            // Gives each unit its own ellipse: the first has radii 4.5 and 2.4, the last 5.7 and
            // 3.4.
            orbit.radius = new Vector2(4.5f + (i % 2) * 1.2f, 2.4f + (i % 3) * 0.5f);
            orbit.degreesPerSecond = 25f + i * 6f;
            // The six start evenly spread, 60 degrees apart, but their speeds run from 25 to 55
            // degrees a second, so they overtake one another.
            orbit.phase = i * 60f;
            // Facing the way would rotate the whole unit, its label included; the turret turns by
            // its own Spinner.
            orbit.face = false;

            var trail = unit.AddComponent<TrailRenderer>();
            trail.time = 0.9f;
            trail.startWidth = 0.3f;
            trail.endWidth = 0f;
            trail.startColor = colours[i].WithAlpha(0.8f);
            trail.endColor = colours[i].WithAlpha(0f);
            trail.sortingOrder = -1;

            var bodyRenderer = new GameObject("Body").AddComponent<SpriteRenderer>();
            bodyRenderer.transform.SetParent(unit.transform, false);
            bodyRenderer.sprite = body;
            bodyRenderer.color = colours[i];

            var turret = new GameObject("Turret").AddComponent<SpriteRenderer>();
            turret.transform.SetParent(unit.transform, false);
            turret.sprite = barrel;
            turret.sortingOrder = 1;
            turret.gameObject.AddComponent<Spinner>().degreesPerSecond = 120f + i * 20f;

            var label = new GameObject("Label").AddComponent<TextMesh>();
            label.transform.SetParent(unit.transform, false);
            label.transform.localPosition = new Vector3(0f, 0.45f, 0f);
            label.text = unit.name;
            label.fontSize = 22;
            label.anchor = TextMeshAnchor.LowerCenter;
            label.sortingOrder = 2;
        }
    }

    private static void BuildEffects()
    {
        var fountain = new GameObject("Fountain").AddComponent<ParticleSystem>();
        fountain.rateOverTime = 40f;
        fountain.startLifetime = new MinMaxCurve(0.8f, 1.4f);
        fountain.startSpeed = new MinMaxCurve(0.6f, 1.6f);
        fountain.startSize = new MinMaxCurve(0.08f, 0.2f);
        fountain.startColor = new Color(0.5f, 0.9f, 1f, 1f);
        fountain.colorOverLifetime = new Gradient(Color.white, new Color(1f, 1f, 1f, 0f));
        fountain.shapeRadius = 0.2f;
        fountain.sortingLayerName = "Effects";

        var blast = new GameObject("Blasts").AddComponent<ParticleSystem>();
        // PeriodicBurst sets off the bursts by calling Emit on this system, so it need not start
        // by itself.
        blast.playOnAwake = false;
        // Particles already out stay put when PeriodicBurst moves the object. They live at most
        // 0.6 s, less than the 1.2 s between bursts.
        blast.simulationSpace = ParticleSystemSimulationSpace.World;
        blast.startLifetime = new MinMaxCurve(0.3f, 0.6f);
        blast.startSpeed = new MinMaxCurve(2f, 4f);
        blast.startSize = new MinMaxCurve(0.1f, 0.25f);
        blast.startColor = new Color(1f, 0.7f, 0.3f, 1f);
        blast.colorOverLifetime = new Gradient(Color.white, new Color(1f, 0.3f, 0.1f, 0f));
        blast.sprite = DemoTextures.Disc(32, 100f);
        blast.sortingLayerName = "Effects";
        blast.gameObject.AddComponent<PeriodicBurst>();

        var comet = new GameObject("Comet").AddComponent<SpriteRenderer>();
        comet.sprite = DemoTextures.Disc(32, 100f);
        comet.color = new Color(1f, 0.95f, 0.7f, 1f);
        comet.sortingLayerName = "Effects";
        var path = comet.gameObject.AddComponent<Orbiter>();
        // The horizontal radius of 11 lies beyond the half width of about 8.9 at 16:9, so the
        // comet leaves on both sides during each 18 s lap and the VisibilityReporter has something
        // to report.
        path.radius = new Vector2(11f, 4.2f);
        path.degreesPerSecond = 20f;
        var cometTrail = comet.gameObject.AddComponent<TrailRenderer>();
        cometTrail.time = 1.5f;
        cometTrail.startWidth = 0.2f;
        cometTrail.startColor = new Color(1f, 0.9f, 0.6f, 0.9f);
        cometTrail.endColor = new Color(1f, 0.5f, 0.2f, 0f);
        cometTrail.sortingLayerName = "Effects";
        var status = MakeText("Comet Status", new Vector3(-8.5f, -3.4f, 0f), "comet ...", 24, TextMeshAnchor.MiddleLeft);
        comet.gameObject.AddComponent<VisibilityReporter>().label = status;

        var arrow = new GameObject("Arrow").AddComponent<SpriteRenderer>();
        arrow.transform.position = new Vector3(6.5f, -3.8f, 0f);
        arrow.sprite = DemoTextures.Arrow(64f);
        arrow.color = new Color(0.95f, 0.8f, 0.35f, 1f);
        arrow.sortingLayerName = "Labels";
        // Empty here because FlipToggler writes the text on its first update.
        TextMesh flipLabel = MakeText("Flip Label", new Vector3(6.5f, -4.6f, 0f), "", 22, TextMeshAnchor.MiddleCenter);
        arrow.gameObject.AddComponent<FlipToggler>().label = flipLabel;
    }

    private static void BuildLabels()
    {
        TextMesh title = MakeText("Title", new Vector3(0f, 4.6f, 0f), "Engine demo: drawing, pictures, physics, animation, tweens, sound", 44, TextMeshAnchor.UpperCenter);
        title.color = new Color(0.95f, 0.9f, 0.75f, 1f);
        TextMesh clock = MakeText("Clock", new Vector3(-8.5f, -4.2f, 0f), "", 24, TextMeshAnchor.MiddleLeft);
        // Must be on the text's own object, as ClockLabel looks for the TextMesh there.
        clock.gameObject.AddComponent<ClockLabel>();
        // The anchor places the block of text on the point; the alignment centres its lines
        // against each other.
        MakeText("Centre", Vector3.zero, "sorting groups\nlines, trails\nparticles", 22, TextMeshAnchor.MiddleCenter).alignment = TextMeshAlignment.Center;
    }

    /// <summary>
    /// Makes a text in the Labels layer and returns it, so callers can colour it or attach a
    /// component.
    /// </summary>
    private static TextMesh MakeText(string name, Vector3 position, string text, int size, TextMeshAnchor anchor)
    {
        var t = new GameObject(name).AddComponent<TextMesh>();
        t.transform.position = position;
        t.text = text;
        t.fontSize = size;
        t.anchor = anchor;
        t.sortingLayerName = "Labels";
        return t;
    }
}
