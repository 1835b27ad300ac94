using System.Globalization;

namespace Revoduvev.Game.App.Menu;

/// <summary>The texts the product-details pages add for the starter-pack sale and the Greece world.</summary>
public static class LearnMoreTexts
{
    public const string StarterPack = "starter_pack";
    public const string StarterPackSale = "starter_pack_sale";
    public const string UnlockGreeceWorld = "unlock_greece_world";

    /// <summary>The old price struck through above the sale price.</summary>
    public static string StarterPackSaleBuyText(string fullPriceText, string salePriceText) =>
        "<s color=#803610><color=#57680B><alpha=#AA>" + fullPriceText + "</s><alpha=#FF></color>\n" + salePriceText;

    /// <summary>"One-Time Offer!" with the discount in whole percent (halves to even); empty when the full price is not above 0.</summary>
    public static string StarterPackOfferText(decimal fullPrice, decimal salePrice)
    {
        if (fullPrice <= 0m)
        {
            return "";
        }
        decimal percent = Math.Round((fullPrice - salePrice) / fullPrice * 100m, MidpointRounding.ToEven);
        return "One-Time Offer!\n" + percent.ToString("0", CultureInfo.InvariantCulture) + "% Off!";
    }

    public static string GreeceNote(string? noteText, int adsWatched) =>
        (noteText ?? "") + " You can unlock the Greece Timeline DLC for free after watching 200 ads! Current progress: " +
        adsWatched.ToString(CultureInfo.InvariantCulture) + " / 200";

    /// <summary>The season-pass view events; null for other products.</summary>
    public static string? ProPassViewEvent(string productId) => productId switch
    {
        "pro_pack" => "ProPassView30Day",
        "pro_pack_seven_days" => "ProPassView7Day",
        _ => null,
    };
}
