using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data.Content;

/// <summary>
/// What "gameData" must hold before the calendar and the achievements read it: a calendar of at
/// least 28 days (else it is refused whole and the calendar stays empty) and achievement goals
/// above 0 (else that achievement is refused and its place left empty, so the numbers of the
/// others and their claimed flags stay where they were).
/// </summary>
public static class GameDataLoadCheck
{
    public const int CalendarDays = 28;

    public static void RefuseBadRewards(GameData data)
    {
        DailyRewards[]? days = data.dailyRewards;
        if (days != null && (days.Length < CalendarDays || days.Any(d => d == null)))
        {
            Debug.LogError($"gameData: the daily-reward calendar needs {CalendarDays} days and has {days.Count(d => d != null)}; it is not used.");
            data.dailyRewards = Array.Empty<DailyRewards>();
        }
        Rewards[]? achievements = data.rewards;
        for (int i = 0; achievements != null && i < achievements.Length; i++)
        {
            if (achievements[i] != null && achievements[i].rewardGoalNum <= 0)
            {
                Debug.LogError($"gameData: achievement {i} has the goal {achievements[i].rewardGoalNum}; it is not used.");
                achievements[i] = null!;
            }
        }
    }
}
