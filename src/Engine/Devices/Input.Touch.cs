using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Devices;

public static partial class Input
{
    private static readonly TouchFromMouse touchFromMouse = new();

    static Input()
    {
        FrameLoop.AddSystem(touchFromMouse);
        // Pointer routing runs in every scene that reads input, so world objects get their mouse
        // messages even where no canvas or event system exists.
        EventSystems.EventSystemRunner.EnsureRegistered();
    }

    /// <summary>Fingers down this frame: the left mouse button stands in for touch 0 (counted on the frame it is released, too).</summary>
    public static int touchCount => touchFromMouse.Simulated != null ? touchFromMouse.Simulated.Length : touchFromMouse.Active ? 1 : 0;

    /// <summary>
    /// Replaces the mouse's touch by these fingers until cleared, for tests and tools that need
    /// several touches (a pinch). Each frame reports them as given.
    /// </summary>
    public static void SetSimulatedTouches(params Touch[] fingers) => touchFromMouse.Simulated = (Touch[])fingers.Clone();

    public static void ClearSimulatedTouches() => touchFromMouse.Simulated = null;

    public static bool touchSupported => false;

    public static bool multiTouchEnabled { get; set; }

    public static Touch GetTouch(int index)
    {
        Touch[]? simulated = touchFromMouse.Simulated;
        if (simulated != null)
        {
            return (uint)index < (uint)simulated.Length ? simulated[index] : throw new ArgumentOutOfRangeException(nameof(index), "Index out of bounds.");
        }
        if (index != 0 || !touchFromMouse.Active)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Index out of bounds.");
        }
        return touchFromMouse.Current;
    }

    public static Touch[] touches => Enumerable.Range(0, touchCount).Select(GetTouch).ToArray();

    /// <summary>Turns the left button into touch 0 each frame, right after the devices are read.</summary>
    private sealed class TouchFromMouse : IEngineSystem
    {
        private Vector2 lastPosition;

        public bool Active { get; private set; }

        public Touch[]? Simulated { get; set; }

        public Touch Current { get; private set; }

        public FramePhase Phase => FramePhase.Input;

        public int Order => -1000;

        public void Run()
        {
            Vector2 position = mousePosition;
            bool down = GetMouseButtonDown(0);
            bool up = GetMouseButtonUp(0);
            Active = GetMouseButton(0) || up;
            if (!Active)
            {
                lastPosition = position;
                return;
            }
            Vector2 delta = down ? Vector2.zero : position - lastPosition;
            TouchPhase phase = down ? TouchPhase.Began : up ? TouchPhase.Ended : delta.sqrMagnitude > 0f ? TouchPhase.Moved : TouchPhase.Stationary;
            Current = new Touch
            {
                fingerId = 0,
                position = position,
                rawPosition = position,
                deltaPosition = delta,
                deltaTime = Timing.Time.unscaledDeltaTime,
                tapCount = 1,
                phase = phase,
            };
            lastPosition = position;
        }

        public void Reset()
        {
            Simulated = null;
            Active = false;
            Current = default;
            lastPosition = Vector2.zero;
        }
    }
}
