using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Clock;

/// <summary>
/// The game clock every real-time timer reads. It takes the network time when it starts, when
/// the app regains focus and when a battle is left (the device's UTC clock when the network
/// cannot be had), and between two answers adds one second per second of real time, whatever
/// the game's time scale. It raises <see cref="TimeChanged"/> after every added second and
/// <see cref="ApplicationFocusChanged"/> after every answer that arrives while the app has focus;
/// losing focus drops every per-second listener, so timers re-register from the focus event.
/// </summary>
public partial class BaseTimeController : MonoSingletonDontDestroyOnLoad<BaseTimeController>, IGameClock
{
    public const string TimeManagerNode = "TimeManager";

    /// <summary>
    /// Where the time comes from: the device's clock unless the program installs the network's
    /// (<see cref="SntpTimeSource"/>), so headless runs and tests never wait on a time server.
    /// </summary>
    public static INetworkTimeSource TimeSource { get; set; } = new DeviceTimeSource();

    public DateTime DateTimeOnLoad;
    public bool isPaused;
    public bool SavedOnDisable;
    public Coroutine? timerCoroutine;

    public DateTime CurrentTime { get; set; } = TimeAssistantDevice.UtcNow();

    public event Action? TimeChanged;

    public event Action? ApplicationFocusChanged;

    public override void Awake()
    {
        base.Awake();
        if (IsAlive(this) && Instance == this)
        {
            PlayerServices.Clock = this;
        }
    }

    public override void Start()
    {
        SavedOnDisable = false;
        UpdateTime();
        timerCoroutine = StartCoroutine(TimerRoutine());
    }

    public override void OnEnable() => SavedOnDisable = false;

    public override void OnDisable()
    {
        SaveOnDisable();
        CancelInvoke();
        TimeChanged = null;
        ApplicationFocusChanged = null;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(PlayerServices.Clock, this))
        {
            PlayerServices.Clock = null;
        }
    }

    /// <summary>Asks the time source; the answer comes later through <see cref="OnTimeReceived"/>.</summary>
    public void UpdateTime() => TimeSource.RequestTime(OnTimeReceived);

    public void OnTimeReceived(bool success, string error, DateTime time)
    {
        if (this == null)
        {
            return;
        }
        if (!success)
        {
            Debug.Log("Network time not available (" + error + "); the device's clock is used.");
            time = TimeAssistantDevice.UtcNow();
        }
        DateTimeOnLoad = time;
        CurrentTime = time;
        if (isPaused)
        {
            return;
        }
        ApplicationFocusChanged?.Invoke();
        if (timerCoroutine != null)
        {
            StopCoroutine(timerCoroutine);
            timerCoroutine = null;
        }
        // The next second is a full second after the answer.
        timerCoroutine = StartCoroutine(TimerRoutine());
    }

    public void AddOneSecond()
    {
        CurrentTime = CurrentTime.AddSeconds(1);
        TimeChanged?.Invoke();
    }

    private System.Collections.IEnumerator TimerRoutine()
    {
        // One wait for the whole run, armed again at each yield: the clock ticks through every battle.
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            yield return second;
            AddOneSecond();
        }
    }
}
