namespace Revoduvev.Engine.Rendering;

public enum DrawShape : byte
{
    Rectangle,
    RectangleLines,
    RoundedRectangle,
    Circle,
    CircleLines,
    Line,
    Triangle,
    Texture,
    Text,
}
