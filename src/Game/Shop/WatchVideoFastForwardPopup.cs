/*
 * Offers a faster battle speed in return for a rewarded video. Opening the popup pauses the battle
 * through the battle UI, and closing it unwatched resumes it the same way. After a completed
 * video, RewardVideoCompleted records the unlock and swaps the popup for WatchedPanel, whose
 * closing sets the speed to 3. The details page of the pass can also be opened from here.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>The locked 3x speed's offer: a rewarded video unlocks it for this battle; the pass unlocks it for good.</summary>
public sealed class WatchVideoFastForwardPopup : MonoBehaviour
{
    public const string WatchText = "Watch an ad to unlock 3x Speed for this battle!";

    public Text? WatchVideoText;
    public Button? WatchVideoFastForward;
    public Button? CloseFastForwardPanel;

    /// <summary>The panel after the video, whose button starts the 3x speed.</summary>
    public GameObject? WatchedPanel;

    public void OpenPanelToWatchVideo()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            // The battle is paused before the popup appears; ClosePanelToWatchVideo holds the
            // matching resume, so hiding the popup with HidePopup alone does not resume it.
            hub.PauseGameplay();
        }
        ShowPopup();
        AdController ads = AdController.Instance;
        bool ready = ads != null && ads.IsAdReady();
        if (WatchVideoFastForward != null)
        {
            WatchVideoFastForward.interactable = ready;
        }
        if (WatchVideoText != null)
        {
            WatchVideoText.text = ready ? WatchText : WatchVideoPanel.NoAdText;
        }
        // The popup still opens without an ad, with its watch button disabled and the text saying
        // so; the missed chance is logged.
        if (!ready)
        {
            ShopServices.Neighbours.LogEvent("no_ad_available", AnalyticsParameter.Of("noAd", "fastForward"));
        }
    }

    public void WatchVideoButtonClick()
    {
        AdManager ads = AdManager.Instance;
        if (ads != null)
        {
            ads.showRewardedAd(AdPlacementEnum.WatchToUnlockFastForwardButton);
        }
    }

    /// <summary>
    /// The video's reward: time is held through the speed controller while WatchedPanel is up. The
    /// pref and the unlock call then record the right to the faster speed, and the speed itself
    /// changes only in CloseWatchedVideo.
    /// </summary>
    public void RewardVideoCompleted()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.PauseTime();
        }
        ShopArt.SetShown(WatchedPanel, true);
        MenuFeedback.Sound("WatchedVideoFastForward");
        ShopServices.Neighbours.LogEvent("watched_ff_ad");
        PlayerPrefs.SetInt(FastForwardButton.WatchedAdKey, 1);
        ShopServices.Neighbours.UnlockFastForwardByVideo();
        // HidePopup is used instead of ClosePanelToWatchVideo, which would also play the click and
        // resume the battle.
        HidePopup();
    }

    /// <summary>
    /// Choosing the speed comes with leaving the panel, so the battle runs at 3x from this press.
    /// </summary>
    public void CloseWatchedVideo()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.SetGameSpeed(3);
        }
        ShopArt.SetShown(WatchedPanel, false);
        MenuFeedback.Click();
    }

    public void CloseButtonClick() => ClosePanelToWatchVideo();

    public void ClosePanelToWatchVideo()
    {
        MenuFeedback.Click();
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
        }
        HidePopup();
    }

    public void LearnMoreButtonClick()
    {
        MenuFeedback.Click();
        WatchVideoPanel? offer = ShopScreens.WatchVideoOfScene;
        if (offer != null)
        {
            // The callback is set before the details page opens, so it is already in place for a
            // purchase made there. With no video panel in the scene, the page opens without it.
            offer.SetWatchVideoPanelAfterPurchases = ShopScreens.CloseProductDetails;
        }
        ShopScreens.OpenLearnMore(ProductIds.ProPack);
        ShopServices.Neighbours.LogEvent("view_proPass_from_ad_screen", AnalyticsParameter.Of("viewProAd", "fastForward"));
    }

    public void CloseProductPage()
    {
        MenuFeedback.Click();
        ShopScreens.CloseProductDetails();
    }

    public void ShowPopup() => gameObject.SetActive(true);

    public void HidePopup() => gameObject.SetActive(false);
}
