namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>Where the battle popups reach their neighbours; a stand-in until each registers.</summary>
public static class PopupServices
{
    public static IPopupNeighbours Neighbours { get; set; } = new InertPopupNeighbours();

    public static void Reset() => Neighbours = new InertPopupNeighbours();
}
