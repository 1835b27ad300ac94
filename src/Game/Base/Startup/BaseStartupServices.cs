namespace Revoduvev.Game.Base.Startup;

/// <summary>Where the base's start-up reaches the panels of its neighbours; a stand-in until they install themselves.</summary>
public static class BaseStartupServices
{
    public static IBaseStartupNeighbours Neighbours { get; set; } = new InertBaseStartupNeighbours();

    public static void Reset() => Neighbours = new InertBaseStartupNeighbours();
}
