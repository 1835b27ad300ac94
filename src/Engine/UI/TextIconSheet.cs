using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>The pictures a text shows inline with &lt;sprite=N&gt; or &lt;sprite name="x"&gt;.</summary>
public sealed class TextIconSheet
{
    private readonly List<Sprite> icons = new();
    private readonly Dictionary<string, int> byName = new(StringComparer.Ordinal);

    /// <summary>The sheet texts use when they name none.</summary>
    public static TextIconSheet? Default { get; set; }

    public int Count => icons.Count;

    /// <summary>Bumped when icons change, so texts lay out again.</summary>
    public int Version { get; private set; }

    public void Add(Sprite icon, string? name = null)
    {
        if (name != null)
        {
            byName[name] = icons.Count;
        }
        icons.Add(icon);
        Version++;
    }

    public void Set(int index, Sprite icon)
    {
        while (icons.Count <= index)
        {
            icons.Add(icon);
        }
        icons[index] = icon;
        Version++;
    }

    public Sprite? Get(int index) => index >= 0 && index < icons.Count ? icons[index] : null;

    public Sprite? Get(string name) => byName.TryGetValue(name, out int i) ? Get(i) : null;
}
