/*
 * Drives the base's towers screen through its public calls and checks the texts, visible objects
 * and player data that follow. The constructor makes a player who owns the handgun alone, adds the
 * content container and builds the panel; a test then adjusts the player's data, opens a tower and
 * reads the detail panel, the list or the purchase question. Buying takes two calls,
 * ProceedToBuyTower to raise the question and BuyTower to answer it. Player data and panel are
 * shared state, so what a test sets before opening is what the first drawing shows.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base.Towers;

/// <summary>The towers screen in the base, headless, on the real catalogue: what it shows, buying for gold and the default targeting.</summary>
public sealed class TowersPanelTests : BaseTestBase
{
    private readonly PlayerDataManager manager;
    private readonly TowersPanel panel;

    public TowersPanelTests()
    {
        manager = AddPlayer();
        Player.towerClaimedArray = new bool[PlayerData.TowerKindCount];
        Player.towerClaimedArray[TowerNumber.Handgun] = true;
        new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        panel = TowersPanelBuilder.Build();
        Step();
    }

    /// <summary>
    /// Looked up through the manager on each use, so a test sees whichever player the manager holds
    /// at that moment.
    /// </summary>
    private PlayerData Player => manager.Player!;

    private TowerDescriptionPanel Details => panel.TowerInfoPanel!;

    private BuyTowerPanel Confirmation => panel.BuyTowerPanelPopUp!;

    /// <summary>
    /// The thirty steps give whatever the panel does over later frames time to finish before a test
    /// reads it.
    /// </summary>
    private void Open(int towerNum)
    {
        panel.OpenPanel(towerNum);
        Step(30);
    }

    /// <summary>
    /// Counts an object as shown when its parents are active too. A null reference counts as
    /// hidden, so a negative check also passes for an object that was never wired.
    /// </summary>
    private static bool Shown(GameObject? o) => o != null && o.activeInHierarchy;

    [Fact]
    public void It_opens_on_the_tower_asked_for_with_its_row_highlighted_and_the_first_upgrade_previewed()
    {
        Open(TowerNumber.Sniper);

        Assert.True(panel.IsShown());
        Assert.Equal(TowerNumber.Sniper, Details.TowerInfo!.towerNum);
        Assert.Equal(TowerNumber.Sniper, panel.TowersList!.SelectedTowerIcon!.TowerNum);
        Assert.Equal("Sniper Tower", Details.TowerName!.text);
        // Opening selects the first button of the first branch, so the preview has to match
        // ability 0, upgrade 0 in the tower's data.
        Assert.Same(Details.Major1Upgrade[0], Details.SelectedButtonUpgrade);
        Assert.Equal(Details.TowerInfo.abilityNum[0].upgadeNum[0].name, Details.SelectedUpgradeName!.text);
        // Compares the tail alone, because the upgrade's own description comes before the cost.
        Assert.EndsWith("<br><br>Cost:  <sprite=0>" + TowerIndexTexts.Grouped(Details.TowerInfo.abilityNum[0].upgadeNum[0].cost), Details.SelectedUpgradeDescription!.text);

        // A second opening without a ClosePanel between has to replace the tower shown.
        panel.OpenPanel(0);
        Step(30);
        Assert.Equal(TowerNumber.Handgun, Details.TowerInfo!.towerNum);
    }

    [Fact]
    public void An_owned_kind_shows_experience_and_targeting_and_no_purchase()
    {
        // Set before opening, so the experience is in place when the details are first drawn.
        Player.towerExperience[TowerNumber.Handgun] = 50;
        Open(TowerNumber.Handgun);

        Assert.True(Shown(Details.towerXpHolder));
        Assert.True(Shown(Details.DefaultTargetingContainer));
        Assert.False(Shown(Details.BuyTowerButtonGameoObject));
        Assert.False(Shown(Details.FreeUnlockTextBackgroundPanel));
        Assert.Equal("First", Details.DefaultTargetingText!.text);
        // Thresholds 0, 40, 110, 250: 50 is level 2, 10 into its band of 70.
        Assert.Equal("2", Details.TowerLevelText!.text);
        Assert.Equal("10/70 XP", Details.TowerXpText!.text);
    }

    /// <summary>
    /// The shotgun is sold for gold and gets the button. The rifle and the tank are won in
    /// campaigns, so their text names the world, for the tank also the campaign number in colour,
    /// and the purchase button stays hidden.
    /// </summary>
    [Theory]
    [InlineData(TowerNumber.Shotgun, true, "Unlock with Gold")]
    [InlineData(TowerNumber.Rifle, false, "Beat Rome")]
    [InlineData(TowerNumber.Tank, false, "Beat Mongolia\nCampaign <color=#ff4f4f>5</color>")]
    public void A_kind_not_owned_offers_gold_only_when_it_is_sold_for_gold(int towerNum, bool buy, string unlock)
    {
        Open(towerNum);

        Assert.False(Shown(Details.towerXpHolder));
        Assert.False(Shown(Details.DefaultTargetingContainer));
        Assert.True(Shown(Details.FreeUnlockTextBackgroundPanel));
        Assert.Contains(unlock, Details.FreeUnlockText!.text);
        Assert.Equal(buy, Shown(Details.BuyTowerButtonGameoObject));
    }

    [Fact]
    public void Buying_charges_once_marks_the_kind_owned_and_closes_the_question_a_second_press_pays_nothing()
    {
        Player.GoldCoins = 300;
        Open(TowerNumber.Shotgun);
        // This call raises the question with the price of 250; the gold is taken by BuyTower.
        panel.ProceedToBuyTower();
        Assert.True(Confirmation.IsShown);
        Assert.Contains(TowerIndexTexts.Grouped(250), Confirmation.DescriptionAndPriceText!.text);

        // The first call takes 250 of the 300 gold and leaves 50. The second must leave both the
        // 50 and the ownership as they are.
        panel.BuyTower();
        panel.BuyTower();

        Assert.Equal(50, Player.GoldCoins);
        Assert.True(Player.towerClaimedArray![TowerNumber.Shotgun]);
        Assert.False(Confirmation.IsShown);
        Assert.True(Shown(Details.DefaultTargetingContainer));
        Assert.False(Shown(Details.BuyTowerButtonGameoObject));
    }

    [Fact]
    public void A_kind_sold_for_gold_whose_tower_is_not_in_the_game_yet_cannot_be_bought()
    {
        // Whichever gold kind the battles cannot field yet (none once every kind is built).
        TowerNumArray[] kinds = ContentRecords.Load<TowerCatalogue>()!.towerNum;
        // Picks a kind that the catalogue marks as sold for gold while the battle side says it is
        // not buyable.
        TowerNumArray? kind = kinds.FirstOrDefault(k => k.levelRequired == TowerIndexTexts.SoldForGold && !Revoduvev.Game.Towers.abilityContainer.IsBuyable(k.towerNum));
        if (kind == null)
        {
            // With no such kind there is nothing to refuse, and the test passes without an
            // assertion.
            return;
        }
        // Far more than the 250 a shotgun costs, so that a refusal comes from the kind and not
        // from a lack of gold.
        Player.GoldCoins = 100_000;
        Open(kind.towerNum);
        Assert.True(Shown(Details.BuyTowerButtonGameoObject));
        Assert.False(Details.BuyTowerButton!.interactable);

        // These calls go past the disabled button straight to the panel, so the refusal has to
        // hold in the panel's own methods as well.
        panel.ProceedToBuyTower();
        panel.BuyTower();

        Assert.Equal(100_000, Player.GoldCoins);
        Assert.False(Player.towerClaimedArray![kind.towerNum]);
    }

    [Fact]
    public void Short_of_gold_nothing_is_bought_the_price_is_red_and_the_alert_says_so()
    {
        // 100 gold against a price of 250 leaves the player 150 short.
        Player.GoldCoins = 100;
        Open(TowerNumber.Shotgun);
        Assert.Contains("<color=" + ColorHelpers.InsufficientResourcesColorHex + ">", Details.PriceTextButton!.text);

        panel.ProceedToBuyTower();
        panel.BuyTower();

        Assert.Equal(100, Player.GoldCoins);
        Assert.False(Player.towerClaimedArray![TowerNumber.Shotgun]);
        // A refused purchase leaves the question open, whereas a successful one closes it.
        Assert.True(Confirmation.IsShown);
        Assert.NotEmpty(Logged("ALERT: Not enough Gold!"));

        // Gold that arrives while the screen shows turns the price white again.
        Player.GoldCoins = 400;
        // No step or reopening comes between, so the change of gold itself has to redraw the
        // price. White is the text without a colour tag.
        Assert.DoesNotContain("<color=", Details.PriceTextButton.text);
    }

    [Fact]
    public void The_default_targeting_steps_both_ways_and_writes_each_step()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        InitPlayer(manager);
        // Zero is the first mode, so a new array starts every kind at First.
        Player.defaultTowerTargeting = new int[PlayerData.TowerKindCount];
        Open(TowerNumber.Handgun);

        var seen = new List<string>();
        // From 0 the four presses give 1 Last, 2 Strong, 3 Weak and then wrap to 0 First. The
        // single step back wraps the other way, from 0 to 3, Weak.
        for (int i = 0; i < 4; i++)
        {
            Details.DefaultTargetingNext();
            seen.Add(Details.DefaultTargetingText!.text);
        }
        Details.DefaultTargetingPrev();
        seen.Add(Details.DefaultTargetingText!.text);

        Assert.Equal(new[] { "Last", "Strong", "Weak", "First", "Weak" }, seen);
        Assert.Equal(3, Player.defaultTowerTargeting[TowerNumber.Handgun]);
        string? stored = Run(() => cloud.ReadAsync("defaultTowerTargeting"));
        // The whole array is stored as one text with the handgun's entry in front, so its mode 3
        // follows the opening bracket.
        Assert.StartsWith("[3,", stored);
    }

    [Fact]
    public void A_stray_stored_targeting_shows_no_name_until_an_arrow_brings_it_back()
    {
        Player.defaultTowerTargeting = new int[PlayerData.TowerKindCount];
        // The modes run from 0 to 3, so 9 has no name. A plain remainder would turn the next step
        // into (9 + 1) % 4 = 2, Strong; the expected First means that a step beyond the last mode
        // lands on 0.
        Player.defaultTowerTargeting[TowerNumber.Handgun] = 9;
        Open(TowerNumber.Handgun);
        Assert.Equal("", Details.DefaultTargetingText!.text);
        Details.DefaultTargetingNext();
        Assert.Equal("First", Details.DefaultTargetingText.text);
    }

    [Fact]
    public void A_purchase_in_the_shop_redraws_the_ownership_marks_at_once()
    {
        Open(TowerNumber.Shotgun);
        // The list is indexed by tower number. The same row object is checked before and after, so
        // it must be recoloured in place.
        TowerPanelItem row = panel.TowersList!.Towers[TowerNumber.Shotgun];
        Assert.Equal(ColorHelpers.DisabledColor, row.TowerFrameImage!.color);

        // Ownership is written before the event is raised, because the redraw reads the player's
        // array. The checks follow without a step, so the redraw has to happen within the event.
        Player.towerClaimedArray![TowerNumber.Shotgun] = true;
        TowersPanel.RaiseOnPurchaseItemBuyed();

        Assert.Equal(ColorHelpers.ActiveColor, row.TowerFrameImage.color);
        Assert.True(Shown(Details.DefaultTargetingContainer));
    }

    [Fact]
    public void The_upgrade_preview_clicks_only_on_a_change_and_shows_the_super_upgrade_with_its_hardware()
    {
        Open(TowerNumber.Handgun);
        // Index 2 is the third button of the second branch. One selection spans both branches, so
        // the default in the first branch has to go off.
        Details.SelectMajorTwoUpgrade(2);
        Assert.True(Details.Major2Upgrade[2]!.IsActive);
        Assert.False(Details.Major1Upgrade[0]!.IsActive);

        Details.SelectSuperUpgrade();
        SuperUpgrade super = Details.TowerInfo!.superUpgrade;
        Assert.Equal(super.name, Details.SelectedUpgradeName!.text);
        // The super upgrade's text ends in two prices, energy first and then hardware behind its
        // own sprite.
        Assert.EndsWith(TowerIndexTexts.Grouped(super.EnergyCost) + " <sprite=1>" + TowerIndexTexts.Grouped(super.HardwareCost), Details.SelectedUpgradeDescription!.text);
    }

    [Fact]
    public void Closing_hides_the_screen_and_row_taps_no_longer_reach_it()
    {
        Open(TowerNumber.Handgun);
        panel.ClosePanel();
        Assert.False(panel.IsShown());
        // The click is called directly on a row of the closed screen. Details that stay on the
        // handgun mean that closing also cuts the list off from the panel, beyond hiding it.
        panel.TowersList!.Towers[TowerNumber.Sniper].ButtonClick();
        Assert.Equal(TowerNumber.Handgun, Details.TowerInfo!.towerNum);
    }

    [Fact]
    public void The_category_filter_shows_one_category_moves_the_selection_into_it_and_resets_on_reopening()
    {
        Open(TowerNumber.Sniper);
        TowerFilterManagerBase filter = panel.TowerFilterManager!;
        // Hides the class's Shown inside this test. It reads each row's own active flag, which the
        // filter sets, and gives the numbers in list order, afresh on each call.
        int[] Shown() => panel.TowersList!.Towers.Where(r => r.gameObject.activeSelf).Select(r => r.TowerNum).ToArray();

        filter.FilterButtonClick((int)Revoduvev.Game.UI.Battle.Filters.TowerFilter.InfantryTowers);
        // The sniper belongs to the infantry category, so the selection has no reason to move.
        Assert.Equal(TowerNumber.Sniper, Details.TowerInfo!.towerNum);
        Assert.Contains(TowerNumber.Handgun, Shown());
        Assert.DoesNotContain(TowerNumber.Mortar, Shown());

        filter.FilterButtonClick((int)Revoduvev.Game.UI.Battle.Filters.TowerFilter.BombardmentTowers);
        Assert.All(Shown(), n => Assert.Equal(TowerType.Bombardment, panel.TowersList!.Towers[n].TowerInfo!.TowerType));
        // The sniper is filtered out here, so the selection jumps to the first row still visible,
        // and details and list must agree on it.
        Assert.Equal(Shown()[0], Details.TowerInfo!.towerNum);
        Assert.Equal(Shown()[0], panel.TowersList!.SelectedTowerIcon!.TowerNum);

        panel.ClosePanel();
        Open(TowerNumber.Handgun);
        // The filter was left on bombardment at closing, so a full count means that reopening
        // cleared it.
        Assert.Equal(PlayerData.TowerKindCount, Shown().Length);
        Assert.Equal(TowerNumber.Handgun, Details.TowerInfo!.towerNum);
    }
}
