using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The shop's screens of one scene (base, battle or main menu): the shop popup, the offer pages,
/// the purchase-complete popup and the pass shop. Screens elsewhere reach them through its statics,
/// which do nothing in a scene without them.
/// </summary>
public sealed class ShopScreens : MonoSingleton<ShopScreens>
{
    public ShopMenu? Shop;
    public LearnMoreMenu? LearnMore;
    public LearnMoreSingleMenu? LearnMoreSingle;
    public BuyedProductComplete? PurchaseComplete;
    public ProPassShop? PassShop;
    public SingleTabShop? PlatformShop;
    public Modes.Platform.BuyGreeceWorldPopup? BuyGreece;
    public InfoProPassUIController? ProPassExpired;
    public InfoProPassUIController? ProPassAboutToExpire;
    public WatchVideoPanel? WatchVideo;
    public WatchedVideoPanel? WatchedVideo;
    public WatchVideoFastForwardPopup? FastForward;
    public DailyRewardClaimSkins? SkinClaim;
    public WatchVideoToGetMoreExperiancePop? Experience;

    /// <summary>The base's double-experience offer.</summary>
    public static void OpenExperienceOffer()
    {
        ShopScreens? screens = Current;
        if (screens != null && screens.Experience != null)
        {
            screens.Experience.Open();
        }
    }

