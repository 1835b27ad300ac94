/*
 * Links the saved fuel record, the base clock and the building's view, and launches a platform run
 * from the base. Start subscribes to the clock; each tick then goes through
 * UpdateWaitBarAndAddFuel, which lets FlyingPlatformFuel decide, saves when a unit was added and
 * passes the result to the button. StartGame hands the run over through PlayerPrefs: the mode
 * flag, the timeline and the map. The clock found in Start is kept so that OnDestroy detaches from
 * the same object.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The base's flying-platform building: refuels on the base clock (time away counts, from the
/// stored cooldown) and starts a run by storing what the battle set-up reads.
/// </summary>
public class FlyingPlatformBaseController : MonoSingleton<FlyingPlatformBaseController>
{
    public const string TimeLineSetting = "FlyingPlatformTimeLine";

    public FlyingPlatformBaseButton? flyingPlatformButton;
    public LoadingScreenUi? loadingScreen;
    public GameObject? loadingScreenGraphic;

    private BaseTimeController? clock;
    /// <summary>
    /// Set by the first StartGame and not cleared afterwards, so one instance starts at most one
    /// run.
    /// </summary>
    private bool starting;

    /// <summary>Scene changes and alerts; the shell's own when not set (tests set their own).</summary>
    public static IAppShell Shell { get; set; } = new ShellAppShell();

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>
    /// The fallback is a new object on each read; StartGame reads the property once, so its
    /// timeline and map come from the same settings.
    /// </summary>
    private static FlyingPlatformGameplaySettings Settings => ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();

    public override void Start()
    {
        ActivateButton();
        clock = BaseTimeController.Instance;
        if (clock != null)
        {
            // Removing before adding keeps a single subscription if this runs again; removing a
            // handler that is not attached does nothing.
            clock.ApplicationFocusChanged -= RegisterTimeListener;
            clock.ApplicationFocusChanged += RegisterTimeListener;
            RegisterTimeListener();
        }
        UpdateWaitBarAndAddFuel();
    }

    public override void OnDestroy()
    {
        if (clock != null)
        {
            // The clock's events hold a reference to this object and would go on calling it after
            // its destruction.
            clock.TimeChanged -= OnTimeChanged;
            clock.ApplicationFocusChanged -= RegisterTimeListener;
        }
        base.OnDestroy();
    }

    public void RegisterTimeListener()
    {
        if (clock != null)
        {
            clock.TimeChanged -= OnTimeChanged;
            clock.TimeChanged += OnTimeChanged;
        }
    }

    public void OnTimeChanged() => UpdateWaitBarAndAddFuel();

    public void ActivateButton()
    {
        if (flyingPlatformButton != null)
        {
            flyingPlatformButton.gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// The cooldown's stored start and end must be on the same time scale as this value, or the
    /// fill and the time left come out wrong.
    /// </summary>
    public static DateTime Now()
    {
        BaseTimeController current = BaseTimeController.Instance;
        return current != null ? current.CurrentTime : Progression.ProPassManager.Now;
    }

    /// <summary>At the scene's start and every clock tick: the bar, the countdown, and the unit that comes back.</summary>
    public void UpdateWaitBarAndAddFuel()
    {
        PlayerData? p = Player;
        if (p == null)
        {
            return;
        }
        // Changes the record in place once the cooldown is over, so fuel 0 becomes 1 and the save
        // below must follow. With fuel in the tank nothing changes and a tick costs no save.
        FlyingPlatformFuel.Refuel state = FlyingPlatformFuel.UpdateWaitBarAndAddFuel(p.GetPlatformData(true), Now());
        if (state.added)
        {
            PlayerDataManager.Instance.SaveDataFlyingPlatform();
        }
        // Tested only after the refuel and the save, so fuel comes back even where no button is
        // set.
        if (flyingPlatformButton == null)
        {
            return;
        }
        flyingPlatformButton.SetLoadingFill(state.fill);
        // A time is given only while an empty tank waits; the tick that adds the unit already
        // gives null and clears the countdown.
        if (state.timeLeft is TimeSpan left)
        {
            flyingPlatformButton.SetCooldownTimer(left);
        }
        else
        {
            flyingPlatformButton.HideCooldownTimer();
        }
    }

    /// <summary>
    /// StartGame neither asks this nor spends fuel. A missing player counts as no fuel.
    /// </summary>
    public bool CanStartGame()
    {
        PlayerData? p = Player;
        return p != null && p.GetPlatformData(false).fuel > 0;
    }

    public bool ShouldPlayFirstTimeFlyingPlatform() => FlyingPlatformFuel.ShouldPlayFirstTimeFlyingPlatform(Player);

    /// <summary>Starts a run once: a second press while the battle loads does nothing.</summary>
    public void StartGame()
    {
        if (starting)
        {
            Debug.Log("The flying-platform run is already starting.");
            return;
        }
        // Set before the scene change is requested, so a press arriving during that call is
        // already refused.
        starting = true;
        Shell.changeScene(SceneNames.Battle, 0.1f);
        if (MainMenuController.Instance is BaseController controller && controller != null && controller.loadingScreenTemp != null)
        {
            controller.loadingScreenTemp.SetActive(true);
        }
        FlyingPlatformGameplaySettings s = Settings;
        PlayerPrefs.SetInt(TimeLineSetting, s.currentTimeline);
        PlayerPrefs.SetInt("flyingPlatformMode", 1);
        List<int> maps = s.MapNumbers(s.currentTimeline);
        // The first-time map also serves when the timeline's list is empty, as there is nothing to
        // draw from. The upper bound is exclusive: three maps give index 0, 1 or 2.
        int map = ShouldPlayFirstTimeFlyingPlatform() || maps.Count == 0 ? s.mapNumberFirstTimePlay : maps[Random.Range(0, maps.Count)];
        PlayerPrefs.SetInt("flyingPlatformMap", map);
        if (loadingScreenGraphic != null)
        {
            loadingScreenGraphic.SetActive(true);
        }
        Debug.Log($"Flying-platform run starting on map {map} (timeline {s.currentTimeline}).");
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveDataFlyingPlatform();
        }
    }

    /// <summary>After a cloud load: a stored skin the player does not own goes back to 0.</summary>
    public static void ForgetFlyingPlatformSkinIfNotOwned()
    {
        PlayerData? p = Player;
        int stored = PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, 0);
        FlyingPlatformModel record = p != null ? p.GetPlatformData(false) : new FlyingPlatformModel();
        // An owned number comes back unchanged, so a difference means it was refused. A stored 0
        // comes back as 0 either way and is not rewritten.
        if (FlyingPlatformFuel.OwnedSkinOrZero(record, stored) != stored)
        {
            Debug.Log($"The stored platform skin {stored} is not owned: skin 0 is worn.");
            PlayerPrefs.SetInt(FlyingPlatform.SkinSetting, 0);
        }
    }
}
