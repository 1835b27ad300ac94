/*
 * Simulates a rewarded-video service with a list of timers and a few state flags. Init,
 * LoadRewardedVideo and the scripted outcomes queue actions through After, and Tick runs them once
 * their time has come. The order needed is Init, a Tick, LoadRewardedVideo, Ticks until ready,
 * then ShowRewardedVideo. A showing ends in Finish, reached from a timer or from the player's
 * callback, which raises the close and, if the video was watched, the reward.
 */
namespace Revoduvev.Platform.Ads;

/// <summary>
/// A rewarded-video service that works on this machine: after initialisation a requested video
/// is ready after a short delay; shown, it plays in the game's overlay for its length; watched to
/// the end it reports its reward (and a simulated revenue), closed earlier it reports only the close.
/// Time moves only through <see cref="Tick"/>, which the game calls each frame with real seconds,
/// so every callback comes on the game's main thread.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    public const string Name = "LocalMediation";
    public const string Network = "LocalVideos";
    public const float LoadSeconds = 1.5f;
    public const float LateRewardSeconds = 0.05f;
    public const double RevenuePerVideo = 0.01;

    private readonly IAdPlayer? _player;
    /// <summary>
    /// Kept in the order of adding, not by due time; At is a moment on the _now clock, not a
    /// remaining delay.
    /// </summary>
    private readonly List<(float At, Action Run)> _timers = [];
    private float _now;
    private bool _initialized;
    /// <summary>
    /// A video is loaded and waiting. Set when loading succeeds and cleared when a showing starts,
    /// so each load serves one showing.
    /// </summary>
    private bool _available;
    private bool _loading;
    private bool _showing;
    private double _lifetimeRevenue;

    public LocalAdMediation(IAdPlayer? player, AdScript script = AdScript.Player, float videoSeconds = 15f, Action<string>? log = null)
    {
        _player = player;
        Script = script;
        VideoSeconds = videoSeconds;
        Log = log;
    }

    public event Action? InitializationCompleted;

    public event Action<AdImpression>? ImpressionDataReady;

    public event Action<string>? RewardedVideoReady;

    public event Action<int, string>? RewardedVideoLoadFailed;

    public event Action<string>? RewardedVideoOpened;

    public event Action<string>? RewardedVideoClosed;

    public event Action<string>? RewardedVideoRewarded;

    public event Action<string>? RewardedVideoClicked;

    public event Action<int, string, string>? RewardedVideoShowFailed;

    public event Action<string>? SegmentReceived;

    public AdScript Script { get; set; }

    public float VideoSeconds { get; set; }

    public Action<string>? Log { get; }

    public string MediationName => Name;

    public string? AppKey { get; private set; }

    public bool? Consent { get; private set; }

    public Dictionary<string, string> MetaData { get; } = new(StringComparer.Ordinal);

    public bool Paused { get; private set; }

    public void ValidateIntegration() => Log?.Invoke("Ads: the local video service is integrated.");

    /// <summary>
    /// Has no effect here: a video is loaded only when LoadRewardedVideo is called, whatever the
    /// setting.
    /// </summary>
    public void SetManualLoadRewardedVideo(bool manual)
    {
    }

    public void Init(string appKey)
    {
        AppKey = appKey;
        // Even with no delay this waits for a Tick, so the callback never comes from inside Init
        // and the caller can still subscribe after calling it.
        After(0f, () =>
        {
            _initialized = true;
            InitializationCompleted?.Invoke();
        });
    }

    public void SetConsent(bool consent) => Consent = consent;

    public void SetMetaData(string key, string value) => MetaData[key] = value;

    public void SetSegment(string segment) => SegmentReceived?.Invoke(segment);

    public void OnApplicationPause(bool paused) => Paused = paused;

    /// <summary>
    /// False during a showing even if the next video has already been loaded, which
    /// LoadRewardedVideo permits.
    /// </summary>
    public bool IsRewardedVideoAvailable() => _initialized && _available && !_showing;

    public void LoadRewardedVideo()
    {
        // A request is dropped without any callback before initialisation, when a video is
        // waiting, or while one is loading; the last two prevent a second timer and a second ready
        // event.
        if (!_initialized || _available || _loading)
        {
            return;
        }
        _loading = true;
        After(LoadSeconds, () =>
        {
            // Cleared before the callbacks, so a handler of the failure can ask for another load
            // straight away.
            _loading = false;
            // The script is read when the timer falls due, so changing Script during the 1.5 s
            // still decides the outcome.
            if (Script == AdScript.NoFill)
            {
                RewardedVideoLoadFailed?.Invoke(509, "No fill");
                return;
            }
            _available = true;
            RewardedVideoReady?.Invoke(Network);
        });
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable())
        {
            RewardedVideoShowFailed?.Invoke(509, "No video is loaded", Network);
            return;
        }
        // Returns before the flags change: the loaded video stays available and can be shown again
        // after the script is changed.
        if (Script == AdScript.ShowFail)
        {
            RewardedVideoShowFailed?.Invoke(520, "The video could not be shown", Network);
            return;
        }
        // Both flags change before the opened event, so a handler that asks for availability gets
        // false.
        _available = false;
        _showing = true;
        RewardedVideoOpened?.Invoke(Network);
        switch (Script)
        {
            case AdScript.Watch:
                After(0f, () => Finish(true));
                break;
            case AdScript.Skip:
                After(0f, () => Finish(false));
                break;
            case AdScript.Late:
                After(0f, () => Finish(true, late: true));
                break;
            default:
                // The overlay decides when the showing ends and whether it was watched. Without
                // one the full length passes on the clock and the video counts as watched.
                if (_player != null)
                {
                    _player.Play(VideoSeconds, watched => Finish(watched));
                }
                else
                {
                    After(VideoSeconds, () => Finish(true));
                }
                break;
        }
    }

    /// <summary>The player tapped the video while it plays.</summary>
    public void Click() => RewardedVideoClicked?.Invoke(Network);

    /// <summary>Moves the service's clock on by real seconds and runs what falls due.</summary>
    public void Tick(float realSeconds)
    {
        // Negative time is taken as 0, so the clock cannot run backwards.
        _now += Math.Max(0f, realSeconds);
        for (int i = 0; i < _timers.Count;)
        {
            if (_timers[i].At <= _now)
            {
                Action run = _timers[i].Run;
                // Removed before it runs, so an action that calls Tick again, or throws, is not
                // run a second time.
                _timers.RemoveAt(i);
                run();
                // The action may have added timers, so the search starts over. One added with no
                // delay is due at once and runs in this same Tick; of several due timers the
                // earliest added goes first.
                i = 0;
                continue;
            }
            i++;
        }
    }

    /// <summary>
    /// Normally the reward comes before the close. With late set, the close comes first and the
    /// reward follows by timer: closed at 10 s, it is reported in the first Tick that reaches 10.05
    /// s.
    /// </summary>
    private void Finish(bool watched, bool late = false)
    {
        _showing = false;
        if (watched && !late)
        {
            Reward();
        }
        RewardedVideoClosed?.Invoke(Network);
        if (watched && late)
        {
            After(LateRewardSeconds, Reward);
        }
    }

    /// <summary>
    /// The total rises before the impression is raised, so it includes this video: the third one
    /// reports 0.01 with a lifetime of about 0.03. A skipped video never gets here and earns
    /// nothing.
    /// </summary>
    private void Reward()
    {
        RewardedVideoRewarded?.Invoke(Network);
        _lifetimeRevenue += RevenuePerVideo;
        ImpressionDataReady?.Invoke(new AdImpression(Network, "rewarded-local", "rewarded_video", RevenuePerVideo, "estimated", _lifetimeRevenue));
    }

    private void After(float seconds, Action run) => _timers.Add((_now + seconds, run));

    /// <summary>The scripted answer <c>REVODUVEV_ADS</c> names, or the player's own.</summary>
    public static AdScript ScriptFrom(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "watch" => AdScript.Watch,
        "skip" => AdScript.Skip,
        "nofill" => AdScript.NoFill,
        "showfail" => AdScript.ShowFail,
        "late" => AdScript.Late,
        _ => AdScript.Player,
    };
}
