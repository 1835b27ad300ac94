using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// Offers the Greece timeline before Mongolia's level 25 opens it, with the store's price; its buy
/// button asks the store directly, without the level guard of the shop's own Greece purchase.
/// </summary>
public class BuyGreeceWorldPopup : MonoBehaviour
{
    public Text? priceText;

    public void ShowMenu() => gameObject.SetActive(true);

    public void SetPriceText(string text)
    {
        if (priceText != null)
        {
            priceText.text = text;
        }
    }

    public void HideMenu()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    public bool IsShown => gameObject.activeSelf;

    public void BuyButtonClick() => Shop.Purchasing.instance.UnlockGreeceOnAlert();
}
