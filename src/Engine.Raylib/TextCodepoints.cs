namespace Revoduvev.Engine.Raylib;

/// <summary>
/// The characters font atlases are built with. Raylib only rasterizes the code points it is
/// given (ASCII otherwise; anything else draws as "?"), so this list covers what the game's
/// texts use: Latin letters with accents, typographic punctuation, arrows and a few symbols.
/// </summary>
public static class TextCodepoints
{
    public static int[] All { get; } = Build();

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        AddRange(set, 0x20, 0x7E);     // ASCII
        AddRange(set, 0xA0, 0xFF);     // Latin-1 supplement (includes × and ·)
        AddRange(set, 0x100, 0x17F);   // Latin Extended-A
        AddRange(set, 0x2010, 0x2027); // dashes, quotes, bullet, ellipsis
        AddRange(set, 0x2030, 0x203A); // per mille, primes, angle quotes
        AddRange(set, 0x2190, 0x2199); // arrows
        AddRange(set, 0x20A0, 0x20BF); // currency signs
        foreach (int c in new[] { 0x2122, 0x2212, 0x221E, 0x2605, 0x2606, 0x2713, 0x2714, 0x2717, 0x2718, 0x25B2, 0x25BC, 0x25B6, 0x25C0 })
        {
            set.Add(c); // ™ − ∞ ★ ☆ ✓ ✔ ✗ ✘ ▲ ▼ ▶ ◀
        }
        return set.ToArray();
    }

    private static void AddRange(SortedSet<int> set, int first, int last)
    {
        for (int c = first; c <= last; c++)
        {
            set.Add(c);
        }
    }
}
