namespace Revoduvev.Engine.UI;

/// <summary>
/// The characters and pixel sizes interface text has drawn, so the window backend can load each
/// font at those sizes with those code points. <see cref="Version"/> changes when either grows.
/// </summary>
public static class FontUsage
{
    private static readonly HashSet<int> codepoints = new();
    private static readonly HashSet<int> sizes = new();
    private static readonly object gate = new();

    public static int Version { get; private set; }

    public static int[] Codepoints
    {
        get
        {
            lock (gate)
            {
                return codepoints.Order().ToArray();
            }
        }
    }

    public static int[] Sizes
    {
        get
        {
            lock (gate)
            {
                return sizes.Order().ToArray();
            }
        }
    }

    /// <summary>Records a run about to be drawn at <paramref name="pixelSize"/>.</summary>
    public static void Note(string text, int pixelSize)
    {
        lock (gate)
        {
            bool grew = sizes.Add(pixelSize);
            for (int i = 0; i < text.Length; i++)
            {
                int cp = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
                grew |= codepoints.Add(cp);
            }
            if (grew)
            {
                Version++;
            }
        }
    }
}
