using Revoduvev.Game.Core;

namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>One platform achievement the game reports: its name in the game and its id on the game services.</summary>
public sealed class AchievementsData
{
    public Enums.AchievementNames Name;
    public string IDAndroid = "";
}
