/*
 * Own pads the player's tower skin inventory up to the tower's index, marks skin 1 as bought and
 * writes the field, while Owns reads the same list and answers false for a tower past its end.
 */
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>Skin 1 of a tower given to the player, the inventory written; optionally worn at once.</summary>
public static class SkinGrant
{
    public static void Own(PlayerData player, int tower, bool wear, IPlayerFieldWriter writer)
    {
        // The list is indexed by tower: with 2 entries and tower 4, entries 2, 3 and 4 are added,
        // each with skin 0 bought.
        while (player.TowerSkinInventory.Count <= tower)
        {
            player.TowerSkinInventory.Add(new SkinsCollected { SkinsBuyed = new List<bool> { true } });
        }
        player.TowerSkinInventory[tower].BuySkin(1);
        writer.WriteOwn("TowerSkinInventory");
        if (wear && tower < player.TowerCurrentSkins.Length)
        {
            player.TowerCurrentSkins[tower] = 1;
            writer.Write("TowerCurrentSkins", player.TowerCurrentSkins);
        }
    }

    public static bool Owns(PlayerData player, int tower) => tower < player.TowerSkinInventory.Count && player.TowerSkinInventory[tower].IsSkinBuyed(1);
}
