/*
 * Plays scripted button presses and key taps through an InputDriver and checks what reaches the
 * buttons, the log and the failure text. The constructor builds an event system and a canvas,
 * MakeButton adds buttons that append to the shared clicks list, and Drive installs the driver as
 * the input backend and steps frames until the script ends. The tests then compare clicks, frame
 * counts and messages. Clicks add up over several drives in one test, so the list is cleared
 * before a later drive's clicks are checked.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Driving;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Tests.UI;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.Driving;

public sealed class InputDriverTests : EngineTestBase
{
    private readonly UIKit kit;
    private readonly Canvas canvas;
    /// <summary>
    /// Names in the order clicked. xUnit creates a new instance of the class for each test case, so
    /// the list starts empty.
    /// </summary>
    private readonly List<string> clicks = new();

    public InputDriverTests()
    {
        kit = new UIKit();
        UIKit.MakeEventSystem();
        canvas = UIKit.MakeCanvas();
    }

    /// <summary>
    /// The position is the button's centre, with y counted upwards. Without a parent the button
    /// sits on the canvas and logs its bare name; with one it logs the immediate parent too, as in
    /// Left/Close, so that buttons sharing a name can be told apart.
    /// </summary>
    private Button MakeButton(string name, float x, float y, Transform? parent = null, float w = 100f, float h = 40f)
    {
        Button b = UIKit.MakeButton(name, parent ?? canvas.transform, x, y, w, h);
        b.onClick.AddListener(() => clicks.Add(parent == null ? name : $"{parent.gameObject.name}/{name}"));
        return b;
    }

    /// <summary>Plays the steps on the test's input until they are done or one failed; the frames stepped.</summary>
    private InputDriver Drive(out int frames, params DriverStep[] steps)
    {
        // The driver is built around kit.Input, which lets the test's own mouse come through it
        // later.
        var driver = new InputDriver(kit.Input, steps);
        Input.Backend = driver;
        frames = 0;
        // The cap of 5000 frames lies well beyond the roughly 1800 a driver waits for a button it
        // cannot press, so a driver that neither finishes nor fails ends the loop and trips the
        // caller's assertion instead of hanging the run.
        while (!driver.Finished && !driver.Failed && frames < 5000)
        {
            Step();
            frames++;
        }
        return driver;
    }

    private InputDriver Drive(params DriverStep[] steps) => Drive(out _, steps);

    private static DriverStep P(string name) => DriverStep.Press(name);

    [Fact]
    public void The_topmost_button_takes_the_press_and_one_covered_at_its_centre_is_never_pressed()
    {
        MakeButton("Under", 200f, 200f);
        // At 120 x 60 it covers the whole of Under, which is 100 x 40 around the same centre.
        MakeButton("Over", 200f, 200f, w: 120f, h: 60f); // built later: drawn on top
        MakeButton("Beside", 600f, 200f);
        // Spans x 140 to 340 with its centre at 240, while Cover spans 130 to 210, so the centre
        // stays free and the press must succeed.
        MakeButton("HalfCovered", 240f, 300f, w: 200f);
        MakeButton("Cover", 170f, 300f, w: 80f); // over its left part, not its centre

        InputDriver driver = Drive(P("Over"), P("HalfCovered"), P("Beside"));
        Assert.True(driver.Finished, driver.Failure);
        Assert.Equal(new[] { "Over", "HalfCovered", "Beside" }, clicks);
        Assert.Equal(new[] { "Pressed Over.", "Pressed HalfCovered.", "Pressed Beside." }, Logged("Pressed").Select(e => e.Message));

        clicks.Clear();
        driver = Drive(P("Under"));
        Assert.True(driver.Failed);
        Assert.Empty(clicks);
        Assert.StartsWith("Could not press Under. Pressable: ", driver.Failure);
        Assert.Contains("Over", driver.Failure);
        // The failure text opens with the wanted name, so that sentence is cut out before checking
        // that Under is missing from the list of pressable buttons.
        Assert.DoesNotContain("Under", driver.Failure.Replace("Could not press Under.", ""));
        Assert.True(Application.quitRequested);
    }

    /// <summary>
    /// Each string must match a case of the switch in the test below; one without a case would
    /// leave the button pressable and fail the test.
    /// </summary>
    public static TheoryData<string> Unpressable => new() { "not interactable", "group not interactable", "disabled component", "inactive", "off screen", "no event system" };

    [Theory]
    [MemberData(nameof(Unpressable))]
    public void A_button_the_player_cannot_press_is_never_pressed(string why)
    {
        Button b = MakeButton("Target", 200f, 200f);
        switch (why)
        {
            case "not interactable": b.interactable = false; break;
            // The group sits on the canvas, so the button is blocked through its ancestor while
            // its own flag stays true.
            case "group not interactable": canvas.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "disabled component": b.enabled = false; break;
            case "inactive": b.gameObject.SetActive(false); break;
            // 100 units wide around x = -300, the button spans -350 to -250, wholly left of the
            // screen.
            case "off screen": b.rectTransform.anchoredPosition = new Mathematics.Vector2(-300f, 200f); break;
            case "no event system": EngineObject.Destroy(EngineObject.FindObjectOfType<EventSystem>()!.gameObject); break;
        }
        InputDriver driver = Drive(out int frames, P("Target"));
        Assert.True(driver.Failed);
        Assert.Empty(clicks);
        Assert.Contains("Could not press Target.", driver.Failure);
        // 30 s of game time at 1/60 s a frame.
        Assert.InRange(frames, 1790, 1810);
        // The long wait reports one error in total, not one a frame.
        Assert.Single(Errors);
    }

    /// <summary>
    /// Lives on an object of its own, because an inactive object gets no Update and could not show
    /// itself.
    /// </summary>
    private sealed class ShowAfter : MonoBehaviour
    {
        public GameObject? Target;
        public float Seconds;

        public override void Update()
        {
            if (Time.time >= Seconds && Target != null && !Target.activeSelf)
            {
                Target.SetActive(true);
            }
        }
    }

    [Fact]
    public void A_button_that_appears_later_is_pressed_once_it_appears()
    {
        Button late = MakeButton("Late", 400f, 300f);
        late.gameObject.SetActive(false);
        ShowAfter show = new GameObject("Shower").AddComponent<ShowAfter>();
        show.Target = late.gameObject;
        show.Seconds = 2f;

        InputDriver driver = Drive(out int frames, P("Late"));
        Assert.True(driver.Finished, driver.Failure);
        Assert.Equal(new[] { "Late" }, clicks);
        // 2 s are 120 frames at 1/60 s each; the other six leave room to find the button and click
        // it.
        Assert.InRange(frames, 120, 126);
    }

    [Fact]
    public void Repeated_names_are_told_apart_by_a_parent_and_stay_pressable_one_at_a_time()
    {
        RectTransform left = UIKit.MakeRect("Left", canvas.transform, 300f, 300f, 300f, 300f);
        RectTransform right = UIKit.MakeRect("Right", canvas.transform, 900f, 300f, 300f, 300f);
        MakeButton("Close", 150f, 150f, left);
        MakeButton("Close", 150f, 150f, right);

        // A path may begin at the immediate parent or further up. The click log holds the
        // immediate parent only, so Canvas/Left/Close is recorded as Left/Close.
        InputDriver driver = Drive(P("Right/Close"), P("Canvas/Left/Close"));
        Assert.True(driver.Finished, driver.Failure);
        Assert.Equal(new[] { "Right/Close", "Left/Close" }, clicks);

        driver = Drive(P("Close"));
        Assert.True(driver.Failed);
        Assert.Contains("2 pressable buttons answer to it", driver.Failure);
        Assert.Contains("Left/Close, Right/Close", driver.Failure);

        // With Right hidden, only one Close can be pressed, so the bare name is no longer
        // ambiguous.
        right.gameObject.SetActive(false);
        clicks.Clear();
        Assert.True(Drive(P("Close")).Finished);
        Assert.Equal(new[] { "Left/Close" }, clicks);
    }

    [Fact]
    public void A_press_into_a_scene_that_never_loads_fails()
    {
        SceneManagement.SceneManager.Register("Held", () =>
        {
            UIKit.MakeEventSystem();
            MakeButton("InHeld", 200f, 200f, UIKit.MakeCanvas().transform);
        });
        // Holding back activation keeps the scene from becoming the active one, so the driver
        // waits for InHeld until it gives up.
        SceneManagement.SceneManager.LoadSceneAsync("Held").allowSceneActivation = false;

        InputDriver driver = Drive(P("InHeld"));
        Assert.True(driver.Failed);
        Assert.Empty(clicks);
        Assert.NotEqual("Held", SceneManagement.SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Return and Alpha2 are watched although the test taps neither, so a stray key would show up
    /// in Seen.
    /// </summary>
    private sealed class KeyWatcher : MonoBehaviour
    {
        public readonly List<string> Seen = new();

        public override void Update()
        {
            foreach (KeyCode k in new[] { KeyCode.Escape, KeyCode.Return, KeyCode.P, KeyCode.Alpha2 })
            {
                if (Input.GetKeyDown(k))
                {
                    Seen.Add($"{k} down {Time.frameCount}");
                }
                if (Input.GetKeyUp(k))
                {
                    Seen.Add($"{k} up {Time.frameCount}");
                }
            }
        }
    }

    [Fact]
    public void Keys_are_held_one_frame_each_in_their_turn_among_the_presses()
    {
        KeyWatcher watcher = new GameObject("Keys").AddComponent<KeyWatcher>();
        // Writes to the same list as the keys, so that the order of keys and click can be
        // compared.
        MakeButton("Go", 200f, 200f).onClick.AddListener(() => watcher.Seen.Add("Go"));
        Step();
        int start = Time.frameCount;

        Assert.True(DriverStep.TryParseKey("Escape", out KeyCode escape));
        Assert.True(DriverStep.TryParseKey("p", out KeyCode p));
        InputDriver driver = Drive(DriverStep.Tap(escape, "Escape"), P("Go"), DriverStep.Tap(p, "p"));
        Assert.True(driver.Finished, driver.Failure);
        // Each key goes down in one frame and up in the next. Between Escape's release at start +
        // 2 and P's press at start + 6, three frames are left for pressing Go.
        Assert.Equal(new[] { $"Escape down {start + 1}", $"Escape up {start + 2}", "Go", $"P down {start + 6}", $"P up {start + 7}" }, watcher.Seen);
        Assert.Equal(new[] { "Pressed the key Escape.", "Pressed Go.", "Pressed the key p." }, Logged("Pressed").Select(e => e.Message));
    }

    /// <summary>
    /// KeyCode.None marks a name that must be refused: the parser returns false and gives None.
    /// Letter case does not matter, but AB is more than one character and é is not among A to Z.
    /// </summary>
    [Theory]
    [InlineData("Escape", KeyCode.Escape)]
    [InlineData("enter", KeyCode.Return)]
    [InlineData("Space", KeyCode.Space)]
    [InlineData("A", KeyCode.A)]
    [InlineData("z", KeyCode.Z)]
    [InlineData("1", KeyCode.Alpha1)]
    [InlineData("0", KeyCode.Alpha0)]
    [InlineData("Tab", KeyCode.None)]
    [InlineData("AB", KeyCode.None)]
    [InlineData("", KeyCode.None)]
    [InlineData("é", KeyCode.None)]
    public void Key_names(string text, KeyCode expected)
    {
        Assert.Equal(expected != KeyCode.None, DriverStep.TryParseKey(text, out KeyCode key));
        Assert.Equal(expected, key);
    }

    [Fact]
    public void The_real_pointer_passes_through_and_takes_over_again_once_it_moves()
    {
        MakeButton("Go", 200f, 200f);
        // Set before the driver takes over, so the real mouse stays still during the script and
        // only the later change counts as a move.
        kit.Input.MousePosition = new Mathematics.Vector2(5f, 5f);
        Assert.True(Drive(P("Go")).Finished);
        // Parked on the button's centre (top-left origin) until the real mouse moves.
        Assert.Equal(new Mathematics.Vector2(200f, 520f), Input.pointerTopLeft);
        // The new position comes back unchanged because MousePosition already counts from the top
        // left, unlike the button's y: 720 - 200 gave the 520 above.
        kit.Input.MousePosition = new Mathematics.Vector2(7f, 9f);
        kit.Input.SetMouseButton(1, true);
        Step();
        Assert.Equal(new Mathematics.Vector2(7f, 9f), Input.pointerTopLeft);
        Assert.True(Input.GetMouseButton(1));
    }
}
