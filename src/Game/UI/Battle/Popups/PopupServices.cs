namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>Where the battle popups reach their neighbours; tests put recorders in their place.</summary>
public static class PopupServices
{
    public static IPopupNeighbours Neighbours { get; set; } = new BattlePopupNeighbours();

    public static void Reset() => Neighbours = new BattlePopupNeighbours();
}
