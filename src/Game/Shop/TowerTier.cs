namespace Revoduvev.Game.Shop;

/// <summary>The price tier of a tower a defeat offer may unlock.</summary>
public enum TowerTier
{
    None = 0,
    LowTier = 1,
    MidTier = 2,
    HighTier = 3,
}
