/*
 * Fills the three reward columns for one offer and routes their buttons to the caller's actions. A
 * base or battle fill first runs Fill, which drops old button listeners and sets texts and
 * pictures, then branches on HasPass: without the pass the third button opens the shop and the
 * video column follows ad availability, with it only the third column stays active and its button
 * gets a chain of listeners. Show subscribes to the ad controller's loaded event, and Hide and
 * OnDestroy end that subscription. Closing into the after panel goes through ShowAfter or
 * ShowWatchedInBase, and the latter relies on the offer that Fill stored.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The double-reward offer in three columns: take the reward, watch a video to double it, or, with
/// the pass, claim it doubled at once with a bonus item.
/// </summary>
public sealed class WatchVideoPanel : MonoBehaviour
{
    public const string WatchText = "Watch an Ad to Double Your Reward!";
    public const string NoAdText = "<color=#ff5050> No ad currently available to show! </color>";
    public const string LearnMoreText = "Learn More";
    public const string ClaimText = "Claim";
    public const string NoPassSentence = "Buy the Vur Evev to Always Get Double Rewards Without Ads, a Bonus Item, & Much More!";
    public const string PassSentence = "You have a Vur Evev, Claim Your Reward!";

    public GameObject? BonusObject;
    public BonusItemProPass? BonusItem;
    public Button? WatchVideo;
    public Button? ProPassButton;
    public Image? ItemImage;
    public Image? ItemImageWatchVideo;
    public Image? ItemImageProPass;
    public Image? BonusRewardProPass;
    public Text? ItemNum;
    public Text? ItemNumWatchVideo;
    public Text? ItemNumProPass;
    public Text? ItemName;
    public Text? WatchVideoItemName;
    public Text? ProPassItemName;
    public CanvasGroup? RegularItem;
    public CanvasGroup? WatchVideoItem;
    public CanvasGroup? WatchVideoHeading;
    public CanvasGroup? ProPasItem;
    public Text? ProPassButtonText;
    public string productId = ProductIds.ProPack;
    public Text? proPassDescriptionText;
    public Text? WatchVideoText;
    public Action? SetWatchVideoPanelAfterPurchases;
    public Action? onClaimRewardClick;

    /// <summary>The after panel of the same scene, which the owner's claim fills.</summary>
    public WatchedVideoPanel? AfterPanel;

    /// <summary>
    /// The controller this panel is subscribed to, or null when it is not. Keeping the reference
    /// means the handler is removed from the same object it was added to, even if
    /// AdController.Instance has changed since.
    /// </summary>
    private AdController? listening;
    /// <summary>
    /// The last filled offer, with the amount before doubling. ShowWatchedInBase reads it after the
    /// video, when the fill's arguments are gone.
    /// </summary>
    private (string Name, int Amount, Sprite? Picture) offered;

    /// <summary>
    /// Read afresh on each use, so a pass bought while the panel exists counts from the next Show
    /// or fill. With no player loaded the answer is false.
    /// </summary>
    private static bool HasPass => Purchasing.Player is { ProPackBuyed: true };

    public void Show()
    {
        gameObject.SetActive(true);
        if (!HasPass)
        {
            AdController ads = AdController.Instance;
            // The null test on listening keeps a second Show without a Hide between from
            // subscribing twice, which would run OnAdLoaded twice per event.
            if (ads != null && listening == null)
            {
                listening = ads;
                ads.OnAdLoadedEvent += OnAdLoaded;
            }
            SetWatchAdEnabled(ads != null && ads.IsAdReady(), "");
        }
    }

    public void Hide()
    {
        StopListening();
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Covers a panel destroyed while still open, without Hide. The ad controller would otherwise
    /// keep calling into it.
    /// </summary>
    public override void OnDestroy() => StopListening();

    public void SetWatchAdEnabled(bool enabled, string analyticsEventParam)
    {
        if (WatchVideoHeading != null)
        {
            // With the column dimmed the heading steps out of the parent group's fade, so the
            // notice that no ad is available stays readable. With an ad ready it follows the
            // column again.
            WatchVideoHeading.ignoreParentGroups = !enabled;
        }
        SetColumn(WatchVideoItem, enabled);
        if (WatchVideo != null)
        {
            WatchVideo.interactable = enabled;
        }
        if (WatchVideoText != null)
        {
            WatchVideoText.text = enabled ? WatchText : NoAdText;
        }
        // Only the unavailable case is logged, and the parameter tells which kind of offer was
        // affected: "victory" from the battle fill, "scavsORdaily" from the base fill.
        if (!enabled)
        {
            ShopServices.Neighbours.LogEvent("no_ad_available", AnalyticsParameter.Of("noAd", analyticsEventParam));
        }
    }

    public void OnAdLoaded() => SetWatchAdEnabled(true, "");

    /// <summary>The base's fill (gold mine, scavengers, daily reward).</summary>
    public void SetWatchVideoPanel(string pluralName, string singularName, int itemNum, Sprite? itemSprite, Action watchAction, Action proPassDoubleAction, Action? claimRewardClickAction)
    {
        if (BonusItem != null)
        {
            ShopArt.SetShown(BonusItem.ProPassGiftOnContinue, false);
        }
        // Only the plain column may need the singular name. For an amount of 1 it shows 1 with the
        // singular, while the doubled columns show 2 with the plural.
        Fill(itemNum, itemSprite, itemNum > 1 ? pluralName : singularName, pluralName, watchAction, claimRewardClickAction);
        if (!HasPass)
        {
            WithoutPass();
            AdController ads = AdController.Instance;
            // Must follow WithoutPass, which lights the video column unconditionally. In the
            // reverse order the column would look available with no ad ready.
            SetWatchAdEnabled(ads != null && ads.IsAdReady(), "scavsORdaily");
            return;
        }
        // Listeners run in the order they are added: the after panel is filled, the caller grants
        // the doubled reward, the panels are swapped, then the bonus is claimed. The after panel
        // therefore has its texts and picture before ContinueProPass shows it. The amount is
        // passed undoubled because that panel doubles it itself.
        Listen(ProPassButton, () =>
        {
            if (AfterPanel != null)
            {
                AfterPanel.SetWatchedVideoPanelProPass(pluralName, itemNum, itemSprite, null, null);
            }
        });
        Listen(ProPassButton, proPassDoubleAction);
        Listen(ProPassButton, ContinueProPass);
        Listen(ProPassButton, ClaimBonus);
        OwnerColumns();
    }

    /// <summary>The battle's fill after a victory.</summary>
    public void SetWatchVideoPanelBattleScene(string name, int itemNum, Sprite? itemSprite, Action watchAction, Action proPassDoubleAction, bool IsWatchEnabled, Action claimRewardClickAction)
    {
        BonusRewardController bonus = BonusRewardController.Instance;
        if (bonus != null)
        {
            // The bonus is calculated before SetIcon runs below, so the icon is set for this
            // victory's bonus and not for an earlier one.
            bonus.CalculateBonusReward();
        }
        if (BonusItem != null)
        {
            BonusItem.SetIcon();
        }
        Fill(itemNum, itemSprite, name, name, watchAction, claimRewardClickAction);
        if (!HasPass)
        {
            WithoutPass();
            // The battle decides itself whether a video may be offered, so the ad controller is
            // not asked here. Like the base fill, this has to come after WithoutPass.
            SetWatchAdEnabled(IsWatchEnabled, "victory");
            return;
        }
        Listen(ProPassButton, () =>
        {
            if (AfterPanel != null)
            {
                // The claim action becomes the after panel's continue action, so the battle's flow
                // goes on only when the player leaves that panel. The base fill passes null there
                // and nothing follows.
                AfterPanel.SetWatchedVideoPanelProPass(name, itemNum, itemSprite, null, claimRewardClickAction);
            }
            gameObject.SetActive(false);
        });
        Listen(ProPassButton, proPassDoubleAction);
        Listen(ProPassButton, ClaimBonus);
        Listen(ProPassButton, ContinueProPassBattle);
        OwnerColumns();
    }

    public void ClaimButtonClick()
    {
        MenuFeedback.Click();
        Hide();
        ShopServices.Neighbours.LogEvent("chose_to_not_watch_ad");
        // Runs after Hide, so the caller's action finds the offer closed and may open another
        // screen. A null action, which the base fill allows, just closes the offer.
        onClaimRewardClick?.Invoke();
    }

    public void OpenShopProPass()
    {
        MenuFeedback.Click();
        bool battle = Purchasing.ActiveScene == SceneNames.Battle;
        ShopScreens.OpenLearnMore(productId);
        ShopServices.Neighbours.LogEvent("view_proPass_from_ad_screen", AnalyticsParameter.Of("viewProAd", battle ? "victory" : "scavsORdaily"));
    }

    public void ContinueProPass() => ShowAfter();

    public void ContinueProPassBattle() => ShowAfter();

    private void ShowAfter()
    {
        MenuFeedback.Click();
        Hide();
        if (AfterPanel != null)
        {
            AfterPanel.Show();
        }
    }

    /// <summary>A base offer's video was watched: the offer closes and the after panel shows the doubled reward.</summary>
    public void ShowWatchedInBase()
    {
        // Ignores a finished video when this offer is not open, which would otherwise bring up the
        // after panel with an old offer. Hide deactivates the object, so a repeated call ends here
        // as well.
        if (!gameObject.activeSelf)
        {
            return;
        }
        Hide();
        if (AfterPanel != null)
        {
            // Hands over the base amount, since the after panel multiplies by 2: an offer of 25 is
            // stored as 25 and shown as 50.
            AfterPanel.SetWatchedVideoPanel(offered.Name, offered.Amount, offered.Picture, null);
            AfterPanel.Show();
        }
    }

    private void Fill(int itemNum, Sprite? sprite, string regularName, string otherNames, Action watchAction, Action? claim)
    {
        offered = (otherNames, itemNum, sprite);
        // The panel is reused between offers, so old listeners must go before new ones are added.
        // Without this, one click would also run the previous offer's grants. It is also why Fill
        // has to precede the Listen calls of both fills.
        Clear(ProPassButton);
        foreach (Image? image in new[] { ItemImage, ItemImageWatchVideo, ItemImageProPass })
        {
            if (image != null)
            {
                image.sprite = sprite;
            }
        }
        SetText(ItemNum, itemNum.ToString(CultureInfo.CurrentCulture));
        SetText(ItemNumWatchVideo, (2 * itemNum).ToString(CultureInfo.CurrentCulture));
        SetText(ItemNumProPass, (2 * itemNum).ToString(CultureInfo.CurrentCulture));
        Clear(WatchVideo);
        SetText(ItemName, regularName);
        SetText(WatchVideoItemName, otherNames);
        SetText(ProPassItemName, otherNames);
        Listen(WatchVideo, watchAction);
        onClaimRewardClick = claim;
        // Undoes the no-ad notice of an earlier fill. The pass branch never calls
        // SetWatchAdEnabled, so text and heading have to be reset here.
        SetText(WatchVideoText, WatchText);
        if (WatchVideoHeading != null)
        {
            WatchVideoHeading.ignoreParentGroups = false;
        }
    }

    private void WithoutPass()
    {
        Listen(ProPassButton, OpenShopProPass);
        SetColumn(RegularItem, true);
        SetColumn(WatchVideoItem, true);
        SetColumn(ProPasItem, true);
        SetText(ProPassButtonText, LearnMoreText);
        SetText(proPassDescriptionText, NoPassSentence);
    }

    private void OwnerColumns()
    {
        if (BonusItem != null)
        {
            ShopArt.SetShown(BonusItem.ProPassGiftOnContinue, true);
        }
        SetColumn(RegularItem, false);
        SetColumn(WatchVideoItem, false);
        SetColumn(ProPasItem, true);
        SetText(ProPassButtonText, ClaimText);
        SetText(proPassDescriptionText, PassSentence);
    }

    private static void ClaimBonus()
    {
        BonusRewardController bonus = BonusRewardController.Instance;
        if (bonus != null)
        {
            bonus.ClaimBonus();
        }
    }

    private void StopListening()
    {
        if (listening != null)
        {
            listening.OnAdLoadedEvent -= OnAdLoaded;
            listening = null;
        }
    }

    private static void Listen(Button? button, Action action)
    {
        if (button != null)
        {
            button.onClick.AddListener(action);
        }
    }

    private static void Clear(Button? button)
    {
        if (button != null)
        {
            button.onClick.RemoveAllListeners();
        }
    }

    private static void SetColumn(CanvasGroup? group, bool on)
    {
        if (group != null)
        {
            // A switched-off column is dimmed to 0.7, not hidden, so the player still sees what
            // the other choices offer.
            group.alpha = on ? 1f : 0.7f;
            group.interactable = on;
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
