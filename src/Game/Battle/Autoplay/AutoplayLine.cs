/*
 * Turns one battle result into a single line of text and back again. ToString writes the fields in
 * a fixed word order, and TryParse finds them again by word position, so the two have to change
 * together. Both use the invariant culture, which keeps the line readable on a machine with other
 * number formats.
 */
using System.Globalization;

namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>One autoplayed battle's result, as the one line the program prints and the balance tool reads.</summary>
public readonly record struct AutoplayLine(int Level, AutoplayStrategy Strategy, int Seed, bool Victory, int Stars, int LivesLost,
    int Waves, int TotalWaves, int EnergyLeft, int TowersPlaced, float Seconds)
{
    public const string Prefix = "Autoplay ";

    public static string StrategyName(AutoplayStrategy s) => s.ToString().ToLowerInvariant();

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "1" would come back as Basic without the digit test.
    /// Blank text already fails the parse, so the [0] index is not reached.
    /// </summary>
    public static bool TryParseStrategy(string text, out AutoplayStrategy strategy) =>
        Enum.TryParse(text.Trim(), ignoreCase: true, out strategy) && Enum.IsDefined(strategy) && !char.IsDigit(text.Trim()[0]);

    /// <summary>
    /// Seconds keeps one decimal, so a parsed line can differ slightly from the result that wrote
    /// it.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Autoplay {0} {1} seed {2}: {3}, stars {4}, lives lost {5}, waves {6}/{7}, energy left {8}, towers placed {9}, time {10:0.0} s",
        Level, StrategyName(Strategy), Seed, Victory ? "victory" : "defeat", Stars, LivesLost, Waves, TotalWaves, EnergyLeft, TowersPlaced, Seconds);

    /// <summary>Reads a line written by <see cref="ToString"/>; false for any other line.</summary>
    public static bool TryParse(string line, out AutoplayLine result)
    {
        result = default;
        // The prefix may sit anywhere in the line, so text in front of it is skipped.
        int at = line.IndexOf(Prefix, StringComparison.Ordinal);
        if (at < 0)
        {
            return false;
        }
        // "4 good seed 7: victory, stars 3" splits into 4, good, seed, 7, victory, stars, 3.
        string[] p = line[(at + Prefix.Length)..].Replace(":", "", StringComparison.Ordinal).Replace(",", "", StringComparison.Ordinal).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // 0 level, 1 strategy, 2 "seed", 3 S, 4 result, 5 "stars", 6 K, 7 "lives", 8 "lost", 9 L, 10 "waves", 11 W/T,
        // 12 "energy", 13 "left", 14 E, 15 "towers", 16 "placed", 17 P, 18 "time", 19 T
        if (p.Length < 20 || !TryParseStrategy(p[1], out AutoplayStrategy strategy) || p[11].Split('/') is not [string w, string t])
        {
            return false;
        }
        var inv = CultureInfo.InvariantCulture;
        if (!int.TryParse(p[0], inv, out int level) || !int.TryParse(p[3], inv, out int seed) || !int.TryParse(p[6], inv, out int stars)
            || !int.TryParse(p[9], inv, out int lost) || !int.TryParse(w, inv, out int waves) || !int.TryParse(t, inv, out int total)
            || !int.TryParse(p[14], inv, out int energy) || !int.TryParse(p[17], inv, out int placed) || !float.TryParse(p[19], inv, out float seconds))
        {
            return false;
        }
        // Any result word but "victory" reads as a defeat.
        result = new AutoplayLine(level, strategy, seed, p[4] == "victory", stars, lost, waves, total, energy, placed, seconds);
        return true;
    }
}
