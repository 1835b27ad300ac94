namespace Revoduvev.Engine.Rendering;

/// <summary>How the lines of a world text line up with each other.</summary>
public enum TextMeshAlignment
{
    Left,
    Center,
    Right,
}
