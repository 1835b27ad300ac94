using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Driving;

/// <summary>
/// Plays a list of steps as the player's mouse and keyboard would, in front of the real input
/// (which passes through otherwise). Input reads it at the start of each frame; then, for a
/// press, it waits until a button of that name is pressable at the same point two frames running
/// (so a button still sliding in or laid out for the first time is not missed), moves the pointer
/// to its centre and holds the button for one frame, then lets go there. A key is held for one
/// frame. A step that cannot be done within <see cref="StepTimeout"/> seconds of game time (frame
/// time, not slowed by the game's time scale) fails the run: the log names it and the buttons
/// that were pressable, and the application is asked to quit.
/// </summary>
public sealed class InputDriver : IInputBackend
{
    public const float StepTimeout = 30f;

    /// <summary>How far (in pixels) a button may move between two frames and still count as standing still.</summary>
    public const float SamePointPixels = 1f;

    private readonly IInputBackend inner;
    private readonly IReadOnlyList<DriverStep> steps;
    private int index;
    private float waited;
    private Vector2? candidate;
    private Phase phase;
    private Vector2 pointer;
    private bool holdingPointer;
    private KeyCode holdingKey;

    // The pointer stays where it last pressed until the real pointer moves.
    private Vector2? parkedAt;
    private Vector2 innerAtPark;

    public InputDriver(IInputBackend inner, IReadOnlyList<DriverStep> steps)
    {
        this.inner = inner;
        this.steps = steps;
        phase = steps.Count == 0 ? Phase.Done : Phase.Waiting;
    }

    private enum Phase
    {
        Waiting,
        Holding,
        Done,
        Failed,
    }

    /// <summary>Every step was done.</summary>
    public bool Finished => phase == Phase.Done;

    /// <summary>A step could not be done; <see cref="Failure"/> says which.</summary>
    public bool Failed => phase == Phase.Failed;

    public string Failure { get; private set; } = "";

    public int StepsDone => index;

    public Vector2 MousePosition => holdingPointer ? pointer : parkedAt ?? inner.MousePosition;

    public Vector2 ScrollDelta => inner.ScrollDelta;

    public string TypedText => inner.TypedText;

    public bool IsMouseButtonHeld(int button) => (button == 0 && holdingPointer) || inner.IsMouseButtonHeld(button);

    public bool IsKeyHeld(KeyCode key) => (holdingKey != KeyCode.None && key == holdingKey) || inner.IsKeyHeld(key);

    public void Poll()
    {
        inner.Poll();
        if (parkedAt != null && inner.MousePosition != innerAtPark)
        {
            parkedAt = null;
        }
        switch (phase)
        {
            case Phase.Waiting:
                Wait(steps[index]);
                break;
            case Phase.Holding:
                Release(steps[index]);
                break;
        }
    }

    private void Wait(DriverStep step)
    {
        if (step.IsKey)
        {
            holdingKey = step.Key;
            phase = Phase.Holding;
            return;
        }
        List<PressableButtons.Target> named = PressableButtons.Named(step.Name!);
        if (named.Count == 1)
        {
            Vector2 at = named[0].ScreenPoint;
            if (candidate is Vector2 before && (before - at).sqrMagnitude <= SamePointPixels * SamePointPixels)
            {
                // Input's pointer is top-left based; the buttons' points are bottom-left based.
                pointer = new Vector2(at.x, Screen.height - at.y);
                holdingPointer = true;
                phase = Phase.Holding;
                return;
            }
            candidate = at;
        }
        else
        {
            candidate = null;
        }
        waited += Math.Min(Time.unscaledDeltaTime, Time.maximumDeltaTime);
        if (waited >= StepTimeout)
        {
            string why = named.Count > 1 ? $" {named.Count} pressable buttons answer to it (name one as Parent/Child)." : "";
            Fail($"Could not press {step.Name}.{why} Pressable: {PressableButtons.Describe(PressableButtons.All())}.");
        }
    }

    private void Release(DriverStep step)
    {
        if (step.IsKey)
        {
            holdingKey = KeyCode.None;
        }
        else
        {
            holdingPointer = false;
            parkedAt = pointer;
            innerAtPark = inner.MousePosition;
        }
        Debug.Log($"Pressed {step}.");
        index++;
        waited = 0f;
        candidate = null;
        phase = index >= steps.Count ? Phase.Done : Phase.Waiting;
    }

    private void Fail(string message)
    {
        Failure = message;
        phase = Phase.Failed;
        Debug.LogError(message);
        Application.Quit();
    }
}
