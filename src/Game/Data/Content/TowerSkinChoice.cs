namespace Revoduvev.Game.Data.Content;

/// <summary>The skin a player wears on a tower, checked against the catalogue so an old or edited save never indexes past the skins.</summary>
public static class TowerSkinChoice
{
    /// <summary>The chosen skin number of <paramref name="entry"/>'s tower; 0 (the standard look) when the tower has no skins or the choice is out of range.</summary>
    public static int Chosen(TowerNumArray entry, PlayerData? player)
    {
        if (!entry.SkinsCanChange || player == null || entry.towerNum < 0 || entry.towerNum >= player.TowerCurrentSkins.Length)
        {
            return 0;
        }
        int skin = player.TowerCurrentSkins[entry.towerNum];
        if (skin < 0 || skin >= entry.TowerIconsSkins.Length)
        {
            Debug.LogError($"Tower {entry.towerNum} has no skin {skin}; it wears its standard look.");
            return 0;
        }
        return skin;
    }

    /// <summary>The picture of skin <paramref name="skin"/>, or the tower's icon when the skin has none.</summary>
    public static string Picture(TowerNumArray entry, int skin) =>
        skin >= 0 && skin < entry.TowerIconsSkins.Length && entry.TowerIconsSkins[skin].TowerSprite.Length > 0
            ? entry.TowerIconsSkins[skin].TowerSprite
            : entry.TowerIcon;
}
