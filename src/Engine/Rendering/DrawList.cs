using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>The frame's drawing, built by the render systems, sorted once and handed to the backend.</summary>
public sealed class DrawList
{
    private DrawCommand[] items = new DrawCommand[1024];
    private int count;
    private static readonly Comparison<DrawCommand> order = static (a, b) =>
    {
        int c = a.SortKey.CompareTo(b.SortKey);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    public int Count => count;

    public ref DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)count)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }
            return ref items[index];
        }
    }

    public ReadOnlySpan<DrawCommand> Commands => new(items, 0, count);

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
    }

    public void Add(in DrawCommand command)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        items[count] = command;
        items[count].Sequence = count;
        count++;
    }

    /// <summary>A cleared slot at the end of the list for the caller to fill in place (saves copying big commands).</summary>
    internal ref DrawCommand Append()
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        ref DrawCommand slot = ref items[count];
        slot.Sequence = count;
        count++;
        return ref slot;
    }

    /// <summary>Sorts by key, keeping insertion order among equal keys.</summary>
    public void Sort()
    {
        // The render systems mostly add in key order already; a list in order needs no sort.
        for (int i = 1; i < count; i++)
        {
            if (items[i].SortKey < items[i - 1].SortKey)
            {
                new Span<DrawCommand>(items, 0, count).Sort(order);
                return;
            }
        }
    }

    public void AddRectangle(Rect rect, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.Rectangle, X = rect.x, Y = rect.y, Width = rect.width, Height = rect.height, Color = color, SortKey = sortKey });

    public void AddRectangleLines(Rect rect, float thickness, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.RectangleLines, X = rect.x, Y = rect.y, Width = rect.width, Height = rect.height, Thickness = thickness, Color = color, SortKey = sortKey });

    public void AddRoundedRectangle(Rect rect, float roundness, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.RoundedRectangle, X = rect.x, Y = rect.y, Width = rect.width, Height = rect.height, Roundness = roundness, Color = color, SortKey = sortKey });

    public void AddCircle(Vector2 center, float radius, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.Circle, X = center.x, Y = center.y, Width = radius, Color = color, SortKey = sortKey });

    public void AddCircleLines(Vector2 center, float radius, float thickness, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.CircleLines, X = center.x, Y = center.y, Width = radius, Thickness = thickness, Color = color, SortKey = sortKey });

    public void AddLine(Vector2 from, Vector2 to, float thickness, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.Line, X = from.x, Y = from.y, X2 = to.x, Y2 = to.y, Thickness = thickness, Color = color, SortKey = sortKey });

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Color color, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.Triangle, X = a.x, Y = a.y, X2 = b.x, Y2 = b.y, X3 = c.x, Y3 = c.y, Color = color, SortKey = sortKey });

    public void AddTexture(Texture2D texture, Rect source, Rect destination, float rotation, Vector2 origin, Color tint, long sortKey = 0) =>
        Add(new DrawCommand
        {
            Shape = DrawShape.Texture,
            Texture = texture,
            Source = source,
            X = destination.x,
            Y = destination.y,
            Width = destination.width,
            Height = destination.height,
            Rotation = rotation,
            OriginX = origin.x,
            OriginY = origin.y,
            Color = tint,
            SortKey = sortKey,
        });

    public void AddText(string text, Vector2 topLeft, float fontSize, Color color, Font? font = null, float spacing = 1f, long sortKey = 0) =>
        Add(new DrawCommand { Shape = DrawShape.Text, Text = text, X = topLeft.x, Y = topLeft.y, FontSize = fontSize, Spacing = spacing, Color = color, Font = font, SortKey = sortKey });

    /// <summary>A sort key from a sorting layer (by its place in the layer list) and an order within it.</summary>
    public static long MakeSortKey(int layerIndex, int order, int sub = 0) =>
        ((long)(layerIndex + 1024) << 40) | ((long)(order + (1 << 23)) << 16) | (uint)(sub & 0xFFFF);
}
