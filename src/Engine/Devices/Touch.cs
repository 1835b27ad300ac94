using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Devices;

/// <summary>One finger on the screen; positions have the origin at the bottom left like <see cref="Input.mousePosition"/>.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 rawPosition;
    public Vector2 deltaPosition;
    public float deltaTime;
    public int tapCount;
    public TouchPhase phase;
}
