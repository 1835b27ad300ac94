namespace Revoduvev.Game.Progression;

/// <summary>Where progression reaches its neighbours, the player's cloud fields and its random source.</summary>
public static class ProgressionServices
{
    public static ProgressionNeighbours Neighbours { get; set; } = new();

    public static IPlayerFieldWriter Writer { get; set; } = new ManagerFieldWriter();

    public static ILootRandom Random { get; set; } = new GameLootRandom();

    public static void Reset()
    {
        Neighbours = new ProgressionNeighbours();
        Writer = new ManagerFieldWriter();
        Random = new GameLootRandom();
    }
}