    public static DailyRewardClaimSkins? SkinClaimOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.SkinClaim != null ? screens.SkinClaim : null;
        }
    }

    public static WatchVideoFastForwardPopup? FastForwardOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.FastForward != null ? screens.FastForward : null;
        }
    }

    /// <summary>The scene's double-reward offer, when it has one.</summary>
    public static WatchVideoPanel? WatchVideoOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.WatchVideo != null ? screens.WatchVideo : null;
        }
    }

    public static WatchedVideoPanel? WatchedVideoOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.WatchedVideo != null ? screens.WatchedVideo : null;
        }
    }

    /// <summary>The offer page's battle pause, to resume when the page closes.</summary>
    private bool learnMorePaused;

    private static ShopScreens? Current
    {
        get
        {
            ShopScreens screens = Instance;
            return screens != null ? screens : null;
        }
    }

    public override void OnEnable()
    {
        if (Shop != null)
        {
            Shop.SubscribeEvents();
        }
    }

    public override void OnDisable()
    {
        if (Shop != null)
        {
            Shop.UnsubscribeEvents();
        }
    }

    /// <summary>The scene's Greece offer, when it has one.</summary>
    public static Modes.Platform.BuyGreeceWorldPopup? BuyGreeceOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.BuyGreece != null ? screens.BuyGreece : null;
        }
    }

    /// <summary>The base's flying-platform shop, when the scene has one.</summary>
    public static SingleTabShop? PlatformShopOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.PlatformShop != null ? screens.PlatformShop : null;
        }
    }

    public static ShopMenu? ShopOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.Shop != null ? screens.Shop : null;
        }
    }

    public static BuyedProductComplete? PurchaseCompleteOfScene
    {
        get
        {
            ShopScreens? screens = Current;
            return screens != null && screens.PurchaseComplete != null ? screens.PurchaseComplete : null;
        }
    }

    /// <summary>
    /// Opens the offer page of a product: the multi-item page for a row with more than one item,
    /// the single-item page otherwise; the purchase-complete popup is prepared with the row's
    /// picture and heading. Answers the heading, or null when the scene has no pages or no such row.
    /// </summary>
    public static string? ShowProductDetails(string productId)
    {
        ShopScreens? screens = Current;
        Products? row = ShopProducts.Current.Find(productId);
        if (screens == null || row == null)
        {
            return null;
        }
        Action buy = () => ShopProducts.Current.RunBuyAction(row);
        bool inBattle = Purchasing.ActiveScene == SceneNames.Battle;
        if (row.Items.Count > 1 && screens.LearnMore != null)
        {
            screens.LearnMore.SetLearnMore(row.Heading, buy, row.Price(), row.Items, row.IsNoteEnabled, row.NoteText, row.OneTimeOfferEnabled, row.OneTimeOfferText, row.SaleBoxEnabled, row.ProPassText);
            screens.LearnMore.ShowMenu();
        }
        else if (screens.LearnMoreSingle != null)
        {
            ProductItems? first = row.Items.Count > 0 ? row.Items[0] : null;
            string note = row.ProPassText ? ProPassNote.Current() ?? row.NoteText : row.IsNoteEnabled ? row.NoteText : "";
            screens.LearnMoreSingle.SetLearnMore(row.Heading, buy, row.Price(), first?.Description ?? row.Description, note,
                ShopArt.PictureOrNone(first?.ItemSprite ?? row.ProductImage), row.SaleBoxEnabled, first?.amount ?? 1);
            screens.LearnMoreSingle.ShowMenu();
        }
        else
        {
            return null;
        }
        if (inBattle && !screens.learnMorePaused)
        {
            screens.learnMorePaused = BattleMenuPause.PauseIfRunning();
        }
        PreparePurchaseComplete(row);
        return row.Heading;
    }

    /// <summary>Closes both offer pages; a battle paused by them goes on.</summary>
    public static void CloseProductDetails()
    {
        ShopScreens? screens = Current;
        if (screens == null)
        {
            return;
        }
        ShopArt.SetShown(screens.LearnMore != null ? screens.LearnMore.gameObject : null, false);
        ShopArt.SetShown(screens.LearnMoreSingle != null ? screens.LearnMoreSingle.gameObject : null, false);
        if (screens.Shop == null || !screens.Shop.IsShown())
        {
            BattleMenuPause.ResumeIfMade(ref screens.learnMorePaused);
        }
    }

    /// <summary>
    /// A defeat's continue product on the battle's offer pages: the discounted powerups pack on
    /// the multi-item page with its old and new price, any other on the single-item page.
    /// </summary>
    public static void ShowContinueProduct(ProductReadyForPurchasing ready)
    {
        ShopScreens? screens = Current;
        if (screens == null || ready.BuyAction == null)
        {
            return;
        }
        Action buy = ready.BuyAction;
        Platform.Store.IInAppStore? store = ShopServices.Store;
        if (ready.ProductId == ProductIds.ContinuePowerupsDiscount && screens.LearnMore != null)
        {
            Products? pack = ShopProducts.Current.Find(ProductIds.PowerupsPack);
            string off = ProductOnDefeatController.DiscountPercent(store?.GetLocalizedPrice(ProductIds.PowerupsPack), store?.GetLocalizedPrice(ready.ProductId));
            string oldPrice = store?.GetLocalizedPriceString(ProductIds.PowerupsPack) ?? Products.NoPrice;
            string newPrice = store?.GetLocalizedPriceString(ready.ProductId) ?? Products.NoPrice;
            screens.LearnMore.SetLearnMore(pack?.Heading ?? ready.ProductHeadingShopPanel, buy,
                "<s color=#803610><color=#57680B><alpha=#AA>" + oldPrice + "</s><alpha=#FF></color>\n" + newPrice,
                pack?.Items ?? new List<ProductItems>(), pack?.IsNoteEnabled ?? false, pack?.NoteText ?? "", true, "One time offer! " + off + "% off!", true, pack?.ProPassText ?? false);
            screens.LearnMore.ShowMenu();
            return;
        }
        if (screens.LearnMoreSingle != null)
        {
            screens.LearnMoreSingle.SetLearnMore(ready.ProductHeadingShopPanel, buy, store?.GetLocalizedPriceString(ready.ProductId) ?? Products.NoPrice,
                ready.ProductName, ready.ProductDescription, ready.ProductSprite, true, ready.Amount);
            screens.LearnMoreSingle.ShowMenu();
        }
    }

    public static void OpenLearnMore(string productId)
    {
        if (ShowProductDetails(productId) == null)
        {
            Debug.LogWarning($"No offer page for {productId} in this scene.");
        }
    }

    public static void PreparePurchaseComplete(Products row)
    {
        BuyedProductComplete? popup = PurchaseCompleteOfScene;
        if (popup != null)
        {
            popup.SetPurchasedCompletedObject(ShopArt.PictureOrNone(row.ProductImage), row.Heading, false);
        }
    }

    public static void ShowPurchaseComplete()
    {
        BuyedProductComplete? popup = PurchaseCompleteOfScene;
        if (popup != null)
        {
            popup.OpenPurchasedCompleted();
        }
    }

    public static void CheckPacksIsBuyed()
    {
        ShopMenu? shop = ShopOfScene;
        if (shop != null)
        {
            shop.CheckPacksIsBuyed();
        }
    }

    /// <summary>Greece before it may be bought: its offer page, which says how to open it and what it costs.</summary>
    public static void ShowBuyGreece() => OpenLearnMore(ProductIds.UnlockGreece);

    /// <summary>Opens the scene's shop at a tab (no first-star check: that is for the requests of other screens).</summary>
    public static bool OpenShop(ShopTabs tab)
    {
        ShopMenu? shop = ShopOfScene;
        if (shop == null)
        {
            return false;
        }
        switch (tab)
        {
            case ShopTabs.Items: shop.ShowPanelItems(); break;
            case ShopTabs.Towers: shop.ShowPanelTowers(); break;
            default: shop.ShowPanelPacks(); break;
        }
        return true;
    }

    /// <summary>The base's pass notice: expired, or about to expire with its text.</summary>
    public static void ShowProPassNotice(bool expired, string? text)
    {
        ShopScreens? screens = Current;
        InfoProPassUIController? panel = screens == null ? null : expired ? screens.ProPassExpired : screens.ProPassAboutToExpire;
        if (panel == null)
        {
            Debug.Log(expired ? "The pass has expired (no notice panel in this scene)." : "The pass is about to expire (no notice panel in this scene).");
            return;
        }
        if (text != null)
        {
            panel.SetAboutToExpireDescriptionText(text);
        }
        panel.gameObject.SetActive(true);
    }

    public static bool OpenPassShop()
    {
        ShopScreens? screens = Current;
        if (screens == null || screens.PassShop == null)
        {
            return false;
        }
        screens.PassShop.OpenPopUpPanel();
        return true;
    }
}
