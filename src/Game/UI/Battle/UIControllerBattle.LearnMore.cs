using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The shop's product pages opened from the battle, and the season-pass view events.</summary>
public partial class UIControllerBattle
{
    /// <summary>Shows a product's page; a product whose page is not built yet says so in the alert banner.</summary>
    public void SetLearnMorePanel(string productId, bool resumeGameOnPurchaseComplete)
    {
        string? heading = MenuServices.Neighbours.ShowProductDetails(productId);
        if (heading == null)
        {
            MenuFeedback.Alert(MainMenuController.OfferNotOpenText, 4f);
            return;
        }
        PreviewProPackAnalitics(productId);
        MenuFeedback.Event("view_product_learn_more", AnalyticsParameter.Of("productNameLearnMore", heading));
    }

    public void CloseLearnMorePanels() => MenuServices.Neighbours.CloseProductDetails();

    /// <summary>A bought pass: the 3x speed unlocks and the product pages close.</summary>
    public void ProPassBought()
    {
        if (ingameUi != null && ingameUi.fastForwardButton != null)
        {
            ingameUi.fastForwardButton.SetFastForwardButton();
        }
        CloseLearnMorePanels();
    }

    public void PreviewProPackAnalitics(string productId)
    {
        if (productId == "pro_pack")
        {
            Debug.Log("!!!!!!! PREVIEW 30 Day");
        }
        string? name = LearnMoreTexts.ProPassViewEvent(productId);
        if (name != null)
        {
            MenuFeedback.Event(name);
        }
    }
}
