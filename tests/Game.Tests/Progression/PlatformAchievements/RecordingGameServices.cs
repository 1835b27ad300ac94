/*
 * Wraps a game services implementation, writes down each call as a line of text and counts the
 * calls still running. Asynchronous calls go through `Track`, which lowers the count again when
 * they complete, and the test kit's `Settle` waits for it to reach zero.
 */
using Revoduvev.Platform.GameServices;

namespace Revoduvev.Game.Tests.Progression.PlatformAchievements;

/// <summary>The game services' stand-in with every call written down, and increments that can be told to fail.</summary>
public sealed class RecordingGameServices(IGameServicesAchievements inner) : IGameServicesAchievements
{
    public List<string> Calls { get; } = new();

    public int InFlight { get; private set; }

    public bool FailIncrements { get; set; }

    /// <summary>
    /// The space after the id keeps `player_level_10` from also matching `player_level_100`.
    /// </summary>
    public IEnumerable<string> Increments(string id) => Calls.Where(c => c.StartsWith("increment " + id + " ", StringComparison.Ordinal));

    public Task<bool> ReportProgressAsync(string id, double percent) => Track($"report {id} {percent}", inner.ReportProgressAsync(id, percent));

    /// <summary>
    /// When told to fail, the call is still written down and answers false, but the inner services
    /// never see it and their steps stay as they were.
    /// </summary>
    public Task<bool> IncrementAsync(string id, int steps) =>
        Track($"increment {id} {steps}", FailIncrements ? Task.FromResult(false) : inner.IncrementAsync(id, steps));

    public Task<IReadOnlyList<PlatformAchievement>> LoadAchievementsAsync() => Track("load", inner.LoadAchievementsAsync());

    public Task<IReadOnlyList<PlatformAchievement>> LoadIncrementalAchievementsAsync() => Track("load incremental", inner.LoadIncrementalAchievementsAsync());

    public Task<bool> ResetAsync(string id) => Track($"reset {id}", inner.ResetAsync(id));

    public void ShowAchievementsUI()
    {
        Calls.Add("show");
        inner.ShowAchievementsUI();
    }

    private Task<T> Track<T>(string call, Task<T> task)
    {
        Calls.Add(call);
        InFlight++;
        // Callers get the continuation and not the inner task, so the count is already lowered
        // when their own await resumes.
        return task.ContinueWith(
            done =>
            {
                InFlight--;
                return done.Result;
            },
            TaskContinuationOptions.ExecuteSynchronously);
    }
}
