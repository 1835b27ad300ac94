/*
 * Checks which object receives the pointer's events when buttons, clipped lists and world objects
 * compete for them. The constructor builds an event system and a canvas; tests add buttons, point
 * EventSystem.WorldRaycaster at a stub that answers with an object wherever the pointer is, and
 * then move, press and release through the kit. Handlers count clicks or record the names of their
 * calls, which are compared in order. Tests with interface objects step a frame after building
 * them and before pointing at them.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Tests.UI;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.EventSystems;

public sealed class PointerRoutingTests : EngineTestBase
{
    private readonly UIKit kit;
    private readonly EventSystem system;
    private readonly Canvas canvas;

    public PointerRoutingTests()
    {
        kit = new UIKit();
        system = UIKit.MakeEventSystem();
        canvas = UIKit.MakeCanvas();
    }

    /// <summary>
    /// Records the mouse messages and the interface click in one list, so a test sees both which
    /// calls came and in what order.
    /// </summary>
    private sealed class WorldTarget : MonoBehaviour, IPointerClickHandler
    {
        public readonly List<string> Calls = new();

        public override void OnMouseDown() => Calls.Add("down");
        public override void OnMouseDrag() => Calls.Add("drag");
        public override void OnMouseUp() => Calls.Add("up");
        public override void OnMouseUpAsButton() => Calls.Add("upAsButton");
        public void OnPointerClick(PointerEventData eventData) => Calls.Add("click");
    }

    /// <summary>A world object covering the whole view, as a collider under everything would.</summary>
    private static WorldTarget MakeWorldTarget()
    {
        WorldTarget target = new GameObject("Tower").AddComponent<WorldTarget>();
        EventSystem.WorldRaycaster = _ => target.gameObject;
        return target;
    }

    [Fact]
    public void A_button_over_a_world_collider_takes_the_click()
    {
        WorldTarget world = MakeWorldTarget();
        Button button = UIKit.MakeButton("Buy", canvas.transform, 200f, 200f);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Step();

        kit.Click(UIKit.CentreOf(button.rectTransform));

        Assert.Equal(1, clicks);
        // The stub reports Tower at any position, so it is the button on top that keeps this list
        // empty.
        Assert.Empty(world.Calls);
    }

    [Fact]
    public void Unseen_an_idle_pointer_is_not_routed_but_a_click_still_is()
    {
        int casts = 0;
        WorldTarget target = new GameObject("Tower").AddComponent<WorldTarget>();
        // Counting the calls shows whether the pointer was routed at all, even when no handler is
        // called.
        EventSystem.WorldRaycaster = _ =>
        {
            casts++;
            return target.gameObject;
        };
        Button button = UIKit.MakeButton("Buy", canvas.transform, 200f, 200f);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Step();
        Revoduvev.Engine.Loop.FrameLoop.Presenting = false;
        // Three frames pass before the count is zeroed, so casts caused by the switch itself are
        // not held against the idle stretch.
        Step(3);
        casts = 0;

        Step(10);
        Assert.Equal(0, casts);

        kit.Click(UIKit.CentreOf(button.rectTransform));
        Assert.Equal(1, clicks);
        // The count was still zero after ten idle frames, so any cast here comes from the click.
        Assert.True(casts > 0);
    }

    [Fact]
    public void A_still_pointer_does_not_ask_the_world_again_yet_a_press_finds_what_moved_under_it()
    {
        WorldTarget first = new GameObject("First").AddComponent<WorldTarget>();
        WorldTarget second = new GameObject("Second").AddComponent<WorldTarget>();
        // The lambda captures this variable, not the object in it, so assigning it later changes
        // what the raycaster answers.
        WorldTarget under = first;
        int casts = 0;
        EventSystem.WorldRaycaster = _ =>
        {
            casts++;
            return under.gameObject;
        };
        var spot = new Vector2(600f, 300f);
        kit.MoveTo(spot);
        // The move itself may cast; from here on only the still frames are counted.
        casts = 0;

        Step(10);
        Assert.Equal(0, casts);

        // Something else came under the still pointer: the press and the click go to it.
        under = second;
        // The pointer has not moved since the last cast, so the press must ask the world again; a
        // remembered answer would send it to First.
        kit.Press(spot);
        kit.Release();
        Assert.Empty(first.Calls);
        // There is no drag in the list because the pointer stays put between press and release.
        Assert.Equal(new[] { "down", "up", "upAsButton", "click" }, second.Calls);

        casts = 0;
        kit.MoveTo(spot + new Vector2(5f, 0f));
        kit.MoveTo(spot + new Vector2(10f, 0f));
        // One cast for each move: two moves, two casts.
        Assert.Equal(2, casts);
    }

    /// <summary>
    /// Ways to keep the button's image from being hit, set at different levels: on the image, on a
    /// group above it, on the canvas's raycaster and on the whole object.
    /// </summary>
    public enum Gap
    {
        DisabledImage,
        NotARaycastTarget,
        GroupNotBlocking,
        CanvasWithoutRaycaster,
        InactiveButton,
    }

    [Theory]
    [InlineData(Gap.DisabledImage)]
    [InlineData(Gap.NotARaycastTarget)]
    [InlineData(Gap.GroupNotBlocking)]
    [InlineData(Gap.CanvasWithoutRaycaster)]
    [InlineData(Gap.InactiveButton)]
    public void An_image_the_pointer_cannot_hit_lets_the_press_through_to_the_world(Gap gap)
    {
        WorldTarget world = MakeWorldTarget();
        Button button = UIKit.MakeButton("Label", canvas.transform, 200f, 200f);
        // Taken before the gap is applied, so each case presses the same spot.
        Vector2 centre = UIKit.CentreOf(button.rectTransform);
        var image = button.GetComponent<Image>()!;
        switch (gap)
        {
            case Gap.DisabledImage:
                image.enabled = false;
                break;
            case Gap.NotARaycastTarget:
                image.raycastTarget = false;
                break;
            case Gap.GroupNotBlocking:
                // The group is on the canvas and has to reach the button's image through the
                // hierarchy.
                canvas.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case Gap.CanvasWithoutRaycaster:
                canvas.GetComponent<GraphicRaycaster>()!.enabled = false;
                break;
            case Gap.InactiveButton:
                button.gameObject.SetActive(false);
                break;
        }
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Step();

        kit.Press(centre);
        // Tower is under the pointer, but only interface objects count for this question.
        Assert.False(system.IsPointerOverGameObject());
        // Moving while pressed produces the one drag. The stub still reports Tower at the new
        // spot, so the release counts as being over the pressed object and brings upAsButton and
        // click.
        kit.MoveTo(centre + new Vector2(3f, 0f));
        kit.Release();

        Assert.Equal(0, clicks);
        Assert.Equal(new[] { "down", "drag", "up", "upAsButton", "click" }, world.Calls);
    }

    [Fact]
    public void The_pointer_over_an_interface_object_is_reported_and_releasing_elsewhere_is_no_click()
    {
        WorldTarget world = MakeWorldTarget();
        Button button = UIKit.MakeButton("Buy", canvas.transform, 200f, 200f);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Step();

        kit.Press(UIKit.CentreOf(button.rectTransform));
        Assert.True(system.IsPointerOverGameObject());
        // Asking with pointer id 0 gives the same answer as asking without one.
        Assert.True(system.IsPointerOverGameObject(0));
        // Moving off the button and letting go is not a click (the button has no drag handler, so no drag either).
        kit.MoveTo(new Vector2(900f, 500f));
        Assert.False(system.IsPointerOverGameObject());
        kit.Release();

        Assert.Equal(0, clicks);
        // Tower lies under the pointer at (900, 500), but the press began on the button, so Tower
        // gets nothing, not even an up.
        Assert.Empty(world.Calls);
    }

    private sealed class Hover : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Static, so that the panel and its children write into one list and their order shows. It
        /// outlives a test, which is why the test clears it first.
        /// </summary>
        public static readonly List<string> Log = new();

        public void OnPointerEnter(PointerEventData eventData) => Log.Add("enter " + name);
        public void OnPointerExit(PointerEventData eventData) => Log.Add("exit " + name);
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_below_the_common_parent()
    {
        Hover.Log.Clear();
        RectTransform panel = UIKit.MakeRect("Panel", canvas.transform, 300f, 300f, 400f, 200f);
        // The image gives the pointer something to hit; Hover only listens.
        UIKit.Add<Image>(panel);
        UIKit.Add<Hover>(panel);
        // Panel spans x 100 to 500, Left 150 to 250 and Right 350 to 450, so moving from one child
        // to the other stays inside Panel.
        RectTransform left = UIKit.MakeRect("Left", panel, 100f, 100f, 100f, 100f);
        UIKit.Add<Image>(left);
        UIKit.Add<Hover>(left);
        RectTransform right = UIKit.MakeRect("Right", panel, 300f, 100f, 100f, 100f);
        UIKit.Add<Image>(right);
        UIKit.Add<Hover>(right);
        Step();

        kit.MoveTo(UIKit.CentreOf(left));
        kit.MoveTo(UIKit.CentreOf(right));
        kit.MoveTo(new Vector2(1200f, 700f));

        // Entering runs from the parent inwards and leaving from the child outwards. Panel is the
        // common parent of Left and Right, so crossing between them neither exits nor enters it
        // again.
        Assert.Equal(new[] { "enter Panel", "enter Left", "exit Left", "enter Right", "exit Right", "exit Panel" }, Hover.Log);
    }

    [Fact]
    public void The_topmost_graphic_wins_by_canvas_order_then_by_drawing_order()
    {
        Canvas low = canvas;
        Canvas high = UIKit.MakeCanvas("Popup", order: 5);
        var log = new List<string>();
        // Made first but on the higher canvas: still on top.
        Button popup = UIKit.MakeButton("Popup", high.transform, 200f, 200f);
        // Popup and Under share one spot on different canvases, Over and Later another spot on the
        // same canvas, so each click tests one of the two ordering rules.
        Button under = UIKit.MakeButton("Under", low.transform, 200f, 200f);
        Button over = UIKit.MakeButton("Over", low.transform, 500f, 200f);
        Button later = UIKit.MakeButton("Later", low.transform, 500f, 200f);
        popup.onClick.AddListener(() => log.Add("popup"));
        under.onClick.AddListener(() => log.Add("under"));
        over.onClick.AddListener(() => log.Add("over"));
        later.onClick.AddListener(() => log.Add("later"));
        Step();

        kit.Click(new Vector2(200f, 200f));
        kit.Click(new Vector2(500f, 200f));
        // At -5 the popup's canvas drops below the other one, so the third click, on the same spot
        // as the first, goes to Under.
        high.overrideSorting = false;
        high.sortingOrder = -5;
        kit.Click(new Vector2(200f, 200f));

        Assert.Equal(new[] { "popup", "later", "under" }, log);
    }

    [Fact]
    public void Dragging_from_a_button_inside_a_scroll_view_scrolls_it_and_does_not_click()
    {
        (ScrollRect scroll, List<Button> buttons) = MakeList(20);
        int clicks = 0;
        foreach (Button b in buttons)
        {
            b.onClick.AddListener(() => clicks++);
        }
        Step();
        Vector2 start = UIKit.CentreOf(buttons[1].rectTransform);
        float before = scroll.content!.anchoredPosition.y;

        kit.Drag(start, start + new Vector2(0f, 120f));

        Assert.Equal(0, clicks);
        // The content follows the pointer upwards. Asking for more than 100 of the 120 units
        // dragged leaves some slack.
        Assert.True(scroll.content.anchoredPosition.y > before + 100f, $"content moved from {before} to {scroll.content.anchoredPosition.y}");

        // A still press on a row is a click.
        scroll.StopMovement();
        // Rows still gliding would leave the measured centre before the click, hence the stop
        // first. With about three 40-unit rows scrolled past, row 4 lies inside the viewport.
        kit.Click(UIKit.CentreOf(buttons[4].rectTransform));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Rows_outside_the_viewport_mask_cannot_be_pressed()
    {
        (ScrollRect _, List<Button> buttons) = MakeList(20);
        int clicks = 0;
        // Row 15 starts 15 x 40 = 600 units down the list, and the viewport shows only the first
        // 200.
        buttons[15].onClick.AddListener(() => clicks++);
        Step();

        kit.Click(UIKit.CentreOf(buttons[15].rectTransform));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer()
    {
        (ScrollRect scroll, List<Button> buttons) = MakeList(20);
        scroll.scrollSensitivity = 30f;
        // Clamped keeps the content within its limits without springing back. 800 units of rows in
        // a 200-unit viewport leave 600 to travel, so the 60 expected here are not cut short.
        scroll.movementType = ScrollRect.MovementType.Clamped;
        Step();
        kit.MoveTo(UIKit.CentreOf(buttons[0].rectTransform));

        // The next Step acts on the wheel. Turning it by -2 at a sensitivity of 30 moves the
        // content up by 60.
        kit.Input.Scroll(new Vector2(0f, -2f));
        Step();

        Assert.Equal(60f, scroll.content!.anchoredPosition.y, 3);
    }

    [Fact]
    public void Disabled_buttons_and_groups_that_are_not_interactable_ignore_clicks()
    {
        Button button = UIKit.MakeButton("Buy", canvas.transform, 200f, 200f);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Step();
        Vector2 centre = UIKit.CentreOf(button.rectTransform);

        button.interactable = false;
        kit.Click(centre);
        // The button's own flag is restored first, so that only the group can block the second
        // click.
        button.interactable = true;
        CanvasGroup group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        kit.Click(centre);
        group.interactable = true;
        kit.Click(centre);

        // The third click, with nothing blocking it, is the one counted. It also shows that the
        // spot was right and the first two were refused.
        Assert.Equal(1, clicks);
    }

    /// <summary>A 300x200 viewport (clipped) with a vertical list of 40-unit rows.</summary>
    private (ScrollRect scroll, List<Button> buttons) MakeList(int rows)
    {
        RectTransform view = UIKit.MakeRect("Scroll", canvas.transform, 400f, 400f, 300f, 200f);
        UIKit.Add<Image>(view);
        UIKit.Add<RectMask2D>(view);
        ScrollRect scroll = UIKit.Add<ScrollRect>(view);
        scroll.horizontal = false;
        RectTransform content = UIKit.MakeRect("Content", view, 0f, 0f, 0f, 0f);
        // Anchored along the viewport's top edge with its pivot at the top, the content takes the
        // viewport's width and grows downwards. Its anchoredPosition.y is then the distance
        // scrolled, 0 at the top of the list.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        content.sizeDelta = Vector2.zero;
        VerticalLayoutGroup layout = UIKit.Add<VerticalLayoutGroup>(content);
        // Rows keep their preferred 40 units, and the fitter makes the content as tall as its rows
        // together: 800 for 20 of them.
        layout.childForceExpandHeight = false;
        UIKit.Add<ContentSizeFitter>(content).verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        var buttons = new List<Button>();
        for (int i = 0; i < rows; i++)
        {
            // The layout group places the rows, so the zeros given here do not last, and callers
            // step a frame before asking for a row's centre.
            Button b = UIKit.MakeButton("Row" + i, content, 0f, 0f);
            UIKit.Add<LayoutElement>(b.rectTransform).preferredHeight = 40f;
            buttons.Add(b);
        }
        return (scroll, buttons);
    }
}
