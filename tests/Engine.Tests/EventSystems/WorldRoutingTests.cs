/*
 * Points at screen positions worked out from world positions and checks that colliders seen by the
 * camera receive the events, or lose them to a button above. The constructor makes just the
 * camera, and the test that needs an event system and an overlay canvas builds them itself. The
 * last test goes the other way and compares a world-space canvas's draw command with pixels worked
 * out by hand. The numbers rest on the camera's size and position.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Tests.UI;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.EventSystems;

/// <summary>The pointer through the main camera to 2D colliders, and world-space canvases drawn through it.</summary>
public sealed class WorldRoutingTests : EngineTestBase
{
    private readonly UIKit kit;
    private readonly Camera camera;

    public WorldRoutingTests()
    {
        kit = new UIKit();
        camera = new GameObject("Main Camera").AddComponent<Camera>();
        // Half the view's height: 4 units are visible around (1, 0), which makes 180 pixels a unit
        // on a 720-pixel screen.
        camera.orthographicSize = 2f;
        camera.transform.position = new Vector3(1f, 0f, -10f);
    }

    private sealed class Tappable : MonoBehaviour, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Calls = new();

        public override void OnMouseDown() => Calls.Add("down");
        public override void OnMouseUp() => Calls.Add("up");
        public override void OnMouseUpAsButton() => Calls.Add("tap");
        public void OnPointerUp(PointerEventData eventData) => Calls.Add("pointerUp");
        public void OnPointerClick(PointerEventData eventData) => Calls.Add("click");
    }

    private static Tappable MakeTower(string name, Vector2 at, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        // One unit square around the object, so a tower at (2, 1) can be hit from x 1.5 to 2.5 and
        // y 0.5 to 1.5.
        go.AddComponent<BoxCollider2D>().size = Vector2.one;
        return go.AddComponent<Tappable>();
    }

    private Vector2 OnScreen(Vector2 world)
    {
        // The depth in z is dropped. World (2, 1) becomes (820, 540), with y counted upwards.
        Vector3 s = camera.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }

    [Fact]
    public void A_tap_on_a_collider_reaches_its_object_without_any_canvas_or_event_system()
    {
        Tappable tower = MakeTower("Tower", new Vector2(2f, 1f));
        // Its collider is like Tower's and is clicked at its centre, so it is layer 2 that keeps
        // the click from it.
        Tappable hidden = MakeTower("Range", new Vector2(-1f, -1f), layer: 2);
        Step();

        kit.Click(OnScreen(new Vector2(2.2f, 0.9f)));
        kit.Click(OnScreen(new Vector2(-1f, -1f)));
        kit.Click(OnScreen(new Vector2(0f, 0f)));

        Assert.Equal(new[] { "down", "up", "tap", "pointerUp", "click" }, tower.Calls);
        Assert.Empty(hidden.Calls);
    }

    [Fact]
    public void Releasing_away_from_the_pressed_collider_ends_the_press_without_a_tap()
    {
        Tappable tower = MakeTower("Tower", new Vector2(2f, 1f));
        Step();

        kit.Press(OnScreen(new Vector2(2f, 1f)));
        kit.MoveTo(OnScreen(new Vector2(0f, -1f)));
        kit.Release();

        // The object that was pressed hears of the release wherever it happens; tap and click also
        // need the pointer to be over it.
        Assert.Equal(new[] { "down", "up", "pointerUp" }, tower.Calls);
    }

    [Fact]
    public void An_interface_button_above_the_collider_keeps_the_tap_from_it()
    {
        Tappable tower = MakeTower("Tower", new Vector2(2f, 1f));
        UIKit.MakeEventSystem();
        Canvas canvas = UIKit.MakeCanvas();
        Vector2 screen = OnScreen(new Vector2(2f, 1f));
        Button button = UIKit.MakeButton("Upgrade", canvas.transform, screen.x, screen.y);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Step();

        kit.Click(screen);

        Assert.Equal(1, clicks);
        Assert.Empty(tower.Calls);
    }

    [Fact]
    public void A_world_space_bar_is_drawn_where_the_camera_shows_its_object()
    {
        var unit = new GameObject("Enemy");
        unit.transform.position = new Vector3(2f, 1f, 0f);
        Canvas bar = new GameObject("HealthBar").AddComponent<Canvas>();
        bar.renderMode = RenderMode.WorldSpace;
        // Passing false keeps the bar's local placement, so it moves to the enemy instead of
        // staying where it was in the world.
        bar.rectTransform.SetParent(unit.transform, false);
        bar.rectTransform.sizeDelta = new Vector2(100f, 10f);
        // 100 x 10 scaled by 0.01 is 1 x 0.1 units, or 180 x 18 pixels; half of that gives the 90
        // and 9 subtracted below.
        bar.rectTransform.localScale = new Vector3(0.01f, 0.01f, 1f);
        bar.gameObject.AddComponent<Image>().color = Color.red;

        Step();
        // The colour identifies the bar's command, and Single fails if there is none or more than
        // one.
        DrawCommand drawn = FrameLoop.DrawList.Commands.ToArray().Single(c => c.Color == Color.red);

        // 720 pixels show 4 units: 180 a unit; (2, 1) is one unit right of and one above the view's centre.
        Assert.Equal(640f + 180f - 90f, drawn.X, 2);
        Assert.Equal(360f - 180f - 9f, drawn.Y, 2);
        Assert.Equal(180f, drawn.Width, 2);
    }
}
