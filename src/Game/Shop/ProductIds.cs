/*
 * Holds the product identifiers as constants, so that purchases, catalogue lookups and switch
 * cases share one spelling. The values are keys matched by exact text: changing one breaks the
 * match with the store and with the content rows that carry the same id.
 */
namespace Revoduvev.Game.Shop;

/// <summary>The store's product identifiers, exactly as the store knows them.</summary>
public static class ProductIds
{
    public const string ProPack = "pro_pack";
    public const string ProPackSevenDays = "pro_pack_seven_days";
    public const string StarterPack = "starter_pack";
    public const string StarterPackSale = "starter_pack_sale";
    public const string PowerupsPack = "powerups_pack";
    public const string LootboxPack = "lootbox_pack";
    public const string InfantryPack = "infantry_pack";
    public const string SupportPack = "support_pack";
    public const string BombardmentPack = "bombardment_pack";
    /// <summary>
    /// The double "l" is part of the identifier and has to stay.
    /// </summary>
    public const string AllienPack = "allien_pack";
    public const string UnlockGreece = "unlock_greece_world";
    /// <summary>
    /// The constants count from 0, but the values follow no single pattern ("gold_pack",
    /// "gold_pack2", "gold_pack_3"), so an id cannot be built from its number.
    /// </summary>
    public const string GoldPack0 = "gold_pack";
    public const string GoldPack1 = "gold_pack2";
    public const string GoldPack2 = "gold_pack_3";
    public const string GoldPack3 = "gold_pack_4";
    public const string GoldPack4 = "gold_pack_5";
    public const string ResearchToken = "research_token";
    public const string ResearchToken10 = "researchtoken_10x";
    public const string InfantryForgeTokens = "infantry_forge_token_pack";
    public const string SupportForgeTokens = "support_forge_token_pack";
    public const string BombardmentForgeTokens = "bombardment_forge_token_pack";
    public const string AlienForgeTokens = "alien_forge_token_pack";
    public const string StarterForgeTokens = "forge_token_starter_pack";
    public const string MegaForgeTokens = "forge_token_mega_pack";
    public const string PlatformBundle = "platform_bundle";
    public const string PlatformTokens10 = "vp_10x";
    public const string PlatformTokens100 = "vp_100x";
    public const string Fuel5 = "fuel_5x";
    public const string Fuel10 = "fuel_10x";
    public const string MgHotDogSkin = "mg_hotdog_skin";
    /// <summary>
    /// ProductOnDefeatController picks among these three by the tier of the drawn tower.
    /// </summary>
    public const string ContinueTowerLow = "continue_tower_unlock_lowtier";
    public const string ContinueTowerMid = "continue_tower_unlock_midtier";
    public const string ContinueTowerHigh = "continue_tower_unlock_hightier";
    public const string ContinuePowerups = "continue_powerups";
    /// <summary>
    /// The defeat offer compares this product's price with that of PowerupsPack to state the
    /// discount.
    /// </summary>
    public const string ContinuePowerupsDiscount = "continue_powerup_pack_discount";
    public const string ContinueAlienHardware = "continue_alien_hardware";
    public const string ContinueLives = "continue_permanent_10_lives";
}
