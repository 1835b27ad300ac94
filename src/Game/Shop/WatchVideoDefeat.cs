/*
 * Presents the choice after a lost battle: watch a rewarded video, look at a product, or decline.
 * SetMainItem fills the lives, the product's column and the layout from the product held by
 * Products, and it runs again whenever the ad controller reports a loaded ad. Show subscribes to
 * that event, and both Hide and OnDestroy drop the subscription. The click handlers only pass the
 * choice on to the ad manager, the product screen or the battle's UI.
 */
using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.UI.Battle.EndOfBattle;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The continue offer after a defeat: the lost wave again with its lives plus ten, for a rewarded
/// video or the continue product the defeat offers chose; or decline and let the battle end.
/// </summary>
public sealed class WatchVideoDefeat : MonoBehaviour
{
    public const string WatchText = "Watch an Ad to Continue the Battle!";

    public Button? LearnMore;
    public Image? MainImage;
    public Text? MainText;
    public Text? HeadingAdItemLives;
    public Text? LivesNum;
    public CanvasGroup? WatchVideoItem;
    public Button? WatchVideoButton;
    public Text? WatchAdText;
    public Text? PriceText;
    public Text? continueNumText;
    public ProductOnDefeatController? Products;

    /// <summary>The product's column, hidden with no product to offer; the video's column then sits in the middle.</summary>
    public GameObject? ProductColumn;
    public RectTransform? VideoColumn;
    public float VideoColumnX;

    /// <summary>
    /// The controller this panel is subscribed to, or null. It keeps repeated calls of Show from
    /// subscribing twice, and lets StopListening unsubscribe from that very object even if the
    /// Instance has changed.
    /// </summary>
    private AdController? listening;

    private static int Lives
    {
        get
        {
            GameController game = GameController.Instance;
            // With no game controller the start-of-wave lives count as 0, so only the extra lives
            // are shown.
            return (game != null ? game.LivesOnStartWave : 0) + GameController.ContinueExtraLives;
        }
    }

    public void Show()
    {
        AdController ads = AdController.Instance;
        if (ads != null && listening == null)
        {
            listening = ads;
            ads.OnAdLoadedEvent += SetMainItem;
        }
        gameObject.SetActive(true);
        // Only the video button is refreshed here; the lives, product and price change when
        // SetMainItem runs.
        UpdateWatchVideoButton();
    }

    public void Hide()
    {
        StopListening();
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Covers a panel destroyed without Hide, whose handler would otherwise stay attached to the ad
    /// controller.
    /// </summary>
    public override void OnDestroy() => StopListening();

    public void SetMainItem()
    {
        string n = Lives.ToString(CultureInfo.InvariantCulture);
        SetText(LivesNum, "+ " + n);
        SetText(HeadingAdItemLives, "Restart the last wave with " + n + " lives!");
        ProductReadyForPurchasing? ready = Products != null ? Products.ProductReady : null;
        // A product counts as offered only when it also has a buy action. This one test decides
        // the price, the Learn More button, the product's column and the video column's place.
        bool hasProduct = ready != null && ready.BuyAction != null;
        if (MainImage != null)
        {
            MainImage.sprite = ready?.ProductSprite;
            MainImage.enabled = MainImage.sprite != null;
        }
        SetText(MainText, ready?.ProductName ?? "");
        // Shop.Products names the class, since plain Products here is this component's field. An
        // offered product without a store price shows NoPrice; with no product the text is empty.
        SetText(PriceText, hasProduct ? ShopServices.Store?.GetLocalizedPriceString(ready!.ProductId) ?? Shop.Products.NoPrice : "");
        SetText(continueNumText, ready?.AdditionalShortText ?? "");
        if (LearnMore != null)
        {
            LearnMore.gameObject.SetActive(hasProduct);
        }
        if (ProductColumn != null)
        {
            ProductColumn.SetActive(hasProduct);
        }
        if (VideoColumn != null)
        {
            // Only x moves: VideoColumnX beside the product, 0 when the video stands alone. The y
            // set in the layout is kept.
            VideoColumn.anchoredPosition = new Vector2(hasProduct ? VideoColumnX : 0f, VideoColumn.anchoredPosition.y);
        }
        UpdateWatchVideoButton();
    }

    /// <summary>
    /// Without a ready ad the item stays visible but dimmed to 0.7, takes no input, and its text
    /// says that no ad is available. SetMainItem calls this too, so an ad that loads while the
    /// panel is open enables the button.
    /// </summary>
    public void UpdateWatchVideoButton()
    {
        AdController ads = AdController.Instance;
        bool ready = ads != null && ads.IsAdReady();
        if (WatchVideoItem != null)
        {
            WatchVideoItem.alpha = ready ? 1f : 0.7f;
            WatchVideoItem.interactable = ready;
        }
        if (WatchVideoButton != null)
        {
            WatchVideoButton.interactable = ready;
        }
        SetText(WatchAdText, ready ? WatchText : WatchVideoPanel.NoAdText);
    }

    /// <summary>The player declines: the battle ends as the defeat decides.</summary>
    public void ContinueButtonClick()
    {
        MenuFeedback.Click();
        ShopServices.Neighbours.LogEvent("continue_defeat");
        // The panel is hidden and unsubscribed before the battle's UI moves on, so a later ad
        // event can't refill it.
        Hide();
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.ContinueOnDefeatPanel();
        }
    }

    /// <summary>
    /// Only requests the ad, under the placement for defeats; the panel stays open and no lives are
    /// given here.
    /// </summary>
    public void WatchVideoButtonClick()
    {
        MenuFeedback.Click();
        ShopServices.Neighbours.LogEvent("continue_watchAd");
        AdManager ads = AdManager.Instance;
        if (ads != null)
        {
            ads.showRewardedAd(AdPlacementEnum.WatchRewardVideoOnDefeat);
        }
    }

    public void LearnMoreButtonClick()
    {
        MenuFeedback.Click();
        ProductReadyForPurchasing? ready = Products != null ? Products.ProductReady : null;
        // Repeats the test SetMainItem uses to show the button, because the product is read afresh
        // at the click and may have changed since.
        if (ready == null || ready.BuyAction == null)
        {
            return;
        }
        ShopServices.Neighbours.LogEvent("continue_product", AnalyticsParameter.Of("continueProductID", ready.ProductId));
        ShopScreens.ShowContinueProduct(ready);
    }

    private void StopListening()
    {
        if (listening != null)
        {
            listening.OnAdLoadedEvent -= SetMainItem;
            listening = null;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}
