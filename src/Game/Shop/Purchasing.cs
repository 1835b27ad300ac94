/*
 * Connects the shop's buttons to the in-app store. A Purchase method passes its product id to
 * Request, which refuses owned one-time packs, reports a missing store as a failure, and otherwise
 * starts the purchase. The result comes back through the store's events to the completion and
 * failure handlers, which Listen attaches. The listening field must match the installed store, and
 * OnEnable, Update and Request all bring it up to date.
 */
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Shop;

/// <summary>
/// Every real-money product goes through here: an entry point per product asks the in-app store
/// for it, and the completion report runs the product's grant. Goods are given on the
/// completion only, never on the request. Lives for the whole run; listens to the store while enabled.
/// </summary>
public sealed partial class Purchasing : MonoSingletonDestroy<Purchasing>
{
    public const string OneTimePackOwnedText = "You already own this pack.";

    /// <summary>
    /// The store whose events are currently attached, or null when none is. Only Listen changes it,
    /// so it tells exactly which store to detach from.
    /// </summary>
    private IInAppStore? listening;

    /// <summary>
    /// Looked up on each access and not cached, so a manager or player that appears later is found.
    /// Callers must handle null, which is returned while there is no manager.
    /// </summary>
    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>The active scene's name, which decides the screens a grant refreshes.</summary>
    public static string ActiveScene => SceneManager.GetActiveScene().name;

    public override void OnEnable() => Listen(ShopServices.Store);

    /// <summary>
    /// Passing null detaches from the current store and attaches to none.
    /// </summary>
    public override void OnDisable() => Listen(null);

    /// <summary>
    /// Compares references each frame, so a store that is installed late, replaced or removed is
    /// noticed by the next update; when nothing has changed the comparison is the only cost.
    /// </summary>
    public override void Update()
    {
        // The store can be installed after this object woke (the logo scene makes it first).
        if (!ReferenceEquals(listening, ShopServices.Store))
        {
            Listen(ShopServices.Store);
        }
    }

    /// <summary>
    /// Detaches from the old store before attaching to the new one. Calling it again with the same
    /// store therefore leaves one subscription, where a second one would run a consumable's grant
    /// twice for one payment.
    /// </summary>
    private void Listen(IInAppStore? store)
    {
        if (listening != null)
        {
            listening.PurchaseCompleted -= PurchaseCompletedHandler;
            listening.PurchaseFailed -= PurchaseFailedHandler;
        }
        listening = store;
        if (store != null)
        {
            store.PurchaseCompleted += PurchaseCompletedHandler;
            store.PurchaseFailed += PurchaseFailedHandler;
        }
    }

    public void PurchaseProPack() => Request(ProductIds.ProPack);

    public void PurchaseProPack7Days() => Request(ProductIds.ProPack);

    public void PurchaseProPackSevenDays() => Request(ProductIds.ProPackSevenDays);

    public void PurchaseStarterPack() => Request(ProductIds.StarterPack);

    public void PurchaseStarterPackSale() => Request(ProductIds.StarterPackSale);

    public void PurchasePowerUpPack() => Request(ProductIds.PowerupsPack);

    public void PurchaseLootBoxPack() => Request(ProductIds.LootboxPack);

    public void PurchaseInfantryPack() => Request(ProductIds.InfantryPack);

    public void PurchaseSupportPack() => Request(ProductIds.SupportPack);

    public void PurchaseBombardmentPack() => Request(ProductIds.BombardmentPack);

    public void PurchaseAllienPack() => Request(ProductIds.AllienPack);

    public void Purchase_Gold_Pack() => Request(ProductIds.GoldPack0);

    public void Purchase_Gold_Pack_1() => Request(ProductIds.GoldPack1);

    public void Purchase_Gold_Pack_2() => Request(ProductIds.GoldPack2);

    public void Purchase_Gold_Pack_3() => Request(ProductIds.GoldPack3);

    public void Purchase_Gold_Pack_4() => Request(ProductIds.GoldPack4);

    public void Purchase_Research_Token() => Request(ProductIds.ResearchToken);

    public void Purchase_Research_Token_x10() => Request(ProductIds.ResearchToken10);

    public void Purchase_Infantry_Forge_Token_Pack() => Request(ProductIds.InfantryForgeTokens);

    public void Purchase_Support_Forge_Token_Pack() => Request(ProductIds.SupportForgeTokens);

    public void Purchase_Bombardment_Forge_Token_Pack() => Request(ProductIds.BombardmentForgeTokens);

