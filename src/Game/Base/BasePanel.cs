namespace Revoduvev.Game.Base;

/// <summary>The base's panels that other screens build.</summary>
public enum BasePanel
{
    Shop,
    Inventory,
    Achievements,
    DailyRewards,
    SeasonPass,
    Leaderboards,
    TimePortal,
    TowerForge,
    TowersIndex,
    GoldMine,
    Scavengers,
    FlyingPlatform,
}
