/*
 * Fills and shows the offer page for a product that is a single item with an amount. SetLearnMore
 * writes the values into whichever UI references are set and rebinds the buy button, while
 * ShowMenu and HideMenu toggle the page.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>The single-item offer page: picture, heading, description, note, amount, sale marker and the buy button.</summary>
public sealed class LearnMoreSingleMenu : MonoBehaviour
{
    public Text? Heading;
    public Image? ProductImage;
    public Text? amountText;
    public Text? ProductDescription;
    public Text? NoteDescription;
    public Button? BuyButton;
    public Text? BuyButtonText;
    public GameObject? SaleBox;

    public void SetLearnMore(string heading, Action buyAction, string buyButtonText, string productDescription, string noteDescription, Sprite? productImage, bool saleBox, int amount)
    {
        if (BuyButton != null)
        {
            // Drops the previous product's action, so one click buys just the product now shown.
            BuyButton.onClick.RemoveAllListeners();
            BuyButton.onClick.AddListener(buyAction);
        }
        if (ProductImage != null)
        {
            // Assigned even when null, so the picture of the last product does not stay.
            ProductImage.sprite = productImage;
        }
        SetText(Heading, heading);
        SetText(ProductDescription, productDescription);
        SetText(NoteDescription, noteDescription);
        // Whole number with the player's own group separators: 1500 reads "1,500" in US English.
        SetText(amountText, amount.ToString("N0", CultureInfo.CurrentCulture));
        SetText(BuyButtonText, buyButtonText);
        ShopArt.SetShown(SaleBox, saleBox);
    }

    public void ShowMenu() => gameObject.SetActive(true);

    public void HideMenu()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}
