namespace Revoduvev.Game.Towers;

/// <summary>No research and no shop yet: no first-tower discount, and the coin packs are only logged.</summary>
public sealed class InertTowerNeighbours : ITowerNeighbours
{
    public int infantryGeneralFirstTowerDiscount => 0;

    public void ShowPanelPacks() => Debug.Log("The shop's coin packs would open here.");
}
