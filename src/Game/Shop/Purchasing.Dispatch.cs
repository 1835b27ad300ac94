/*
 * Turns a store report into goods. PurchaseCompletedHandler looks the product id up in the Grants
 * table, checks scene, ownership and player in that order, and runs the grant only when the three
 * checks pass. Popup, screen events, purchaser mark and analytics follow, and the receipt is
 * confirmed last. PurchaseFailedHandler only logs, and is also called directly by Request when
 * there is no store. OneTimePackFlag is shared with Request, so the check before payment and the
 * check at completion use the same rule.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Shop;

// The completion dispatcher: product id to grant, then the popup, the screens' events, the
// purchaser mark and the analytics; and the failure report.
public sealed partial class Purchasing
{
    /// <summary>What follows a product's grant: the purchase-complete popup, the towers screen's event, the platform menu's event.</summary>
    private sealed record Grant(Action<Purchasing> Run, bool Popup, bool TowersEvent = false, bool PlatformEvent = false, bool BattleOnly = false);

    /// <summary>
    /// Maps a product id to its grant by exact, case-sensitive match. A product missing here is
    /// logged as unknown on completion and gives nothing, so a new product needs an entry as well
    /// as a request method. The lambdas take the instance as a parameter, which lets one static
    /// table serve the handler. The continue products have Popup false and BattleOnly true, because
    /// they return the player straight to the wave.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Grant> Grants = new Dictionary<string, Grant>(StringComparer.Ordinal)
    {
        [ProductIds.ProPack] = new(p => p.Buyed_Pro_Pack(true, 30, false), true, TowersEvent: true),
        [ProductIds.ProPackSevenDays] = new(p => p.Buyed_Pro_Pack(false, 7, false), true, TowersEvent: true),
        [ProductIds.StarterPack] = new(p => p.Buyed_Starter_Pack(), true, TowersEvent: true),
        [ProductIds.StarterPackSale] = new(p => p.Buyed_Starter_Pack_Discount(), true, TowersEvent: true),
        [ProductIds.PowerupsPack] = new(p => p.Buyed_Powerups_Pack(), true),
        [ProductIds.LootboxPack] = new(p => p.Buyed_Lootbox_Pack(), true),
        [ProductIds.InfantryPack] = new(p => p.Buyed_Infantry_Pack(), true, TowersEvent: true),
        [ProductIds.SupportPack] = new(p => p.Buyed_Support_Pack(), true, TowersEvent: true),
        [ProductIds.BombardmentPack] = new(p => p.Buyed_Bombardment_Pack(), true, TowersEvent: true),
        [ProductIds.AllienPack] = new(p => p.Buyed_Allien_Pack(), true, TowersEvent: true),
        [ProductIds.UnlockGreece] = new(p => p.Buy_Unlock_Greece_World(), true),
        [ProductIds.GoldPack0] = new(p => p.Buyed_Gold_Pack(), true, TowersEvent: true),
        [ProductIds.GoldPack1] = new(p => p.Buyed_Gold_Pack1(), true, TowersEvent: true),
        [ProductIds.GoldPack2] = new(p => p.Buyed_Gold_Pack2(), true, TowersEvent: true),
        [ProductIds.GoldPack3] = new(p => p.Buyed_Gold_Pack3(), true, TowersEvent: true),
        [ProductIds.GoldPack4] = new(p => p.Buyed_Gold_Pack4(), true, TowersEvent: true),
        [ProductIds.ResearchToken] = new(p => p.Buyed_Researched_Token(), true),
        [ProductIds.ResearchToken10] = new(p => p.Buyed_Researched_Token_x10(), true),
        [ProductIds.InfantryForgeTokens] = new(p => p.Buyed_Infantry_Forge_Token_Pack(), true),
        [ProductIds.SupportForgeTokens] = new(p => p.Buyed_Support_Forge_Token_Pack(), true),
        [ProductIds.BombardmentForgeTokens] = new(p => p.Buyed_Bombardment_Forge_Token_Pack(), true),
        [ProductIds.AlienForgeTokens] = new(p => p.Buyed_Alien_Forge_Token_Pack(), true),
        [ProductIds.StarterForgeTokens] = new(p => p.Buyed_Starter_Forge_Token_Pack(), true),
        [ProductIds.MegaForgeTokens] = new(p => p.Buyed_Mega_Forge_Token_Pack(), true),
        [ProductIds.PlatformBundle] = new(p => p.Buyed_Platform_Bundle(), true, PlatformEvent: true),
        [ProductIds.PlatformTokens10] = new(p => p.Buyed_Platform_Token_10x(), true, PlatformEvent: true),
        [ProductIds.PlatformTokens100] = new(p => p.Buyed_Platform_Token_100x(), true, PlatformEvent: true),
        [ProductIds.Fuel5] = new(p => p.Buyed_Platform_Fuel_5x(), true, PlatformEvent: true),
        [ProductIds.Fuel10] = new(p => p.Buyed_Platform_Fuel_10x(), true, PlatformEvent: true),
        [ProductIds.MgHotDogSkin] = new(p => p.Buyed_MG_Bunker_Skin(), true),
        [ProductIds.ContinueTowerLow] = new(p => p.Buyed_UnlockLowTier(), false, BattleOnly: true),
        [ProductIds.ContinueTowerMid] = new(p => p.Buyed_Unlock_MidTier(), false, BattleOnly: true),
        [ProductIds.ContinueTowerHigh] = new(p => p.Buyed_Unlock_High_Tier(), false, BattleOnly: true),
        [ProductIds.ContinuePowerups] = new(p => p.Buyed_ContinuePowerUp(), false, BattleOnly: true),
        [ProductIds.ContinuePowerupsDiscount] = new(p => p.BuyedPowerUpDiscount(), false, BattleOnly: true),
        [ProductIds.ContinueAlienHardware] = new(p => p.Buyed_Alien_Hardware(), false, BattleOnly: true),
        [ProductIds.ContinueLives] = new(p => p.Buyed_Permanent_10_Lives(), false, BattleOnly: true),
    };

    /// <summary>Every product id the dispatcher grants.</summary>
    public static IEnumerable<string> GrantedProductIds => Grants.Keys;

    /// <summary>
    /// The store reports a product bought: its grant runs, then the popup and the screens'
    /// events where the product has them; every completion marks the player as a purchaser and
    /// is logged. The receipt is marked delivered only when goods were really given.
    /// </summary>
    public void PurchaseCompletedHandler(StorePurchase product)
    {
        // Read once, so that the ownership check, the null check and the purchaser mark below all
        // concern the same player.
        PlayerData? player = Player;
        // Stays false on every path except the one that runs a grant, and alone decides whether
        // the receipt is confirmed.
        bool delivered = false;
        if (Grants.TryGetValue(product.ProductId, out Grant? grant))
        {
            bool battle = ActiveScene == SceneNames.Battle;
            // Must be read before the grant runs, since a pack's grant sets this very flag. The
            // result is null for products that are not one-time packs and when no player is
            // loaded; null does not count as owned, so gold, for example, can be bought
            // repeatedly. The starter pack and its sale version share a flag, so owning one blocks
            // the other.
            bool? owned = player != null ? OneTimePackFlag(product.ProductId, player) : null;
            // The scene check comes first. A continue changes a running defeat, and outside the
            // battle there is no wave to replay.
            if (grant.BattleOnly && !battle)
            {
                // A continue bought for a battle that is no longer running: recorded, not given.
                Debug.LogWarning($"Purchase of {product.ProductId} completed outside a battle: nothing is given and its receipt stays undelivered.");
            }
            else if (owned == true)
            {
                // Reached when a second completion arrives for a pack, such as the sale version
                // after the full-price one. Delivered stays false, so this receipt is not
                // confirmed.
                Debug.LogWarning($"Purchase of {product.ProductId} completed for a pack already owned: nothing is given twice.");
            }
            else if (player == null)
            {
                // Giving goods needs a player to hold them. Stopping here keeps the receipt
                // unconfirmed; running the grant would return silently, and the purchase would
                // then count as delivered.
                Debug.LogError($"Purchase of {product.ProductId} completed without a loaded player: nothing could be given.");
            }
            else
            {
                // The flag is set only after the grant returns. If the grant throws, the exception
                // leaves the handler and the receipt is not confirmed.
                grant.Run(this);
                delivered = true;
            }
            // Comes after the grant because many grants close the learn-more popup; the
            // purchase-complete popup then opens on top of the finished state.
            if (grant.Popup)
            {
                ShowProductBuyed();
            }
            if (grant.TowersEvent)
            {
                // Raised after the goods are in the player's state, so that listeners read the new
                // values.
                ShopServices.Neighbours.RaiseTowersPurchased();
            }
            if (grant.PlatformEvent)
            {
                ShopServices.Neighbours.RaisePlatformTokensBought();
            }
        }
        else
        {
            Debug.LogWarning($"Purchase of an unknown product {product.ProductId}: nothing is granted.");
        }
        if (player != null)
        {
            // Set for any completed purchase, including an id the table does not know, because it
            // records that the player bought something and not what was given. Setting it again
            // leaves it at 1.
            player.IsPurchaser = 1;
            ShopServices.Writer.Write("IsPurchaser", player.IsPurchaser);
        }
        // Analytics is skipped while the cloud is not initialized. The event is not kept for later
        // here, but the log line below is written either way.
        if (ShopServices.Neighbours.IsCloudInitialized)
        {
            ShopServices.Neighbours.LogEvent("IAP_complete", AnalyticsParameter.Of("productName", product.ProductName));
        }
        Debug.Log($"Purchase of {product.ProductId} completed{(delivered ? " and granted" : "")}.");
        // Confirmation is the last step, after the grant has changed the player and asked for its
        // writes. Moving it earlier would mark a receipt as delivered before its goods exist. With
        // no store installed the call is skipped.
        if (delivered)
        {
            ShopServices.Store?.ConfirmDelivered(product);
        }
    }

    /// <summary>A failed or cancelled purchase changes nothing; it is only logged.</summary>
    public void PurchaseFailedHandler(StorePurchase product, string failureReason)
    {
        Debug.Log($"Purchase of {product.ProductId} failed: {failureReason}");
        if (ShopServices.Neighbours.IsCloudInitialized)
        {
            // Carries the failure reason along with the product name, so that a cancelled purchase
            // can be told from other failures when the store's reason says so.
            ShopServices.Neighbours.LogEvent("IAP_failed", AnalyticsParameter.Of("productName", product.ProductName), AnalyticsParameter.Of("reason", failureReason));
        }
    }

    /// <summary>The purchase-complete popup of the active scene (base or battle; other scenes show none).</summary>
    public void ShowProductBuyed()
    {
        string scene = ActiveScene;
        if (scene == SceneNames.Base || scene == SceneNames.Battle)
        {
            ShopServices.Neighbours.ShowPurchaseComplete(scene);
        }
    }

    /// <summary>The one-time flag of a pack product (null for any other product).</summary>
    private static bool? OneTimePackFlag(string productId, PlayerData player) => productId switch
    {
        ProductIds.StarterPack or ProductIds.StarterPackSale => player.StarterPackBuyed,
        ProductIds.InfantryPack => player.InfantryPackBuyed,
        ProductIds.SupportPack => player.SupportPackBuyed,
        ProductIds.BombardmentPack => player.BombardmentPackBuyed,
        ProductIds.AllienPack => player.AllienPackBuyed,
        _ => null,
    };
}
