/*
 * Pairs a colour with its position; Gradient takes opacity from its alpha keys, not from this
 * colour.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

public struct GradientColorKey
{
    public Color color;

    /// <summary>Where along the gradient, 0 to 1.</summary>
    public float time;

    public GradientColorKey(Color color, float time)
    {
        this.color = color;
        this.time = time;
    }
}
