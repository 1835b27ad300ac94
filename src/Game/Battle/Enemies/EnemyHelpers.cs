namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Unit types by their fixed number ranges.</summary>
public static class EnemyHelpers
{
    private static readonly int[] gainingCamo = { 8, 18, 33, 46, 52, 57, 60 };

    /// <summary>The types that turn camouflaged at their first hit.</summary>
    public static bool IsGainingCamoAfterTakingDamage(int unitType) => Array.IndexOf(gainingCamo, unitType) >= 0;

    public static bool IsBoss(int unitType) => IsAlienBoss(unitType) || IsNonAlienBoss(unitType);

    public static bool IsNonAlienBoss(int unitType) => unitType is >= 51 and <= 61;

    /// <summary>The two alien bosses and the two portal bosses.</summary>
    public static bool IsAlienBoss(int unitType) => unitType is >= 21 and <= 24;

    /// <summary>Aliens 13-22; the portal bosses 23 and 24 are not counted.</summary>
    public static bool IsAlien(int unitType) => unitType is >= 13 and <= 22;

    /// <summary>World 0 takes any type; 1 the base types; 2 types 23-37; 3 types 38-50.</summary>
    public static bool IsFromTimeline(int unitType, int timelineOffset) => timelineOffset switch
    {
        0 => true,
        1 => unitType < 13,
        2 => unitType is >= 23 and <= 37,
        3 => unitType is >= 38 and <= 50,
        _ => false,
    };

    public static List<int> GetRomeEnemies() => Enumerable.Range(0, 13).ToList();

    public static List<int> AddBackupEnemiesForFlyingPlatform(int currentTimeline) => currentTimeline switch
    {
        0 => new List<int> { 13, 14 },
        1 => new List<int> { 0, 1 },
        2 => new List<int> { 25, 26 },
        3 => new List<int> { 38, 39 },
        _ => new List<int>(),
    };
}
