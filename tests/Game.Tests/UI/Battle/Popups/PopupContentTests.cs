/*
 * Checks what the battle popups write into their rows and texts: the enemy dot rows, the tower
 * level-up and unlock entries, the guide entry, and the rewards of a player level. Tests set
 * levels or rewards first, show a popup from Queue, then compare its entries with the tower data
 * or the amounts given. Showing the level-up menu can also change the player, through a token
 * grant, and closing it can run a waiting victory.
 */
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tests.UI.Battle.Popups;

public class PopupContentTests : PopupTestBase
{
    /// <summary>
    /// Value dots and grey dots add up to six: 3 gives three of each, 0 gives only grey and 6 gives
    /// none. The positive flag changes the symbol of the value dots, not their number.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 6)]
    [InlineData(3, true, 3, 3)]
    [InlineData(6, true, 6, 0)]
    [InlineData(2, false, 2, 4)]
    public void ADotRowShowsItsValueThenGreyDotsUpToSix(int value, bool positive, int filled, int grey)
    {
        string row = NewEnemyMenu.DotRow(value, positive);
        string dot = positive ? NewEnemyMenu.FilledDot : NewEnemyMenu.NegativeDot;

        Assert.Equal(string.Concat(Enumerable.Repeat(dot, filled)) + string.Concat(Enumerable.Repeat(NewEnemyMenu.EmptyDot, grey)), row);
    }

    [Fact]
    public void ATowerAtLevelFourShowsThreePathUpgradesAndTheSuperUpgradeInItsLargerFrame()
    {
        TowerNumArray tower = abilityContainer.Current!.towerNum[0];
        // Levels count from one but the upgrade lists from zero, so level 4 shows the entry at
        // index 3 of each path.
        Game.towerLevels[0] = 4;

        Queue.towerLevelUpMenu!.Show(0, true);

        List<TowerLevelUpItem> entries = Queue.towerLevelUpMenu.entries;
        Assert.Equal(4, entries.Count);
        for (int path = 0; path < 3; path++)
        {
            Assert.Equal(tower.abilityNum[path].upgadeNum[3].name, entries[path].upgradeNameText!.text);
            Assert.Equal("<sprite=0>" + tower.abilityNum[path].upgadeNum[3].cost, entries[path].upgradePriceText!.text);
            Assert.False(entries[path].backgroundFrameObject!.activeSelf);
        }
        // The super upgrade comes after the three paths. It is told apart by its own frame sprite,
        // a scale of 1.2 and the background that the path entries keep hidden, and its price names
        // hardware as well as energy.
        TowerLevelUpItem super = entries[3];
        Assert.Equal(tower.superUpgrade.name, super.upgradeNameText!.text);
        Assert.Equal($"<sprite=0>{tower.superUpgrade.EnergyCost} <sprite=1>{tower.superUpgrade.HardwareCost}", super.upgradePriceText!.text);
        Assert.Equal(1.2f, super.upgradeFrame!.transform.localScale.x, 3);
        Assert.Equal(1.2f, super.upgradeFrame.transform.localScale.z, 3);
        Assert.Same(super.superUpgradeFrameSprite, super.upgradeFrame.sprite);
        Assert.True(super.backgroundFrameObject!.activeSelf);
        Assert.Equal("4", Queue.towerLevelUpMenu.levelNumberText!.text);
    }

    [Fact]
    public void AnUnlockedTowerShowsTheFirstUpgradeOfEachPathAndNoSuperUpgrade()
    {
        TowerNumArray tower = abilityContainer.Current!.towerNum[0];
        Queue.towerUnlockedMenu!.Show(0, false);

        Assert.Equal(3, Queue.towerUnlockedMenu.entries.Count);
        Assert.Equal(tower.abilityNum[1].upgadeNum[0].name, Queue.towerUnlockedMenu.entries[1].upgradeNameText!.text);
        Assert.Equal(tower.TowerName, Queue.towerUnlockedMenu.towerNameText!.text);
    }

