using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>Measures a run of text in pixels; the window backend supplies real font metrics.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, Font? font, float fontSize, float spacing);
}
