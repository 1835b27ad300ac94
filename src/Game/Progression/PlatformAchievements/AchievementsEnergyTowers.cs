using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>
/// The battle's tracker of the tower-energy achievements: filled with the platform's progress when
/// the battle starts, it compares that with each tower's lifetime energy when the battle is left.
/// </summary>
public sealed class AchievementsEnergyTowers : MonoSingleton<AchievementsEnergyTowers>
{
    /// <summary>The lifetime energy that completes a tower achievement.</summary>
    public double AchievementThreshold = 100000;

    public List<AchievementProgress> ListAchievements = new();

    /// <summary>The earned percent of record <paramref name="counter"/>, from tower <paramref name="towerNum"/>'s lifetime energy.</summary>
    public void SetCurrentProgress(int counter, int towerNum)
    {
        PlayerData? player = App.ShellPlayer.Player;
        if (player == null || counter < 0 || counter >= ListAchievements.Count)
        {
            return;
        }
        int[] energy = player.towersEnergyGenerated ?? Array.Empty<int>();
        double generated = towerNum >= 0 && towerNum < energy.Length ? energy[towerNum] : 0;
        ListAchievements[counter].CurrentProgress = Progress(generated, AchievementThreshold);
    }

    public static int Progress(double generated, double threshold) =>
        threshold <= 0 ? 0 : (int)Math.Clamp(Math.Floor(generated / threshold * 100), 0, 100);

    public void PostScore()
    {
        foreach (AchievementProgress record in ListAchievements)
        {
            record.SaveAchievement();
        }
    }
}
