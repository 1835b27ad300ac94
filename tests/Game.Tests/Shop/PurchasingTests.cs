/*
 * Follows purchases from the store's completion event to the goods, saved fields and screen calls
 * they cause. InScene loads a named scene, installs the fakes and adds a player with a Purchasing
 * object; then a test sets up the player, completes a product on the fake store and reads the
 * results. The scene matters, since battle, base and main menu handle the same completion
 * differently. A purchase counts as delivered only when it is confirmed to the store, so several
 * tests check Delivered as well as the goods.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Progression;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>Purchases from the store's completion to the player's goods, per scene, on a hand-moved clock.</summary>
public sealed class PurchasingTests : ShellTestBase
{
    private readonly FakeClock clock = new() { CurrentTime = new DateTime(2026, 12, 15, 12, 0, 0, DateTimeKind.Utc) };
    private readonly FakeStore store = new();
    private readonly RecordingFieldWriter writes = new();
    private readonly RecordingShopNeighbours screens = new();
    private PlayerDataManager manager = null!;
    private Purchasing purchasing = null!;

    public PurchasingTests()
    {
        // The scenes are registered with empty loaders, so loading one changes the current scene's
        // name without building its content.
        foreach (string scene in new[] { "Base", "Battle", "Main-Menu" })
        {
            SceneManager.Register(scene, static () => { });
        }
        InScene("Base");
    }

    public override void Dispose()
    {
        ShopServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>A fresh player and purchasing object in the named scene.</summary>
    private void InScene(string scene)
    {
        SceneManager.LoadSceneImmediate(scene);
        PlayerServices.Clock = clock;
        // The services are set before Purchasing is added and Step runs, so it starts up against
        // the fakes. The same store and recorders are reused when a test switches scene, but the
        // player is new.
        ShopServices.Store = store;
        ShopServices.Writer = writes;
        ShopServices.Neighbours = screens;
        manager = AddPlayer();
        purchasing = new GameObject("Purchasing").AddComponent<Purchasing>();
        Step();
    }

    /// <summary>
    /// These sums cover the kinds together, so one number shows both that goods arrived and that no
    /// extra kind was granted.
    /// </summary>
    private int Powerups => Enumerable.Range(0, Player.GetPowerupCount()).Sum(Player.GetPowerup);

    private int Boxes => Enumerable.Range(0, 5).Sum(Player.GetLootBox);

    private int Tokens => Enumerable.Range(0, 4).Sum(Player.GetTowerForgeToken);

    [Theory]
    [InlineData("gold_pack", 1000, 0, 0, 0, 0)]
    [InlineData("gold_pack2", 5500, 0, 0, 0, 0)]
    [InlineData("gold_pack_3", 12000, 0, 0, 0, 0)]
    [InlineData("gold_pack_4", 30000, 0, 0, 0, 0)]
    [InlineData("gold_pack_5", 100000, 0, 0, 0, 0)]
    [InlineData("research_token", 0, 1, 0, 0, 0)]
    [InlineData("researchtoken_10x", 0, 10, 0, 0, 0)]
    [InlineData("powerups_pack", 0, 0, 39, 0, 0)]
    [InlineData("lootbox_pack", 0, 0, 0, 15, 0)]
    [InlineData("infantry_forge_token_pack", 0, 0, 0, 0, 400)]
    [InlineData("forge_token_starter_pack", 0, 0, 0, 0, 650)]
    [InlineData("forge_token_mega_pack", 0, 0, 0, 0, 2600)]
    public void EachCurrencyProductGivesItsGoodsOnCompletionOnly(string id, int gold, int tech, int powerups, int boxes, int tokens)
    {
        purchasing.Request(id);
        Assert.Equal(new[] { id }, store.Requested);
        // A request alone must give nothing; the goods wait for the store's completion.
        Assert.Equal(0, Player.GoldCoins + Player.TechTokens + Powerups + Boxes + Tokens);

        StorePurchaseFlow(id);

        Assert.Equal((gold, tech, powerups, boxes, tokens), (Player.GoldCoins, Player.TechTokens, Powerups, Boxes, Tokens));
        Assert.Equal(1, Player.IsPurchaser);
        Assert.Contains("IsPurchaser", writes.Fields);
        Assert.Contains("popup Base", screens.Calls);
        Assert.Contains("event IAP_complete", screens.Calls);
        Assert.Single(store.Delivered);
    }

    private void StorePurchaseFlow(string id) => store.Complete(id);

    [Fact]
    public void TheStartersPackGivesItsGoodsAndTowersOnceAndIsRefusedBeforeTheStoreAfterThat()
    {
        // Completed without a request, since the grant depends on the completion alone.
        store.Complete("starter_pack");

        Assert.True(Player.StarterPackBuyed);
        Assert.Equal((1000, 10, 10, 10, 3), (Player.GoldCoins, Player.AlienHardware, Player.TechTokens, Powerups, Player.GetLootBox(2)));
        Assert.Equal(new[] { "shop tower 5", "shop tower 16", "shop tower 4" }, screens.Calls.Where(c => c.StartsWith("shop tower", StringComparison.Ordinal)));
        Assert.True(Player.towerClaimedArray![5] && Player.towerClaimedArray[16] && Player.towerClaimedArray[4]);

        // The sale pack and the normal pack share the StarterPackBuyed flag, so owning one blocks
        // the other before the store is contacted.
        purchasing.Request("starter_pack_sale");
        Assert.Empty(store.Requested);
        Assert.Contains("alert " + Purchasing.OneTimePackOwnedText, screens.Calls);

        // A completion that still arrives gives nothing twice, and its receipt stays undelivered.
        store.Complete("starter_pack_sale");
        Assert.Equal(1000, Player.GoldCoins);
        Assert.Single(store.Delivered);
    }

    [Fact]
    public void TheSaleStarterPackStopsTheSaleBoxAndLogsItsEvent()
    {
        store.Complete("starter_pack_sale");
        Assert.Contains("stop sale", screens.Calls);
        Assert.Contains("event IAP_sale_start_pack", screens.Calls);
        Assert.True(Player.StarterPackBuyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATowerPackInABattleQueuesPopupsOnlyWhileTheTowerIndexIsClosed(bool indexOpen)
    {
        InScene("Battle");
        screens.IndexOpen = indexOpen;

        store.Complete("allien_pack");

        // The four towers are unlocked either way. The last value says whether a popup is queued:
        // with the index open it is False and the index is refreshed, otherwise the popups are
        // queued and started.
        Assert.Equal(new[] { 22, 23, 24, 25 }.Select(t => $"battle tower {t} {!indexOpen}"), screens.Calls.Where(c => c.StartsWith("battle tower", StringComparison.Ordinal)));
        Assert.Contains("bar", screens.Calls);
        Assert.Equal(indexOpen, screens.Calls.Contains("index"));
        Assert.Equal(!indexOpen, screens.Calls.Contains("queue"));
        Assert.Equal((100, 100), (Player.AlienHardware, Player.GetTowerForgeToken(3)));
    }

    [Fact]
    public void APackPaidInTheMainMenuIsNotLost()
    {
        InScene("Main-Menu");
        store.Complete("support_pack");

        Assert.True(Player.SupportPackBuyed);
        Assert.Equal(100, Player.GetTowerForgeToken(1));
        Assert.All(Purchasing.SupportPackTowers, t => Assert.True(Player.towerClaimedArray![t]));
        // The main menu has no purchase popup to show, but the goods are granted all the same.
        Assert.DoesNotContain(screens.Calls, c => c.StartsWith("popup", StringComparison.Ordinal));
    }

    /// <summary>
    /// An active pass is extended from its expiry: 10 days left plus 30 gives 40, and plus 7 gives
    /// 17. One that lapsed 2 days ago counts from now and gives 30, so the lost days are not
    /// deducted. Only the 30-day pack adds a godlike box.
    /// </summary>
    [Theory]
    [InlineData(10, "pro_pack", 40, 1)]
    [InlineData(-2, "pro_pack", 30, 1)]
    [InlineData(10, "pro_pack_seven_days", 17, 0)]
    public void APassExtendsAnActivePassAndStartsALapsedOneNow(int daysLeft, string id, int daysFromNow, int godLikeBoxes)
    {
        Player.ProPackBuyed = daysLeft > 0;
        Player.ProPassExpiringTime = clock.CurrentTime.AddDays(daysLeft).Ticks;
        PlayerPrefs.SetInt("ProPassAboutToExpire", 1);

        store.Complete(id);

        Assert.Equal(clock.CurrentTime.AddDays(daysFromNow).Ticks, Player.ProPassExpiringTime);
        Assert.Equal(godLikeBoxes, Player.GetLootBox(4));
        Assert.True(Player.ProPackBuyed && Player.doubleXP && Player.FastForwardButtonUnlocked);
        // The expiry warning's marker is removed, so the renewed pass can be warned about again.
        Assert.False(PlayerPrefs.HasKey("ProPassAboutToExpire"));
        Assert.Equal(new[] { "doubleXP", "ProPackBuyed", "FastForwardButtonUnlocked" }, writes.Fields.Where(f => f is "doubleXP" or "ProPackBuyed" or "FastForwardButtonUnlocked"));
    }

    [Fact]
    public void TheFreePassOpensNoPurchasePopupAndCutsARunningPlatformCooldownByAnHour()
    {
        long cooldown = clock.CurrentTime.AddHours(3).Ticks;
        Player.GetPlatformData(true).cooldownEndTime = cooldown;

        ShopProducts.GetFreeProPass();

        Assert.True(Player.FreeProPack);
        Assert.Equal(clock.CurrentTime.AddDays(1).Ticks, Player.ProPassExpiringTime);
        // The cooldown had three hours to run and ends one hour earlier, so two remain.
        Assert.Equal(new DateTime(cooldown).AddHours(-1).Ticks, Player.GetPlatformData(false).cooldownEndTime);
        Assert.DoesNotContain(screens.Calls, c => c.StartsWith("popup", StringComparison.Ordinal));
        Assert.Contains("event ProPassFreeClaim", screens.Calls);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(8, 8)]
    public void AContinueForPowerupsGivesThreeOfTheChosenKind(int stored, int kind)
    {
        InScene("Battle");
        // A stored value of -1 means the key is left unset, and then kind 0 is given. Otherwise
        // the stored kind is used, and the key is removed after the grant so it cannot steer a
        // later purchase.
        if (stored >= 0)
        {
            PlayerPrefs.SetInt(Purchasing.PowerupUsedKey, stored);
        }

        store.Complete("continue_powerups");

        Assert.Equal(3, Player.GetPowerup(kind));
        Assert.False(PlayerPrefs.HasKey(Purchasing.PowerupUsedKey));
        Assert.Contains("continue", screens.Calls);
        Assert.DoesNotContain(screens.Calls, c => c.StartsWith("popup", StringComparison.Ordinal));
    }

    [Fact]
    public void AContinueCompletedOutsideABattleGivesNothingAndStaysUndelivered()
    {
        store.Complete("continue_permanent_10_lives");

        // A continue only makes sense in a battle, so here no lives are added and the purchase is
        // not confirmed. The player is still marked as a purchaser, because that happens apart
        // from the grant.
        Assert.Equal(0, Player.ExtraLives);
        Assert.Empty(store.Delivered);
        Assert.Equal(1, Player.IsPurchaser);
        Assert.DoesNotContain("continue", screens.Calls);
    }

    [Fact]
    public void ATowerContinueUnlocksTheStoredTowerAndReplaysTheWave()
    {
        InScene("Battle");
        PlayerPrefs.SetInt(Purchasing.BuyTowerKey, 13);

        store.Complete("continue_tower_unlock_midtier");

        // The order is part of the contract: the tower is unlocked and the bar updated before the
        // wave continues, then the defeat screen closes, and the popup queue starts last.
        Assert.Equal(new[] { "battle tower 13 True", "bar", "continue", "close Battle", "queue" }, screens.Calls.Take(5));
        Assert.False(PlayerPrefs.HasKey(Purchasing.BuyTowerKey));
    }

    /// <summary>
    /// Each upgrade rises by one level up to its limit, 2 for wings and 3 for miniguns. Wings at 0
    /// therefore become 1, not 2, and values already at the limit stay there.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 3)]
    [InlineData(2, 3, 2, 3)]
    [InlineData(0, 3, 1, 3)]
    public void ThePlatformBundleRaisesWingsToTwoAndMinigunsToThree(int wings, int miniguns, int wingsAfter, int minigunsAfter)
    {
        FlyingPlatformModel platform = Player.GetPlatformData(true);
        platform.wingsUpgrade = wings;
        platform.minigunsUpgrade = miniguns;

        store.Complete("platform_bundle");

        Assert.Equal((wingsAfter, minigunsAfter, 6, 10, 1), (platform.wingsUpgrade, platform.minigunsUpgrade, platform.fuel, platform.tokens, platform.ownedSkins[1]));
        Assert.True(Player.PlatformBundle);
        Assert.Contains("platform event", screens.Calls);
    }

    [Fact]
    public void AnUnknownProductOrAFailureGrantsNothing()
    {
        store.Complete("made_up_product");
        store.Fail("gold_pack", "The payment was declined.");

        Assert.Equal(0, Player.GoldCoins);
        // The purchaser mark is set even for a product id the game does not know, though no goods
        // are given and nothing is confirmed.
        Assert.Equal(1, Player.IsPurchaser);
        Assert.Empty(store.Delivered);
        Assert.Contains("event IAP_failed", screens.Calls);
    }

    [Fact]
    public void GreeceIsBoughtOnlyAfterMongoliasLevel25AndItsGrantOpensIt()
    {
        purchasing.PurchaseUnlock_Greece_World();
        Assert.Empty(store.Requested);
        // The alert carries either a price or N/A. Both are mapped to one text so that the check
        // does not depend on whether a price was available.
        Assert.Contains("greece alert $1.99", screens.Calls.Select(c => c.Replace("N/A", "$1.99", StringComparison.Ordinal)));

        // Levels are stored from index 0, so index 24 is level 25.
        Player.levelsCompleteMongolia[24] = 1;
        purchasing.PurchaseUnlock_Greece_World();
        Assert.Equal(new[] { "unlock_greece_world" }, store.Requested);

        store.Complete("unlock_greece_world");
        Assert.True(Player.GreeceWorldUnlocked);
        Assert.Contains("greece Base", screens.Calls);
    }

    [Fact]
    public void TheHotDogSkinIsKeptOnTheBunkersSkinList()
    {
        store.Complete("mg_hotdog_skin");
        Assert.True(Player.TowerSkinInventory[15].IsSkinBuyed(1));
        // Buying skin 1 must not mark skin 0 as owned, even though the list has to reach index 1
        // to hold the purchase.
        Assert.False(Player.TowerSkinInventory[15].IsSkinBuyed(0));
        Assert.Contains("TowerSkinInventory", writes.Fields);
    }

    /// <summary>
    /// The expiry is kept as text, so it has to be parsed. A value that yields no usable time gives
    /// DateTime.MinValue, which lies in the past and leaves the sale off instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("")]
    [InlineData("soon")]
    public void TheSaleIsOffForNoExpiryOrOneThatIsNotANumber(string stored)
    {
        Player.StarterPackSaleExpireTime = stored;
        Assert.False(Purchasing.IsStarterPackOnSale());
        Assert.Equal(DateTime.MinValue, Purchasing.GetOfferExpireTime());
    }
}
