using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Outcome;

/// <summary>
/// Where the battle's end, the level-ups and the enemy notices reach the battle interface and the
/// other neighbours. Each slot holds a stand-in until its owner registers.
/// </summary>
public static class OutcomeServices
{
    public static IBattlePopups Popups { get; set; } = new InertBattlePopups();

    public static IOutcomeNeighbours Neighbours { get; set; } = new InertOutcomeNeighbours();

    /// <summary>The game clock; the local clock until the base's clock is there.</summary>
    public static Func<DateTime> Now { get; set; } = DefaultNow;

    public static DateTime DefaultNow() => PlayerServices.Clock?.CurrentTime ?? DateTime.Now;

    /// <summary>Puts the stand-ins back (tests, scene tear-down).</summary>
    public static void Reset()
    {
        Popups = new InertBattlePopups();
        Neighbours = new InertOutcomeNeighbours();
        Now = DefaultNow;
    }
}
