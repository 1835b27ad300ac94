/*
 * Holds the rows of the shop catalogue and turns the BuyAction text of a row into a call on the
 * purchasing code. A caller takes the catalogue from Current, finds a row by product id and passes
 * it to RunBuyAction, which looks the name up in BuyActions and runs the matching one-line method;
 * that method forwards to Purchasing.instance. The names in the table come from nameof, so
 * renaming a method also changes the text that catalogue rows must carry. GetFreeProPass stands
 * apart from this path and grants a pass without a catalogue row.
 */
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The shop's catalogue (assets/Content/ShopProducts.json): one row per product, looked up by
/// product id (the first row of an id wins). Its buy entry points are what a row's buy button
/// runs; each asks <see cref="Purchasing"/> for the product of the same name.
/// </summary>
[Serializable]
public sealed partial class ShopProducts
{
    /// <summary>
    /// Starts as an empty list, so a catalogue made without data answers null from Find rather than
    /// failing.
    /// </summary>
    public List<Products> ShopItems = new();

    /// <summary>
    /// Filled the first time Current is read without a container, then kept in this static field so
    /// later reads share one object.
    /// </summary>
    private static ShopProducts? fromFile;

    /// <summary>The catalogue the content container holds; read from its file where no container is loaded.</summary>
    public static ShopProducts Current
    {
        get
        {
            // Looked up on each read, so a container that appears later takes over from the copy
            // read from the file.
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            // The right side of ??= runs only while fromFile is null. When Load answers null, a
            // new empty catalogue is stored in its place, so the file is not tried again on the
            // next read.
            return container != null ? container.ShopScriptableObjectsProducts : fromFile ??= ContentRecords.Load<ShopProducts>() ?? new ShopProducts();
        }
    }

    /// <summary>The first row with <paramref name="productId"/>, or null.</summary>
    public Products? Find(string productId) => ShopItems.FirstOrDefault(p => p.ProductID == productId);

    /// <summary>Runs the buy entry point a row names; false (logged) when it names none.</summary>
    public bool RunBuyAction(Products product)
    {
        // Names are compared ordinally, so case counts: Buy_Gold_Pack_1 is found, while
        // buy_gold_pack_1 is not and ends in the logged false.
        if (!BuyActions.TryGetValue(product.BuyAction, out Action<ShopProducts>? action))
        {
            Debug.LogError($"Shop product {product.ProductID} names no buy action ('{product.BuyAction}').");
            return false;
        }
        // The table is static and its delegates are bound to no catalogue, so this one is handed
        // in. They return nothing, so the true below means that the entry point ran, not that a
        // purchase was completed.
        action(this);
        return true;
    }

    /// <summary>Every buy entry point by name, as the catalogue's rows bind them.</summary>
    public static readonly IReadOnlyDictionary<string, Action<ShopProducts>> BuyActions = new Dictionary<string, Action<ShopProducts>>(StringComparer.Ordinal)
    {
        [nameof(Buy_Pro_Pack)] = s => s.Buy_Pro_Pack(),
        [nameof(Buy_Pro_Pack_Seven_Days)] = s => s.Buy_Pro_Pack_Seven_Days(),
        [nameof(Buy_Starter_Pack)] = s => s.Buy_Starter_Pack(),
        [nameof(Buy_Starter_Pack_Discount)] = s => s.Buy_Starter_Pack_Discount(),
        [nameof(Buy_Powerups_Pack)] = s => s.Buy_Powerups_Pack(),
        [nameof(Buy_LootBox_Pack)] = s => s.Buy_LootBox_Pack(),
        [nameof(Buy_Infantry_Pack)] = s => s.Buy_Infantry_Pack(),
        [nameof(Buy_Support_Pack)] = s => s.Buy_Support_Pack(),
        [nameof(Buy_Bombardment_Pack)] = s => s.Buy_Bombardment_Pack(),
        [nameof(Buy_Allien_Pack)] = s => s.Buy_Allien_Pack(),
        [nameof(Unlock_Greece_World)] = s => s.Unlock_Greece_World(),
        [nameof(Buy_Gold_Pack_0)] = s => s.Buy_Gold_Pack_0(),
        [nameof(Buy_Gold_Pack_1)] = s => s.Buy_Gold_Pack_1(),
        [nameof(Buy_Gold_Pack_2)] = s => s.Buy_Gold_Pack_2(),
        [nameof(Buy_Gold_Pack_3)] = s => s.Buy_Gold_Pack_3(),
        [nameof(Buy_Gold_Pack_4)] = s => s.Buy_Gold_Pack_4(),
        [nameof(Buy_ResearchToken)] = s => s.Buy_ResearchToken(),
        [nameof(Buy_ResearchToken_x10)] = s => s.Buy_ResearchToken_x10(),
        [nameof(Buy_InfantryForgeTokenPack)] = s => s.Buy_InfantryForgeTokenPack(),
        [nameof(Buy_SupportForgeTokenPack)] = s => s.Buy_SupportForgeTokenPack(),
        [nameof(Buy_BombardmentForgeTokenPack)] = s => s.Buy_BombardmentForgeTokenPack(),
        [nameof(Buy_AlienForgeTokenPack)] = s => s.Buy_AlienForgeTokenPack(),
        [nameof(Buy_ForgeTokenStarterPack)] = s => s.Buy_ForgeTokenStarterPack(),
        [nameof(Purchase_MegaPack_Forge_Token_Pack)] = s => s.Purchase_MegaPack_Forge_Token_Pack(),
        [nameof(Buy_Platform_Bundle)] = s => s.Buy_Platform_Bundle(),
        [nameof(Buy_Platform_Token_10x)] = s => s.Buy_Platform_Token_10x(),
        [nameof(Buy_Platform_Token_100x)] = s => s.Buy_Platform_Token_100x(),
        [nameof(Buy_Platform_Fuel_5x)] = s => s.Buy_Platform_Fuel_5x(),
        [nameof(Buy_Platform_Fuel_10x)] = s => s.Buy_Platform_Fuel_10x(),
        [nameof(Buy_MG_Hot_Dog_Skin)] = s => s.Buy_MG_Hot_Dog_Skin(),
    };

