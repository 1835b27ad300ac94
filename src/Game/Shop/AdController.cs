/*
 * Runs rewarded videos on top of an installed IAdMediation service. Start subscribes to the
 * service's callbacks, replays the saved privacy choices and begins initialisation; ShowAd is
 * refused until the service reports completion. Loading is manual, so a caller has to start the
 * load coroutine for videos to be fetched. Once a video is shown, isCurrentAdRewardGranted ties
 * the callbacks together: ShowAd clears it, the reward callback sets it, and the close callback
 * reads it to tell a skipped video from a watched one.
 */
using System.Collections;
using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Ads;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>
/// Wraps the rewarded-video service: initialises it with the application key and the player's
/// privacy choices, keeps a video loaded, shows one for a placement, and turns its callbacks into
/// five events. A video ends watched when its reward is reported, skipped when it closes without one.
/// </summary>
public sealed class AdController : MonoSingletonDontDestroyOnLoad<AdController>
{
    public const string GdprKey = "GdprOptOut";
    public const string CpraKey = "CpraOptOut";
    /// <summary>
    /// Seconds a closed video is given for its reward to arrive, since the reward callback may come
    /// after the close callback.
    /// </summary>
    public const float LateRewardWait = 0.1f;

    public string adIdAndroid = "";
    public string adIdIos = "";
    public event Action? OnAdLoadedEvent;
    public event Action? OnAdFailedToLoadEvent;
    public event Action? OnAdOpeningEvent;
    public event Action? OnAdSkippedEvent;
    public event Action? OnAdWatchedEvent;
    public bool isInitialized;
    public bool isInitializationInProgress;
    public bool isCurrentAdRewardGranted;
    public AdPlacementEnum AdPlacmentWatchVideo;
    public Coroutine? loadAdCoroutine;
    /// <summary>
    /// Counted in real time, so the checks for a video go on at a time scale of 0.
    /// </summary>
    public WaitForSecondsRealtime loadAdPeriod = new(5f);

    /// <summary>The service; set before the component starts (the start-up installs the local one).</summary>
    public IAdMediation? Mediation;

    public override void Start() => Initialize();

    public override void Update()
    {
        // Only the local service is driven from here, with unscaled time so that it runs on when
        // the time scale stops the game.
        if (Mediation is LocalAdMediation local)
        {
            local.Tick(Time.unscaledDeltaTime);
        }
    }

    /// <summary>
    /// Returns early when already initialised or still in progress, so the callbacks below aren't
    /// subscribed twice. With no service nothing is marked, so a later call can still succeed once
    /// Mediation is set.
    /// </summary>
    public void Initialize()
    {
        if (isInitialized)
        {
            Debug.LogWarning("AdController: Called Initialize but already initialized - Not doing anything!");
            return;
        }
        if (isInitializationInProgress)
        {
            Debug.LogWarning("AdController: Called Initialize but initialization is already in progress - Not doing anything!");
            return;
        }
        IAdMediation? service = Mediation;
        if (service == null)
        {
            Debug.LogWarning("AdController: no video service is installed; no videos will show.");
            return;
        }
        service.ValidateIntegration();
        // Subscribed before Init so that no callback it raises is missed.
        service.InitializationCompleted += OnInitializationCompleted;
        service.ImpressionDataReady += OnImpressionDataReady;
        service.RewardedVideoShowFailed += OnAdShowFailed;
        service.RewardedVideoOpened += onAdOpened;
        service.RewardedVideoClosed += onAdClosed;
        service.RewardedVideoRewarded += onAdRewarded;
        service.RewardedVideoClicked += onAdClicked;
        service.RewardedVideoReady += OnAdReady;
        service.RewardedVideoLoadFailed += OnAdLoadFailed;
        // Only a stored choice is passed on; null means none has been made, and the service is
        // told nothing.
        if (IsOptedOutCPRA() is bool cpra)
        {
            OptOutCPRA(cpra);
        }
        if (IsOptedOutGDPR() is bool gdpr)
        {
            OptOutGDPR(gdpr);
        }
        // Turns on manual loading, so it is LoadAdRoutine that asks for videos.
        service.SetManualLoadRewardedVideo(true);
        service.Init(adIdAndroid);
        isInitializationInProgress = true;
    }

    public bool IsAdReady() => Mediation != null && Mediation.IsRewardedVideoAvailable();

    public void ShowAd(AdPlacementEnum adPlacment)
    {
        if (!isInitialized)
        {
            Debug.LogWarning("AdController: Trying to show rewarded ad but ads are not initialized!");
            return;
        }
        if (!IsAdReady())
        {
            Debug.LogError("AdController: Trying to show rewarded ad but ad is not available!");
            return;
        }
        AdPlacmentWatchVideo = adPlacment;
        // Cleared before the video is shown, or a reward from the previous one would keep a
        // skipped video from being reported.
        isCurrentAdRewardGranted = false;
        Mediation!.ShowRewardedVideo();
    }

    public void StartLoadAdCoroutine()
    {
        if (IsLoadAdCoroutineRunning())
        {
            Debug.LogError("AdController: Trying to start load ad coroutine but it's already running - Not doing anything!");
            return;
        }
        loadAdCoroutine = StartCoroutine(LoadAdRoutine());
    }

    public bool IsLoadAdCoroutineRunning() => loadAdCoroutine != null;

    /// <summary>
    /// Gives three answers: null when no choice is stored, true for a stored 1, false for any other
    /// number.
    /// </summary>
    public static bool? IsOptedOutGDPR() => PlayerPrefs.HasKey(GdprKey) ? PlayerPrefs.GetInt(GdprKey) == 1 : null;

