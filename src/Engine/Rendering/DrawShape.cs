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

    /// <summary>The cached picture of the static world (<see cref="DrawCommand.Layer"/>), drawn over the whole screen.</summary>
    Layer,
}
