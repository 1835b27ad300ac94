/*
 * Drives buttons, toggles, a slider, auto-sized text and touch input with simulated pointer
 * actions and checks what they report. xUnit makes a new instance of the class for each test, so
 * the constructor gives every test its own kit, event system and canvas. A widget test builds its
 * widgets under the canvas, steps a frame, then acts through the kit or sets values directly.
 * Results are read from the widget itself or from a list that the listeners fill, which also
 * proves the order of the calls.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class WidgetTests : EngineTestBase
{
    private readonly UIKit kit;
    private readonly Canvas canvas;

    public WidgetTests()
    {
        kit = new UIKit();
        UIKit.MakeEventSystem();
        canvas = UIKit.MakeCanvas();
    }

    /// <summary>
    /// The count lives on the component, so a copied object carries its own count and the test can
    /// tell which instance was called.
    /// </summary>
    private sealed class Counter : MonoBehaviour
    {
        public int Count;

        public void Hit() => Count++;
    }

    [Fact]
    public void Removing_run_time_listeners_keeps_the_build_time_ones()
    {
        Button button = UIKit.MakeButton("Speed", canvas.transform, 200f, 200f);
        var log = new List<string>();
        button.onClick.AddPersistentListener(() => log.Add("built"));
        button.onClick.AddListener(() => log.Add("added"));
        Step();

        // Drops "added" but leaves "built". Adding "again" afterwards shows that the event still
        // takes run-time listeners, and the log shows that the build-time one is called first.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => log.Add("again"));
        kit.Click(UIKit.CentreOf(button.rectTransform));

        Assert.Equal(new[] { "built", "again" }, log);
        // The run-time listener "again" is still attached here, so a count of 1 shows that it is
        // left out.
        Assert.Equal(1, button.onClick.GetPersistentEventCount());
    }

    [Fact]
    public void A_copied_row_calls_its_own_components_and_has_no_run_time_listeners()
    {
        Button row = UIKit.MakeButton("Row", canvas.transform, 200f, 200f);
        Counter counter = row.gameObject.AddComponent<Counter>();
        // The listener's target is the counter on the row itself. Copying the row has to point the
        // call at the copy's own counter, or the original's count would rise instead.
        row.onClick.AddPersistentListener(counter.Hit);
        int added = 0;
        row.onClick.AddListener(() => added++);

        Button copy = EngineObject.Instantiate(row, canvas.transform);
        // The copy is moved 400 units to the right of the row so that the two do not share a click
        // point.
        copy.rectTransform.anchoredPosition = new Mathematics.Vector2(600f, 200f);
        Step();
        kit.Click(UIKit.CentreOf(copy.rectTransform));

        Assert.Equal(1, copy.GetComponent<Counter>()!.Count);
        Assert.Equal(0, counter.Count);
        Assert.Equal(0, added);
    }

    [Fact]
    public void Setting_a_toggle_without_notify_raises_nothing_even_in_a_group()
    {
        ToggleGroup group = canvas.gameObject.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new List<Toggle>();
        for (int i = 0; i < 3; i++)
        {
            // The centres lie at x = 100, 250 and 400 and the rects are 100 wide, which leaves
            // gaps of 50, so a click at one centre cannot land on a neighbour.
            RectTransform rt = UIKit.MakeRect("Tab" + i, canvas.transform, 100f + 150f * i, 100f, 100f, 40f);
            UIKit.Add<Image>(rt);
            Toggle t = UIKit.Add<Toggle>(rt);
            // The closure needs its own copy: a for loop has one shared variable, and without the
            // copy all three listeners would log index 3.
            int index = i;
            t.onValueChanged.AddListener(on => changes.Add($"{index}:{on}"));
            // The group is joined after the listener is attached, so a change raised by joining
            // would also end up in the list.
            t.group = group;
            toggles.Add(t);
        }
        toggles[0].SetIsOnWithoutNotify(true);
        Step();
        Assert.Empty(changes);

        // Turning the second toggle on makes the group turn the first one off, and that side
        // effect must be silent too.
        toggles[1].SetIsOnWithoutNotify(true);
        Assert.Empty(changes);
        Assert.False(toggles[0].isOn);

        kit.Click(UIKit.CentreOf(toggles[2].rectTransform));
        // A click does notify. The toggle that is switched off reports before the one that is
        // switched on.
        Assert.Equal(new[] { "1:False", "2:True" }, changes);

        // The last one on cannot be switched off by a click unless the group allows it.
        kit.Click(UIKit.CentreOf(toggles[2].rectTransform));
        Assert.True(toggles[2].isOn);
        group.allowSwitchOff = true;
        kit.Click(UIKit.CentreOf(toggles[2].rectTransform));
        Assert.False(toggles[2].isOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_along_its_rect_and_rounds_to_whole_numbers()
    {
        // The rect is 200 wide and centred on x = 400, so its left edge is at 300. The pointer
        // positions below are counted from that edge.
        RectTransform rt = UIKit.MakeRect("Volume", canvas.transform, 400f, 300f, 200f, 20f);
        UIKit.Add<Image>(rt);
        Slider slider = UIKit.Add<Slider>(rt);
        RectTransform fill = UIKit.MakeRect("Fill", rt, 0f, 0f, 0f, 0f);
        slider.fillRect = fill;
        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        Step();

        // 0.26 of the range 0 to 10 is 2.6, which rounds to 3. The move to 0.81 gives 8.1, which
        // rounds to 8. Releasing adds no third value.
        kit.Press(new Mathematics.Vector2(300f + 200f * 0.26f, 300f));
        kit.MoveTo(new Mathematics.Vector2(300f + 200f * 0.81f, 300f));
        kit.Release();

        Assert.Equal(new[] { 3f, 8f }, values);
        // The fill follows the rounded value, 8 / 10 = 0.8, and not the pointer's 0.81.
        Assert.Equal(0.8f, fill.anchorMax.x, 4);
        slider.SetValueWithoutNotify(2f);
        // The count is still 2 although the value has changed, so the silent setter did not reach
        // the listener.
        Assert.Equal(2, values.Count);
        Assert.Equal(2f, slider.value);
    }

    [Fact]
    public void A_button_shows_its_state_by_tint_or_by_sprite()
    {
        Button tinted = UIKit.MakeButton("Tinted", canvas.transform, 200f, 200f);
        ColorBlock colors = ColorBlock.defaultColorBlock;
        colors.pressedColor = Mathematics.Color.red;
        // Without a fade the tint is fully red as soon as the press is handled. With one, the
        // check below could read a colour on the way there.
        colors.fadeDuration = 0f;
        tinted.colors = colors;
        Button swapped = UIKit.MakeButton("Swapped", canvas.transform, 600f, 200f);
        var pressedSprite = new Sprite(Texture2D.Solid(4, 4, Mathematics.Color.white), new Mathematics.Rect(0f, 0f, 4f, 4f), new Mathematics.Vector2(0.5f, 0.5f));
        var disabledSprite = new Sprite(Texture2D.Solid(4, 4, Mathematics.Color.gray), new Mathematics.Rect(0f, 0f, 4f, 4f), new Mathematics.Vector2(0.5f, 0.5f));
        swapped.transition = Selectable.Transition.SpriteSwap;
        swapped.spriteState = new SpriteState { pressedSprite = pressedSprite, disabledSprite = disabledSprite };
        Step();

        kit.Press(UIKit.CentreOf(tinted.rectTransform));
        Assert.Equal(Mathematics.Color.red, tinted.targetGraphic!.CurrentTint());
        kit.Release();
        Assert.NotEqual(Mathematics.Color.red, tinted.targetGraphic!.CurrentTint());

        kit.Press(UIKit.CentreOf(swapped.rectTransform));
        Assert.Same(pressedSprite, swapped.image!.activeSprite);
        kit.Release();
        // The button's own settings are left alone: a group on the parent canvas is enough to
        // disable it. A frame is stepped before the sprite is read.
        canvas.gameObject.AddComponent<CanvasGroup>().interactable = false;
        Step();
        Assert.Same(disabledSprite, swapped.image!.activeSprite);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits_between_the_bounds()
    {
        Text text = UIKit.Add<Text>(UIKit.MakeRect("Price", canvas.transform, 200f, 200f, 110f, 30f));
        text.enableAutoSizing = true;
        text.fontSizeMin = 10f;
        text.fontSizeMax = 40f;
        // With wrapping off the text has to fit on one line, so the width of 110 is what limits
        // the size.
        text.enableWordWrapping = false;
        text.text = "1234567890";
        Step();
        // Ten characters of 0.55 em in 110 units: 20 (measured at whole pixels); one line of 1.2 em in 30 units: 25.
        Assert.InRange(text.fontSizeUsed, 19.5f, 20.5f);
        Assert.False(text.isTextOverflowing);

        // 29 characters of 0.55 em would need a size of about 6.9 to fit in 110 units. That is
        // below the minimum, so the size stops at 10, where the line is 159.5 wide and overflows.
        text.text = "12345678901234567890123456789";
        Step();
        Assert.Equal(10f, text.fontSizeUsed);
        Assert.True(text.isTextOverflowing);
    }

    /// <summary>
    /// Follows one touch through its phases. The checks depend on the order of the steps, since a
    /// phase describes what happened in the latest frame.
    /// </summary>
    [Fact]
    public void Touch_zero_is_made_from_the_left_button()
    {
        Step();
        Assert.Equal(0, Input.touchCount);

        kit.Press(new Mathematics.Vector2(100f, 100f));
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);

        kit.MoveTo(new Mathematics.Vector2(110f, 100f));
        Touch moved = Input.GetTouch(0);
        Assert.Equal(TouchPhase.Moved, moved.phase);
        // The delta is measured from the previous position, 110 - 100 = 10, and not from the
        // screen's origin.
        Assert.Equal(new Mathematics.Vector2(10f, 0f), moved.deltaPosition);

        // A frame with the button held and no movement turns Moved into Stationary.
        Step();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);

        kit.Release();
        // The ended touch can still be read after the release. The next frame removes it, and
        // asking for index 0 then throws.
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);
        Step();
        Assert.Equal(0, Input.touchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));

        // Tests of two-finger gestures give their own fingers.
        Input.SetSimulatedTouches(
            new Touch { fingerId = 0, position = new Mathematics.Vector2(100f, 100f), phase = TouchPhase.Moved },
            new Touch { fingerId = 1, position = new Mathematics.Vector2(300f, 100f), phase = TouchPhase.Moved });
        // The given fingers survive a frame and are not replaced by the touch made from the mouse
        // button.
        Step();
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(1, Input.GetTouch(1).fingerId);
        // Input is static, so fingers left in place could reach a later test. Clearing takes
        // effect at once, without a frame.
        Input.ClearSimulatedTouches();
        Assert.Equal(0, Input.touchCount);
    }
}
