/*
 * Tests what the tower panel draws from a tower kind's level: the header's level number and
 * experience bar, the three major paths and the minor items. Each test sets the level in
 * Game.towerLevels and the player's experience first and then opens the panel, since the panel
 * draws from those values. A change made while the panel is open shows only after a wave change is
 * raised.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.TowerPanel;
using Panel = Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

/// <summary>The header's level and experience bar and the major grid, drawn by the panel for a placed tower.</summary>
public class TowerPanelLevelAndGridTests : TowerPanelTestBase
{
    /// <summary>
    /// The same number indexes the levels in Game.towerLevels, selects the catalogue entry and
    /// builds the tower, so the three always speak of one kind.
    /// </summary>
    private const int Shotgun = 1;

    /// <summary>
    /// Path and level both count from zero, so Level(0, 2) is the third upgrade of the first path.
    /// A missing level would be null, which the tests rule out by asking only for existing ones.
    /// </summary>
    private static UpgradeArray Level(int path, int level) => Panel.Level(Panel.CatalogueEntry(Shotgun), path, level)!;

    // The thresholds of the game's content are 0, 40, 110 and 250.
    [Theory]
    [InlineData(0, 0, "1", "0/40 XP", 0f)]
    [InlineData(1, 25, "1", "25/40 XP", 0.625f)]
    [InlineData(2, 75, "2", "35/70 XP", 0.5f)]
    [InlineData(3, 110, "3", "0/140 XP", 0f)]
    [InlineData(4, 250, "4", "140/140 XP", 1f)]
    public void TheBarFillsTowardTheNextLevelAndIsFullAtTheTop(int kindLevel, int xp, string shownLevel, string text, float fill)
    {
        // Level 0 is a kind whose level the battle never worked out: it reads as the first.
        Game.towerLevels[TowerNumber.Handgun] = kindLevel;
        // Level and experience are set apart, as the panel takes the level as given and does not
        // work it out. For level 2 with 75 XP the bar counts from 40 toward 110: 75 - 40 = 35 of
        // 110 - 40 = 70, half full. Level 4 has no next threshold, so it shows the last span, 250
        // - 110 = 140, as full.
        Manager.Player!.towerExperience[TowerNumber.Handgun] = xp;

        Open(Tower());

        Assert.Equal(shownLevel, Panel.levelNumberText!.text);
        Assert.Equal(text, Panel.levelXpText!.text);
        Assert.Equal(fill, Panel.levelXpProgressBarFill!.fillAmount, 3);
    }

    [Fact]
    public void AKindWithoutAWorkedOutLevelStillOffersTheFirstLevelOfEveryPath()
    {
        Game.towerLevels[TowerNumber.Handgun] = 0;

        Open(Tower());

        for (int path = 0; path < 3; path++)
        {
            TowerPanelMajorUpgradeItem item = Panel.MajorPath(path)[0]!;
            Assert.True(item.gameObject.activeSelf, $"path {path}");
            Assert.Equal(UpgradeState.Unlocked, item.state);
            Assert.True(item.upgradeImage!.enabled);
        }
        Assert.True(Panel.majorUpgradeButton!.gameObject.activeSelf);
        Assert.Contains("120", Panel.majorUpgradePriceText!.text);
    }

    [Fact]
    public void EveryPathShowsItsItemsWithTheirIconsStatesAndTheSelectedPrice()
    {
        Game.towerLevels[Shotgun] = 3;
        // Tower() of the base class builds only handguns, so this one repeats its steps for a
        // shotgun: the catalogue is assigned and the tower is registered by hand.
        TowerController t = TowerBuilder.Build<TowerController>(Shotgun, Vector3.zero, 1.6f);
        t.abil = abilityContainer.Current;
        Missions.towersInPlay.Add(t);
        // Two levels are bought on path 0 and one on path 1, while path 2 is closed. That gives
        // completed, open, not yet reachable and closed items in a single panel.
        t.upgradeStatus[0] = 2;
        t.upgradeStatus[1] = 1;
        t.upgradePathLocked[2] = true;

        Open(t);
        Frames(10);

        // A hidden item is reported as null, so its leftover state can't be mistaken for a drawn
        // one.
        UpgradeState?[] States(int path) => Panel.MajorPath(path).Select(i => i!.gameObject.activeSelf ? i.state : (UpgradeState?)null).ToArray();
        // Two bought levels make items 0 and 1 completed and item 2 the next to buy. The fourth
        // item is hidden because the kind is only at level 3.
        Assert.Equal(new UpgradeState?[] { UpgradeState.Completed, UpgradeState.Completed, UpgradeState.Unlocked, null }, States(0));
        Assert.Equal(new UpgradeState?[] { UpgradeState.Completed, UpgradeState.Unlocked, UpgradeState.Locked, null }, States(1));
        foreach (TowerPanelMajorUpgradeItem item in Panel.MajorPath(0).Concat(Panel.MajorPath(1)).Where(i => i!.gameObject.activeSelf)!)
        {
            // Each item shows its own level's icon.
            Assert.Same(Pictures.GetSprite(Level(item.upgradeIndex.x, item.upgradeIndex.y).icon), item.upgradeImage!.sprite);
            Assert.True(item.upgradeImage.enabled);
            Assert.False(item.lockIconImage!.enabled);
        }
        // No filter on active items here: a closed path shows its whole row, including the column
        // that the kind's level hides on the open paths, with a padlock in place of each icon.
        foreach (TowerPanelMajorUpgradeItem item in Panel.MajorPath(2)!)
        {
            Assert.True(item.gameObject.activeSelf && item.lockIcon && item.lockIconImage!.enabled);
            Assert.False(item.upgradeImage!.enabled);
            // A closed path is drawn solid: the path's bar must not show through its items.
            Assert.Equal(1f, item.frameImage!.CurrentTint().a, 3);
        }

        // The first open, unfinished path is selected at its next level; another tap moves the price with it.
        Assert.Equal(new Vector2Int(0, 2), Panel.selectedMajorUpgrade);
        // The price is formatted with the current culture, as the panel does it, so the test does
        // not depend on the machine's thousands separator.
        Assert.Contains(Level(0, 2).cost.ToString("N0", CultureInfo.CurrentCulture), Panel.majorUpgradePriceText!.text);
        Panel.MajorUpgradeClick(new Vector2Int(1, 1));
        Assert.Contains(Level(1, 1).cost.ToString("N0", CultureInfo.CurrentCulture), Panel.majorUpgradePriceText.text);
        Assert.True(Panel.majorUpgradeButton!.gameObject.activeSelf);
    }

    [Fact]
    public void ALevelGainedAtAWavesEndOpensTheNextColumnOfTheOpenPanel()
    {
        // 40 XP is enough for level 2, yet the kind stays at level 1 until the battle raises it
        // below. The second column must therefore still be hidden when the panel opens.
        Manager.Player!.towerExperience[TowerNumber.Handgun] = 40;
        Open(Tower());
        Assert.False(Panel.MajorPath(0)[1]!.gameObject.activeSelf);

        Game.towerLevels[TowerNumber.Handgun] = 2;
        // Writing the level does not redraw anything by itself; the wave change is the signal on
        // which the open panel reads it again.
        GameCommunicationManager.RaiseOnWaveChange(1);

        Assert.Equal("2", Panel.levelNumberText!.text);
        Assert.Equal("0/70 XP", Panel.levelXpText!.text);
        Assert.True(Panel.MajorPath(0)[1]!.gameObject.activeSelf);
        // The column is now visible but still locked, because the path's first level has not been
        // bought.
        Assert.Equal(UpgradeState.Locked, Panel.MajorPath(0)[1]!.state);
        Assert.False(Panel.lockedByTowerLevelObjects[0]!.activeSelf);
    }

    [Fact]
    public void ALockedMinorKeepsItsIconWhileItsRingHides()
    {
        TowerController t = Tower();
        t.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
        // The first three slots are the major paths and the last three the minor ones. Slot 4 is
        // closed and appears as minorUpgrades[1]; slot 3 is open and appears as minorUpgrades[0].
        t.upgradePathLocked = new[] { false, false, true, false, true, false };
        t.SpecialAbbilities = 8;

        Open(t);

        AllyAndTowerPanelMinorUpgradeItem locked = Panel.minorUpgrades[1]!;
        // activeInHierarchy also counts the parents, so the ring may be hidden by itself or
        // through its holder, while the icon needs its whole chain active.
        Assert.False(locked.upgradeRadialFill!.gameObject.activeInHierarchy);
        Assert.True(locked.upgradeImage!.gameObject.activeInHierarchy);
        Assert.True(Panel.minorUpgrades[0]!.upgradeRadialFill!.gameObject.activeInHierarchy);
    }
}
