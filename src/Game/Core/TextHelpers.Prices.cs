/*
 * Builds price texts with inline sprite and colour tags. The named wrappers choose the currencies
 * and their icons, GetPriceText drops costs that are not positive, and AppendCost writes each
 * remaining one into a shared StringBuilder, shortened by GetShortHand on request. Each cost must
 * stay in the same position as its current amount and its icon.
 */
using System.Text;

namespace Revoduvev.Game.Core;

public static partial class TextHelpers
{
    private const string EnergyIcon = "0";
    private const string HardwareIcon = "1";
    private const string GoldIcon = "2";

    /// <summary>
    /// Up to three costs, each with its currency icon; a cost of 0 is left out and a cost the
    /// player cannot afford is coloured as missing.
    /// </summary>
    public static string GetPriceText(
        int cost1, int cost2, int cost3,
        int current1, int current2, int current3,
        string spriteNumber1, string spriteNumber2, string spriteNumber3,
        bool useShortHand, bool dimmedColor)
    {
        // One builder serves all three costs, because AppendCost looks at its length to decide on
        // a separator.
        var sb = new StringBuilder();
        if (cost1 > 0)
        {
            AppendCost(sb, cost1, spriteNumber1, current1 >= cost1, useShortHand, dimmedColor);
        }
        if (cost2 > 0)
        {
            AppendCost(sb, cost2, spriteNumber2, current2 >= cost2, useShortHand, dimmedColor);
        }
        if (cost3 > 0)
        {
            AppendCost(sb, cost3, spriteNumber3, current3 >= cost3, useShortHand, dimmedColor);
        }
        return sb.ToString();
    }

    /// <summary>
    /// The third cost is passed as 0, so its slot is left out; the two-currency wrappers below do
    /// the same.
    /// </summary>
    public static string GetAllyCampUpgradePriceText(int energyCost, int goldCost, int currentEnergy, int currentGold) =>
        GetPriceText(energyCost, goldCost, 0, currentEnergy, currentGold, 0, EnergyIcon, GoldIcon, "", false, false);

    public static string GetTowerUnlockPriceText(int goldCost, int hardwareCost, int currentGold, int currentHardware, bool useShortHand) =>
        GetPriceText(goldCost, hardwareCost, 0, currentGold, currentHardware, 0, GoldIcon, HardwareIcon, "", useShortHand, false);

    public static string GetTowerBuyPriceText(int energyCost, int hardwareCost, int currentEnergy, int currentHardware) =>
        GetPriceText(energyCost, hardwareCost, 0, currentEnergy, currentHardware, 0, EnergyIcon, HardwareIcon, "", false, false);

    public static string GetAbilityBuyPriceText(int energyCost, int hardwareCost, int goldCost, int currentEnergy, int currentHardware, int currentGold, bool dimmedColor) =>
        GetPriceText(energyCost, hardwareCost, goldCost, currentEnergy, currentHardware, currentGold, EnergyIcon, HardwareIcon, GoldIcon, false, dimmedColor);

    public static void AppendCost(StringBuilder sb, int cost1, string spriteNumber1, bool canAfford1, bool useShortHand, bool dimmedColor)
    {
        // The space goes only between costs: if the first cost was 0, the second starts the text
        // without one. A caller that passes a builder with text in it also gets the space.
        if (sb.Length > 0)
        {
            sb.Append(' ');
        }
        // The icon is written before the colour tag opens, so the tag encloses only the number.
        sb.Append("<sprite=").Append(spriteNumber1).Append('>');
        if (!canAfford1)
        {
            // The dimmed flag matters only here, for a cost the player cannot afford.
            Color warning = dimmedColor ? ColorHelpers.DimmedInsufficientResourcesColor : ColorHelpers.InsufficientResourcesColor;
            sb.Append("<color=").Append(ColorHelpers.ColorToHex(warning)).Append('>');
        }
        sb.Append(useShortHand ? GetShortHand(cost1) : cost1.ToString("N0"));
        if (!canAfford1)
        {
            sb.Append("</color>");
        }
    }

    /// <summary>Below 1000 the "N0" text; otherwise thousands with at most one decimal and "K" (1.5K, 12.3K).</summary>
    public static string GetShortHand(int value)
    {
        if (value < 1000)
        {
            return value.ToString("N0");
        }
        // Rounding can reach the next thousand: 1999 gives 1.999 and shows "2K". There is no step
        // for millions, so 1,000,000 shows "1000K".
        return (value / 1000f).ToString("0.#") + "K";
    }
}
