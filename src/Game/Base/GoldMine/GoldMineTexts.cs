using System.Globalization;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.GoldMine;

/// <summary>The gold mine popup's texts. &lt;sprite=0&gt; is the gold icon, &lt;sprite=1&gt; the tech token.</summary>
public static class GoldMineTexts
{
    public const string FullyUpgraded = "Fully Upgraded!";
    public const string MaxLevelReached = "Max Level Reached";
    public const string GainColour = "#B0D017";

    public static string Level(int currentLevel) => "Level: " + (currentLevel + 1);

    public static string Rate(int rate) => "Rate: " + rate + " <sprite=0>/Hour";

    public static string Capacity(int capacity) => "Capacity: " + capacity + " <sprite=0>";

    /// <summary>"Mining" with 0 to 3 dots padded to three characters, so the caption keeps its width.</summary>
    public static string Progress(int dots, int items, int capacity)
    {
        string shown = new string('.', Math.Clamp(dots, 0, 3)).PadRight(3, ' ');
        return string.Format(CultureInfo.CurrentCulture, "Mining{0} {1:N0}/{2:N0} <sprite=0>", shown, items, capacity);
    }

    public static string UpgradeTo(int currentLevel) => "to Level " + (currentLevel + 2);

    /// <summary>The next row's gains over the current one (rows alone, without the research bonus).</summary>
    public static string Gains(RecruitmentLevel current, RecruitmentLevel next) =>
        "Rate: <color=" + GainColour + ">+" + (next.Rate - current.Rate) + " </color><sprite=0>/Hour\nCapacity: <color=" + GainColour + ">+"
        + (next.Capacity - current.Capacity) + " </color><sprite=0>";

    /// <summary>The level requirement and the price, each part tinted by whether the player meets it.</summary>
    public static string Requirements(RecruitmentLevel next, int currentLevel, bool levelOk, bool priceOk, bool goldOk, bool tokensOk) =>
        Buildings.BuildingUpgradeTexts.Requirements(next.LvlRequired, next.UpgradeCost, currentLevel, levelOk, priceOk, goldOk, tokensOk, " Cost: ");
}
