namespace Revoduvev.Game.App.Menu;

/// <summary>Where the menus reach their neighbours; the do-nothing stand-in until an owner installs itself.</summary>
public static class MenuServices
{
    public static MenuNeighbours Neighbours { get; set; } = new();

    public static void Reset() => Neighbours = new MenuNeighbours();
}