    /// <summary>
    /// Reads the instance anew on each use instead of keeping it, so the methods below reach
    /// whichever Purchasing is current when they run.
    /// </summary>
    private static Purchasing P => Purchasing.instance;

    public void Buy_Pro_Pack() => P.PurchaseProPack();

    public void Buy_Pro_Pack_Seven_Days() => P.PurchaseProPackSevenDays();

    public void Buy_Starter_Pack() => P.PurchaseStarterPack();

    /// <summary>
    /// What is a discount here is a sale in Purchasing; follow the call rather than searching for
    /// the same name on both sides.
    /// </summary>
    public void Buy_Starter_Pack_Discount() => P.PurchaseStarterPackSale();

    public void Buy_Powerups_Pack() => P.PurchasePowerUpPack();

    public void Buy_LootBox_Pack() => P.PurchaseLootBoxPack();

    public void Buy_Infantry_Pack() => P.PurchaseInfantryPack();

    public void Buy_Support_Pack() => P.PurchaseSupportPack();

    public void Buy_Bombardment_Pack() => P.PurchaseBombardmentPack();

    public void Buy_Allien_Pack() => P.PurchaseAllienPack();

    public void Unlock_Greece_World() => P.PurchaseUnlock_Greece_World();

    /// <summary>
    /// Pack 0 maps to the Purchasing method without a number; packs 1 to 4 keep theirs, so the
    /// numbers are not shifted by one.
    /// </summary>
    public void Buy_Gold_Pack_0() => P.Purchase_Gold_Pack();

    public void Buy_Gold_Pack_1() => P.Purchase_Gold_Pack_1();

    public void Buy_Gold_Pack_2() => P.Purchase_Gold_Pack_2();

    public void Buy_Gold_Pack_3() => P.Purchase_Gold_Pack_3();

    public void Buy_Gold_Pack_4() => P.Purchase_Gold_Pack_4();

    public void Buy_ResearchToken() => P.Purchase_Research_Token();

    public void Buy_ResearchToken_x10() => P.Purchase_Research_Token_x10();

    public void Buy_InfantryForgeTokenPack() => P.Purchase_Infantry_Forge_Token_Pack();

    public void Buy_SupportForgeTokenPack() => P.Purchase_Support_Forge_Token_Pack();

    public void Buy_BombardmentForgeTokenPack() => P.Purchase_Bombardment_Forge_Token_Pack();

    public void Buy_AlienForgeTokenPack() => P.Purchase_Alien_Forge_Token_Pack();

    public void Buy_ForgeTokenStarterPack() => P.Purchase_StarterPack_Forge_Token_Pack();

    /// <summary>
    /// Shares its name with the method it calls, but the call goes to the Purchasing object, so it
    /// does not call itself.
    /// </summary>
    public void Purchase_MegaPack_Forge_Token_Pack() => P.Purchase_MegaPack_Forge_Token_Pack();

    public void Buy_Platform_Bundle() => P.Purchase_Platform_Bundle();

    public void Buy_Platform_Token_10x() => P.Purchase_Platform_Token_10x();

    public void Buy_Platform_Token_100x() => P.Purchase_Platform_Token_100x();

    public void Buy_Platform_Fuel_5x() => P.Purchase_Platform_Fuel_5x();

    public void Buy_Platform_Fuel_10x() => P.Purchase_Platform_Fuel_10x();

    public void Buy_MG_Hot_Dog_Skin() => P.Purchase_MG_Hot_Dog_Skin();

    /// <summary>
    /// The free one-day pass, as the base's start-up grants it: marked given, a one-day pass
    /// without the god-like box and without the purchase-complete popup, then the pass's panel.
    /// </summary>
    public static void GetFreeProPass()
    {
        Data.PlayerData? player = Purchasing.Player;
        if (player == null)
        {
            // Without a player there is nothing to mark, so the method leaves before it logs,
            // writes, grants or shows anything.
            return;
        }
        // Set before the write below, which passes on the field's value. The field is not tested
        // here, so deciding whether the free pass is still due rests with the caller.
        player.FreeProPack = true;
        ShopServices.Neighbours.LogEvent("ProPassFreeClaim");
        ShopServices.Writer.Write("FreeProPack", player.FreeProPack);
        // Runs after the mark has been set and handed to the writer, so a failure in the grant
        // leaves the player already marked.
        Purchasing.instance.Buyed_Pro_Pack(false, 1, true);
        Progression.ProgressionServices.Neighbours.ShowProPassInfoPanel();
    }
}
