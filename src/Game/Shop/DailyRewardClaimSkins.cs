/*
 * Presents a skin reward in two columns, the regular item and the pass holder's, and rewires one
 * button to suit the player. SetPanel stores the skin, fills the texts and pictures and picks the
 * owner's form or the offer. CloseBuyProPass picks again once the shop has been visited. In the
 * owner's form the button fills AfterPanel and then shows it; in the other it opens the pass's
 * shop page.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>The daily reward's skin claim: no video, the pass's offer, and for a pass holder the bonus item.</summary>
public sealed class DailyRewardClaimSkins : MonoBehaviour
{
    public GameObject? BonusObject;
    public BonusItemProPass? BonusItem;
    public Button? ProPassButton;
    public Image? ItemImage;
    public Image? ItemImageProPass;
    public Image? BonusRewardProPass;
    public Text? ItemName;
    public Text? ProPassItemName;
    public CanvasGroup? RegularItem;
    public CanvasGroup? ProPasItem;
    public Text? ProPassButtonText;
    public Text? proPassDescriptionText;
    public string productId = ProductIds.ProPack;
    public Action? SetWatchVideoPanelAfterPurchases;

    /// <summary>The base's after panel, which the owner's claim fills.</summary>
    public WatchedVideoPanel? AfterPanel;

    /// <summary>
    /// Kept from SetPanel because the owner's button needs the skin later, when it is pressed, and
    /// CloseBuyProPass receives no arguments.
    /// </summary>
    private string shownName = "";
    private Sprite? shownSprite;

    public void SetPanel(string name, Sprite? itemSprite)
    {
        if (BonusItem != null)
        {
            // The gift is hidden first for every player; OwnerForm shows it again for a pass
            // holder.
            ShopArt.SetShown(BonusItem.ProPassGiftOnContinue, false);
        }
        // Both forms add listeners, so the old ones must go first; otherwise reopening the panel
        // would run several actions on one press.
        Clear();
        (shownName, shownSprite) = (name, itemSprite);
        foreach (Image? image in new[] { ItemImage, ItemImageProPass })
        {
            if (image != null)
            {
                image.sprite = itemSprite;
            }
        }
        SetText(ItemName, name);
        SetText(ProPassItemName, name);
        if (Purchasing.Player is { ProPackBuyed: true })
        {
            OwnerForm();
            BonusRewardController bonus = BonusRewardController.Instance;
            if (bonus != null)
            {
                // The bonus is granted as the panel opens, not when the button is pressed, so each
                // SetPanel call for a pass holder claims again. CloseBuyProPass leaves this step
                // out.
                bonus.ClaimBonus();
            }
            return;
        }
        NoPassForm();
    }

    /// <summary>After the pass was bought: the owner's form, granting nothing.</summary>
    public void CloseBuyProPass()
    {
        MenuFeedback.Click();
        Clear();
        if (Purchasing.Player is { ProPackBuyed: true })
        {
            OwnerForm();
        }
        else
        {
            NoPassForm();
        }
    }

    public void OpenShopProPass()
    {
        MenuFeedback.Click();
        ShopScreens.OpenLearnMore(productId);
        // The event tells where the offer was opened: "victory" in the battle scene,
        // "scavsORdaily" in any other.
        ShopServices.Neighbours.LogEvent("view_proPass_from_ad_screen", AnalyticsParameter.Of("viewProAd", Purchasing.ActiveScene == SceneNames.Battle ? "victory" : "scavsORdaily"));
    }

    /// <summary>
    /// Closes the panel without opening AfterPanel, unlike ContinueProPass.
    /// </summary>
    public void ClaimReward()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    public void ContinueProPass()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
        if (AfterPanel != null)
        {
            AfterPanel.Show();
        }
    }

    public void ContinueProPassBattle() => ContinueProPass();

    private void OwnerForm()
    {
        if (ProPassButton != null)
        {
            // Added before ContinueProPass so that AfterPanel has its content by the time it is
            // shown. The fields are read at the press, so the latest skin is used.
            ProPassButton.onClick.AddListener(() =>
            {
                if (AfterPanel != null)
                {
                    AfterPanel.SetWatchedVideoPanelProPassSkins(shownName, 1, shownSprite, null);
                }
            });
            ProPassButton.onClick.AddListener(ContinueProPass);
        }
        if (BonusItem != null)
        {
            ShopArt.SetShown(BonusItem.ProPassGiftOnContinue, true);
        }
        SetColumn(RegularItem, false);
        SetColumn(ProPasItem, true);
        SetText(ProPassButtonText, WatchVideoPanel.ClaimText);
        SetText(proPassDescriptionText, WatchVideoPanel.PassSentence);
    }

    private void NoPassForm()
    {
        if (ProPassButton != null)
        {
            ProPassButton.onClick.AddListener(OpenShopProPass);
        }
        SetColumn(RegularItem, true);
        SetColumn(ProPasItem, true);
        SetText(ProPassButtonText, WatchVideoPanel.LearnMoreText);
        SetText(proPassDescriptionText, WatchVideoPanel.NoPassSentence);
    }

    private void Clear()
    {
        if (ProPassButton != null)
        {
            ProPassButton.onClick.RemoveAllListeners();
        }
    }

    /// <summary>
    /// An inactive column stays visible at 70 percent opacity but takes no input. The owner's form
    /// dims the regular column this way, while the offer keeps both active.
    /// </summary>
    private static void SetColumn(CanvasGroup? group, bool on)
    {
        if (group != null)
        {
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
