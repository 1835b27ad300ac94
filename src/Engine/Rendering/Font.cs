namespace Revoduvev.Engine.Rendering;

/// <summary>A typeface by file; the backend loads it at the sizes text asks for.</summary>
public sealed class Font
{
    public Font(string name, string? path)
    {
        this.name = name;
        Path = path;
    }

    public string name { get; }

    /// <summary>The TTF/OTF file, or null for the backend's built-in font.</summary>
    public string? Path { get; }

    /// <summary>The font text uses when it names none.</summary>
    public static Font Default { get; set; } = new("Default", null);
}