    /// <summary>
    /// One number from each family is tried, and 99, which belongs to none, gives an empty entry
    /// instead of an error.
    /// </summary>
    [Theory]
    [InlineData(0, "Towers: Infantry")]
    [InlineData(4, "Towers: Bombardment")]
    [InlineData(2, "Towers: Support")]
    [InlineData(22, "Towers: Alien")]
    [InlineData(99, "")]
    public void TheTowerPopupsGuideOpensOnTheTowersFamily(int towerNum, string entry) =>
        Assert.Equal(entry, TowerPopup.GuideEntry(towerNum));

    [Fact]
    public void ALevelWithARecordShowsOneRowPerAmountInTheTablesOrder()
    {
        LevelUpMenu menu = Queue.levelUpMenu!;
        // Only these three amounts are set. The other rewards stay at their defaults and must not
        // produce rows, so the list has three rows in the table's order.
        menu.rewards = new LevelUpRewards { Gold = 1500, techTokens = 1, forgeTokensAlien = 30 };
        int tokensBefore = Manager.Player!.GetTowerForgeToken(0);

        menu.Show(false);

        Assert.Equal(new[] { "Gold", "Upgrade\nToken", "Alien\nForge tokens" }, menu.rows.Select(r => r.HeaderText!.text));
        Assert.Equal(1500.ToString("N0", Revoduvev.Game.App.ScreenFit.GetCulture.CurrentCulture), menu.rows[0].AmountText!.text);
        Assert.StartsWith("1 Upgrade Token:\n", menu.rows[1].upgradeText);
        Assert.Same(menu.rows[2].frameSpriteAlien, menu.rows[2].frame!.sprite);
        Assert.True(menu.detailsTextObject!.activeSelf);
        // The token grant belongs to levels without a record. Here a record exists, so the
        // infantry token count must not move.
        Assert.Equal(tokensBefore, Manager.Player.GetTowerForgeToken(0));
    }

    [Fact]
    public void TwoUpgradeTokensUseThePluralHeader()
    {
        LevelUpMenu menu = Queue.levelUpMenu!;
        menu.rewards = new LevelUpRewards { techTokens = 2 };
        menu.Show(true);
        Assert.StartsWith("2 Upgrade Tokens:\n", menu.rows.Single().upgradeText);
    }

    [Fact]
    public void ALevelWithoutARecordGrantsFiveToTenInfantryTokensOnceAndShowsThem()
    {
        LevelUpMenu menu = Queue.levelUpMenu!;
        // A record with no amounts set is treated as no record at all, which leads to the token
        // grant.
        var empty = new LevelUpRewards();
        menu.rewards = empty;
        int before = Manager.Player!.GetTowerForgeToken(0);

        menu.Show(false);
        LevelUpItem row = menu.rows.Single();
        // The grant may be anything from 5 to 10, so it is measured as the change in the player's
        // tokens and then compared with the amount on the row.
        int granted = Manager.Player.GetTowerForgeToken(0) - before;
        Assert.InRange(granted, 5, 10);
        Assert.Equal("Infantry\nForge token", row.HeaderText!.text);
        Assert.Equal(granted.ToString(), row.AmountText!.text);

        menu.Hide();
        // Showing the same menu again must not grant a second time, so the total stays at the
        // first grant.
        menu.Show(false);
        Assert.Equal(before + granted, Manager.Player.GetTowerForgeToken(0));
    }

    [Fact]
    public void HidingTheLevelUpWhileAVictoryWaitsRunsTheVictory()
    {
        LevelUpMenu menu = Queue.levelUpMenu!;
        menu.rewards = new LevelUpRewards { Gold = 10 };
        menu.Show(false);
        // The victory is held back while the level-up panel is open. The flag is set after Show,
        // and pressing Continue hides the panel and lets the victory run.
        Game.victoryPendingAfterLevelUpPanel = true;

        menu.ContinueButtonClick();

        Assert.True(Game.victory);
    }

    [Fact]
    public void ARowWithTheHardwareNoteAddsItAfterAnEmptyLine()
    {
        LevelUpMenu menu = Queue.levelUpMenu!;
        menu.rewards = new LevelUpRewards { Gold = 10 };
        menu.Show(true);
        LevelUpItem row = menu.rows[0];
        row.hasHardwareNote = true;

        // The first line break ends the current line and the second leaves an empty one before the
        // note.
        Assert.Equal("\n\n" + LevelUpItem.DefaultHardwareNote, row.GetHardwareNote());
    }
}
