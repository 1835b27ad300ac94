/*
 * Drives the ally panel the way a player would, by opening a camp and pressing its buttons, and
 * then compares what the panel shows with the spawner, the camps, the energy and the player's
 * gold. Prices come from the small ally field set up by the base class. The tests set energy
 * exactly at a price or just below it, so a changed price there also changes the numbers here.
 * Refused purchases are recognised by unchanged balances and, in places, by a recorded alert.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.AllyPanel;

public class AllyPanelTests : AllyPanelTestBase
{
    [Fact]
    public void ALockedRightCampShowsOnlyItsUnlockPriceRedWhileTheEnergyIsShort()
    {
        Game.Energy = 100;
        Panel.ShowAllyPanel(AllyCamp.Right);

        Assert.True(Panel.IsShown());
        Assert.True(Panel.rightCampLockedHolder!.activeSelf);
        Assert.False(Panel.scrollRect!.activeSelf);
        Assert.Equal("<sprite=0> 400", Panel.unlockSecondCampPriceText!.text);
        Assert.Equal(ColorHelpers.InsufficientResourcesColor, Panel.unlockRightCampText!.color);

        // The panel is not reopened: raising the energy to the price of 400 has to recolour the
        // texts by itself.
        Game.Energy = 400;
        Assert.Equal(Color.white, Panel.unlockRightCampText.color);
        Assert.Equal(Color.white, Panel.unlockSecondCampPriceText.color);
    }

    /// <summary>
    /// Opens the camp by its string name, which must select the same camp as AllyCamp.Right. The
    /// price of 400 leaves 500 - 400 = 100.
    /// </summary>
    [Fact]
    public void UnlockingTheSecondCampChargesItsPriceAndShowsItsUpgrades()
    {
        Game.Energy = 500;
        Panel.ShowAllyPanel("right");

        Panel.UnlockSecondCampButtonClick();

        Assert.True(Spawner.secondCampUnlocked);
        Assert.Equal(100, Game.Energy);
        Assert.Equal(AllyCamp.Right, Panel.selectedCamp);
        Assert.False(Panel.rightCampLockedHolder!.activeSelf);
        Assert.True(Panel.scrollRect!.activeSelf);
    }

    [Fact]
    public void UnlockingWithoutEnoughEnergyKeepsTheCampLocked()
    {
        // One energy short of the price of 400, the closest case that must still be refused.
        Game.Energy = 399;
        Panel.ShowAllyPanel(AllyCamp.Right);

        Panel.UnlockSecondCampButtonClick();

        Assert.False(Spawner.secondCampUnlocked);
        Assert.Equal(399, Game.Energy);
        Assert.True(Panel.rightCampLockedHolder!.activeSelf);
    }

    [Theory]
    // The heavy path's first level costs 100 energy in the small field.
    [InlineData(100, UpgradeState.Unlocked)]
    [InlineData(99, UpgradeState.Locked)]
    public void WithGoldLockedAMajorItemIsBuyableExactlyWhenTheEnergyCoversItsFullPrice(int energy, UpgradeState expected)
    {
        SpendingGoldLocked(true);
        Game.Energy = energy;
        Panel.ShowAllyPanel(AllyCamp.Left);

        Assert.Equal(expected, Panel.majorUpgradeItems[0].GetState());

        // Moves the energy across the price while the panel stays open, so the item's state has to
        // follow the energy and not just the opening.
        Game.Energy = expected == UpgradeState.Locked ? 100 : 99;
        Assert.NotEqual(expected, Panel.majorUpgradeItems[0].GetState());
    }

    /// <summary>
    /// With 60 energy against a full price of 100, the first click only opens the question and buys
    /// nothing. Confirming uses up the 60 energy and takes gold as well; how much gold is left open
    /// here.
    /// </summary>
    [Fact]
    public void AMajorUpgradeWithAGoldPartAsksFirstAndBuysOnConfirmation()
    {
        Game.Energy = 60;
        Manager.Player!.GoldCoins = 500;
        Panel.ShowAllyPanel(AllyCamp.Left);
        AllyPanelMajorUpgradeItem heavy = Panel.majorUpgradeItems[0];

        heavy.ButtonClick();

        Assert.True(heavy.confirmGoldSpendHolder!.activeSelf);
        Assert.Equal(0, Spawner.upgradeStatusLeft[0]);

        heavy.ConfirmGoldSpendClick();

        Assert.Equal(1, Spawner.upgradeStatusLeft[0]);
        Assert.Equal(0, Game.Energy);
        Assert.True(Manager.Player.GoldCoins < 500);
        Assert.False(heavy.confirmGoldSpendHolder.activeSelf);
    }

    [Fact]
    public void MinorUpgradesBuyAtOnceAndStopAtTheirMaximum()
    {
        Game.Energy = 1000;
        Panel.ShowAllyPanel(AllyCamp.Left);

        // Index 2 of the upgrade status is the first minor item in the panel. The two purchases
        // leave 1000 - 100 - 150 = 750, and the refused third must not charge anything.
        Panel.Upgrade(2);
        Panel.Upgrade(2);
        Panel.Upgrade(2);

        // 100 then 150; the third is refused at the maximum of 2.
        Assert.Equal(2, Spawner.upgradeStatusLeft[2]);
        Assert.Equal(750, Game.Energy);
        Assert.Contains(AllyBase.MaxUpgradeAlert, Alerts.alerts);
        Assert.False(Panel.minorUpgradeItems[0].upgradeButton!.gameObject.activeSelf);
    }

    /// <summary>
    /// The energy matches the price exactly, so a single click buys without the gold question. The
    /// purchase is also counted on the player, apart from the flag on the camp.
    /// </summary>
    [Fact]
    public void AtCampLevelFiveTheSuperUpgradeReplacesTheMajorsAndExactlyTenThousandEnergyBuysItWithoutGold()
    {
        Camps.BaseLevelLeft = 5;
        Game.Energy = 10000;
        Panel.ShowAllyPanel(AllyCamp.Left);

        Assert.False(Panel.majorUpgradeItems[0].gameObject.activeSelf);
        Assert.True(Panel.superUpgradeHolder!.activeSelf);
        Assert.True(Panel.superUpgradeButton!.gameObject.activeSelf);

        Panel.SuperUpgradeButtonClick();

        Assert.False(Panel.superUpgradeConfirmGoldHolder!.activeSelf);
        Assert.True(Camps.SuperUpgradeLeft);
        Assert.Equal(0, Game.Energy);
        Assert.Equal(1, Manager.Player!.campSuperUpgrades);
        Assert.True(Panel.superUpgradeCompletedImage1!.activeSelf);
        Assert.True(Panel.superUpgradeCompletedImage2!.activeSelf);
        Assert.False(Panel.superUpgradeButton.gameObject.activeSelf);
        Assert.False(Panel.superUpgradePrice!.gameObject.activeSelf);
    }

    [Fact]
    public void ASuperUpgradeShortOfEnergyNamesItsGoldPartAndRefusesWithoutTheGold()
    {
        Camps.BaseLevelLeft = 5;
        Game.Energy = 9000;
        Manager.Player!.GoldCoins = 0;
        Panel.ShowAllyPanel(AllyCamp.Left);
        (_, int gold) = Revoduvev.Game.UI.Battle.AllyPanel.AllyPanel.EarlyPrice(10000);

        // The gold part is taken from EarlyPrice, so the check on the text follows the pricing
        // rule without repeating its number.
        Panel.SuperUpgradeButtonClick();

        Assert.True(Panel.superUpgradeConfirmGoldHolder!.activeSelf);
        Assert.Contains(gold.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel.superUpgradeConfirmText!.text);

        Panel.SuperUpgradeConfirmGoldButtonClick();

        Assert.False(Camps.SuperUpgradeLeft);
        // The refusal must come before any payment, so the energy part is not lost when the gold
        // is missing.
        Assert.Equal(9000, Game.Energy);
        Assert.Contains("Not enough Gold!", Alerts.alerts);
    }

    [Fact]
    public void AutomaticSendingIsKeptPerCampAndShownAgainOnOpening()
    {
        Panel.ShowAllyPanel(AllyCamp.Left);
        Panel.autoSendToggle!.toggle!.isOn = true;

        Assert.Equal(1, Manager.Player!.UserSettings!.AutosendAllies);
        Assert.NotEqual(1, Manager.Player.UserSettings.AutosendAlliesRightCamp);

        // The right camp has to be unlocked first, since a locked one shows its price in place of
        // the usual content.
        Spawner.secondCampUnlocked = true;
        Panel.ShowAllyPanel(AllyCamp.Right);
        Assert.False(Panel.autoSendToggle.toggle.isOn);

        // One toggle serves both camps, and opening the right camp has just switched it off. That
        // must not be written into the left camp's setting, which is why the stored value is
        // checked again at the end.
        Panel.ShowAllyPanel(AllyCamp.Left);
        Assert.True(Panel.autoSendToggle.toggle.isOn);
        Assert.Equal(1, Manager.Player.UserSettings.AutosendAllies);
    }

    [Fact]
    public void ABlockedCampAlertsAndNeverOpens()
    {
        // The block is checked on opening, so the panel stays closed and the player gets an alert
        // instead.
        Spawner.blockLeftSend = true;

        Panel.ShowAllyPanel(AllyCamp.Left);

        Assert.False(Panel.IsShown());
        Assert.Contains(allySpawnController.BlockedCampAlert, Alerts.alerts);
    }

    [Fact]
    public void TheStatsPageStaysHiddenUntilTheSettingIsOn()
    {
        Panel.ShowAllyPanel(AllyCamp.Left);
        Assert.False(Panel.statsContainer!.activeSelf);

        Manager.Player!.UserSettings!.ShowStatsInGame = 1;
        // The page is refreshed by hand after the setting changes. With nothing upgraded the text
        // lists the basic ally and leaves out the heavy one.
        Panel.UpdateUi(false);

        Assert.True(Panel.statsContainer.activeSelf);
        Assert.Contains("Basic Ally", Panel.statsText!.text);
        Assert.DoesNotContain("Heavy Ally", Panel.statsText.text);
    }
}
