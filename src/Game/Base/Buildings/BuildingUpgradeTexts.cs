using System.Globalization;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base.Buildings;

/// <summary>The upgrade side's requirement line, shared by the buildings' popups. &lt;sprite=0&gt; is gold, &lt;sprite=1&gt; the tech token.</summary>
public static class BuildingUpgradeTexts
{
    /// <summary>The level requirement and the price, each part tinted by whether the player meets it; <paramref name="costLabel"/> opens the price.</summary>
    public static string Requirements(int lvlRequired, int upgradeCost, int currentLevel, bool levelOk, bool priceOk, bool goldOk, bool tokensOk, string costLabel) =>
        "<color=" + Tint(levelOk) + ">Player Level " + lvlRequired + " Required </color>\n<color=" + Tint(priceOk) + ">" + costLabel + "</color><color="
        + Tint(goldOk) + ">" + upgradeCost.ToString("N0", CultureInfo.CurrentCulture) + " </color><sprite=0><color=" + Tint(tokensOk) + ">"
        + (currentLevel > 0 ? " 1 <sprite=1>" : "") + "</color>";

    private static string Tint(bool ok) => ColorHelpers.ColorToHex(ok ? ColorHelpers.ActiveColor : ColorHelpers.InsufficientResourcesColor);
}
