using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// One thing to draw, in screen pixels with the origin at the top left and y pointing down.
/// Rectangles and textures fill <c>X, Y, Width, Height</c> (rotated by <see cref="Rotation"/> degrees
/// about <c>X + OriginX, Y + OriginY</c>); circles are centred on <c>X, Y</c> with radius <see cref="Width"/>;
/// lines and triangles use the points <c>(X, Y)</c>, <c>(X2, Y2)</c> and <c>(X3, Y3)</c>.
/// </summary>
public struct DrawCommand
{
    public DrawShape Shape;
    public float X;
    public float Y;
    public float Width;
    public float Height;
    public float X2;
    public float Y2;
    public float X3;
    public float Y3;
    public float Rotation;
    public float OriginX;
    public float OriginY;
    public float Thickness;
    public float Roundness;
    public Color Color;
    public Texture2D? Texture;

    /// <summary>The part of the texture to draw, in texture pixels (y down).</summary>
    public Rect Source;
    public string? Text;
    public float FontSize;
    public float Spacing;
    public Font? Font;

    /// <summary>
    /// Text only: before the text itself, the same text is drawn in <see cref="OutlineColor"/> at
    /// the eight places around it that the reaches give (whole pixels left, right, up and down of
    /// <c>X, Y</c>), corners first row by row, as an outline.
    /// </summary>
    public bool Outlined;
    public Color OutlineColor;
    public sbyte OutlineLeft;
    public sbyte OutlineRight;
    public sbyte OutlineUp;
    public sbyte OutlineDown;

    /// <summary>Text only: every pass is drawn a second time a pixel to the right (bold from a regular face).</summary>
    public bool DoubleStruck;

    /// <summary>The cached picture a <see cref="DrawShape.Layer"/> command shows.</summary>
    public CachedLayer? Layer;

    /// <summary>Draw order: lower first; equal keys keep the order they were added in.</summary>
    public long SortKey;

    /// <summary>When set, only pixels inside <see cref="Clip"/> (screen pixels) are drawn.</summary>
    public bool HasClip;
    public Rect Clip;

    internal int Sequence;

    /// <summary>True when both draw the same thing at the same place in the order.</summary>
    public readonly bool SameDrawing(in DrawCommand o) =>
        Shape == o.Shape && X == o.X && Y == o.Y && Width == o.Width && Height == o.Height &&
        X2 == o.X2 && Y2 == o.Y2 && X3 == o.X3 && Y3 == o.Y3 && Rotation == o.Rotation &&
        OriginX == o.OriginX && OriginY == o.OriginY && Thickness == o.Thickness && Roundness == o.Roundness &&
        Color == o.Color && ReferenceEquals(Texture, o.Texture) && Source == o.Source &&
        string.Equals(Text, o.Text, StringComparison.Ordinal) && FontSize == o.FontSize && Spacing == o.Spacing &&
        Outlined == o.Outlined && OutlineColor == o.OutlineColor && OutlineLeft == o.OutlineLeft && OutlineRight == o.OutlineRight &&
        OutlineUp == o.OutlineUp && OutlineDown == o.OutlineDown && DoubleStruck == o.DoubleStruck &&
        ReferenceEquals(Font, o.Font) && ReferenceEquals(Layer, o.Layer) && SortKey == o.SortKey &&
        HasClip == o.HasClip && (!HasClip || Clip == o.Clip);
}
