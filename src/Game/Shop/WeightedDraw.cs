namespace Revoduvev.Game.Shop;

/// <summary>The weighted draw both bonus tables use: r from 1 to the total, walked in table order.</summary>
public static class WeightedDraw
{
    /// <summary>The key whose weight brings <paramref name="r"/> to 0 or below, walking in order; null past the end.</summary>
    public static string? Pick(IReadOnlyList<KeyValuePair<string, int>> table, int r)
    {
        foreach (KeyValuePair<string, int> entry in table)
        {
            r -= entry.Value;
            if (r <= 0)
            {
                return entry.Key;
            }
        }
        return null;
    }

    public static int Total(IReadOnlyList<KeyValuePair<string, int>> table) => table.Sum(e => e.Value);

    /// <summary>r drawn from 1 to the table's total, both included, then the pick.</summary>
    public static string? Draw(IReadOnlyList<KeyValuePair<string, int>> table, Func<int, int, int> randomInclusive) =>
        Pick(table, randomInclusive(1, Total(table)));
}
