using System.Globalization;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The battle's product-page texts for the starter-pack sale.</summary>
public static class BattleOfferTexts
{
    /// <summary>
    /// "One time offer! N% off!" with the whole-number discount (halves to even). A store that has
    /// no full price yet (0 or less) shows no discount rather than dividing by it.
    /// </summary>
    public static string OneTimeOffer(decimal fullPrice, decimal salePrice)
    {
        if (fullPrice <= 0m)
        {
            return "";
        }
        decimal percent = Math.Round((fullPrice - salePrice) / fullPrice * 100m, MidpointRounding.ToEven);
        return "One time offer! " + percent.ToString("0", CultureInfo.InvariantCulture) + "% off!";
    }

    /// <summary>The full price struck through above the sale price, on the buy button.</summary>
    public static string SaleBuyText(string fullPriceText, string salePriceText) =>
        "<s color=#803610><color=#57680B><alpha=#AA>" + fullPriceText + "</s><alpha=#FF></color>\n" + salePriceText;
}
