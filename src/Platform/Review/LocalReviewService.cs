/*
 * Hands out single-use tickets and spends one per launch to show a rating dialog.
 * RequestReviewFlowAsync must come first on the same instance, because LaunchReviewFlowAsync
 * accepts only ids still in the issued set. The script decides whether the request fails, the
 * launch stays silent or the dialog appears, and LastShownUtc carries the quiet period from one
 * launch to the next.
 */
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Platform.Review;

/// <summary>
/// The review service on this machine: an in-game rating dialog whose answer is logged. Like a
/// store, it stays quiet when asked again within <see cref="QuietDays"/> days of the last showing.
/// </summary>
public sealed class LocalReviewService : IReviewService
{
    public const string ScriptVariable = "REVODUVEV_REVIEW";
    public const string UnavailableError = "ReviewServiceUnavailable";
    public const string InvalidTicketError = "InvalidRequest";
    public const int QuietDays = 30;

    private readonly Func<IRatingPrompt?> prompt;
    private readonly Func<DateTime> utcNow;
    private readonly ReviewScript script;
    /// <summary>
    /// Ids of tickets given out and not yet launched.
    /// </summary>
    private readonly HashSet<Guid> issued = new();

    public LocalReviewService(Func<IRatingPrompt?> prompt, ReviewScript script, Func<DateTime>? utcNow = null)
    {
        this.prompt = prompt;
        this.script = script;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>When the dialog last showed (kept by the caller across runs when it likes).</summary>
    public DateTime? LastShownUtc { get; set; }

    public Task<ReviewTicketResult> RequestReviewFlowAsync()
    {
        if (script == ReviewScript.Fail)
        {
            return Task.FromResult(ReviewTicketResult.Failed(UnavailableError));
        }
        var ticket = new ReviewTicket(Guid.NewGuid(), utcNow());
        issued.Add(ticket.Id);
        return Task.FromResult(new ReviewTicketResult(ticket, null));
    }

    public Task<string?> LaunchReviewFlowAsync(ReviewTicket ticket)
    {
        // Removing the id checks and spends the ticket in one step, so a second launch with it
        // gets the error. A launch that then stays quiet has used its ticket too.
        if (!issued.Remove(ticket.Id))
        {
            return Task.FromResult<string?>(InvalidTicketError);
        }
        DateTime now = utcNow();
        // Only the Player script honours the quiet period; Show ignores it. After 29 days and 23
        // hours the launch is still quiet, at exactly 30 days it asks.
        bool quiet = script == ReviewScript.Decline
            || (script == ReviewScript.Player && LastShownUtc is DateTime last && now - last < TimeSpan.FromDays(QuietDays));
        // Staying quiet and having no prompt both end without an error and leave LastShownUtc
        // unchanged.
        IRatingPrompt? dialog = quiet ? null : prompt();
        if (dialog == null)
        {
            return Task.FromResult<string?>(null);
        }
        // Set before the answer, so "Not now" starts the quiet period as well.
        LastShownUtc = now;
        // Completes only when the dialog calls back; TrySetResult lets a repeated answer pass
        // without throwing.
        var done = new TaskCompletionSource<string?>();
        dialog.Ask(stars =>
        {
            Debug.Log(stars > 0 ? $"Review: the player gave {stars} stars." : "Review: the player answered \"Not now\".");
            done.TrySetResult(null);
        });
        return done.Task;
    }

    /// <summary>
    /// Null, blank or unknown text falls back to Player.
    /// </summary>
    public static ReviewScript ScriptFrom(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "show" => ReviewScript.Show,
        "decline" => ReviewScript.Decline,
        "fail" => ReviewScript.Fail,
        _ => ReviewScript.Player,
    };
}
