using System.Globalization;
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Scavengers;

/// <summary>The scavenger popups' texts. &lt;sprite=1&gt; is the alien hardware on the level side and the tech token in the price.</summary>
public static class ScavengerTexts
{
    public const string Returned = "Scavengers Returned!";
    public const string GainColour = "#B0D017";

    public static string Level(int currentLevel) => "Level: " + (currentLevel + 1);

    /// <summary>The row's minutes in the current culture's default format (30, 7.5).</summary>
    public static string TripTime(float minutes) => "Trip Time: " + minutes.ToString(CultureInfo.CurrentCulture) + " Minutes";

    public static string Reward(int haul) => "Reward: " + haul + " <sprite=1>";

    public static string TimeLeft(TimeSpan left) => "Time Left: <b>" + TimeSpanHelpers.GetCountdownStringLong(left) + "</b>";

    /// <summary>The finished panel's haul.</summary>
    public static string Haul(int haul) => "+" + haul + " <sprite=1>";

    /// <summary>The next row's extra hardware over the current one (rows alone, without the research bonus).</summary>
    public static string Gains(ScavsLevel current, ScavsLevel next) =>
        "Reward: <color=" + GainColour + ">+" + (next.AlienHardwareRecived - current.AlienHardwareRecived) + " </color><sprite=1>";

    public static string Requirements(ScavsLevel next, int currentLevel, bool levelOk, bool priceOk, bool goldOk, bool tokensOk) =>
        BuildingUpgradeTexts.Requirements(next.LvlRequired, next.UpgradeCost, currentLevel, levelOk, priceOk, goldOk, tokensOk, "Cost: ");
}
