/*
 * Handles the buttons and the text of a pass notice. Each button hides the notice, and BuyProPass
 * goes on to open the pass shop.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>The base's pass notices: the pass has expired, or is about to.</summary>
public sealed class InfoProPassUIController : MonoBehaviour
{
    public ProPassShop? PopUpProfile;
    public Text? DescriptionText;

    public void SetAboutToExpireDescriptionText(string text)
    {
        if (DescriptionText != null)
        {
            DescriptionText.text = text;
        }
    }

    /// <summary>
    /// Only closes the notice; nothing is granted here.
    /// </summary>
    public void ClaimProPass() => ClosePanel();

    public void ClosePanel()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    public void BuyProPass()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
        if (PopUpProfile != null)
        {
            PopUpProfile.OpenPopUpPanel();
        }
        // Logged even when no shop popup is assigned, so it counts presses rather than opened
        // shops.
        MenuFeedback.Event("ProPassViewRenewOrBuy");
    }
}
