using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Scavengers;

/// <summary>
/// Austria's scavengers: one trip of jeeps at a time, timed on the game clock (also while the
/// game is closed: the start-up step recomputes the trip from the stored send moment), bringing
/// back the level's alien hardware plus the research bonus. It also draws the building, its jeeps,
/// its trip bar and its returned mark. The state is the player's <c>ScavangerAustria</c> record.
/// </summary>
public partial class ScavangerController : MonoSingleton<ScavangerController>
{
    public const string RecordNode = "ScavangerAustria";

    /// <summary>Where the jeeps wait while they are away: outside the visible area.</summary>
    public static readonly Vector2 JeepsAway = new(2000f, 2000f);

    public Sprite? BuildingNotConstructed;
    public Image? ScavangerBuilding;
    public TimeSpan ElapsedTime;
    public List<GameObject> CarAvailable = new();
    public List<JeepPositions> JeepsVectorPositions = new();
    public GameObject? MissionProgressBar;
    public Image? MissionProgressBarFillAmountImage;
    public GameObject? MisionFinishedNotification;
    public int hardwareFound;
    public Sprite? AdRewardSprite;

    private BaseTimeController? clock;
    private static int loggedBadLevel = int.MinValue;

    /// <summary>The level list of the content record ("ScavsData").</summary>
    public static List<ScavsLevel> Levels
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.ScavangerBuilding.LevelList : new List<ScavsLevel>();
        }
    }

    /// <summary>The player's scavenger record; null without a player or a record.</summary>
    public static ScavangerOfficeModel? Record => BasePlayer.Player?.ScavangerAustria;

    /// <summary>The current row, or null (logged once per level) when the level list has no row for it.</summary>
    public static ScavsLevel? CurrentRow()
    {
        ScavangerOfficeModel? record = Record;
        List<ScavsLevel> levels = Levels;
        if (record == null)
        {
            return null;
        }
        if (record.CurrentLevel < 0 || record.CurrentLevel >= levels.Count || levels[record.CurrentLevel] == null)
        {
            if (loggedBadLevel != record.CurrentLevel)
            {
                loggedBadLevel = record.CurrentLevel;
                Debug.LogError($"The scavengers' level {record.CurrentLevel} is not in their level list ({levels.Count} rows); they neither send nor claim.");
            }
            return null;
        }
        return levels[record.CurrentLevel];
    }

    /// <summary>The row an upgrade leads to; null at the last row.</summary>
    public static ScavsLevel? NextRow()
    {
        ScavangerOfficeModel? record = Record;
        List<ScavsLevel> levels = Levels;
        return record != null && record.CurrentLevel + 1 >= 0 && record.CurrentLevel + 1 < levels.Count ? levels[record.CurrentLevel + 1] : null;
    }

    /// <summary>A trip's length in seconds at the current row (single precision); infinite without a row, so it never returns.</summary>
    public static float TripSeconds()
    {
        ScavsLevel? row = CurrentRow();
        return row == null ? float.PositiveInfinity : row.tripTime * 60f;
    }

    /// <summary>What a claim brings now: the row's hardware and the research bonus of this moment.</summary>
    public static int Haul()
    {
        ScavsLevel? row = CurrentRow();
        return (row == null ? 0 : row.AlienHardwareRecived) + ResearchBonus();
    }

    /// <summary>Parking layout of a level index: 0 for 0-2, 1 for 3-6, 2 from 7.</summary>
    public static int ParkingBand(int levelIndex) => levelIndex <= 2 ? 0 : levelIndex <= 6 ? 1 : 2;

    public static bool IsTripRunning() => Record is { ScavsInProgress: true };

    public override void Awake()
    {
        base.Awake();
        if (!IsAlive(this))
        {
            return;
        }
        // Each base logs a damaged record once.
        loggedBadLevel = int.MinValue;
        clock = BaseTimeController.Instance;
        if (clock != null)
        {
            clock.ApplicationFocusChanged += StartUpStep;
        }
        // Read before the first clock second (the start-up's lessons ask whether the jeeps are back).
        RefreshElapsedTime();
        SetBuildingImage();
    }

    public override void Start() => StartUpStep();

    public override void OnEnable()
    {
        // Re-enabled with the scene still there: listen again (the first enable comes before Awake's hook-up).
        if (clock != null)
        {
            clock.ApplicationFocusChanged -= StartUpStep;
            clock.ApplicationFocusChanged += StartUpStep;
        }
    }

    public override void OnDisable()
    {
        if (clock != null)
        {
            clock.TimeChanged -= InGameTimer;
            clock.ApplicationFocusChanged -= StartUpStep;
        }
    }

    /// <summary>When the scene starts the building and after every clock resynchronisation: the per-second listener again, then the state from the stored record.</summary>
    public void StartUpStep()
    {
        BaseTimeController current = clock != null ? clock : BaseTimeController.Instance;
        if (current != null)
        {
            clock = current;
            current.TimeChanged -= InGameTimer;
            current.TimeChanged += InGameTimer;
        }
        InGameTimer();
        SetCars();
        SetBuildingNotification();
    }

    /// <summary>Once per clock second: the time since the send, the bar, the jeeps' return and the marks.</summary>
    public void InGameTimer()
    {
        if (RefreshElapsedTime() && MissionProgressBarFillAmountImage != null)
        {
            MissionProgressBarFillAmountImage.fillAmount = GetScavangerNormalizedReturnTime();
        }
        SetCarsScavsInProgress();
        SetBuildingNotification();
    }

    /// <summary>While a trip runs, the time since its send on the game clock; false without a trip.</summary>
    private bool RefreshElapsedTime()
    {
        ScavangerOfficeModel? record = Record;
        if (record == null || !record.ScavsInProgress)
        {
            return false;
        }
        ElapsedTime = Now() - GoldMine.GoldMineBuilding.Moment(record.StartedSendedScavs);
        return true;
    }

    /// <summary>True when no trip runs or the running one has lasted its length.</summary>
    public bool IsScavangerReturned() => !IsTripRunning() || ElapsedTime.TotalSeconds >= TripSeconds();

    /// <summary>A trip runs and has lasted its length (equality included): its haul waits for the claim.</summary>
    public bool CanCollectScavs() => IsTripRunning() && ElapsedTime.TotalSeconds >= TripSeconds();

    /// <summary>The share of the trip behind the jeeps, 0 to 1 (a clock that went back shows 0).</summary>
    public float GetScavangerNormalizedReturnTime()
    {
        float length = TripSeconds();
        if (length <= 0f)
        {
            return 1f;
        }
        return Math.Clamp((float)ElapsedTime.TotalSeconds / length, 0f, 1f);
    }

    /// <summary>The trip's time left (negative once returned); the longest span without a row.</summary>
    public TimeSpan GetScavangerTimeToReturn()
    {
        float length = TripSeconds();
        return float.IsInfinity(length) ? TimeSpan.MaxValue : TimeSpan.FromSeconds(length - ElapsedTime.TotalSeconds);
    }

    private static int ResearchBonus() =>
        MainMenuController.Instance is BaseController controller && controller != null && controller.rc != null ? controller.rc.buildingScavengerHardware : 0;

    private static DateTime Now()
    {
        BaseTimeController current = BaseTimeController.Instance;
        return current != null ? current.CurrentTime : TimeAssistantDevice.UtcNow();
    }
}
