using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Devices;

/// <summary>Raw device state, read once a frame. Positions are screen pixels, origin top left.</summary>
public interface IInputBackend
{
    /// <summary>Reads the devices; called at the start of each frame.</summary>
    void Poll();

    Vector2 MousePosition { get; }

    bool IsMouseButtonHeld(int button);

    /// <summary>Wheel movement since the last poll.</summary>
    Vector2 ScrollDelta { get; }

    bool IsKeyHeld(KeyCode key);

    /// <summary>Characters typed since the last poll.</summary>
    string TypedText { get; }
}
