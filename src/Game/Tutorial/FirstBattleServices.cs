namespace Revoduvev.Game.Tutorial;

/// <summary>Where the first battle's lesson reaches its neighbours; a stand-in until they install themselves.</summary>
public static class FirstBattleServices
{
    public static IFirstBattleNeighbours Neighbours { get; set; } = new FirstBattleNeighbours();

    public static void Reset() => Neighbours = new FirstBattleNeighbours();
}
