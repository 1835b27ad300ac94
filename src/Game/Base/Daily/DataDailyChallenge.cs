using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Base.Daily;

/// <summary>
/// Today's daily challenge for the whole run: its number (counted from the start published in the
/// cloud), the day's level, the player's played and won list (kept in the cloud) and the list of
/// challenges whose screen this device has shown (kept in the stored settings).
/// A start time that cannot be read leaves the challenge unavailable (<see cref="IsDailyAvailable"/>
/// false) instead of pretending to be some fixed day.
/// </summary>
public partial class DataDailyChallenge : MonoSingletonDontDestroyOnLoad<DataDailyChallenge>
{
    public const string ViewedCountKey = "ViewedDailyChallangesCount";
    public const string ViewedListKey = "ViewedDailyChallangesList";

    /// <summary>Where the data holder reaches the cloud; the cloud controller installs itself.</summary>
    public static IDailyChallengeCloud Cloud { get; set; } = new InertDailyChallengeCloud();

    public int DailyNumber;
    public bool IsDailyChallange;
    public LevelData[] LevelData = Array.Empty<LevelData>();
    public DailyRewardGlobalData? GlobalData;
    public PlayedLevelsDailyChallenge PlayedDailyChallange = new();
    public List<int> ViewedDailyChallenges = new();
    public int ViewedDailyChallangesCount;
    public bool ShowedDailyReward;

    /// <summary>Whether <see cref="DailyNumber"/> was computed from a readable start time.</summary>
    public bool IsDailyAvailable;

    /// <summary>Whether the battle being started or played is the daily challenge (false without the holder).</summary>
    public static bool IsTodaysBattleDaily()
    {
        DataDailyChallenge daily = Instance;
        return daily != null && daily.IsDailyChallange;
    }

    public override void Awake()
    {
        base.Awake();
        if (IsAlive(this) && Instance == this)
        {
            WaveServices.DailyChallenge = new DailyChallengeBattleData();
            StartupResults.DailyChallenge.Arrived += OnScheduleArrived;
        }
    }

    public override void OnDestroy() => StartupResults.DailyChallenge.Arrived -= OnScheduleArrived;

    /// <summary>The schedule came from the cloud: the chain goes on with the player's list.</summary>
    private void OnScheduleArrived(DailyRewardGlobalData schedule)
    {
        GlobalData = schedule;
        LoadProgressDaily();
    }

    public override void Start() => LoadDailyViewed();

    public void LoadDailyViewed()
    {
        if (!PlayerPrefs.HasKey(ViewedCountKey))
        {
            return;
        }
        ViewedDailyChallangesCount = PlayerPrefs.GetInt(ViewedCountKey);
        for (int k = 0; k < ViewedDailyChallangesCount; k++)
        {
            ViewedDailyChallenges.Add(PlayerPrefs.GetInt(ViewedListKey + k));
        }
    }

    public void SaveDailyViewed()
    {
        ViewedDailyChallangesCount++;
        ViewedDailyChallenges.Add(DailyNumber);
        PlayerPrefs.SetInt(ViewedCountKey, ViewedDailyChallangesCount);
        PlayerPrefs.SetInt(ViewedListKey + (ViewedDailyChallangesCount - 1), DailyNumber);
    }

    public bool CheckDailyViewed() => ViewedDailyChallenges.Contains(DailyNumber);

    /// <summary>The day number from the start time and the game clock, in UTC days; unavailable (logged) when it cannot be computed.</summary>
    public void SelectDailyChallange()
    {
        long? start = DailyStartTime.ParseUtcTicks(GlobalData?.StartingTime);
        DateTime now = PlayerServices.Clock?.CurrentTime ?? DateTime.UtcNow;
        int? number = start.HasValue ? DailyStartTime.DayNumber(start.Value, now) : null;
        if (number == null)
        {
            IsDailyAvailable = false;
            DailyNumber = 0;
            Debug.LogError(GlobalData == null
                ? "The daily challenge has no schedule; the challenge is unavailable."
                : $"The daily challenge's start time '{GlobalData.StartingTime}' cannot be read; the challenge is unavailable.");
            return;
        }
        IsDailyAvailable = true;
        DailyNumber = number.Value;
    }

    public void LoadProgressDaily() => Cloud.LoadDailyChallangeProgress();

    public bool CheckIsDailyPlayed() => PlayedDailyChallange.ListOfPlayedDailyChallenges.Exists(p => p != null && p.DayNum == DailyNumber);

    public bool CheckIsDailyWin() =>
        PlayedDailyChallange.ListOfPlayedDailyChallenges.Exists(p => p != null && p.IsFinished && p.DayNum == DailyNumber);

    public void AddDailyChallange()
    {
        PlayedDailyChallange.ListOfPlayedDailyChallenges.Add(new DailyProgress { DayNum = DailyNumber, IsFinished = false });
        Cloud.SaveDailyUsersChallenge();
    }

    public void SetVictoryDailyChallenge()
    {
        DailyProgress? today = PlayedDailyChallange.ListOfPlayedDailyChallenges.Find(p => p != null && p.DayNum == DailyNumber);
        if (today != null)
        {
            today.IsFinished = true;
        }
        Cloud.SaveDailyUsersChallenge();
    }

    public string PlayedDailyChallangeToString() => GameJson.ToJson(PlayedDailyChallange);

    /// <summary>Whether today's level is here to be played.</summary>
    public bool HasTodaysLevel() => IsDailyAvailable && LevelData.Length > 0 && LevelData[0] != null;
}
