/*
 * Builds the base's shop through ShopSceneSetup and checks what its menu, offer pages, video
 * panels and counters show for a given player. The constructor loads a bare Base scene, installs
 * test services and a loaded player, and only then adds the shop, which reads that shared state. A
 * typical test changes the player, calls Open, presses something and reads the widgets or the
 * player back. Several tests skip the menu and call static helpers or build a counter on its own
 * object. Dispose resets the static shop services.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Counters;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Progression;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>The base's shop built as the game builds it: which packs show, gold items, the towers tab, offer pages and counters.</summary>
public sealed class ShopScreenTests : ShellTestBase
{
    private readonly FakeClock clock = new() { CurrentTime = new DateTime(2026, 12, 15, 12, 0, 0, DateTimeKind.Utc) };
    private readonly RecordingShopNeighbours screens = new();
    private readonly PlayerDataManager manager;
    private readonly ShopScreens shop;

    public ShopScreenTests()
    {
        // An empty scene action is enough, as the shop's objects are added by ShopSceneSetup
        // below.
        SceneManager.Register("Base", static () => { });
        SceneManager.LoadSceneImmediate("Base");
        PlayerServices.Clock = clock;
        ShopServices.Store = new FakeStore();
        ShopServices.Writer = new RecordingFieldWriter();
        ShopServices.Neighbours = screens;
        manager = AddPlayer();
        manager.IsPlayerInit = true;
        // Stars on Rome's first level, because without one other screens cannot open the shop.
        Player.levelsCompleteRome[0] = 3;
        shop = ShopSceneSetup.AddToBase();
        Step();
    }

    public override void Dispose()
    {
        ShopServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    private ShopMenu Menu => shop.Shop!;

    /// <summary>
    /// Showing the menu and then stepping a frame lets work left for the next frame finish before
    /// the cards are read.
    /// </summary>
    private void Open()
    {
        Menu.ShowMenu();
        Step();
    }

    /// <summary>
    /// At most one card shows: level 20 or an earlier purchase hides both, a running sale shows the
    /// sale card alone, and level 5 without a sale shows the regular card.
    /// </summary>
    [Theory]
    [InlineData(20, false, false, false, false)]
    [InlineData(5, true, false, false, false)]
    [InlineData(5, false, true, false, true)]
    [InlineData(5, false, false, true, false)]
    public void TheStarterCardsFollowLevelPurchaseAndSale(int level, bool bought, bool sale, bool starterShown, bool saleShown)
    {
        Player.PlayerLevel = level;
        Player.StarterPackBuyed = bought;
        // The expiry is stored as the text of DateTime.ToBinary, which keeps the UTC kind; "0"
        // stands for no sale. The invariant culture keeps the digits and sign readable on any
        // machine.
        Player.StarterPackSaleExpireTime = sale ? clock.CurrentTime.AddHours(3).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture) : "0";
        Open();
        Assert.Equal((starterShown, saleShown), (Menu.StarterPack!.activeSelf, Menu.StarterPackSale!.activeSelf));
    }

    [Fact]
    public void APassOwnerSeesThePassCardsLastAndOthersFirst()
    {
        Transform list = Menu.ProPackObjectProducts!.transform.parent!;
        Open();
        Assert.Equal((0, 1), (Menu.ProPackObjectProducts.transform.GetSiblingIndex(), Menu.ProPackSevenDays!.transform.GetSiblingIndex()));

        Player.ProPackBuyed = true;
        Menu.CheckPacksIsBuyed();
        // The two cards move to the end but keep their own order: in a list of ten children they
        // would go from 0 and 1 to 8 and 9.
        Assert.Equal((list.childCount - 2, list.childCount - 1), (Menu.ProPackObjectProducts.transform.GetSiblingIndex(), Menu.ProPackSevenDays.transform.GetSiblingIndex()));
    }

    [Fact]
    public void GreeceAndThePlatformBundleHideOnceOwned()
    {
        Player.GreeceWorldUnlocked = true;
        Player.PlatformBundle = true;
        Open();
        Assert.False(Menu.UnlockGreeceWorldPack!.activeSelf);
        Assert.False(Menu.PlatformBundleFlyingPlatformTab!.activeSelf);
    }

    /// <summary>
    /// Checks both sides of the price: 50 gold leaves 0 and gives one hardware, while 49 stays 49
    /// and gives none. The lesson event is raised once in either case.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 1)]
    [InlineData(49, 49, 0)]
    public void OneAlienHardwareCostsExactlyFiftyGoldAndTheLessonHearsEitherWay(int gold, int goldAfter, int hardware)
    {
        Player.GoldCoins = gold;
        Open();
        Menu.buyItems(0);
        Assert.Equal((goldAfter, hardware), (Player.GoldCoins, Player.AlienHardware));
        Assert.Single(screens.Calls, "lesson buy alien hardware");
        // The expected alert count follows from the hardware column: none bought means one alert,
        // one bought means no alert.
        Assert.Equal(hardware == 0 ? 1 : 0, Logged("ALERT: Not enough Gold!").Length);
    }

    [Fact]
    public void TheSkinCardHidesOnceBoughtAndStaysHidden()
    {
        Player.GoldCoins = 20000;
        Open();
        Assert.True(Menu.glizzyGunObject!.activeSelf);
        Menu.buyItems(8);
        Assert.False(Menu.glizzyGunObject.activeSelf);
        Assert.Equal(1, Player.TowerCurrentSkins[15]);
        // Closing and reopening makes the menu decide again from the player's data, so the card
        // must stay hidden for more than the click that bought it.
        Menu.gameObject.SetActive(false);
        Open();
        Assert.False(Menu.glizzyGunObject.activeSelf);
    }

    [Fact]
    public void BuyingTheLastTowerOnOfferGoesBackToThePacks()
    {
        // With every tower claimed but Ar, a single purchase empties the offer and triggers the
        // return to the first tab.
        Player.towerClaimedArray = Enumerable.Repeat(true, PlayerData.TowerKindCount).ToArray();
        Player.towerClaimedArray[TowerNumber.Ar] = false;
        Player.GoldCoins = 1_000_000;
        Open();
        Menu.ButtonPress(2);
        ShopTowerItem ar = Menu.Towers.Single(t => t.TowerNum == TowerNumber.Ar);
        Assert.True(ar.gameObject.activeSelf);
        Assert.True(Menu.TowersTab!.activeSelf);

        ar.BuyItem();

        Assert.True(Player.towerClaimedArray[TowerNumber.Ar]);
        Assert.False(Menu.TowersTab.activeSelf);
        Assert.Equal(0, Menu.tabsController!.currentIndex);
        // Compared with the item's own price, so a price change does not break the test.
        Assert.Equal(1_000_000 - ar.TowerPrice, Player.GoldCoins);
    }

    [Fact]
    public void BeforeTheFirstStarTheShopIsRefusedToOtherScreens()
    {
        // With no star the request ends in an alert and a closed menu; a single star is enough for
        // the same request to open the shop on the items tab, index 1.
        Player.levelsCompleteRome[0] = 0;
        ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Items);
        Assert.False(Menu.IsShown());
        Assert.Single(Logged("ALERT: " + ShopMenu.NoStarText));

        Player.levelsCompleteRome[0] = 1;
        ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Items);
        Assert.True(Menu.IsShown());
        Assert.Equal(1, Menu.tabsController!.currentIndex);
    }

    /// <summary>
    /// The cases fit (x - viewport / 2) / (content - viewport), held between 0 and 1. For x = 1000
    /// that is (1000 - 500) / 1000 = 0.5; x = 100 gives -0.4 and becomes 0, x = 1900 gives 1.4 and
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(2000f, 1000f, 100f, 0f)]
    [InlineData(2000f, 1000f, 500f, 0f)]
    [InlineData(2000f, 1000f, 1500f, 1f)]
    [InlineData(2000f, 1000f, 1900f, 1f)]
    [InlineData(2000f, 1000f, 1000f, 0.5f)]
    public void AScrollToACardCentresIt(float content, float viewport, float x, float position) =>
        Assert.Equal(position, ShopMenu.ScrollPositionOf(content, viewport, x), 3);

    /// <summary>
    /// A fifth of 1500 is 300, which is raised to the minimum of 380; a fifth of 2501 is 500.2,
    /// which comes out as the whole number 500.
    /// </summary>
    [Theory]
    [InlineData(1500f, 380f)]
    [InlineData(2501f, 500f)]
    public void CardsAreAFifthOfTheViewportAndAtLeast380(float viewport, float width) =>
        Assert.Equal(width, TabElementsSizeShop.CardWidth(viewport), 3);

    [Fact]
    public void AnOfferWithThreeItemsHasThreeRowsAndOnlyTheLastWithoutSeparator()
    {
        // Only tower 0 is owned, so of the two tower rows the Handgun must show the overlay and
        // the Shotgun must not; the Gold row has no tower check.
        Player.towerClaimedArray = new bool[PlayerData.TowerKindCount];
        Player.towerClaimedArray[0] = true;
        var items = new List<ProductItems>
        {
            new() { Description = "Gold" },
            new() { Description = "Handgun", CheckTower = true, TowerNum = 0 },
            new() { Description = "Shotgun", CheckTower = true, TowerNum = 1 },
        };
        LearnMoreMenu page = shop.LearnMore!;
        page.SetLearnMore("Pack", () => { }, "$1", items, false, "", false, "", false, false);

        ItemLearnMore[] rows = page.ParentObjectToInstantiate!.GetComponentsInChildren<ItemLearnMore>(true);
        Assert.Equal(3, rows.Length);
        // A row without a separator is recognised by its border image having no sprite.
        Assert.Equal(new[] { true, true, false }, rows.Select(r => r.BorderImage!.sprite != null));
        Assert.True(rows[1].TowerBuyedOverlay!.activeSelf);
        Assert.Equal("You already own this, get 60 tower forge tokens instead!", rows[1].TextOverlay!.text);
        Assert.False(rows[2].TowerBuyedOverlay!.activeSelf);

        // A second fill starts from an empty page.
        page.SetLearnMore("Pack", () => { }, "$1", items.Take(1).ToList(), false, "", false, "", false, false);
        // The count waits a frame so that the removal of the three earlier rows has taken effect.
        Step();
        Assert.Single(page.ParentObjectToInstantiate.GetComponentsInChildren<ItemLearnMore>(true));
    }

    /// <summary>
    /// Exactly 72 hours before the end still gives the note in hours, and half an hour more
    /// switches it to days. Both end dates receive the same value, so the season and post flags
    /// select the wording, not a gap between the dates.
    /// </summary>
    [Theory]
    [InlineData(72.0, true, false, "ending in 72 hours")]
    [InlineData(72.5, true, false, "at least 10 days")]
    [InlineData(108.0, false, true, "at least 41 days")]
    public void ThePassNoteSaysHowLongAPassBoughtNowLasts(double hoursToEnd, bool season, bool post, string expected)
    {
        DateTime now = clock.CurrentTime;
        string? note = ProPassNote.Text(season, post, now, now.AddHours(hoursToEnd), now.AddHours(hoursToEnd));
        Assert.Contains(expected, note);
    }

    [Fact]
    public void TheGoldCounterKeepsItsTextUntilThePlayerLoadsAndPlaysItsEffectOnGainsOnly()
    {
        // With the player marked as not loaded, switching the counter on must leave the
        // placeholder text alone. The object stays inactive until its fields are set, so enabling
        // it finds them filled.
        manager.IsPlayerInit = false;
        var go = new GameObject("Gold");
        go.SetActive(false);
        CoinsUIController coins = go.AddComponent<CoinsUIController>();
        coins.GoldCoinsText = go.AddComponent<Text>();
        coins.GoldCoinsText.text = "…";
        CoinsAnimationControllerUI effect = go.AddComponent<CoinsAnimationControllerUI>();
        effect.AnimPlayerIncrease = go.AddComponent<FeedbackPlayer>();
        effect.AnimPlayerIncrease.AddFeedback(new CallbackFeedback());
        go.SetActive(true);
        Assert.Equal("…", coins.GoldCoinsText.text);

        // Fixes the thousands separator as a comma, whatever the machine's culture.
        using var culture = new CultureScope("en-US");
        Player.GoldCoins = 12500;
        Assert.Equal("12,500", coins.GoldCoinsText.text);
        Assert.True(effect.AnimPlayerIncrease.IsPlaying);
        // Stopped by hand after the gain, so a playing effect after the drop to 100 could only
        // have been started by that loss.
        effect.AnimPlayerIncrease.StopFeedbacks();
        Player.GoldCoins = 100;
        Assert.False(effect.AnimPlayerIncrease.IsPlaying);
        Assert.Equal("<sprite=0> 12,500", ShopTowerItem.PriceText(12500));
    }

    [Fact]
    public void ATokenCounterEnabledTwiceReactsOncePerChange()
    {
        var go = new GameObject("Tokens");
        TokensUIControler tokens = go.AddComponent<TokensUIControler>();
        tokens.TokensCoinsText = go.AddComponent<Text>();
        // Switching off and on again runs the enable step a second time, which must not leave the
        // counter subscribed twice.
        go.SetActive(false);
        go.SetActive(true);
        int changes = 0;
        // Held in a variable so the same delegate can be removed below; the event is static and
        // would otherwise keep it into later tests.
        Action<int> count = _ => changes++;
        Revoduvev.Game.Core.GameCommunicationManager.OnResearchTokensChange += count;
        Player.TechTokens = 4;
        Revoduvev.Game.Core.GameCommunicationManager.OnResearchTokensChange -= count;
        Assert.Equal("4", tokens.TokensCoinsText.text);
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Only the plain column can be singular. For an amount of 1 it reads "1 Coin" while the other
    /// two read "2 Coins", because a doubled reward is at least 2.
    /// </summary>
    [Theory]
    [InlineData(1, "Coin", "1", "2")]
    [InlineData(2, "Coins", "2", "4")]
    public void TheDoubleOfferNamesTheRewardAndDoublesItInTheOtherColumns(int amount, string regularName, string plain, string doubled)
    {
        WatchVideoPanel offer = shop.WatchVideo!;
        offer.Show();
        offer.SetWatchVideoPanel("Coins", "Coin", amount, null, () => { }, () => { }, null);

        Assert.Equal((regularName, "Coins", "Coins"), (offer.ItemName!.text, offer.WatchVideoItemName!.text, offer.ProPassItemName!.text));
        Assert.Equal((plain, doubled, doubled), (offer.ItemNum!.text, offer.ItemNumWatchVideo!.text, offer.ItemNumProPass!.text));
        // No video has been loaded in this test, so the watch button is disabled and says why,
        // while the pass button still works as an offer to learn more.
        Assert.False(offer.WatchVideo!.interactable);
        Assert.Equal(WatchVideoPanel.NoAdText, offer.WatchVideoText!.text);
        Assert.Equal(WatchVideoPanel.LearnMoreText, offer.ProPassButtonText!.text);
    }

    [Fact]
    public void APassOwnersClaimGrantsTheDoubleAndTheBonusAndShowsThePassForm()
    {
        Player.ProPackBuyed = true;
        int doubled = 0;
        WatchVideoPanel offer = shop.WatchVideo!;
        // Replaces the random draw with a fixed rule, so the bonus is predictable: the claim below
        // must add exactly one alien hardware. It has to be set before CalculateBonusReward, which
        // draws the bonus.
        BonusRewardController.Instance.RandomInclusive = (min, max) => max == 2500 ? 1 : min;
        BonusRewardController.Instance.CalculateBonusReward();
        offer.Show();
        offer.SetWatchVideoPanel("Gold Coins", "Gold Coins", 300, null, () => { }, () => doubled++, null);
        Assert.Equal(WatchVideoPanel.ClaimText, offer.ProPassButtonText!.text);

        // One click runs the doubling callback once, pays the bonus and opens the watched form in
        // its pass version, where 300 has become 600.
        offer.ProPassButton!.onClick.Invoke();

        Assert.Equal(1, doubled);
        Assert.Equal(1, Player.AlienHardware);
        Assert.True(shop.WatchedVideo!.gameObject.activeSelf);
        Assert.True(shop.WatchedVideo.ProPassWatchedVideo!.activeSelf);
        Assert.Equal("600", shop.WatchedVideo.ItemNumProPass!.text);
    }
}
