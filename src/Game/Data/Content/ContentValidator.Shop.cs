/*
 * Compares the shop's catalogue with the code that relies on it, first from the granted product
 * ids to the rows, then through each row and its items.
 */
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Data.Content;

// The shop's catalogue: a row for every product the dispatcher grants, and buy actions that exist.
public static partial class ContentValidator
{
    private static void CheckShop(ShopProducts shop, List<string> p)
    {
        const string f = "Content/ShopProducts.json";
        foreach (string id in Purchasing.GrantedProductIds)
        {
            Require(shop.Find(id) != null, $"{f}: no row for the product '{id}'.", p);
        }
        for (int i = 0; i < shop.ShopItems.Count; i++)
        {
            Products row = shop.ShopItems[i];
            Require(!string.IsNullOrWhiteSpace(row.Heading), $"{f}: ShopItems[{i}] ({row.ProductID}) needs a Heading.", p);
            // An empty BuyAction is allowed; any other text must be a key of BuyActions.
            Require(row.BuyAction.Length == 0 || ShopProducts.BuyActions.ContainsKey(row.BuyAction), $"{f}: ShopItems[{i}] ({row.ProductID}) names an unknown BuyAction '{row.BuyAction}'.", p);
            for (int j = 0; j < row.Items.Count; j++)
            {
                ProductItems item = row.Items[j];
                // TowerNum counts only when CheckTower is set, and must then lie from 0 to
                // TowerKindCount - 1.
                Require(!item.CheckTower || item.TowerNum is >= 0 and < PlayerData.TowerKindCount, $"{f}: ShopItems[{i}].Items[{j}] checks tower {item.TowerNum}, which is no tower.", p);
            }
        }
    }
}
