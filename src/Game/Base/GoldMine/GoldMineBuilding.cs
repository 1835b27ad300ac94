using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.GoldMine;

/// <summary>
/// The gold mine: it fills at its level's rate per hour up to its capacity on the game clock,
/// also while the game is closed (a catch-up step when the scene starts and after every clock
/// resynchronisation, then one step per clock second). The player claims the coins and buys
/// upgrades from its popup. The state is the player's <c>GoldMineRome</c> record.
/// </summary>
public partial class GoldMineBuilding : MonoSingleton<GoldMineBuilding>
{
    public const string RecordNode = "GoldMineRome";

    public event Action? OnGoldAdded;

    public List<Image> BuildingImages = new();
    public List<GameObject> GoldMineBuildingProgressBar = new();
    public List<Image> GoldMineBuildingProgressBarFillImage = new();
    public List<GameObject> GoldMineFullNotification = new();
    public Sprite? BuildingIsNotConstructed;
    public Sprite? AdRewardSprite;
    public int goldCollected;

    private BaseTimeController? clock;

    /// <summary>The level list of the content record ("Buildings").</summary>
    public static List<RecruitmentLevel> Levels
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.RomeGoldMine.LevelList : new List<RecruitmentLevel>();
        }
    }

    /// <summary>The player's mine record; a player without one gets a fresh (unbuilt) record.</summary>
    public static BuildingOfficeModel? Record
    {
        get
        {
            PlayerData? player = BasePlayer.Player;
            return player == null ? null : player.GoldMineRome ??= new BuildingOfficeModel();
        }
    }

    /// <summary>The current row, or null (logged) when the level list has no row for it.</summary>
    public static RecruitmentLevel? CurrentRow()
    {
        BuildingOfficeModel? record = Record;
        List<RecruitmentLevel> levels = Levels;
        if (record == null)
        {
            return null;
        }
        if (record.CurrentLevel < 0 || record.CurrentLevel >= levels.Count)
        {
            Debug.LogError($"The gold mine's level {record.CurrentLevel} is not in its level list ({levels.Count} rows); it does not produce.");
            return null;
        }
        return levels[record.CurrentLevel];
    }

    /// <summary>The row an upgrade leads to; null at the last row.</summary>
    public static RecruitmentLevel? NextRow()
    {
        BuildingOfficeModel? record = Record;
        List<RecruitmentLevel> levels = Levels;
        return record != null && record.CurrentLevel + 1 >= 0 && record.CurrentLevel + 1 < levels.Count ? levels[record.CurrentLevel + 1] : null;
    }

    /// <summary>Minutes per coin, in single precision as the mine counts them; infinite at a rate of 0.</summary>
    public static float Interval()
    {
        RecruitmentLevel? row = CurrentRow();
        return row == null || row.Rate <= 0 ? float.PositiveInfinity : 60f / row.Rate;
    }

    /// <summary>The mine opens once its Rome campaign level has a star.</summary>
    public static bool IsUnlocked() => BasePlayer.IsRomeLevelWon(BasePlayer.Unlocks.unlockGoldMineLevel);

    public int GetGoldMineCapacity() => Capacity();

    /// <summary>The current row's capacity plus the base's research bonus.</summary>
    public static int Capacity()
    {
        RecruitmentLevel? row = CurrentRow();
        return (row == null ? 0 : row.Capacity) + ResearchBonus();
    }

    public override void Awake()
    {
        base.Awake();
        if (!IsAlive(this))
        {
            return;
        }
        clock = BaseTimeController.Instance;
        if (clock != null)
        {
            clock.ApplicationFocusChanged += StartUpStep;
        }
        SetBuildingsImages();
        SetBuildingNotification();
        SetProgressBar();
    }

    public override void Start() => StartUpStep();

    public override void OnDisable()
    {
        if (clock != null)
        {
            clock.ApplicationFocusChanged -= StartUpStep;
            clock.TimeChanged -= InGameTimer;
        }
    }

    public override void OnEnable()
    {
        // Re-enabled with the scene still there: listen again (the first enable comes before Awake's hook-up).
        if (clock != null)
        {
            clock.ApplicationFocusChanged -= StartUpStep;
            clock.ApplicationFocusChanged += StartUpStep;
        }
    }

    /// <summary>Catch-up from the stored pair, then the one per-second listener again (focus loss drops it).</summary>
    public void StartUpStep()
    {
        BuildingOfficeModel? record = Record;
        BaseTimeController current = clock != null ? clock : BaseTimeController.Instance;
        if (record == null || current == null)
        {
            return;
        }
        clock = current;
        AddGoldOnStart(current.CurrentTime - Moment(record.LastSavedTroopTime));
        current.TimeChanged -= InGameTimer;
        current.TimeChanged += InGameTimer;
    }

    private static int ResearchBonus()
    {
        if (MainMenuController.Instance is BaseController controller && controller != null && controller.rc != null)
        {
            return controller.rc.buildingGoldMineCapacity;
        }
        return Research.ResearchController.GetGoldMineExtraCapacity();
    }

    private static DateTime Now()
    {
        BaseTimeController current = BaseTimeController.Instance;
        return current != null ? current.CurrentTime : DateTime.UtcNow;
    }

    /// <summary>The moment of stored ticks; ticks outside the calendar (a damaged record) count as its ends.</summary>
    public static DateTime Moment(long ticks) => new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));

    private void RaiseGoldAdded() => OnGoldAdded?.Invoke();
}
