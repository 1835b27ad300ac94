/*
 * Runs the calendar's wait and its ready state, and gives the claim its access to the record, the
 * days and the text helpers. Two flags in the record drive it: InProgress while a wait runs,
 * CanClaim once the day may be claimed. Awake ties the screen to the clock and to the save hook;
 * StartUpSequence then draws, lets CheckForRewardState settle the flags and subscribes
 * InGameTimer. That timer counts down and turns waiting into ready, and StartDailyReward turns it
 * back into waiting after a claim. Times are stored as ticks and worked out by DailyRewardsRules.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// The 28-day calendar of the base. One claim per game-clock day: a claim grants the day, moves
/// the calendar on and starts a wait that ends at the end of that day; missed days are not lost.
/// The state is the player's <see cref="DailyRewardsModel"/>, written whole after each change;
/// <c>CurrentDailyRewardsLevel</c> counts the finished cycles (skins only in the first one).
/// </summary>
public partial class DailyRewardsController : MonoSingleton<DailyRewardsController>
{
    public const string RecordNode = "DailyRewards";
    /// <summary>
    /// Counted from 0, so this is the seventh day. SetGrid shifts this cell, and a level above it
    /// sets off the skin repair.
    /// </summary>
    public const int SkinDayIndex = 6;

    public GameObject? CalendarGrid;
    public GameObject? ClaimButton;
    public GameObject? UpgradeInProgress;
    public GameObject? AmountHolder;
    public Text? TimeToClaimReward;
    public Text? DayHeader;
    public Image? CurrentImage;
    public Text? amountText;
    public Text? CurrentName;
    public List<Image> Grid = new();
    public List<Text> GridAmount = new();

    public Sprite? GoldSprite;
    public Sprite? AlienSprite;
    public Sprite? Box1;
    public Sprite? Box2;
    public Sprite? Box3;
    public Sprite? Box4;
    public Sprite? Box5;
    public Sprite? tokenInfantry;
    public Sprite? tokenSupport;
    public Sprite? tokenBombardment;
    public Sprite? tokenAlien;
    public Sprite? platformFuel;
    public Sprite? TowerSkin;

    /// <summary>
    /// The last text from getCountdownString, which SetUIForDailyRewardsInProgress shows without
    /// working it out again.
    /// </summary>
    public string countdownString = "";
    /// <summary>
    /// Cleared in Awake and set by the first SaveOnDisable, which turns later calls into no-ops.
    /// </summary>
    public bool SavedOnDisable;
    /// <summary>
    /// The claimed day whose doubling is still open, or null. Claim sets it and GrantDoubling
    /// clears it.
    /// </summary>
    public DailyRewards? rewardAfterWatched;

    private BaseTimeController? clock;

    private static PlayerData? Player => BasePlayer.Player;

    private static IPlayerFieldWriter Writer => ProgressionServices.Writer;

    /// <summary>The player's calendar record (a new one for a player without).</summary>
    public static DailyRewardsModel? Record
    {
        get
        {
            // A new record is also stored on the player, so the next read returns the same object
            // and changes made through it are kept.
            PlayerData? player = Player;
            return player == null ? null : player.DailyRewards ??= new DailyRewardsModel { FirstStart = true };
        }
    }

    /// <summary>The calendar's days; empty when the content has none (the loader refuses a short calendar).</summary>
    public static DailyRewards[] Days
    {
        get
        {
            PlayerDataManager? manager = BasePlayer.Manager;
            return manager != null && manager.GameData != null ? manager.GameData.dailyRewards ?? Array.Empty<DailyRewards>() : Array.Empty<DailyRewards>();
        }
    }

    /// <summary>The day at <c>CurrentLevel</c>, or null (logged) when the calendar has no such day.</summary>
    public static DailyRewards? CurrentDay()
    {
        DailyRewardsModel? record = Record;
        DailyRewards[] days = Days;
        if (record == null)
        {
            return null;
        }
        // The level comes from saved data and the days from the content, so the two may not fit;
        // callers have to handle the null.
        if (record.CurrentLevel < 0 || record.CurrentLevel >= days.Length || days[record.CurrentLevel] == null)
        {
            Debug.LogError($"Daily reward day {record.CurrentLevel} is not in the calendar ({days.Length} days).");
            return null;
        }
        return days[record.CurrentLevel];
    }

    /// <summary>
    /// False without a player as well, in which case KeyOf falls back to the ordinary reward.
    /// </summary>
    private static bool FirstCycle => Player is { CurrentDailyRewardsLevel: 0 };

    /// <summary>The key a day shows and grants: its skin in the first cycle, else its reward.</summary>
    public static string? KeyOf(DailyRewards day) => day.CanUnlockSkin && FirstCycle ? day.SkinName : day.rewardType;

    /// <summary>
    /// Falls back to the device's UTC time until a clock has been found.
    /// </summary>
    private DateTime Now => clock != null ? clock.CurrentTime : DateTime.UtcNow;

    public override void Awake()
    {
        base.Awake();
        // An object that did not survive the base call must not take over the save hook or
        // subscribe to the clock.
        if (!IsAlive(this))
        {
            return;
        }
        SavedOnDisable = false;
        PlayerServices.SaveDailyRewardsOnDisable = SaveOnDisable;
        clock = BaseTimeController.Instance;
        if (BasePlayer.Manager != null && clock != null)
        {
            clock.ApplicationFocusChanged += StartUpSequence;
            // Done before Start, so StartUpSequence already judges the wait by the corrected
            // finish.
            FixTimeForDailyRewardsIfTooFar();
        }
    }

    public override void Start() => StartUpSequence();

    public override void OnDisable()
    {
        SaveOnDisable();
        if (clock != null)
        {
            clock.ApplicationFocusChanged -= StartUpSequence;
            clock.TimeChanged -= InGameTimer;
        }
    }

    public override void OnDestroy()
    {
        // Clears the hook only while it still points to this object; a newer controller may have
        // put its own there.
        if (PlayerServices.SaveDailyRewardsOnDisable == SaveOnDisable)
        {
            PlayerServices.SaveDailyRewardsOnDisable = null;
        }
        base.OnDestroy();
    }

    /// <summary>Draws the calendar and brings its state up to date; at start and after every clock resynchronisation.</summary>
    public void StartUpSequence()
    {
        DailyRewardsModel? record = Record;
        // Awake may have run before the clock existed, so it is looked up once more.
        if (clock == null)
        {
            clock = BaseTimeController.Instance;
        }
        if (record == null || clock == null)
        {
            return;
        }
        SetDayHeader();
        SetGrid();
        SetCurrentImage();
        SetAmount();
        SetCurrentSelectedGridItem();
        // Settles the flags before the timer is subscribed and the alert icons are refreshed, so
        // both work from the current state.
        CheckForRewardState();
        ShotgunSkinRepair();
        // Removed before it is added, because this method runs again after each clock event;
        // otherwise the timer would run several times a second.
        clock.TimeChanged -= InGameTimer;
        clock.TimeChanged += InGameTimer;
        if (MainMenuController.Instance is BaseController controller && IsAlive(controller))
        {
            controller.setAlertIcons();
        }
        CheckAlertIcons();
    }

    /// <summary>
    /// With a finish stored two days ahead, the wait is cut to the end of today; a finish today or
    /// earlier stays. The change is not written here but goes out with the next Save.
    /// </summary>
    public void FixTimeForDailyRewardsIfTooFar()
    {
        DailyRewardsModel? record = Record;
        if (record != null)
        {
            record.FinishedTimeReward = DailyRewardsRules.ClampFinish(record.FinishedTimeReward, Now);
        }
    }

    public DateTime GetEndOfCurrentDay() => DailyRewardsRules.EndOfDay(Now);

    /// <summary>
    /// Midnight at the start of the finish's day. Without a record the ticks count as 0, which
    /// gives the earliest possible date.
    /// </summary>
    public DateTime GetStartOfRewardFinishedDay() => DailyRewardsRules.Moment(Record?.FinishedTimeReward ?? 0).Date;

    public void SetFinishTimeToEndOfCurrentDay()
    {
        if (Record != null)
        {
            Record.FinishedTimeReward = GetEndOfCurrentDay().Ticks;
        }
    }

    /// <summary>
    /// Negative once the finish has passed.
    /// </summary>
    public TimeSpan GetTimeToFinish() => DailyRewardsRules.TimeToFinish(Record?.FinishedTimeReward ?? 0, Now);

    /// <summary>
    /// The finish is the last tick of a day, so this turns true at the following midnight. Without
    /// a record it is true.
    /// </summary>
    public bool IsTimerFinished() => DailyRewardsRules.IsFinished(Record?.FinishedTimeReward ?? 0, Now);

    public string getCountdownString(TimeSpan span)
    {
        countdownString = DailyRewardsRules.Countdown(span);
        return countdownString;
    }

    /// <summary>
    /// Neither flag set means no wait was ever started, so one begins. A running wait is either
    /// shown or, once past its finish, turned into a ready day. A day already ready only has its
    /// look restored, however many days have gone by, so it is not lost.
    /// </summary>
    public void CheckForRewardState()
    {
        DailyRewardsModel? record = Record;
        if (record == null)
        {
            return;
        }
        bool finished = IsTimerFinished();
        if (!record.CanClaim && !record.InProgress)
        {
            StartDailyReward();
        }
        else if (record.InProgress && !record.CanClaim && !finished)
        {
            DailyRewardsInProgress();
        }
        else if (finished && record.InProgress && !record.CanClaim)
        {
            record.InProgress = false;
            record.CanClaim = true;
            SetUIFinishedDailyRewards();
        }
        else if (finished && !record.InProgress && record.CanClaim)
        {
            SetUIFinishedDailyRewards();
        }
        Save();
    }

    /// <summary>
    /// Called after a claim and for a record with neither flag set. The finish is the end of today
    /// and not 24 hours on: started at 14:30:00, the wait shows " 9h 29m 59s".
    /// </summary>
    public void StartDailyReward()
    {
        DailyRewardsModel? record = Record;
        if (record == null)
        {
            return;
        }
        record.CanClaim = false;
        record.InProgress = true;
        record.RewardStartedTime = Now.Ticks;
        record.FinishedTimeReward = GetEndOfCurrentDay().Ticks;
        if (record.CurrentLevel == 0 && record.FirstStart)
        {
            record.FirstStart = false;
        }
        Save();
        DailyRewardsInProgress();
    }

    /// <summary>Once a clock second while a wait runs: the countdown, and the ready look when it ends.</summary>
    public void InGameTimer()
    {
        DailyRewardsModel? record = Record;
        if (record == null || !record.InProgress)
        {
            return;
        }
        TimeSpan left = GetTimeToFinish();
        SetText(TimeToClaimReward, getCountdownString(left));
        // Tests for less than one second instead of zero, as the clock ticks in whole steps; a
        // finish already in the past gives a negative span and ends the wait too.
        if (left.TotalSeconds < 1)
        {
            record.InProgress = false;
            record.CanClaim = true;
            SetUIFinishedDailyRewards();
            Save();
            CheckAlertIcons();
        }
    }

    /// <summary>
    /// The text is made first because the next call shows countdownString again and would otherwise
    /// put back an old one.
    /// </summary>
    public void DailyRewardsInProgress()
    {
        SetText(TimeToClaimReward, getCountdownString(GetTimeToFinish()));
        SetUIForDailyRewardsInProgress();
    }

    public void SetUIForDailyRewardsInProgress()
    {
        SetShown(ClaimButton, false);
        SetShown(UpgradeInProgress, true);
        SetShown(AmountHolder, false);
        SetText(TimeToClaimReward, countdownString);
    }

    public void SetUIFinishedDailyRewards()
    {
        SetShown(ClaimButton, true);
        SetShown(UpgradeInProgress, false);
        SetShown(AmountHolder, true);
    }

    /// <summary>Writes the record once while the screen goes away (the app losing focus also asks).</summary>
    public void SaveOnDisable()
    {
        if (!SavedOnDisable && BasePlayer.Manager != null)
        {
            Save();
            SavedOnDisable = true;
        }
    }

    /// <summary>The test control's shortcut, which ends the wait at the next clock second. No player control calls it.</summary>
    public void TestButton()
    {
        if (Record != null)
        {
            Record.FinishedTimeReward = Record.RewardStartedTime;
        }
    }

    /// <summary>
    /// Hands over only the node's name, so the record's fields have to be changed before the call.
    /// </summary>
    private static void Save() => Writer.WriteOwn(RecordNode);

    private static void CheckAlertIcons()
    {
        BaseAlertIconsController alerts = BaseAlertIconsController.Instance;
        if (alerts != null)
        {
            alerts.CheckAlertIcons();
        }
    }

    internal static void SetShown(GameObject? go, bool shown)
    {
        if (go != null)
        {
            go.SetActive(shown);
        }
    }

    internal static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    /// <summary>
    /// Whole number with the group separators of the player's culture, such as 12,500 in US
    /// English; the countdown uses the invariant culture instead.
    /// </summary>
    internal static string Amount(int amount) => amount.ToString("N0", CultureInfo.CurrentCulture);
}
