using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Driving;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// Plays the game as a player would: finds widgets by name, clicks them at their centre through
/// the event system and steps frames with a fixed delta. Every wait has a frame budget and fails
/// loudly with what it was waiting for.
/// </summary>
public sealed class PlayDriver
{
    public const float Delta = 1f / 60f;

    private readonly ManualInput input = new();

    public PlayDriver() => Attach();

    /// <summary>Makes this driver the input the frames read (again after the frame loop's reset).</summary>
    public void Attach()
    {
        Input.Backend = input;
        Screen.SetResolution(1280, 720);
    }

    public int Frames { get; private set; }

    public string Scene => SceneManager.GetActiveScene().name;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameLoop.Step(Delta);
            Frames++;
        }
    }

    /// <summary>
    /// Steps until the condition holds, at most <paramref name="maxFrames"/> frames. Cloud answers
    /// come in wall-clock time, so each frame also gives them a moment, and a wait that depends on
    /// them may run on past its frames until <paramref name="wallSeconds"/> have passed.
    /// </summary>
    public void Until(Func<bool> done, int maxFrames, string what, double wallSeconds = 0)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; !done(); i++)
        {
            if (i >= maxFrames && clock.Elapsed.TotalSeconds >= wallSeconds)
            {
                throw new Xunit.Sdk.XunitException($"Waited {i} frames ({clock.Elapsed.TotalSeconds:0.0} s) for {what}; the scene is '{Scene}'; pressable: {Pressable()}. Recent log:\n"
                    + string.Join("\n", Revoduvev.Engine.Diagnostics.Debug.Recent.TakeLast(15).Select(e => e.Type + ": " + e.Message)));
            }
            Step();
            if (i % 8 == 0)
            {
                Thread.Sleep(1);
            }
        }
    }

    public void UntilScene(string scene, int maxFrames, double wallSeconds = 20) => Until(() => Scene == scene, maxFrames, $"the scene '{scene}'", wallSeconds);

    /// <summary>The active, interactable widget of that name, or null.</summary>
    public static GameObject? Find(string name)
    {
        GameObject? found = null;
        foreach (RectTransform rect in EngineObject.FindObjectsOfType<RectTransform>())
        {
            if (rect.gameObject.name != name || !rect.gameObject.activeInHierarchy)
            {
                continue;
            }
            found = rect.gameObject;
            Selectable? selectable = rect.gameObject.GetComponent<Selectable>();
            if (selectable == null || selectable.IsInteractable())
            {
                return found;
            }
        }
        return found;
    }

    public bool Shows(string name) => Find(name) != null;

    /// <summary>Exactly one button of that name can be pressed now (shown and interactable, not one cooling down).</summary>
    public static bool CanPress(string name) => PressableButtons.Named(name).Count == 1;

    /// <summary>The names of the buttons a player could press now, for failure messages.</summary>
    public static string Pressable() => PressableButtons.Describe(PressableButtons.All());

    /// <summary>
    /// Waits until exactly one button of that name is pressable at the same point two frames
    /// running (a popup growing in moves its buttons), as the command line's --press does, then
    /// presses and releases the mouse at its centre.
    /// </summary>
    public void Click(string name, int maxFrames = 600)
    {
        Vector2? last = null;
        Until(() =>
        {
            IReadOnlyList<PressableButtons.Target> named = PressableButtons.Named(name);
            Vector2? now = named.Count == 1 ? named[0].ScreenPoint : null;
            bool steady = now is Vector2 at && last is Vector2 before && (at - before).sqrMagnitude <= InputDriver.SamePointPixels * InputDriver.SamePointPixels;
            last = now;
            return steady;
        }, maxFrames, $"the button '{name}'");
        ClickAt(PressableButtons.Named(name)[0].ScreenPoint);
    }

    /// <summary>Screen point with the origin at the bottom left, as the game reads the pointer.</summary>
    public void ClickAt(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    public void Press(Vector2 screen)
    {
        MoveTo(screen);
        input.SetMouseButton(0, true);
        Step(2);
    }

    public void MoveTo(Vector2 screen)
    {
        input.MousePosition = new Vector2(screen.x, Screen.height - screen.y);
        Step();
    }

    public void Release()
    {
        input.SetMouseButton(0, false);
        Step(2);
    }

    /// <summary>Presses at one point, moves to the other over some frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        }
        Step(2);
        Release();
    }

    public static Vector2 CentreOf(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f);
    }

    public void Key(KeyCode key)
    {
        input.SetKey(key, true);
        Step(2);
        input.SetKey(key, false);
        Step(2);
    }
}
