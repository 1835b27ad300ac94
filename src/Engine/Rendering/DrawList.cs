using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>The frame's drawing, built by the render systems, sorted once and handed to the backend.</summary>
public sealed class DrawList
{
    private DrawCommand[] items = new DrawCommand[1024];
    private DrawCommand[] spare = Array.Empty<DrawCommand>();
    private readonly List<int> runs = new();
    private readonly List<int> mergedRuns = new();
    private int count;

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

    /// <summary>
    /// Sorts by key, keeping insertion order among equal keys. A cached layer that something else
    /// would draw into the middle of is replaced by its own commands, so the order stays exact.
    /// </summary>
    public void Sort()
    {
        SortRuns();
        SpliceInterleavedLayers();
    }

    private void SortRuns()
    {
        // Each render system adds in key order, so the list is a few ordered runs: merging
        // them copies each command a few times where a full sort would move it many.
        runs.Clear();
        runs.Add(0);
        for (int i = 1; i < count; i++)
        {
            if (items[i].SortKey < items[i - 1].SortKey)
            {
                runs.Add(i);
            }
        }
        if (runs.Count == 1)
        {
            return;
        }
        if (runs.Count <= 8 && (count - runs[1]) * 8 <= count)
        {
            // A long first run and a few short ones after it (the interface after the world):
            // each short run is merged into the sorted front from the back, moving only what it passes.
            for (int r = 1; r < runs.Count; r++)
            {
                MergeIntoFront(runs[r], r + 1 < runs.Count ? runs[r + 1] : count);
            }
            return;
        }
        if (spare.Length < items.Length)
        {
            spare = new DrawCommand[items.Length];
        }
        while (runs.Count > 1)
        {
            mergedRuns.Clear();
            for (int r = 0; r < runs.Count; r += 2)
            {
                int start = runs[r];
                int middle = r + 1 < runs.Count ? runs[r + 1] : count;
                int end = r + 2 < runs.Count ? runs[r + 2] : count;
                Merge(items, spare, start, middle, end);
                mergedRuns.Add(start);
            }
            (items, spare) = (spare, items);
            runs.Clear();
            runs.AddRange(mergedRuns);
        }
        // The old array keeps copies of this frame's commands: drop its references.
        Array.Clear(spare, 0, count);
    }

    private void SpliceInterleavedLayers()
    {
        for (int i = 0; i < count; i++)
        {
            CachedLayer? layer = items[i].Shape == DrawShape.Layer ? items[i].Layer : null;
            if (layer == null || i + 1 >= count || items[i + 1].SortKey >= layer.LastKey)
            {
                continue;
            }
            ReadOnlySpan<DrawCommand> own = layer.Commands;
            int size = count - 1 + own.Length;
            if (spare.Length < size)
            {
                spare = new DrawCommand[Math.Max(size, items.Length)];
            }
            Array.Copy(items, 0, spare, 0, i);
            // Ties go to the layer's commands: they were added first.
            int a = 0;
            int b = i + 1;
            int write = i;
            while (a < own.Length && b < count)
            {
                spare[write++] = items[b].SortKey < own[a].SortKey ? items[b++] : own[a++];
            }
            while (a < own.Length)
            {
                spare[write++] = own[a++];
            }
            Array.Copy(items, b, spare, write, count - b);
            write += count - b;
            if (items.Length < spare.Length)
            {
                items = new DrawCommand[spare.Length];
            }
            (items, spare) = (spare, items);
            Array.Clear(spare, 0, count);
            count = write;
            i += own.Length - 1;
        }
    }

    /// <summary>Merges the ordered run [start, end) into the ordered front [0, start); ties go to the front.</summary>
    private void MergeIntoFront(int start, int end)
    {
        int n = end - start;
        if (spare.Length < n)
        {
            spare = new DrawCommand[Math.Max(n, 64)];
        }
        Array.Copy(items, start, spare, 0, n);
        int a = start - 1;
        int b = n - 1;
        int write = end - 1;
        while (b >= 0)
        {
            if (a >= 0 && items[a].SortKey > spare[b].SortKey)
            {
                items[write--] = items[a--];
            }
            else
            {
                items[write--] = spare[b--];
            }
        }
        Array.Clear(spare, 0, n);
    }

    /// <summary>Merges the ordered runs [start, middle) and [middle, end) of <paramref name="from"/> into <paramref name="to"/>; ties go to the first run.</summary>
    private static void Merge(DrawCommand[] from, DrawCommand[] to, int start, int middle, int end)
    {
        int a = start;
        int b = middle;
        int write = start;
        while (a < middle && b < end)
        {
            if (from[b].SortKey < from[a].SortKey)
            {
                to[write++] = from[b++];
            }
            else
            {
                to[write++] = from[a++];
            }
        }
        Array.Copy(from, a, to, write, middle - a);
        write += middle - a;
        Array.Copy(from, b, to, write, end - b);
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
