using System.Globalization;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The towers screen's texts and numbers, kept apart from its widgets: prices, stat dots, unlock
/// lines, the experience band and the default targeting's names and steps.
/// </summary>
public static class TowerIndexTexts
{
    /// <summary>The <c>levelRequired</c> of a kind that is sold for gold and never won in the campaign.</summary>
    public const int SoldForGold = 999;

    /// <summary>Tower numbers whose unlock level lies in the Mongolia campaign.</summary>
    public const int MongoliaOffset = 35;

    public const string UnlockWithGold = "Unlock with Gold";
    public const string NotEnoughGold = "Not enough Gold!";
    public const string RomeUnlockFormat = "\nBeat Rome\nCampaign <color=#ff4f4f>{0}</color>\nTo Unlock!";
    public const string MongoliaUnlockFormat = "\nBeat Mongolia\nCampaign <color=#ff4f4f>{0}</color>\nTo Unlock!";
    public const string XpFormat = "{0}/{1} XP";

    private static readonly string[] TargetingNames = { "First", "Last", "Strong", "Weak" };

    /// <summary>A number with the current culture's thousands separators and no decimals.</summary>
    public static string Grouped(int value) => value.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The battle price: energy, and alien hardware when the kind costs any.</summary>
    public static string BattlePrice(int towerCost, int hardwareCost)
    {
        string text = "<sprite=0> " + Grouped(towerCost);
        return hardwareCost > 0 ? text + " <sprite=1> " + Grouped(hardwareCost) : text;
    }

    /// <summary>One icon per stat dot.</summary>
    public static string Dots(int count) => string.Concat(Enumerable.Repeat("<sprite=0> ", Math.Max(0, count)));

    /// <summary>The line under a kind not owned: the gold offer, or the campaign level that unlocks it.</summary>
    public static string UnlockText(int towerNum, int levelRequired)
    {
        if (levelRequired == SoldForGold)
        {
            return UnlockWithGold;
        }
        return towerNum is TowerNumber.Tank or TowerNumber.AlienPlasma
            ? string.Format(CultureInfo.CurrentCulture, MongoliaUnlockFormat, levelRequired - MongoliaOffset)
            : string.Format(CultureInfo.CurrentCulture, RomeUnlockFormat, levelRequired);
    }

    /// <summary>The buy button's gold price (icon 1 of its sheet), in red while the player has less; empty for no price.</summary>
    public static string BuyButtonPrice(int price, int gold)
    {
        if (price <= 0)
        {
            return "";
        }
        string number = Grouped(price);
        if (gold < price)
        {
            number = "<color=" + ColorHelpers.InsufficientResourcesColorHex + ">" + number + "</color>";
        }
        return "<sprite=1>" + number + " ";
    }

    /// <summary>An upgrade's description and its energy cost, as the preview shows them.</summary>
    public static string UpgradeDescription(string description, int cost) =>
        TextHelpers.GetTextWithIcons(description, true) + "<br><br>Cost:  <sprite=0>" + Grouped(cost);

    /// <summary>The super upgrade's description with its energy cost and, when it costs any, its alien hardware.</summary>
    public static string SuperUpgradeDescription(string description, int energyCost, int hardwareCost) =>
        TextHelpers.GetTextWithIcons(description, true) + "<br><br>Cost:  <sprite=0>" + Grouped(energyCost) + HardwareCost(hardwareCost);

    public static string HardwareCost(int hardwareCost) => hardwareCost > 0 ? " <sprite=1>" + Grouped(hardwareCost) : "";

    /// <summary>The confirmation's text: the description, then the gold price (icon 2 of the shared sheet).</summary>
    public static string PurchaseDescription(string description, int priceGold) =>
        TextHelpers.GetTextWithIcons(description, true) + "<br><br>Cost:<br><sprite=2>" + Grouped(priceGold);

    /// <summary>The experience band of a tower level: the bar's fill and its "x/y XP" text.</summary>
    /// <remarks>Below the top level the band runs from this level's threshold to the next; at the top it is the last band, full.</remarks>
    public static (float fill, string text) XpBand(int level, int experience, IReadOnlyList<int> thresholds)
    {
        int count = thresholds.Count;
        if (count < 2)
        {
            return (0f, string.Format(CultureInfo.CurrentCulture, XpFormat, experience, 0));
        }
        int next, prev;
        float fill;
        if (level >= 1 && level < count)
        {
            next = thresholds[level];
            prev = thresholds[level - 1];
            fill = next > prev ? (float)(experience - prev) / (next - prev) : 1f;
        }
        else
        {
            next = thresholds[count - 1];
            prev = thresholds[Math.Clamp(level - 2, 0, count - 1)];
            fill = 1f;
        }
        return (fill, string.Format(CultureInfo.CurrentCulture, XpFormat, experience - prev, next - prev));
    }

    /// <summary>0 First, 1 Last, 2 Strong, 3 Weak; any other value has no name.</summary>
    public static string TargetingName(int value) => value >= 0 && value < TargetingNames.Length ? TargetingNames[value] : "";

    /// <summary>The next mode, wrapping from Weak to First; a stored value out of range comes back to First.</summary>
    public static int NextTargeting(int value)
    {
        int next = value + 1;
        return next > 3 || next < 0 ? 0 : next;
    }

    /// <summary>The previous mode, wrapping from First to Weak; a stored value out of range comes back to Weak.</summary>
    public static int PrevTargeting(int value)
    {
        int prev = value - 1;
        return prev < 0 || prev > 3 ? 3 : prev;
    }
}
