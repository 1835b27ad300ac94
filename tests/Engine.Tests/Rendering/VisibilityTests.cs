/*
 * Checks when renderers count as visible and when their behaviours hear of it. Visibility is
 * worked out during Frame: changes made in between have no effect until the next drawing, which
 * compares the new state with the last one and calls back only on a difference. A Watcher on the
 * same object records the calls in order. The last test reads world bounds, which need no drawing.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class VisibilityTests : RenderingTestBase
{
    /// <summary>
    /// Keeps repeats and order, so the tests can tell one call from two.
    /// </summary>
    private sealed class Watcher : MonoBehaviour
    {
        public List<string> Calls { get; } = new();

        public override void OnBecameVisible() => Calls.Add("visible");

        public override void OnBecameInvisible() => Calls.Add("invisible");
    }

    [Fact]
    public void Callbacks_fire_once_on_each_change()
    {
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("unit", MakeSprite());
        Watcher w = sr.gameObject.AddComponent<Watcher>();
        Assert.False(sr.isVisible);

        // The second frame finds the same state and must add no further call.
        Frame();
        Frame();
        Assert.True(sr.isVisible);
        Assert.Equal(new[] { "visible" }, w.Calls);

        // At 30 units the sprite is far beyond the view's edge, while its object stays active and
        // enabled.
        sr.transform.position = new Vector3(30f, 0f, 0f);
        Frame();
        Frame();
        Assert.False(sr.isVisible);
        Assert.Equal(new[] { "visible", "invisible" }, w.Calls);

        sr.transform.position = Vector3.zero;
        Frame();
        Assert.Equal(new[] { "visible", "invisible", "visible" }, w.Calls);
    }

    [Fact]
    public void Deactivating_a_seen_object_reports_it_invisible_once_at_the_next_drawing()
    {
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("unit", MakeSprite());
        Watcher w = sr.gameObject.AddComponent<Watcher>();
        Frame();

        sr.gameObject.SetActive(false);
        // Deactivating makes no call by itself; the report waits for the next drawing and still
        // reaches the inactive object.
        Assert.Equal(new[] { "visible" }, w.Calls);
        Frame();
        Frame();

        Assert.Equal(new[] { "visible", "invisible" }, w.Calls);
        Assert.False(sr.isVisible);
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_changes_nothing()
    {
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("unit", MakeSprite());
        Watcher w = sr.gameObject.AddComponent<Watcher>();
        Frame();

        // Both changes fall between two drawings, so the next one sees the same state as before
        // and reports nothing.
        sr.enabled = false;
        sr.enabled = true;
        Frame();

        Assert.Equal(new[] { "visible" }, w.Calls);
    }

    [Fact]
    public void Without_a_camera_nothing_is_visible_or_drawn()
    {
        Camera cam = MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("unit", MakeSprite());
        Watcher w = sr.gameObject.AddComponent<Watcher>();
        Frame();

        // The sprite itself is unchanged; losing the only camera is enough to make it invisible,
        // and that is reported like leaving the view.
        cam.enabled = false;
        DrawCommand[] drawn = Frame();

        Assert.Empty(drawn);
        Assert.False(sr.isVisible);
        Assert.Equal(new[] { "visible", "invisible" }, w.Calls);
    }

    [Fact]
    public void Bounds_follow_turn_and_scale()
    {
        SpriteRenderer sr = MakeSpriteObject("unit", MakeSprite(100, 50));
        // Scale applies before the turn: 1 x 0.5 units become 2 x 0.5, and the quarter turn swaps
        // them to 0.5 x 2. The centre stays at the object's position.
        sr.transform.position = new Vector3(2f, 3f, 0f);
        sr.transform.rotation = Quaternion.Euler(0f, 0f, 90f);
        sr.transform.localScale = new Vector3(2f, 1f, 1f);

        Bounds b = sr.bounds;

        Assert.Equal(2f, b.center.x, 3);
        Assert.Equal(3f, b.center.y, 3);
        Assert.Equal(0.5f, b.size.x, 3);
        Assert.Equal(2f, b.size.y, 3);
    }
}
