/*
 * Builds a small map of static and changing sprites, renders frames and inspects the returned draw
 * commands together with the shared cached layer. Most tests start from Map and read Layer.Version
 * or Layer.Commands before and after a change. Frames are run before a version is read, since
 * rendering is what brings the layer up to date. The last test fills a DrawList by hand to check
 * how sorting treats a layer command next to commands from elsewhere.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

/// <summary>
/// Static renderers become one cached picture: the draw list holds one layer command where
/// they sort, and the layer's version (the backend's cue to draw the picture again) changes
/// exactly when the map or the window does.
/// </summary>
[Collection("Engine")]
public sealed class CachedLayerTests : RenderingTestBase
{
    private readonly Sprite ground = MakeSprite(200, 200);
    private readonly Sprite prop = MakeSprite(40, 40);
    private readonly Sprite unit = MakeSprite(30, 30);

    public CachedLayerTests()
    {
        // The order of the names is the drawing order: Background comes before Units, which keeps
        // the static map below the unit.
        SortingLayer.SetLayers("Background", "Default", "Units");
    }

    private static CachedLayer Layer => RenderSystem.Instance.Layer;

    private SpriteRenderer Static(string name, Sprite sprite, Vector3 at, int order)
    {
        SpriteRenderer r = MakeSpriteObject(name, sprite, at);
        r.gameObject.isStatic = true;
        r.sortingLayerName = "Background";
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// The object is not marked static, so it gets a draw command of its own in each frame and
    /// stays out of the cached layer.
    /// </summary>
    private SpriteRenderer Unit(Vector3 at)
    {
        SpriteRenderer r = MakeSpriteObject("unit", unit, at);
        r.sortingLayerName = "Units";
        return r;
    }

    /// <summary>A small map: ground, two props over it, and a unit walking on top.</summary>
    private (SpriteRenderer Ground, SpriteRenderer PropA, SpriteRenderer PropB, SpriteRenderer Unit) Map()
    {
        MakeCamera();
        return (Static("ground", ground, Vector3.zero, 0), Static("prop a", prop, new Vector3(1, 1, 0), 10),
            Static("prop b", prop, new Vector3(-2, 0, 0), 10), Unit(new Vector3(0, -1, 0)));
    }

    [Fact]
    public void Static_renderers_draw_as_one_layer_under_the_changing_world_in_their_own_order()
    {
        (SpriteRenderer g, SpriteRenderer a, SpriteRenderer b, SpriteRenderer u) = Map();

        DrawCommand[] frame = Frame();

        // Four renderers give two commands: the three static ones share the layer command and the
        // unit follows with its own texture.
        Assert.Equal(new[] { DrawShape.Layer, DrawShape.Texture }, frame.Select(c => c.Shape));
        Assert.Same(Layer, frame[0].Layer);
        Assert.Same(u.sprite!.texture, frame[1].Texture);
        Assert.Equal((1280, 720), (Layer.Width, Layer.Height));
        // Copied now, because the next frame is drawn with nothing static left and must not affect
        // what is being compared.
        DrawCommand[] cached = Layer.Commands.ToArray();
        foreach (SpriteRenderer r in new[] { g, a, b })
        {
            r.gameObject.isStatic = false;
        }
        DrawCommand[] direct = Frame();
        Assert.Equal(4, direct.Length);
        // The three cached commands must match the first three direct ones in order and content;
        // the fourth direct command is the unit.
        for (int i = 0; i < cached.Length; i++)
        {
            Assert.True(cached[i].SameDrawing(direct[i]), $"command {i} differs");
        }
    }

    [Fact]
    public void The_picture_keeps_its_version_while_only_the_changing_world_moves()
    {
        (_, _, _, SpriteRenderer u) = Map();
        Frame();
        int version = Layer.Version;

        for (int i = 0; i < 30; i++)
        {
            u.transform.position += new Vector3(0.1f, 0f, 0f);
            // Colour changes along with position, so neither kind of change to a non-static
            // renderer may touch the version.
            u.color = new Color(1f, i / 30f, 1f, 1f);
            Frame();
        }

        Assert.Equal(version, Layer.Version);
    }

    public static TheoryData<string> MapAndWindowChanges() => new()
    {
        "window resized",
        "camera moved",
        "camera zoomed",
        "static sprite moved",
        "static sprite turned",
        "static sprite tinted",
        "static sprite swapped",
        "static sprite disabled",
        "static sprite destroyed",
        "static sprite added",
        "static texture repainted",
        "static order changed",
    };

    [Theory]
    [MemberData(nameof(MapAndWindowChanges))]
    public void The_picture_is_drawn_again_when_the_map_or_the_window_changes(string change)
    {
        (SpriteRenderer g, SpriteRenderer a, _, _) = Map();
        Frame();
        Frame();
        int version = Layer.Version;

        Camera cam = Camera.main!;
        switch (change)
        {
            case "window resized": Screen.SetResolution(1024, 768); break;
            case "camera moved": cam.transform.position += new Vector3(0.5f, 0f, 0f); break;
            case "camera zoomed": cam.orthographicSize = 6f; break;
            case "static sprite moved": a.transform.position += new Vector3(0.25f, 0f, 0f); break;
            case "static sprite turned": a.transform.rotation = Quaternion.Euler(0f, 0f, 30f); break;
            case "static sprite tinted": a.color = new Color(0.5f, 0.5f, 0.5f, 1f); break;
            case "static sprite swapped": a.sprite = unit; break;
            case "static sprite disabled": a.enabled = false; break;
            case "static sprite destroyed": EngineObject.Destroy(a.gameObject); break;
            case "static sprite added": Static("new prop", prop, new Vector3(3, 3, 0), 10); break;
            // Apply is called without painting anything new; the call alone has to count as a
            // change to the texture.
            case "static texture repainted": g.sprite!.texture.Apply(); break;
            case "static order changed": a.sortingOrder = 11; break;
        }
        // Destroy takes effect only at the end of a frame, so the destroyed sprite is missing from
        // the picture no earlier than the second one.
        Frame();
        Frame();

        Assert.NotEqual(version, Layer.Version);
        int after = Layer.Version;
        // With nothing changed since, the version must hold still. A version that rose in every
        // frame would pass the check above but fail here.
        Frame();
        Assert.Equal(after, Layer.Version);
        if (change == "window resized")
        {
            Assert.Equal((1024, 768), (Layer.Width, Layer.Height));
        }
    }

    [Fact]
    public void A_changing_renderer_sorted_among_static_ones_draws_them_one_by_one_in_the_same_order()
    {
        (SpriteRenderer g, SpriteRenderer a, SpriteRenderer b, _) = Map();
        // On the ground, under the props: the picture cannot be drawn in one piece.
        SpriteRenderer shadow = MakeSpriteObject("shadow", MakeSprite(20, 20), new Vector3(0.5f, 0.5f, 0f));
        shadow.sortingLayerName = "Background";
        // Order 5 falls between the ground's 0 and the props' 10, so something has to be drawn
        // between two parts of the picture.
        shadow.sortingOrder = 5;

        DrawCommand[] frame = Frame();

        Assert.DoesNotContain(frame, c => c.Shape == DrawShape.Layer);
        // The order is ground, shadow, both props, then the unit. The props share one texture,
        // which is why it appears twice.
        Assert.Equal(new[] { g.sprite!.texture, shadow.sprite!.texture, prop.texture, prop.texture, unit.texture }, frame.Select(c => c.Texture));
        // Static renderers must still count as visible when they are drawn one by one instead of
        // through the layer.
        Assert.True(a.isVisible && b.isVisible);
    }

    [Fact]
    public void A_command_of_another_drawer_inside_the_layers_range_splices_the_layer_into_the_list()
    {
        Map();
        Frame();
        var list = new DrawList();
        DrawCommand[] cached = Layer.Commands.ToArray();
        // The layer command takes the key of its first cached command, so it sorts where the
        // ground would.
        list.Add(new DrawCommand { Shape = DrawShape.Layer, Layer = Layer, Color = Color.white, SortKey = cached[0].SortKey });
        // Between the ground and the props, and after all of them.
        list.AddCircle(new Vector2(7, 7), 1f, Color.white, cached[0].SortKey + 1);
        list.AddCircle(new Vector2(9, 9), 1f, Color.white, cached[^1].SortKey + 1);

        list.Sort();

        // Sorting replaces the layer command with its three textures, so three commands become
        // five: ground, first circle, two props, second circle.
        Assert.Equal(
            new[] { DrawShape.Texture, DrawShape.Circle, DrawShape.Texture, DrawShape.Texture, DrawShape.Circle },
            list.Commands.ToArray().Select(c => c.Shape));
        // The circle added with x = 7 must be the one between the ground and the props; the shapes
        // alone could not tell the two circles apart.
        Assert.Equal(7f, list.Commands[1].X);
    }
}
