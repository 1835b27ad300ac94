namespace Revoduvev.Game.Base.Laboratory;

/// <summary>Where the laboratory reaches its neighbours; a stand-in until they install themselves.</summary>
public static class LabServices
{
    public static ILabNeighbours Neighbours { get; set; } = new InertLabNeighbours();

    public static void Reset() => Neighbours = new InertLabNeighbours();
}
