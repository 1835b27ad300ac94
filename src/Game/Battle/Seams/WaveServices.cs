namespace Revoduvev.Game.Battle.Seams;

/// <summary>
/// Where the battle controller and its set-up reach the daily challenge, the battle save and the
/// path arrows. Each slot holds an inert stand-in until its owner registers.
/// </summary>
public static class WaveServices
{
    public static IDailyChallenge DailyChallenge { get; set; } = new InertDailyChallenge();

    public static IBattleSnapshot Snapshot { get; set; } = new InertBattleSnapshot();

    public static IPathArrows Arrows { get; set; } = new InertPathArrows();

    /// <summary>Puts the stand-ins back (tests, scene tear-down).</summary>
    public static void Reset()
    {
        DailyChallenge = new InertDailyChallenge();
        Snapshot = new InertBattleSnapshot();
        Arrows = new InertPathArrows();
    }
}