    public static bool? IsOptedOutCPRA() => PlayerPrefs.HasKey(CpraKey) ? PlayerPrefs.GetInt(CpraKey) == 1 : null;

    public void OptOutGDPR(bool optOut)
    {
        PlayerPrefs.SetInt(GdprKey, optOut ? 1 : 0);
        // Consent is the opposite of opting out: OptOutGDPR(true) stores 1 and sends
        // SetConsent(false).
        Mediation?.SetConsent(!optOut);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "AdController: Set GDPR consent to {0}", !optOut));
    }

    public void OptOutCPRA(bool optOut)
    {
        PlayerPrefs.SetInt(CpraKey, optOut ? 1 : 0);
        // Here the flag isn't inverted: opting out sends do_not_sell as "true".
        Mediation?.SetMetaData("do_not_sell", optOut ? "true" : "false");
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "AdController: Set CPRA opt-out to {0}", optOut));
    }

    public override void OnApplicationPause(bool pauseStatus) => Mediation?.OnApplicationPause(pauseStatus);

    private IEnumerator LoadAdRoutine()
    {
        while (true)
        {
            // Checks at once and then after each wait of five seconds, asking for a video only
            // when none is available, so one already loaded is left alone.
            if (Mediation != null && !Mediation.IsRewardedVideoAvailable())
            {
                Mediation.LoadRewardedVideo();
            }
            yield return loadAdPeriod;
        }
    }

    private void OnInitializationCompleted()
    {
        isInitialized = true;
        isInitializationInProgress = false;
    }

    private void OnAdReady(string network)
    {
        Debug.Log("AdController: " + network + " Ad Ready");
        OnAdLoadedEvent?.Invoke();
    }

    private void OnAdLoadFailed(int code, string description)
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "AdController: Ad Load Failed. Error code {0}: {1}", code, description));
        OnAdFailedToLoadEvent?.Invoke();
    }

    private void onAdOpened(string network)
    {
        Debug.Log("AdController: " + network + " Ad Opened");
        OnAdOpeningEvent?.Invoke();
    }

    private void onAdClicked(string network) => Debug.Log("AdController: " + network + " Ad Clicked");

    private void OnAdShowFailed(int code, string description, string network) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "AdController: {0} Ad Show Failed! Error {1}: {2}", network, code, description));

    private void onAdRewarded(string network)
    {
        Debug.Log("AdController: " + network + " Ad Rewarded");
        // Set before the event is raised, so the close callback, or the wait it may have started,
        // sees the reward.
        isCurrentAdRewardGranted = true;
        CheckIfAdRewardedOrSkipped();
    }

    private void onAdClosed(string network)
    {
        Debug.Log("AdController: Ad Closed");
        // A reward that came first has already raised OnAdWatchedEvent, so nothing is left to do.
        // Otherwise the outcome is put off for LateRewardWait.
        if (!isCurrentAdRewardGranted)
        {
            StartCoroutine(WaitForPossibleRewardCoroutine());
        }
    }

    private void CheckIfAdRewardedOrSkipped() => OnAdWatchedEvent?.Invoke();

    private IEnumerator WaitForPossibleRewardCoroutine()
    {
        yield return new WaitForSeconds(LateRewardWait);
        // Reads the flag after the wait, not before. If the reward comes 0.05 seconds after the
        // close, the flag is true by now and no skip is raised; with no reward it is still false
        // and OnAdSkippedEvent follows.
        FireAdDoneEvent(isCurrentAdRewardGranted);
    }

    private void FireAdDoneEvent(bool isAdCompleted)
    {
        if (!isAdCompleted)
        {
            OnAdSkippedEvent?.Invoke();
        }
    }

    private void OnImpressionDataReady(AdImpression? impression)
    {
        if (impression == null)
        {
            return;
        }
        // An unknown revenue is sent as 0 in both events but logged as N/A, so only the log tells
        // unknown from zero.
        double revenue = impression.Revenue ?? 0;
        ShopServices.Neighbours.LogEvent("ad_impression",
            AnalyticsParameter.Of("ad_platform", Mediation?.MediationName ?? ""), AnalyticsParameter.Of("ad_source", impression.AdNetwork),
            AnalyticsParameter.Of("ad_unit_name", impression.InstanceName), AnalyticsParameter.Of("ad_format", impression.AdUnit),
            AnalyticsParameter.Of("currency", "USD"), AnalyticsParameter.Of("value", revenue));
        Debug.Log("AdController: Impression data: Network = " + impression.AdNetwork + ", instance name = " + impression.InstanceName
            + ", revenue (USD) = " + (impression.Revenue?.ToString("F5", CultureInfo.InvariantCulture) ?? "N/A") + ", revenue source = " + impression.Precision
            + ", lifetime revenue (USD) = " + (impression.LifetimeRevenue?.ToString("F5", CultureInfo.InvariantCulture) ?? "N/A"));
        // The same impression goes out a second time under other parameter names, with the revenue
        // as invariant-culture text, so 0.0125 keeps its decimal point whatever the device's
        // locale.
        ShopServices.Neighbours.LogEvent("af_ad_view",
            AnalyticsParameter.Of("diza_ad_source", impression.AdNetwork), AnalyticsParameter.Of("diza_ad_unit_name", impression.InstanceName),
            AnalyticsParameter.Of("diza_ad_format", impression.AdUnit), AnalyticsParameter.Of("af_currency", "USD"),
            AnalyticsParameter.Of("af_revenue", revenue.ToString(CultureInfo.InvariantCulture)));
    }
}
