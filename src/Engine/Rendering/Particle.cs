using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>One live particle: position (world, or relative to the emitter in local space) and motion.</summary>
internal struct Particle
{
    public float X;
    public float Y;
    public float VelocityX;
    public float VelocityY;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
