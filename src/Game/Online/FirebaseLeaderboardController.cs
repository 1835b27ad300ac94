using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The leaderboards' server functions; for now the hall of fame's start-up fetch. The functions
/// handle is shared with the name check.
/// </summary>
public sealed class FirebaseLeaderboardController
{
    public const string HallOfFameFunction = "GetHallOfFameList";

    public ICloudFunctions? functions;

    public StartupFetch TrophiesFetch { get; } = new("Leaderboards");

    public int trophiesPointsRetryCount => TrophiesFetch.RetryCount;

    public void SetFunctionsLeaderboards(ICloudFunctions? handle) => functions = handle;

    public async Task<string> GetTrophiesList()
    {
        ICloudFunctions handle = functions ?? throw new InvalidOperationException("The server functions are not set up.");
        return await handle.CallAsync(HallOfFameFunction, null);
    }

    /// <summary>The hall of fame at start-up; an answer that does not parse leaves the list as it was.</summary>
    public Task CallTrophiesPoints() => TrophiesFetch.Run(GetTrophiesList, json =>
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.hallOfFameTrophiesLoaded = true;
        }
        TrophiesModel[]? rows = TrophiesFetch.Parse<TrophiesModel[]>(json);
        if (rows != null)
        {
            StartupResults.HallOfFame.Set(rows);
        }
    });
}
