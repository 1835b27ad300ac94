/*
 * Buttons and keys are kept in sets and stay held until code releases them, while scrolling and
 * typed text collect in pending fields. Poll publishes the pending values and empties them, so
 * each amount is reported for one poll interval only. What Scroll and Type add is therefore
 * visible only after the next Poll.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Devices;

/// <summary>Input set by code: the headless default and the tests' fake pointer and keyboard.</summary>
public sealed class ManualInput : IInputBackend
{
    private readonly HashSet<int> buttons = new();
    private readonly HashSet<KeyCode> keys = new();
    private Vector2 pendingScroll;
    private string pendingText = "";

    public Vector2 MousePosition { get; set; }

    public Vector2 ScrollDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    public void Poll()
    {
        ScrollDelta = pendingScroll;
        pendingScroll = Vector2.zero;
        TypedText = pendingText;
        pendingText = "";
    }

    public bool IsMouseButtonHeld(int button) => buttons.Contains(button);

    public bool IsKeyHeld(KeyCode key) => keys.Contains(key);

    public void SetMouseButton(int button, bool held)
    {
        if (held)
        {
            buttons.Add(button);
        }
        else
        {
            buttons.Remove(button);
        }
    }

    public void SetKey(KeyCode key, bool held)
    {
        if (held)
        {
            keys.Add(key);
        }
        else
        {
            keys.Remove(key);
        }
    }

    /// <summary>
    /// Calls between two polls add up: two scrolls of (0, 1) are reported as (0, 2).
    /// </summary>
    public void Scroll(Vector2 delta) => pendingScroll += delta;

    public void Type(string text) => pendingText += text;

    public void ReleaseAll()
    {
        buttons.Clear();
        keys.Clear();
    }
}
