namespace Revoduvev.Game.Shop;

/// <summary>The shop's tabs; also the tab's index in the popup.</summary>
public enum ShopTabs
{
    Packs = 0,
    Items = 1,
    Towers = 2,
}
