namespace Revoduvev.Game.Modes;

/// <summary>Where the stage screen reaches its neighbours; the do-nothing stand-in until an owner installs itself.</summary>
public static class StageServices
{
    public static StageNeighbours Neighbours { get; set; } = new();

    public static void Reset() => Neighbours = new StageNeighbours();
}
