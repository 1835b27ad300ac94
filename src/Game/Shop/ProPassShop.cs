using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Shop;

/// <summary>The compact pass shop (base, battle and main menu): the pass's cards with their prices.</summary>
public class ProPassShop : MonoBehaviour
{
    public List<ShopProductCash> ShopPriceList = new();
    public string InfoButtonName = "ProPass";
    public FeedbackPlayer? OpenPopUpAnimation;
    public FeedbackPlayer? ClosePopUpAnimation;

    public virtual void OpenPopUpPanel()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        FillCards();
        gameObject.SetActive(true);
        if (OpenPopUpAnimation != null)
        {
            OpenPopUpAnimation.PlayFeedbacks();
        }
    }

    public void ClosePopUpPanel()
    {
        MenuFeedback.Click();
        if (ClosePopUpAnimation != null)
        {
            ClosePopUpAnimation.PlayFeedbacks();
        }
        else
        {
            // Without a closing animation nothing would hide the popup.
            gameObject.SetActive(false);
        }
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>The clicked product's offer page in the base; outside the base there is none.</summary>
    public void BuyItem(ProductStats product)
    {
        MenuFeedback.Click();
        if (Purchasing.ActiveScene == App.SceneNames.Base)
        {
            ShopScreens.OpenLearnMore(product.ProductId);
        }
    }

    public void CheckForTutorialInBase() => GameCommunicationManager.RaiseContinueAfterProPassBuyed();

    protected void FillCards()
    {
        ShopProducts products = ShopProducts.Current;
        foreach (ShopProductCash card in ShopPriceList)
        {
            card.SetPriceAndHeading(products);
        }
    }
}
