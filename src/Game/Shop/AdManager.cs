/*
 * Runs a rewarded video from request to reward. A caller names a placement in showRewardedAd,
 * which does that placement's work in BeforeVideo and then hands over to AdController. The outcome
 * comes back later through the two events subscribed in Start: a completed video raises the saved
 * count and goes on to AdGrants, while a skipped one is only logged. The placement is not kept
 * here but read back from AdController when the video ends.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The game's one way to show a rewarded video: the placement's work before it, and when it was
/// watched to the end, one more in the player's count of videos and the placement owner's grant.
/// </summary>
public sealed class AdManager : MonoSingletonDontDestroyOnLoad<AdManager>
{
    public const string NoAdText = "No ad currently available to show!";

    /// <summary>
    /// The controller whose events are subscribed, kept so that OnDisable detaches from that same
    /// object even if AdController.Instance has changed by then; null means nothing is subscribed.
    /// </summary>
    private AdController? listening;

    public override void Start()
    {
        AdController ads = AdController.Instance;
        if (ads != null)
        {
            listening = ads;
            ads.OnAdWatchedEvent += RewardedAdCompletedHandler;
            ads.OnAdSkippedEvent += RewardedAdSkippedHandler;
        }
    }

    public override void OnDisable()
    {
        if (listening != null)
        {
            listening.OnAdWatchedEvent -= RewardedAdCompletedHandler;
            listening.OnAdSkippedEvent -= RewardedAdSkippedHandler;
            listening = null;
        }
    }

    public void showRewardedAd(AdPlacementEnum placement)
    {
        Debug.Log("Attempting to show rewarded ad...");
        AdController ads = AdController.Instance;
        // Readiness is tested before BeforeVideo, so a request that finds no video shows the alert
        // and leaves no refuel time or log event behind.
        if (ads == null || !ads.IsAdReady())
        {
            MenuFeedback.Alert(NoAdText, 3f);
            return;
        }
        BeforeVideo(placement);
        ads.ShowAd(placement);
    }

    /// <summary>
    /// Counting and granting do not depend on each other: with no player loaded nothing is counted,
    /// yet the grant is still attempted.
    /// </summary>
    public void RewardedAdCompletedHandler()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null && manager.Player != null)
        {
            manager.Player.adsWatched++;
            manager.SaveValue("adsWatched", manager.Player.adsWatched);
        }
        AdController ads = AdController.Instance;
        if (ads != null)
        {
            Grant(ads.AdPlacmentWatchVideo);
        }
        Debug.Log("Rewarded interstitial ad has completed. The user should be rewarded now.");
    }

    public void RewardedAdSkippedHandler()
    {
        Debug.Log("Rewarded Ad was skipped. The user should NOT be rewarded.");
        ShopServices.Neighbours.LogEvent("skipped_ad");
    }

    /// <summary>
    /// Placements without a case, such as WatchRewardVideoOnDefeat and WatchToGetMoreExperiance,
    /// need no work before their video.
    /// </summary>
    private static void BeforeVideo(AdPlacementEnum placement)
    {
        switch (placement)
        {
            case AdPlacementEnum.WatchToUnlockFastForwardButton:
                MenuFeedback.Click();
                break;
            case AdPlacementEnum.WatchRewardVideoOnVictory:
                DoubleAd("victory");
                break;
            case AdPlacementEnum.WatchToDoubleScavangerReward:
                DoubleAd("scavs");
                break;
            case AdPlacementEnum.WatchDailyRewardVideo:
                DoubleAd("dailyReward");
                break;
            case AdPlacementEnum.WatchToDoubleCoins:
                DoubleAd("goldMine");
                break;
            case AdPlacementEnum.WatchToRefuelFlyingPlatform:
                PlayerData? player = Purchasing.Player;
                if (player != null)
                {
                    // The time is recorded here because RefuelFlyingPlatform in AdGrants only
                    // starts the run and writes no time itself.
                    player.GetPlatformData(true).refuelAdLastWatchedTime = Progression.ProPassManager.Now.Ticks;
                    ShopServices.Writer.WriteOwn("FlyingPlatform");
                }
                ShopServices.Neighbours.LogEvent("flying_platform_watch_refuel_ad");
                break;
        }
    }

    /// <summary>
    /// Called before ShowAd, so the "watched_double_ad" event counts requests that passed the
    /// readiness check, not videos watched to the end.
    /// </summary>
    private static void DoubleAd(string where)
    {
        MenuFeedback.Click();
        ShopServices.Neighbours.LogEvent("watched_double_ad", AnalyticsParameter.Of("doubleAdPlacement", where));
    }

    private static void Grant(AdPlacementEnum placement)
    {
        AdGrants grants = ShopServices.AdGrants;
        switch (placement)
        {
            case AdPlacementEnum.WatchToUnlockFastForwardButton: grants.UnlockFastForward(); break;
            case AdPlacementEnum.WatchRewardVideoOnVictory: grants.DoubleVictoryReward(); break;
            case AdPlacementEnum.WatchToDoubleScavangerReward: grants.DoubleScavengerReward(); break;
            case AdPlacementEnum.WatchDailyRewardVideo: grants.DoubleDailyReward(); break;
            case AdPlacementEnum.WatchRewardVideoOnDefeat: grants.ContinueAfterDefeat(); break;
            case AdPlacementEnum.WatchToRefuelFlyingPlatform: grants.RefuelFlyingPlatform(); break;
            case AdPlacementEnum.WatchToGetMoreExperiance: grants.MoreExperience(); break;
            case AdPlacementEnum.WatchToDoubleCoins: grants.DoubleGoldMine(); break;
            // Reached only by a value outside the enum, as each of the eight placements has its
            // own case; nothing is granted.
            default: Debug.Log("Default"); break;
        }
    }
}
