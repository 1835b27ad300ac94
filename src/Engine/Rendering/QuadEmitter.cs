using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Adds texture pieces placed in a pose's local units, turning about the pose's origin on
/// screen. Mirrored pieces get a negative source width or height (the backend draws them flipped).
/// </summary>
internal readonly ref struct QuadEmitter
{
    private readonly DrawList list;
    private readonly Texture2D texture;
    private readonly Color color;
    private readonly long sortKey;
    private readonly float pivotX;
    private readonly float pivotY;
    private readonly float unitX;
    private readonly float unitY;
    private readonly float rotation;
    private readonly bool flipX;
    private readonly bool flipY;

    public QuadEmitter(DrawList list, in RenderView view, in Pose2D pose, Texture2D texture, Color color, bool flipX, bool flipY, long sortKey)
    {
        this.list = list;
        this.texture = texture;
        this.color = color;
        this.sortKey = sortKey;
        Vector2 p = view.ToScreen(pose.X, pose.Y);
        pivotX = p.x;
        pivotY = p.y;
        unitX = pose.ScaleX * view.Scale;
        unitY = pose.ScaleY * view.Scale;
        rotation = view.ScreenRotation(pose.AngleDegrees);
        this.flipX = flipX;
        this.flipY = flipY ^ pose.Mirrored;
    }

    public bool FlipY => flipY;

    /// <summary>
    /// One piece: local x0..x1, y0..y1 (y up, before flipping) showing the texture pixels
    /// <paramref name="source"/> (y down).
    /// </summary>
    public void Piece(float x0, float x1, float y0, float y1, Rect source)
    {
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }
        if (flipX)
        {
            (x0, x1) = (-x1, -x0);
            source.width = -source.width;
        }
        if (flipY)
        {
            (y0, y1) = (-y1, -y0);
            source.height = -source.height;
        }
        float left = pivotX + x0 * unitX;
        float top = pivotY - y1 * unitY;
        // Cleared by DrawList.Clear, so only the fields a texture uses are set.
        ref DrawCommand c = ref list.Append();
        c.Shape = DrawShape.Texture;
        c.Texture = texture;
        c.Source = source;
        c.X = left;
        c.Y = top;
        c.Width = (x1 - x0) * unitX;
        c.Height = (y1 - y0) * unitY;
        c.Rotation = rotation;
        c.OriginX = pivotX - left;
        c.OriginY = pivotY - top;
        c.Color = color;
        c.SortKey = sortKey;
    }
}
