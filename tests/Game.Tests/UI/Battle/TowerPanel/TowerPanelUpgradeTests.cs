/*
 * Drives the tower panel through major, super and minor upgrades and checks what it shows and what
 * a purchase changes. A test usually writes the state of the game, the player and a tower, opens
 * the panel on that tower, then clicks or changes energy and reads the panel back. The base class
 * supplies the game, manager, panel, tower and frame stepping that the tests share. State written
 * before Open is picked up by it; upgrade arrays or a selection written afterwards are followed by
 * an explicit update call.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.TowerPanel;
using Panel = Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

/// <summary>
/// In upgradeStatus and upgradePathLocked, indexes 0 to 2 are the major paths and 3 to 5 the minor
/// upgrades, so minor item 0 reads entry 3. Tests that write these arrays directly bypass the
/// buying code, so they must also set what buying would keep in step, such as SpecialAbbilities.
/// </summary>
public class TowerPanelUpgradeTests : TowerPanelTestBase
{
    /// <summary>
    /// Goes through the game's Energy property, and the tests that call it after Open expect the
    /// panel to follow without an update call.
    /// </summary>
    private void SetEnergy(int energy) => Game.Energy = energy;

    [Fact]
    public void ALevelOneTowerShowsOnlyTheFirstLevelOfEachOpenPath()
    {
        Open(Tower());

        for (int path = 0; path < 3; path++)
        {
            TowerPanelMajorUpgradeItem?[] items = Panel.MajorPath(path);
            Assert.True(items[0]!.gameObject.activeSelf);
            Assert.Equal(UpgradeState.Unlocked, items[0]!.state);
            // Later levels are hidden altogether at tower level 1, not merely drawn as locked.
            Assert.All(items.Skip(1), i => Assert.False(i!.gameObject.activeSelf));
        }
        Assert.All(Panel.lockedByTowerLevelObjects, m => Assert.True(m!.activeSelf));
    }

    [Fact]
    public void AHigherTowerLevelOpensLaterLevelsLockedUntilTheOneBeforeIsBought()
    {
        // Tower level 3 opens levels 0 to 2 of a path. With one bought, index 0 is completed,
        // index 1 can be bought, index 2 waits for index 1, and index 3 stays hidden.
        Game.towerLevels[0] = 3;
        TowerController t = Tower();
        t.upgradeStatus[0] = 1;
        Open(t);

        TowerPanelMajorUpgradeItem?[] path = Panel.MajorPath(0);
        Assert.Equal(new[] { UpgradeState.Completed, UpgradeState.Unlocked, UpgradeState.Locked }, path.Take(3).Select(i => i!.state));
        Assert.False(path[3]!.gameObject.activeSelf);
        // These notices stand for the levels after the first, so at tower level 3 the first two
        // are gone and the last remains.
        Assert.Equal(new[] { false, false, true }, Panel.lockedByTowerLevelObjects.Select(m => m!.activeSelf));
    }

    [Fact]
    public void ALockedPathShowsTheLockIconAndTheTwoPathsText()
    {
        TowerController t = Tower();
        // One level on two paths is the situation in which the third path closes; the lock flag is
        // written by hand because nothing was bought through the panel.
        t.upgradeStatus[0] = 1;
        t.upgradeStatus[1] = 1;
        t.upgradePathLocked[2] = true;
        Open(t);

        Assert.All(Panel.MajorPath(2), i => Assert.True(i!.lockIcon && i.gameObject.activeSelf));
        // Writing the selection directly skips the click handling, so the update call below is
        // needed before the buttons and texts are read.
        Panel.selectedMajorUpgrade = new Vector2Int(2, 0);
        Panel.UpdateUpgradesUi();
        Assert.True(Panel.majorUpgradeButtonLocked!.activeSelf);
        Assert.True(Panel.textTwoPaths!.activeSelf);
        Assert.False(Panel.textUpgradeLocked!.activeSelf);
    }

    [Fact]
    public void SelectingALaterLevelDimsItsTextsAndShowsItLocked()
    {
        // The tower level must reach past index 2, otherwise the clicked item would be hidden. The
        // vector holds the path in x and the level index in y, and with nothing bought, index 2 is
        // still locked behind the two before it.
        Game.towerLevels[0] = 4;
        Open(Tower());

        Panel.MajorUpgradeClick(new Vector2Int(0, 2));

        Assert.Equal(ColorHelpers.DimmedTowerUpgradeText, Panel.majorUpgradeNameText!.color);
        Assert.Equal(ColorHelpers.DimmedTowerUpgradeText, Panel.majorUpgradePriceText!.color);
        Assert.False(Panel.majorUpgradeButton!.gameObject.activeSelf);
        Assert.True(Panel.textUpgradeLocked!.activeSelf);
    }

    [Fact]
    public void BuyingTheNextLevelWithEnergyRaisesTheTutorialEventAndMovesTheSelectionOn()
    {
        // Tower level 2 leaves a second level open, which gives the selection somewhere to move
        // after the first purchase.
        Game.towerLevels[0] = 2;
        TowerController t = Tower();
        SetEnergy(1000);
        Open(t);

        Panel.MajorUpgradeButtonClick();
        Frames(2);

        Assert.Equal(1, t.upgradeStatus[0]);
        // The first level costs 120 energy, leaving 880.
        Assert.Equal(1000 - 120, Game.Energy);
        Assert.Equal(1, PanelNeighbours.upgradeEvents);
        Assert.Equal(new Vector2Int(0, 1), Panel.selectedMajorUpgrade);
        Assert.Equal(UpgradeState.Completed, Panel.MajorPath(0)[0]!.state);
    }

    [Fact]
    public void MissingEnergyAsksBeforeSpendingGoldAndTheConfirmBuys()
    {
        TowerController t = Tower();
        // 100 energy is 20 short of the 120 price, so the button offers gold instead, marked by
        // the sprite tag in its text.
        SetEnergy(100);
        Manager.Player!.GoldCoins = 500;
        Open(t);
        Assert.Contains("<sprite=2>", Panel.majorUpgradeButtonText!.text);

        Panel.MajorUpgradeButtonClick();
        Assert.True(Panel.majorUpgradeConfirmButtonHolder!.activeSelf);
        Assert.StartsWith("Spend <sprite=2>", Panel.majorUpgradeConfirmText!.text);
        // The first click opens the confirmation and must leave the tower unchanged; the purchase
        // happens in the confirm click.
        Assert.Equal(0, t.upgradeStatus[0]);

        Panel.MajorUpgradeConfirmGoldButtonClick();
        Assert.Equal(1, t.upgradeStatus[0]);
        // Checks that gold was taken without fixing the exchange rate.
        Assert.True(Manager.Player.GoldCoins < 500);
        Assert.False(Panel.majorUpgradeConfirmButtonHolder.activeSelf);
    }

    [Fact]
    public void WhileGoldIsLockedTheButtonOnlyWorksWithEnoughEnergy()
    {
        // Without this campaign star gold cannot be used, so the same 100 energy that offers gold
        // in the test above gives a plain, disabled button here.
        Manager.Player!.SetCampaignStar(4, 0, false);
        TowerController t = Tower();
        SetEnergy(100);
        Open(t);

        Assert.Equal("Upgrade", Panel.majorUpgradeButtonText!.text);
        Assert.False(Panel.majorUpgradeButton!.interactable);
        // No update call follows: raising energy above the 120 price has to enable the button by
        // itself.
        SetEnergy(200);
        Assert.True(Panel.majorUpgradeButton.interactable);
    }

    [Fact]
    public void TheSuperLimitShowsItsNoticeAndNoBuyButton()
    {
        TowerController t = Tower();
        // Two full major paths of four levels make the eight that SpecialAbbilities repeats below,
        // which would offer the super upgrade if the limiter did not forbid it.
        t.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
        t.upgradePathLocked[2] = true;
        t.SpecialAbbilities = 8;
        Game.superUpgradeLimiter[0] = true;
        Open(t);

        Assert.Equal(Panel.OnlyOneSuperText, Panel.superUpgradeDescriptionText!.text);
        Assert.False(Panel.superUpgradeButton!.gameObject.activeSelf);
        Assert.True(Panel.superUpgradeButtonLocked!.activeSelf);
    }

    [Fact]
    public void EightMajorLevelsOpenTheSuperButtonAndTheMinorPage()
    {
        TowerController t = Tower();
        Open(t);
        // Before the super upgrade is open, the scroll has two page positions; the minor page adds
        // a third.
        Assert.Equal(2, Panel.horizontalScroll!.scrollPanel!.scrollXPositions.Count);

        t.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
        t.upgradePathLocked[2] = true;
        t.SpecialAbbilities = 8;
        // The arrays changed after Open, so the panel has to be told to read them again.
        Panel.UpdateUi(false);

        Assert.True(Panel.superUpgradeButton!.gameObject.activeSelf);
        // Pages lie side by side and the content moves left, so page n rests at minus n panel
        // widths.
        Assert.Equal(new[] { 0f, -Panel.horizontalScroll.scrollPanel.singlePanelWidth, -2f * Panel.horizontalScroll.scrollPanel.singlePanelWidth },
            Panel.horizontalScroll.scrollPanel.scrollXPositions);
        Assert.Equal(1, Panel.PageToShow());
    }

    [Fact]
    public void TheSuperButtonBuysTheSuperUpgradeAndLimitsTheKind()
    {
        TowerController t = Tower();
        t.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
        t.upgradePathLocked[2] = true;
        t.SpecialAbbilities = 8;
        SetEnergy(5000);
        // The super upgrade is given both energy and alien hardware to spend, so neither is
        // missing when the button is clicked.
        Manager.Player!.AlienHardware = 50;
        Open(t);

        Panel.SuperUpgradeButtonClick();
        Frames(2);

        Assert.True(t.isSuperUpgraded);
        Assert.Equal(1, PanelNeighbours.superUpgradeEvents);
        Assert.True(Panel.superUpgradeButtonBought!.activeSelf);
        // Buying the super upgrade moves the page to show from 1 to 2, the minor page.
        Assert.Equal(2, Panel.PageToShow());
    }

    /// <summary>
    /// At level 0 the price is 40, so 1000 energy covers it and 10 does not, though the button
    /// stays visible. Level 10 is the maximum, and it hides the button just as a lock does,
    /// whatever the energy.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 0, true, true)]
    [InlineData(10, false, 0, false, true)]
    [InlineData(1000, false, 10, false, false)]
    [InlineData(1000, true, 0, false, false)]
    public void AMinorItemFollowsPriceLockAndFunds(int energy, bool locked, int level, bool affordable, bool buttonShown)
    {
        TowerController t = Tower();
        t.upgradeStatus = new[] { 4, 4, 0, level, 0, 0 };
        t.upgradePathLocked = new[] { false, false, true, locked, false, false };
        t.SpecialAbbilities = 8;
        SetEnergy(energy);
        Open(t);

        AllyAndTowerPanelMinorUpgradeItem item = Panel.minorUpgrades[0]!;
        Assert.Equal(buttonShown, item.upgradeButton!.gameObject.activeSelf);
        // Price and interactability are compared just where a button is visible; for the hidden
        // cases the affordable argument has no effect.
        if (buttonShown)
        {
            Assert.Equal(affordable, item.upgradeButton.interactable);
            Assert.Equal(AllyAndTowerPanelMinorUpgradeItem.PriceText(40 + 8 * level), item.upgradePriceText!.text);
        }
        if (level >= 10)
        {
            Assert.Equal("Damage Fully Upgraded", item.upgradeText!.text);
        }
        if (locked)
        {
            Assert.Equal("Locked", item.upgradeLevelText!.text);
        }
    }

    [Fact]
    public void AMaxedMinorKeepsItsLookWhenTheEnergyChanges()
    {
        TowerController t = Tower();
        t.upgradeStatus = new[] { 4, 4, 0, 10, 0, 0 };
        t.upgradePathLocked[2] = true;
        t.SpecialAbbilities = 8;
        Open(t);
        AllyAndTowerPanelMinorUpgradeItem item = Panel.minorUpgrades[0]!;
        var frame = item.frameImage!.sprite;

        // Falls below and then rises far above a minor price, so a refresh that looked at funds
        // alone would swap the frame sprite.
        SetEnergy(1);
        SetEnergy(5000);

        Assert.Same(frame, item.frameImage.sprite);
        Assert.Same(item.completedSprite, frame);
    }

    /// <summary>
    /// One level step is 0.33 of the bar. Two bought at tower level 4 give a completed part of one
    /// step and a thin part of two; at tower level 1 both drop to 0, and four bought at level 4
    /// stop both at 0.99.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 0.33f, 0.66f)]
    [InlineData(2, 1, 0f, 0f)]
    [InlineData(4, 4, 0.99f, 0.99f)]
    [InlineData(0, 3, 0f, 0f)]
    public void TheFillBarFollowsTheBoughtLevelsUnderTheTowerLevel(int bought, int towerLevel, float completed, float thin)
    {
        (float c, float t) = TowerPanelMajorUpgradeFillBar.Anchors(bought, towerLevel);
        Assert.Equal(completed, c, 3);
        Assert.Equal(thin, t, 3);
    }

    /// <summary>
    /// Kinds 2, 7 and 24 have names of their own, and the order matters because names are matched
    /// to the minor slots by position.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "EMP Damage", "Gen Rate", "Range" })]
    [InlineData(7, new[] { "Damage", "Reload Time", "Range" })]
    [InlineData(24, new[] { "Poison Damage", "Tick Rate", "Reload Time" })]
    [InlineData(0, new[] { "Damage", "Fire Rate", "Range" })]
    public void MinorNamesFollowTheTowerKind(int towerNum, string[] names) => Assert.Equal(names, Panel.MinorNames(towerNum));

    [Fact]
    public void ATapOnAMinorBuysOnceAndHoldingRepeatsAfterTheDelay()
    {
        TowerController t = Tower();
        t.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
        t.upgradePathLocked[2] = true;
        t.SpecialAbbilities = 8;
        // Enough energy that funds cannot end the repeated buying early.
        SetEnergy(100000);
        Open(t);
        TowerMinorUpgradeButtonHandler handler = Panel.minorUpgrades[0]!.upgradeButton!.GetComponent<TowerMinorUpgradeButtonHandler>()!;
        var data = new Revoduvev.Engine.EventSystems.PointerEventData(null);

        handler.OnPointerDown(data);
        handler.OnPointerUp(data);
        // The tap buys on release: the later press shows that a press alone has bought nothing
        // even after 60 frames.
        Assert.Equal(1, t.upgradeStatus[3]);

        handler.OnPointerDown(data);
        Frames(60);
        Assert.Equal(1, t.upgradeStatus[3]);
        // The first repeat falls between frame 60 and frame 69 of the hold.
        Frames(9);
        Assert.Equal(2, t.upgradeStatus[3]);
        Frames(30);
        handler.OnPointerUp(data);
        int held = t.upgradeStatus[3];
        // Thirty more frames add three or four purchases to the two made so far; the range allows
        // for frame rounding. The count stays below the maximum of 10, so the cap does not distort
        // it.
        Assert.InRange(held, 5, 6);
        // Release must stop the repeating, so another thirty frames may not change the level.
        Frames(30);
        Assert.Equal(held, t.upgradeStatus[3]);
    }
}
