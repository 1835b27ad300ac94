/*
 * Passes the battle's questions to the DataDailyChallenge singleton, looked up on each call, so a
 * missing holder gives false, an empty level list or no action.
 */
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Base.Daily;

/// <summary>The battle's view of the daily challenge's data holder.</summary>
public sealed class DailyChallengeBattleData : IDailyChallenge
{
    public bool Exists => DataDailyChallenge.Instance != null;

    public bool IsDailyChallange => DataDailyChallenge.IsTodaysBattleDaily();

    public bool IsWonToday => DataDailyChallenge.Instance is { } daily && daily.CheckIsDailyWin();

    /// <summary>
    /// Flags the played entry whose day equals DailyNumber, so AddDailyChallange must have added it
    /// first; with no entry the list is saved unchanged.
    /// </summary>
    public void MarkWonToday()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (daily != null)
        {
            daily.SetVictoryDailyChallenge();
        }
    }

    public LevelData[] LevelData
    {
        get
        {
            DataDailyChallenge daily = DataDailyChallenge.Instance;
            return daily != null ? daily.LevelData : System.Array.Empty<LevelData>();
        }
    }
}
