using System.Collections;
using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Review;

namespace Revoduvev.Game.App.Review;

/// <summary>
/// Asks the store for a review at a moment of success: a ticket, a reminder banner at most once a
/// day of game time, then the store's flow. Errors are only logged; the game goes on unchanged.
/// </summary>
public class ReviewController : MonoBehaviour
{
    public const string LastAlertTimePPKey = "LastReviewReminderAlertTime";
    public const string RequestedReviewEvent = "requested_review";
    public const float AlertSeconds = 10f;
    public const string AlertText = "If you've enjoyed this game, please leave us a 5-star review in the app store. We would really appreciate it!";

    /// <summary>The review service every new controller takes; a local stand-in unless replaced.</summary>
    public static Func<IReviewService> ServiceFactory { get; set; } = DefaultService;

    private IReviewService? _reviewManager;
    private ReviewTicket? _playReviewInfo;

    public override void Start() => _reviewManager ??= ServiceFactory();

    /// <summary>The achievements whose completion asks for a review.</summary>
    public static readonly string[] ReviewAchievements = { "Complete 10 Challenge Missions", "Collect 75 Campaign Stars", "Reach Player Level 25" };

    /// <summary>For the achievements' screen: a completed achievement of <see cref="ReviewAchievements"/> asks.</summary>
    public static bool OnAchievementCompleted(string title)
    {
        bool asks = Array.IndexOf(ReviewAchievements, title) >= 0;
        if (asks)
        {
            Open();
        }
        return asks;
    }

    /// <summary>For the flying-platform battle's start: asks while exactly five platform games have been started.</summary>
    public static bool OnFlyingPlatformBattleStarted()
    {
        bool asks = ReviewStarHelper.IsPossibleToShowRevewDialogFlyingPlatform();
        if (asks)
        {
            Open();
        }
        return asks;
    }

    /// <summary>The player manager's review prompt asks; without one the moment passes (logged).</summary>
    public static void Open()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null && manager.ReviewDialog is ReviewController review && review != null)
        {
            review.SetReviewDialog();
            return;
        }
        Debug.Log("Review: no review prompt in this run; the moment passes.");
    }

    public void SetReviewDialog()
    {
        _reviewManager ??= ServiceFactory();
        StartCoroutine(RequestReview(_reviewManager));
    }

    /// <summary>The reminder is due when it was never shown or last shown more than 24 hours ago on the game clock.</summary>
    public bool ShouldShowDisplayAlert()
    {
        DateTime? last = LastAlertTime();
        return last == null || Now() > last.Value.AddHours(24);
    }

    public void SaveLastDisplayAlertTime()
    {
        PlayerPrefs.SetString(LastAlertTimePPKey, Now().ToBinary().ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
    }

    private IEnumerator RequestReview(IReviewService service)
    {
        Task<ReviewTicketResult> request = service.RequestReviewFlowAsync();
        yield return new WaitUntil(() => request.IsCompleted);
        ReviewTicketResult result = request.IsCompletedSuccessfully ? request.Result : ReviewTicketResult.Failed(request.Exception?.GetBaseException().GetType().Name ?? "Canceled");
        if (result.Ticket == null)
        {
            Debug.Log("ERROR" + (result.Error ?? "Unknown"));
            yield break;
        }
        Debug.Log("GetResult");
        _playReviewInfo = result.Ticket;
        StartCoroutine(LaunchReview(service));
    }

    private IEnumerator LaunchReview(IReviewService service)
    {
        if (ShouldShowDisplayAlert())
        {
            MenuFeedback.Alert(AlertText, AlertSeconds);
            SaveLastDisplayAlertTime();
        }
        Debug.Log("Launch Google Review Request");
        MenuFeedback.Event(RequestedReviewEvent);
        ReviewTicket? ticket = _playReviewInfo;
        Task<string?> flow = ticket != null ? service.LaunchReviewFlowAsync(ticket) : Task.FromResult<string?>(LocalReviewService.InvalidTicketError);
        yield return new WaitUntil(() => flow.IsCompleted);
        _playReviewInfo = null;
        string? error = flow.IsCompletedSuccessfully ? flow.Result : flow.Exception?.GetBaseException().GetType().Name ?? "Canceled";
        Debug.Log(error ?? "StartingFlow");
    }

    // A value that does not parse counts as never stored; the next reminder overwrites it.
    private static DateTime? LastAlertTime()
    {
        if (!PlayerPrefs.HasKey(LastAlertTimePPKey))
        {
            return null;
        }
        string stored = PlayerPrefs.GetString(LastAlertTimePPKey);
        if (long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out long packed))
        {
            try
            {
                return DateTime.FromBinary(packed);
            }
            catch (ArgumentException)
            {
            }
        }
        Debug.LogError($"Review: the stored \"{LastAlertTimePPKey}\" ('{stored}') is not a time; the reminder counts as never shown.");
        return null;
    }

    private static DateTime Now()
    {
        BaseTimeController clock = BaseTimeController.Instance;
        return clock != null ? clock.CurrentTime : TimeAssistantDevice.UtcNow();
    }

    private static IReviewService DefaultService()
    {
        ReviewScript script = LocalReviewService.ScriptFrom(Environment.GetEnvironmentVariable(LocalReviewService.ScriptVariable));
        return new LocalReviewService(Prompt, script);
    }

    private static IRatingPrompt? Prompt()
    {
        RatingDialog dialog = RatingDialog.Instance;
        return dialog != null ? dialog : RatingDialog.Create();
    }
}
