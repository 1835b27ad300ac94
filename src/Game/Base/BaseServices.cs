namespace Revoduvev.Game.Base;

/// <summary>Where the base reaches its neighbours; the do-nothing stand-in until an owner installs itself.</summary>
public static class BaseServices
{
    public static BaseNeighbours Neighbours { get; set; } = new();

    public static void Reset() => Neighbours = new BaseNeighbours();
}
