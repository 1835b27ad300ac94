namespace Revoduvev.Platform.Ads;

/// <summary>
/// The rewarded-video mediation service as the game uses it: initialise with a key, keep a video
/// loaded, show it, and hear back through the callbacks. Callbacks come on the game's main thread.
/// </summary>
public interface IAdMediation
{
    event Action? InitializationCompleted;

    event Action<AdImpression>? ImpressionDataReady;

    event Action<string>? RewardedVideoReady;

    event Action<int, string>? RewardedVideoLoadFailed;

    event Action<string>? RewardedVideoOpened;

    event Action<string>? RewardedVideoClosed;

    event Action<string>? RewardedVideoRewarded;

    event Action<string>? RewardedVideoClicked;

    /// <summary>Error code, description and the ad network's name.</summary>
    event Action<int, string, string>? RewardedVideoShowFailed;

    event Action<string>? SegmentReceived;

    string MediationName { get; }

    void ValidateIntegration();

    void SetManualLoadRewardedVideo(bool manual);

    void Init(string appKey);

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    void SetSegment(string segment);

    void OnApplicationPause(bool paused);

    bool IsRewardedVideoAvailable();

    void LoadRewardedVideo();

    void ShowRewardedVideo();
}
