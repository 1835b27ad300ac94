namespace Revoduvev.Game.Towers;

/// <summary>What the tower prices ask of subsystems that are built elsewhere: research and the shop.</summary>
public interface ITowerNeighbours
{
    /// <summary>Energy taken off the first tower of a battle by research (0 without it).</summary>
    int infantryGeneralFirstTowerDiscount { get; }

    /// <summary>Opens the shop's coin packs (an upgrade asked for more gold than the player holds).</summary>
    void ShowPanelPacks();
}
