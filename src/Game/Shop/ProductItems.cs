namespace Revoduvev.Game.Shop;

/// <summary>One thing a product holds, as its offer page lists it.</summary>
[Serializable]
public sealed class ProductItems
{
    /// <summary>The item's picture in the offer rows (an art path such as "Icons/gold").</summary>
    public string? ItemSprite;
    public string Description = "";
    public int amount = 1;

    /// <summary>The offer row marks tower <see cref="TowerNum"/> as already owned.</summary>
    public bool CheckTower;

    /// <summary>Kept in the record; nothing reads it.</summary>
    public bool CheckOnlyTower;
    public int TowerNum;
}
