namespace Revoduvev.Game.App.Zoom;

/// <summary>
/// The screen points of the fingers down now. A desktop has none: the mouse wheel zooms instead;
/// tests and a touch backend put their touches here.
/// </summary>
public static class TouchInput
{
    public static Func<IReadOnlyList<Vector2>> Touches { get; set; } = static () => Array.Empty<Vector2>();

    public static void Reset() => Touches = static () => Array.Empty<Vector2>();
}
