namespace Revoduvev.Engine.Rendering;

/// <summary>
/// The picture of the world's static renderers (<see cref="Core.GameObject.isStatic"/>), which
/// the frame's draw list holds as one <see cref="DrawShape.Layer"/> command. A backend draws the
/// commands once into a screen-sized picture and shows that picture each frame; it draws them
/// again whenever <see cref="Version"/> changes: when a static renderer is added, removed or
/// changes, or when the view or the window size changes.
/// </summary>
public sealed class CachedLayer
{
    private DrawList commands = new();
    private DrawList next = new();
    private long textureStamp;

    internal CachedLayer()
    {
    }

    /// <summary>The commands to draw into the picture, in drawing order, in screen pixels.</summary>
    public ReadOnlySpan<DrawCommand> Commands => commands.Commands;

    /// <summary>Changes whenever the picture has to be drawn again.</summary>
    public int Version { get; private set; }

    /// <summary>The size of the screen the commands are laid out for, in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The sort key of the last command: nothing else may draw between the first and this one.</summary>
    public long LastKey { get; private set; }

    /// <summary>The list a frame builds the commands into before <see cref="Commit"/> compares them.</summary>
    internal DrawList Next => next;

    /// <summary>Keeps the commands built into <see cref="Next"/>; a new version when they differ from the kept ones.</summary>
    internal void Commit(int width, int height)
    {
        long stamp = TextureStamp(next.Commands);
        if (width != Width || height != Height || stamp != textureStamp || !Same(commands.Commands, next.Commands))
        {
            textureStamp = stamp;
            (commands, next) = (next, commands);
            Width = width;
            Height = height;
            Version++;
            ReadOnlySpan<DrawCommand> kept = commands.Commands;
            LastKey = kept.Length > 0 ? kept[^1].SortKey : 0;
        }
        next.Clear();
    }

    /// <summary>Forgets the commands (a reset of the world).</summary>
    internal void Reset()
    {
        commands.Clear();
        next.Clear();
        Width = 0;
        Height = 0;
        LastKey = 0;
        textureStamp = 0;
        Version++;
    }

    /// <summary>Grows whenever a drawn texture's pixels change (versions only grow).</summary>
    private static long TextureStamp(ReadOnlySpan<DrawCommand> list)
    {
        long stamp = 0;
        for (int i = 0; i < list.Length; i++)
        {
            Texture2D? t = list[i].Texture;
            if (!ReferenceEquals(t, null))
            {
                stamp += t.Version;
            }
        }
        return stamp;
    }

    private static bool Same(ReadOnlySpan<DrawCommand> a, ReadOnlySpan<DrawCommand> b)
    {
        if (a.Length != b.Length)
        {
            return false;
        }
        for (int i = 0; i < a.Length; i++)
        {
            if (!a[i].SameDrawing(b[i]))
            {
                return false;
            }
        }
        return true;
    }
}
