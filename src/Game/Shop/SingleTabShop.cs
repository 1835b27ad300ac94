using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>The flying platform's shop: its bundle (while not bought), tokens and fuel.</summary>
public sealed class SingleTabShop : ProPassShop
{
    public override void OpenPopUpPanel()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        FillCards();
        EnableFlyingPlatformPack();
        gameObject.SetActive(true);
    }

    /// <summary>The bundle's card (the first) shows exactly while the bundle is not bought.</summary>
    public void EnableFlyingPlatformPack()
    {
        if (ShopPriceList.Count > 0 && ShopPriceList[0] != null)
        {
            ShopPriceList[0].gameObject.SetActive(Purchasing.Player is { PlatformBundle: false });
        }
    }
}
