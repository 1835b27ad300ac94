using System.Globalization;
using System.Text.RegularExpressions;

namespace Revoduvev.Tools.Balance;

/// <summary>One battle the game's bot played, read from its result line.</summary>
public sealed record BattleResultLine(string World, int Level, string Strategy, int Seed, bool Victory, int Stars, int LivesLost,
    int Waves, int TotalWaves, int EnergyLeft, int TowersPlaced, float Seconds)
{
    private static readonly Regex Pattern = new(
        @"Autoplay (\d+) (\w+) seed (\d+): (victory|defeat), stars (\d+), lives lost (\d+), waves (\d+)/(\d+), energy left (-?\d+), towers placed (\d+), time ([\d.]+) s",
        RegexOptions.CultureInvariant);

    /// <summary>The first result line in the game's output; null when there is none.</summary>
    public static BattleResultLine? Find(string world, string output)
    {
        Match m = Pattern.Match(output);
        if (!m.Success)
        {
            return null;
        }
        int I(int g) => int.Parse(m.Groups[g].Value, CultureInfo.InvariantCulture);
        return new BattleResultLine(world, I(1), m.Groups[2].Value, I(3), m.Groups[4].Value == "victory", I(5), I(6), I(7), I(8), I(9), I(10),
            float.Parse(m.Groups[11].Value, CultureInfo.InvariantCulture));
    }
}
