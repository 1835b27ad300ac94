namespace Revoduvev.Game.Core;

/// <summary>
/// Early-buy prices: a price may be paid before the player holds enough of its currency, and the
/// shortfall is paid in gold coins.
/// </summary>
public static class PriceHelpers
{
    private static readonly double Log5 = Math.Log(5);

    /// <summary>
    /// (energy to pay, gold to pay). The gold per missing energy falls as the shortfall grows:
    /// the shortfall is split into steps of ceil(50 / ceil(log5 shortfall)) energy, one gold each.
    /// A shortfall of exactly 1 gives a log of 0, an infinite step and no gold.
    /// </summary>
    public static (int energy, int gold) GetEarlyPriceEnergy(int fullPrice) => GetEarlyPriceEnergy(fullPrice, EarlyPriceSources.BattleEnergy());

    internal static (int energy, int gold) GetEarlyPriceEnergy(int fullPrice, int energy)
    {
        if (energy >= fullPrice)
        {
            return (fullPrice, 0);
        }
        int missing = fullPrice - energy;
        // ln(m) / ln(5) in double: exact powers of 5 may land just above the integer (125 -> 4).
        int log = (int)Math.Ceiling(Math.Log(missing) / Log5);
        float step = MathF.Ceiling(50f / log);
        int gold = (int)MathF.Ceiling(missing / step);
        return (energy, gold);
    }

    /// <summary>(alien hardware to pay, gold to pay): each missing unit of hardware costs 50 gold.</summary>
    public static (int hardware, int gold) GetEarlyPriceHardware(int fullPrice) => GetEarlyPriceHardware(fullPrice, EarlyPriceSources.AlienHardware());

    internal static (int hardware, int gold) GetEarlyPriceHardware(int fullPrice, int hardware)
    {
        if (hardware >= fullPrice)
        {
            return (fullPrice, 0);
        }
        return (hardware, (fullPrice - hardware) * 50);
    }
}
