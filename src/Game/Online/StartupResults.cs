/*
 * Gives fetch code and later readers one static meeting place: a fetch calls Set on its holder, as
 * VersionCodeController does, and a reader that finds Value null can wait for Arrived.
 */
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Online;

/// <summary>The results of the start-up fetches, one holder each; they last the whole run.</summary>
public static class StartupResults
{
    public static StartupResult<ProPass> SeasonPass { get; } = new();

    public static StartupResult<TrophiesModel[]> HallOfFame { get; } = new();

    public static StartupResult<DailyRewardGlobalData> DailyChallenge { get; } = new();

    public static StartupResult<Data.Models.GameVersion> VersionCode { get; } = new();

    public static StartupResult<MaintanceMode> MaintenanceMode { get; } = new();

    public static StartupResult<MassMessagingModel> MassMessaging { get; } = new();

    /// <summary>
    /// Empties the holders but keeps the same instances. Their listeners go too, so whoever still
    /// wants news must subscribe again.
    /// </summary>
    public static void Clear()
    {
        SeasonPass.Clear();
        HallOfFame.Clear();
        DailyChallenge.Clear();
        VersionCode.Clear();
        MaintenanceMode.Clear();
        MassMessaging.Clear();
    }
}
