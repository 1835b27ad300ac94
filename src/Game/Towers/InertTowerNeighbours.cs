namespace Revoduvev.Game.Towers;

/// <summary>No research and no shop yet: no first-tower discount, and the coin packs are only logged.</summary>
public sealed class InertTowerNeighbours : ITowerNeighbours
{
    public int infantryGeneralFirstTowerDiscount => 0;

    public void ShowPanelPacks()
    {
        if (!Shop.ShopScreens.OpenShop(Shop.ShopTabs.Packs))
        {
            Debug.Log("No shop in this scene to open on its packs.");
        }
    }
}