    public void Purchase_Alien_Forge_Token_Pack() => Request(ProductIds.AlienForgeTokens);

    public void Purchase_StarterPack_Forge_Token_Pack() => Request(ProductIds.StarterForgeTokens);

    public void Purchase_MegaPack_Forge_Token_Pack() => Request(ProductIds.MegaForgeTokens);

    public void Purchase_Platform_Bundle() => Request(ProductIds.PlatformBundle);

    public void Purchase_Platform_Token_10x() => Request(ProductIds.PlatformTokens10);

    public void Purchase_Platform_Token_100x() => Request(ProductIds.PlatformTokens100);

    public void Purchase_Platform_Fuel_5x() => Request(ProductIds.Fuel5);

    public void Purchase_Platform_Fuel_10x() => Request(ProductIds.Fuel10);

    public void Purchase_MG_Hot_Dog_Skin() => Request(ProductIds.MgHotDogSkin);

    /// <summary>
    /// The continue requests do not look at the scene. Whether a battle is still running is checked
    /// when the purchase completes, as it may end in between.
    /// </summary>
    public void Purchase_Continue_Tower_UnlockLowTier() => Request(ProductIds.ContinueTowerLow);

    public void Purchase_Continue_TowerUnlockMidTier() => Request(ProductIds.ContinueTowerMid);

    public void Purchase_Continue_Tower_UnlockHighTier() => Request(ProductIds.ContinueTowerHigh);

    public void Purchase_ContinuePowerups() => Request(ProductIds.ContinuePowerups);

    public void Purchase_ContinuePowerUpPackDiscount() => Request(ProductIds.ContinuePowerupsDiscount);

    public void Purchase_Continue_Alien_Hardware() => Request(ProductIds.ContinueAlienHardware);

    public void Purchase_ContinuePermamentLives() => Request(ProductIds.ContinueLives);

    /// <summary>Greece is bought once Mongolia's level index 24 is won; before that the buy-Greece popup explains.</summary>
    public void PurchaseUnlock_Greece_World()
    {
        PlayerData? player = Player;
        int[]? mongolia = player?.levelsCompleteMongolia;
        // Index 24 needs an array of at least 25 entries. A missing player, a missing or shorter
        // array, or a zero at that index all lead to the popup.
        if (mongolia != null && mongolia.Length > 24 && mongolia[24] != 0)
        {
            Request(ProductIds.UnlockGreece);
            return;
        }
        // The popup shows the product's price; if the product is not in the current list or has no
        // price, the NoPrice text is used.
        ShopServices.Neighbours.SetAlertUnlockGreeceWorld(ActiveScene, ShopProducts.Current.Find(ProductIds.UnlockGreece)?.Price() ?? Products.NoPrice);
    }

    /// <summary>
    /// Sends the request straight away, without the level check made above.
    /// </summary>
    public void UnlockGreeceOnAlert() => Request(ProductIds.UnlockGreece);

    /// <summary>
    /// Hands a product id to the store. A one-time pack the player already owns is refused here,
    /// before the store is asked, so it is never paid for twice.
    /// </summary>
    public void Request(string productId)
    {
        PlayerData? player = Player;
        // Without a loaded player the ownership is unknown and the request goes on; the completion
        // handler checks again. Products that are not one-time packs yield null and pass.
        if (player != null && OneTimePackFlag(productId, player) == true)
        {
            Debug.Log($"Purchase of {productId} refused: the pack is already owned.");
            ShopServices.Neighbours.Alert(OneTimePackOwnedText);
            return;
        }
        IInAppStore? store = ShopServices.Store;
        if (store == null)
        {
            Debug.LogError($"Purchase of {productId}: no store is installed.");
            // Goes through the normal failure handler, so a missing store is logged like any other
            // failed purchase. With no store to ask for a product name, the id fills both places.
            PurchaseFailedHandler(new StorePurchase(productId, productId, null), LocalInAppStore.NotReadyReason);
            return;
        }
        // Update may not have run since the store was installed. Attaching must come before
        // InitiatePurchase, because a store that reports at once would otherwise complete the
        // purchase with nobody listening, and no goods would be given.
        if (ReferenceEquals(listening, null) || !ReferenceEquals(listening, store))
        {
            Listen(store);
        }
        // Only starts the purchase. No goods are given here, so returning from this call says
        // nothing about success.
        store.InitiatePurchase(productId);
    }
}
