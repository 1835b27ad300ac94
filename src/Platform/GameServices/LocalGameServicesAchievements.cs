/*
 * Serves achievement calls from a catalogue of definitions and a table of progress per player.
 * Changes go through Change, which looks up the definition, loads the stored state, lets a small
 * function compute the next one and writes it back; loads go through Load, which joins catalogue
 * and rows. Both take the sign-in task on the caller's thread and then queue their work on one
 * SerialCalls, so store access never overlaps within an instance and a load sees the changes
 * queued before it. Refusals answer false or an empty list, and exceptions in the queued work
 * become the same answers there.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.GameServices;

/// <summary>
/// The game services' achievements on this machine: the configured catalogue, progress per
/// game-services player in the local cloud's file, and the screen the game draws. The player is
/// whoever the services' silent sign-in answers for; with none (a device without the services)
/// every call fails. <see cref="Fail"/> makes every call fail, for the game's error paths.
/// </summary>
public sealed class LocalGameServicesAchievements : IGameServicesAchievements
{
    public const string ScriptVariable = "REVODUVEV_GAME_SERVICES";

    private readonly GameServicesCatalog _catalog;
    private readonly GameServicesStore _store;
    private readonly ISignInDialog _signIn;
    /// <summary>
    /// Asked anew for each showing, after the load, so the screen may be installed later than this
    /// object is built.
    /// </summary>
    private readonly Func<IAchievementsScreen?> _screen;
    private readonly Action<string>? _log;
    private readonly SerialCalls _calls = new();
    /// <summary>
    /// Set by the first call and shared by the later ones, so one sign-in answer serves the whole
    /// life of the object.
    /// </summary>
    private Task<SignInDialogResult>? _player;

    public LocalGameServicesAchievements(GameServicesCatalog catalog, GameServicesStore store, ISignInDialog signIn, Func<IAchievementsScreen?> screen, Action<string>? log = null)
    {
        _catalog = catalog;
        _store = store;
        _signIn = signIn;
        _screen = screen;
        _log = log;
    }

    /// <summary>Every call fails while set (<c>REVODUVEV_GAME_SERVICES=fail</c> sets it at start-up).</summary>
    public bool Fail { get; set; }

    /// <summary>
    /// Ignores case and surrounding blanks, so " FAIL " counts; null or other text gives false.
    /// </summary>
    public static bool FailFromEnvironment(string? value) => value?.Trim().ToLowerInvariant() == "fail";

    public Task<bool> ReportProgressAsync(string id, double percent) => Change("report progress", id, (definition, state) =>
    {
        if (double.IsNaN(percent))
        {
            return null;
        }
        if (definition.Kind == AchievementKind.Incremental)
        {
            // Incremental progress is kept in whole steps, so the percentage is converted and
            // halves round up: 31.25 percent of 8 steps is 2.5, which becomes 3 and is stored as
            // 37.5 percent.
            var steps = (int)Math.Round(Math.Clamp(percent, 0, 100) / 100 * definition.TotalSteps, MidpointRounding.AwayFromZero);
            return Steps(definition, Math.Max(state.Steps, steps), state.Unlocked);
        }
        // The larger of the old and new value wins, so a late, lower report changes nothing. The
        // clamp turns 250 into 100 and a negative report into 0.
        var raised = Math.Max(state.Percent, Math.Clamp(percent, 0, 100));
        return (0, raised, state.Unlocked || raised >= 100);
    });

    /// <summary>
    /// The sum is made in long, since two large int values could overflow before the cap applies.
    /// The cap also makes the cast back fit: 7 steps plus 5 of a total of 10 gives 10 and unlocks.
    /// </summary>
    public Task<bool> IncrementAsync(string id, int steps) => Change("increment", id, (definition, state) =>
        definition.Kind != AchievementKind.Incremental || steps < 0
            ? null
            : Steps(definition, (int)Math.Min((long)state.Steps + steps, definition.TotalSteps), state.Unlocked));

    /// <summary>
    /// The all-zero state makes Change delete the row instead of saving one; an id missing from the
    /// catalogue is still refused.
    /// </summary>
    public Task<bool> ResetAsync(string id) => Change("reset", id, (_, _) => (0, 0, false));

    public Task<IReadOnlyList<PlatformAchievement>> LoadAchievementsAsync() => Load(incrementalOnly: false);

    public Task<IReadOnlyList<PlatformAchievement>> LoadIncrementalAchievementsAsync() => Load(incrementalOnly: true);

    public void ShowAchievementsUI()
    {
        // The load answers an empty list on failure instead of faulting, so reading Result does
        // not throw, and the screen is then shown empty. Running synchronously keeps Show on the
        // thread that completed the load, which SerialCalls arranges to be the caller's context.
        Load(incrementalOnly: false).ContinueWith(
            loaded =>
            {
                var screen = _screen();
                if (screen == null)
                {
                    _log?.Invoke("Game services: there is no achievements screen to show.");
                    return;
                }
                screen.Show(loaded.Result);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Derives percentage and unlocking from the steps, so the three values agree; an earlier
    /// unlock is kept. The 100.0 forces floating-point division: 3 of 8 steps is 37.5, not 37.
    /// </summary>
    private static (int Steps, double Percent, bool Unlocked) Steps(AchievementDefinition definition, int steps, bool unlocked) =>
        (steps, 100.0 * steps / definition.TotalSteps, unlocked || steps >= definition.TotalSteps);

    /// <summary>Applies <paramref name="change"/> to the player's state of one achievement; null refuses the call.</summary>
    private Task<bool> Change(string call, string id, Func<AchievementDefinition, (int Steps, double Percent, bool Unlocked), (int Steps, double Percent, bool Unlocked)?> change)
    {
        // Taken before queueing, because the work below runs on a worker and the sign-in must
        // start on the caller's thread.
        var player = Player();
        return _calls.Run(() =>
        {
            var who = Usable(call, player);
            if (who == null)
            {
                return false;
            }
            var definition = _catalog.Find(id);
            if (definition == null)
            {
                _log?.Invoke($"Game services: {call} of an unknown achievement \"{id}\" refused.");
                return false;
            }
            // A missing row reads as zero steps, zero percent and locked. Nothing queued here can
            // come between this read and the write below.
            var state = _store.Load(who).GetValueOrDefault(id);
            var next = change(definition, state);
            if (next == null)
            {
                _log?.Invoke($"Game services: {call} of \"{id}\" refused (not for a {definition.Kind} achievement).");
                return false;
            }
            // No progress is stored as no row, which loads back as the same state.
            if (next.Value.Steps == 0 && next.Value.Percent == 0 && !next.Value.Unlocked)
            {
                _store.Delete(who, id);
            }
            else
            {
                _store.Save(who, id, next.Value.Steps, next.Value.Percent, next.Value.Unlocked);
            }
            return true;
        }, false, _log, call);
    }

    private Task<IReadOnlyList<PlatformAchievement>> Load(bool incrementalOnly)
    {
        var player = Player();
        return _calls.Run<IReadOnlyList<PlatformAchievement>>(() =>
        {
            var who = Usable("load", player);
            if (who == null)
            {
                return [];
            }
            var rows = _store.Load(who);
            // The catalogue decides content and order: an achievement without a row appears with
            // zero progress, and a row whose id is not in the catalogue is left out.
            return _catalog.Achievements
                .Where(a => !incrementalOnly || a.Kind == AchievementKind.Incremental)
                .Select(a =>
                {
                    var state = rows.GetValueOrDefault(a.Id);
                    return new PlatformAchievement(a, state.Steps, state.Percent, state.Unlocked);
                })
                .ToList();
        }, [], _log, "load");
    }

    /// <summary>The signed-in player's id, or null (logged) when the call cannot be served.</summary>
    private string? Usable(string call, Task<SignInDialogResult> player)
    {
        // Read when the queued work runs, so a change of the flag also reaches calls already
        // waiting.
        if (Fail)
        {
            _log?.Invoke($"Game services: {call} failed (the services are set to fail).");
            return null;
        }
        // Blocks the worker until the sign-in has answered, leaving the caller's thread free to
        // run the dialog. A faulted sign-in throws here and SerialCalls turns it into the
        // fallback.
        var answer = player.GetAwaiter().GetResult();
        if (answer.Outcome != Cloud.ProviderLoginOutcome.Success || string.IsNullOrEmpty(answer.ProviderUserId))
        {
            _log?.Invoke($"Game services: {call} failed (no game-services player on this device).");
            return null;
        }
        return answer.ProviderUserId;
    }

    /// <summary>The services' silent sign-in, asked once from the caller's thread (the dialog is UI).</summary>
    private Task<SignInDialogResult> Player() => _player ??= _signIn.ShowAsync(CloudProviderIds.GameServices, silent: true);
}
