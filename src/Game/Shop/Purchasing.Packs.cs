/*
 * Grants the packs that can be owned only once. The public methods differ only in the flag, goods,
 * tower list and sale mark they hand to GrantPack. GrantPack sets the flag first, then gives the
 * goods, and then unlocks the towers through the active scene's screens. The static Give helpers
 * expect a loaded player, which GrantPack has already checked.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

// The one-time packs: the starter pack (full price or on sale) and the four tower packs.
public sealed partial class Purchasing
{
    /// <summary>
    /// These three towers also belong to the infantry (5), support (16) and bombardment (4) packs,
    /// so a tower may be unlocked again by a later pack.
    /// </summary>
    public static readonly IReadOnlyList<int> StarterPackTowers = new[] { 5, 16, 4 };
    /// <summary>
    /// The infantry, support, bombardment and alien lists together hold the numbers 0 to 25, each
    /// exactly once. Keep them disjoint when moving a tower.
    /// </summary>
    public static readonly IReadOnlyList<int> InfantryPackTowers = new[] { 0, 1, 3, 5, 8, 9, 10, 11, 12, 15 };
    public static readonly IReadOnlyList<int> SupportPackTowers = new[] { 2, 6, 16, 17, 18, 20 };
    public static readonly IReadOnlyList<int> BombardmentPackTowers = new[] { 4, 7, 13, 14, 19, 21 };
    public static readonly IReadOnlyList<int> AllienPackTowers = new[] { 22, 23, 24, 25 };

    public void Buyed_Starter_Pack() => GrantPack("StarterPackBuyed", p => p.StarterPackBuyed, p => p.StarterPackBuyed = true, GiveStarterGoods, StarterPackTowers, false);

    /// <summary>
    /// Uses the same flag, goods and towers as the full-price pack. The last argument only adds the
    /// sale event and, in the base, stops the sale.
    /// </summary>
    public void Buyed_Starter_Pack_Discount() => GrantPack("StarterPackBuyed", p => p.StarterPackBuyed, p => p.StarterPackBuyed = true, GiveStarterGoods, StarterPackTowers, true);

    public void Buyed_Infantry_Pack() => GrantPack("InfantryPackBuyed", p => p.InfantryPackBuyed, p => p.InfantryPackBuyed = true, p => GiveTokens(p, 0, 100), InfantryPackTowers, false);

    public void Buyed_Support_Pack() => GrantPack("SupportPackBuyed", p => p.SupportPackBuyed, p => p.SupportPackBuyed = true, p => GiveTokens(p, 1, 100), SupportPackTowers, false);

    public void Buyed_Bombardment_Pack() => GrantPack("BombardmentPackBuyed", p => p.BombardmentPackBuyed, p => p.BombardmentPackBuyed = true, p => GiveTokens(p, 2, 100), BombardmentPackTowers, false);

    public void Buyed_Allien_Pack() => GrantPack("AllienPackBuyed", p => p.AllienPackBuyed, p => p.AllienPackBuyed = true, GiveAlienGoods, AllienPackTowers, false);

    /// <summary>
    /// One pack, once: flag and goods (given in any scene, so a purchase paid outside the base
    /// or a battle is not lost), then its towers through the active scene's screens.
    /// </summary>
    private void GrantPack(string flagName, Func<PlayerData, bool> owned, Action<PlayerData> setFlag, Action<PlayerData> goods, IReadOnlyList<int> towers, bool sale)
    {
        PlayerData? player = Player;
        // Ownership is checked again here because these grants are public and can be called
        // without the dispatcher.
        if (player == null || owned(player))
        {
            return;
        }
        // Set before the goods and before CheckPacksIsBuyed, so that the screens already see the
        // pack as owned and a repeated call returns at the check above.
        setFlag(player);
        ShopServices.Writer.Write(flagName, true);
        goods(player);
        if (sale)
        {
            ShopServices.Neighbours.LogEvent("IAP_sale_start_pack");
        }
        string scene = ActiveScene;
        ShopNeighbours n = ShopServices.Neighbours;
        if (scene == SceneNames.Battle)
        {
            n.CheckPacksIsBuyed(scene);
            // Read before the loop, so that every tower is unlocked with the same flag and the
            // matching screen is refreshed after it.
            bool indexOpen = n.IsTowerIndexOpen;
            foreach (int tower in towers)
            {
                n.UnlockOnlyTowerPurchase(tower, !indexOpen);
            }
            n.CloseLearnMore(scene);
            n.RefreshTowerBar();
            if (indexOpen)
            {
                n.RefreshTowerIndex();
            }
            else
            {
                n.ShowBattlePopupQueue();
            }
        }
        else
        {
            if (scene == SceneNames.Base)
            {
                if (sale)
                {
                    n.StopStarterSale();
                }
                n.CheckPacksIsBuyed(scene);
            }
            // Outside a battle the towers are unlocked in whatever scene is active; only the popup
            // and pack checks are limited to the base.
            foreach (int tower in towers)
            {
                n.UnlockTowerShop(tower);
            }
            if (scene == SceneNames.Base)
            {
                n.CloseLearnMore(scene);
            }
        }
        // Runs after the tower unlocks. The starter goods do not write this key themselves; for
        // the other packs it is a second write.
        ShopServices.Writer.WriteOwn("TFtokens");
    }

    private static void GiveStarterGoods(PlayerData player)
    {
        player.GoldCoins += 1000;
        ShopServices.Writer.Write("goldCoins", player.GoldCoins);
        player.AlienHardware += 10;
        ShopServices.Writer.Write("alienHardware", player.AlienHardware);
        player.AddEveryPowerUp();
        ShopServices.Writer.WriteOwn("powerups");
        player.SetLootBox((int)Enums.TreasuresItems.EpicBox, 3);
        ShopServices.Writer.WriteOwn("lootBoxes");
        player.TechTokens += 10;
        ShopServices.Writer.Write("techTokens", player.TechTokens);
    }

    private static void GiveAlienGoods(PlayerData player)
    {
        player.AlienHardware += 100;
        ShopServices.Writer.Write("alienHardware", player.AlienHardware);
        GiveTokens(player, 3, 100);
    }

    /// <summary>
    /// Handles one category and closes no popup, since GrantPack does that after the towers.
    /// </summary>
    private static void GiveTokens(PlayerData player, int category, int amount)
    {
        player.SetTowerForgeTokens(category, amount);
        ShopServices.Writer.WriteOwn("TFtokens");
    }
}
