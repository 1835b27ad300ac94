namespace Revoduvev.Engine.UI;

/// <summary>Where the block of text sits in its rect, vertically and horizontally.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
