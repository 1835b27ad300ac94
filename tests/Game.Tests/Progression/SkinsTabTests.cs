/*
 * Runs the inventory's skins tab and the older single-tower picker without a display. The
 * constructor installs recording services and gives the player the standard skin of every tower; a
 * test may then change ownership or the current choice before OpenSkins builds the list. Browsing
 * moves only the panel's CurrentSkin, while choosing stores the skin in the player and writes a
 * field, so tests compare both. Tab and Panel reach through popup and work only after OpenSkins
 * has run.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Progression.Skins;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The inventory's skins tab and the older one-tower picker, headless.</summary>
public sealed class SkinsTabTests : ShellTestBase
{
    /// <summary>
    /// Tower numbers that have skins, in the order the list must show them. Tower 2 is absent, and
    /// later tests use it as the tower without skins.
    /// </summary>
    private static readonly int[] SkinnedTowers = { 0, 1, 3, 7, 8, 10, 15, 16, 20, 21, 24 };

    private readonly RecordingFieldWriter writes = new();
    private readonly PlayerDataManager manager;
    private InventoryPopUp popup = null!;

    public SkinsTabTests()
    {
        ProgressionServices.Writer = writes;
        ProgressionServices.Neighbours = new RecordingProgressionNeighbours();
        manager = AddPlayer();
        for (int i = 0; i < PlayerData.TowerKindCount; i++)
        {
            // The inner braces call Add on the list the record already holds rather than assigning
            // a new one. Index 0, the standard look, is thereby owned for each tower.
            Player.TowerSkinInventory.Add(new SkinsCollected { SkinsBuyed = { true } });
        }
        Step();
    }

    public override void Dispose()
    {
        ProgressionServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Read through the manager each time, so it follows whichever player record the manager
    /// currently holds.
    /// </summary>
    private PlayerData Player => manager.Player!;

    private SkinsTab Tab => popup.SkinsTab!;

    private SkinsDescriptionPanel Panel => Tab.SkinsDescription!;

    private void OpenSkins()
    {
        // The popup gets a frame to set itself up before the tab is pressed. Pressing the tab
        // builds the list, but the first selection needs one more Step, which callers make
        // themselves.
        popup = InventoryPopUp.Open();
        Step();
        popup.ButtonPress(InventoryPopUp.SkinsTabIndex);
    }

    [Fact]
    public void TheListHoldsTheSkinnedTowersInOrderAndSelectsTheFirstAFrameAfterTheBuild()
    {
        OpenSkins();
        Assert.Equal(SkinnedTowers, Tab.ItemsList.Select(e => e.TowerNum));
        // No entry is selected in the frame of the build. Code that reads SelectedItem straight
        // after opening must expect null.
        Assert.Null(Tab.SelectedItem);

        Step();
        Assert.Same(Tab.ItemsList[0], Tab.SelectedItem);
        Assert.Equal(0, Panel.TowerNum);
        Assert.Equal(Tab.ItemsList[0].ActivatedSize, Tab.ItemsList[0].transform.localScale);
        // The selection frame is moved under the chosen entry instead of each entry having its
        // own.
        Assert.Same(Tab.ItemsList[0].transform, Tab.TowerSelectedFrame!.transform.parent);

        // Shown again with the same towers: nothing is rebuilt and the selection stays.
        Tab.ItemClick(Tab.ItemsList[3]);
        popup.ButtonPress(InventoryPopUp.ItemsTab);
        popup.ButtonPress(InventoryPopUp.SkinsTabIndex);
        Step();
        Assert.Same(Tab.ItemsList[3], Tab.SelectedItem);
        // Entry 0 must be back at its normal size, which shows that selecting entry 3 also undid
        // the enlargement of the old one.
        Assert.Equal(Tab.ItemsList[0].NormalSize, Tab.ItemsList[0].transform.localScale);
    }

    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(0, false, 2)]
    [InlineData(1, true, 2)]
    public void BrowsingWrapsThroughTheTowersSkins(int from, bool forward, int expected)
    {
        OpenSkins();
        Step();
        // MaxSkinsByTower is the highest index, not a count: with 2 the skins are 0, 1 and 2, so
        // going forward from 2 gives 0 and back from 0 gives 2.
        Panel.MaxSkinsByTower = 2;
        Panel.CurrentSkin = from;
        if (forward)
        {
            Panel.NextSkin();
        }
        else
        {
            Panel.PrevSkin();
        }
        Assert.Equal(expected, Panel.CurrentSkin);
        // Looking through skins must not save anything.
        Assert.Empty(writes.Fields);
    }

    [Fact]
    public void ChoosingAnOwnedSkinWritesItAndChangesTheEntrysPicture()
    {
        // Skin 1 is bought before the popup opens, so the panel sees it as owned from the start.
        Player.TowerSkinInventory[0].BuySkin(1);
        OpenSkins();
        Step();
        TowerNumArray handgun = ShopCatalogueTowers.Record(0)!;
        Assert.True(Panel.SelectedItem!.activeSelf);
        Assert.False(Panel.ItemSelect!.activeSelf);

        // The panel now shows an owned skin that is not in use, so the select button replaces the
        // selected mark.
        Panel.NextSkin();
        Assert.True(Panel.ItemSelect.activeSelf);
        Assert.False(Panel.SelectedItem.activeSelf);
        Assert.Same(Pictures.GetSprite(handgun.TowerIconsSkins[1].TowerSprite), Panel.TowerImage!.sprite);
        Assert.Equal(handgun.TowerIconsSkins[1].TowerName, Panel.SkinName!.text);

        Tab.SelectSkin();
        Assert.Equal(1, Player.TowerCurrentSkins[0]);
        // Exactly one field is written, and the list entry's picture changes at once without
        // rebuilding the list.
        Assert.Equal(new[] { "TowerCurrentSkins" }, writes.Fields);
        Assert.True(Panel.SelectedItem.activeSelf);
        Assert.False(Panel.ItemSelect.activeSelf);
        Assert.Same(Pictures.GetSprite(handgun.TowerIconsSkins[1].TowerSprite), Tab.ItemsList[0].TowerImage!.sprite);
    }

    [Fact]
    public void ASkinNotOwnedShowsItsMarkAndIsNeverChosen()
    {
        OpenSkins();
        Step();
        Panel.NextSkin(); // the handgun's skin 1 is not sold
        Assert.True(Panel.LockedItem!.activeSelf);
        Assert.False(Panel.ItemSelect!.activeSelf);
        Assert.False(Panel.BuyItem!.activeSelf);

        // SelectSkin is called directly, past the hidden button, so the ownership check has to be
        // in the method itself.
        Tab.SelectSkin();
        Assert.Equal(0, Player.TowerCurrentSkins[0]);
        Assert.Empty(writes.Fields);

        // The bunker's skin is sold in the shop: the shop is offered, not the lock.
        Tab.ItemClick(Tab.ItemsList.Single(e => e.TowerNum == 15));
        Panel.NextSkin();
        Assert.False(Panel.LockedItem.activeSelf);
        Assert.True(Panel.BuyItem.activeSelf);
    }

    [Fact]
    public void TheBunkerTakesItsOwnPictureLayoutAndATowerOutsideTheTableKeepsTheEntrys()
    {
        OpenSkins();
        Step();
        Tab.ItemClick(Tab.ItemsList.Single(e => e.TowerNum == 15));
        RectTransform picture = Panel.TowerImage!.rectTransform;
        // Tower 15 has a layout of its own, which takes precedence over the values stored on its
        // entry.
        Assert.Equal(new Vector2(0f, 12f), picture.anchoredPosition);
        Assert.Equal(new Vector2(252f, 214f), picture.sizeDelta);

        SkinsItem other = Tab.ItemsList[0];
        // The first entry is renumbered to a tower without a special layout, so SetSizeAndPosition
        // falls back to the position and size set on the entry.
        other.TowerNum = 2;
        other.DescriptionImagePosition = new Vector2(0f, 5f);
        other.DescriptionImageSize = new Vector2(100f, 90f);
        Tab.SetSizeAndPosition(other);
        Assert.Equal(new Vector2(0f, 5f), picture.anchoredPosition);
        Assert.Equal(new Vector2(100f, 90f), picture.sizeDelta);
    }

    [Fact]
    public void AChoiceBeyondTheTowersSkinsShowsTheStandardLook()
    {
        // A saved index can lie past the skins the tower has. The view then shows skin 0 and logs
        // an error instead of failing on the index.
        Player.TowerCurrentSkins[0] = 9;
        OpenSkins();
        Step();
        TowerNumArray handgun = ShopCatalogueTowers.Record(0)!;
        Assert.Equal(0, Panel.CurrentSkin);
        Assert.Same(Pictures.GetSprite(handgun.TowerIcon), Tab.ItemsList[0].TowerImage!.sprite);
        Assert.Contains(Debug.Recent, e => e.Type == LogType.Error && e.Message.Contains("no skin 9"));
    }

    /// <summary>
    /// Tower 0 has two skins here, so one step in either direction from 0 lands on 1 and a second
    /// returns to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void TheOlderPickerWrapsBothWays(bool right, int expected)
    {
        TowerSkinObject picker = new GameObject("Picker").AddComponent<TowerSkinObject>();
        picker.SetTower(0);
        Assert.Equal(0, picker.CurrentSkin);
        if (right)
        {
            picker.Right();
            Assert.Equal(expected, picker.CurrentSkin);
            picker.Right();
            Assert.Equal(0, picker.CurrentSkin);
        }
        else
        {
            picker.Left();
            Assert.Equal(expected, picker.CurrentSkin);
            picker.Left();
            Assert.Equal(0, picker.CurrentSkin);
        }
    }

    [Fact]
    public void TheOlderPickerChoosesOnlyAnOwnedSkin()
    {
        var choose = new GameObject("Select").AddComponent<Button>();
        TowerSkinObject picker = new GameObject("Picker").AddComponent<TowerSkinObject>();
        picker.SelectSkin = choose;
        picker.SelectedSkin = new GameObject("Selected");
        picker.SetTower(0);
        picker.Right();
        Assert.False(choose.gameObject.activeSelf);
        // Skin 1 is not owned yet, so Select leaves the stored choice at 0. The single write
        // checked at the end also proves this press saved nothing.
        picker.Select();
        Assert.Equal(0, Player.TowerCurrentSkins[0]);

        Player.TowerSkinInventory[0].BuySkin(1);
        // Buying does not notify the picker. SetObject refreshes its buttons for the skin being
        // shown.
        picker.SetObject();
        Assert.True(choose.gameObject.activeSelf);
        picker.Select();
        Assert.Equal(1, Player.TowerCurrentSkins[0]);
        Assert.Equal(new[] { "TowerCurrentSkins" }, writes.Fields);
        Assert.True(picker.SelectedSkin.activeSelf);
    }

    [Fact]
    public void TheSkinPackSwitchTogglesOnlyTowersWithSkins()
    {
        TowerSkinsSingleton switcher = TowerSkinsSingleton.Ensure();
        switcher.TowerSkinsPack = Enumerable.Repeat(0, PlayerData.TowerKindCount).ToList();
        // Tower 3 starts at 2 to show that the switch sets one shared value rather than flipping
        // each entry: both 0 and 2 become 1. Tower 2 has no skins and stays at 0.
        switcher.TowerSkinsPack[3] = 2;
        switcher.ChangeCurrentPack();
        Assert.Equal(1, switcher.TowerSkinsPack[0]);
        Assert.Equal(1, switcher.TowerSkinsPack[3]);
        Assert.Equal(0, switcher.TowerSkinsPack[2]);
        switcher.ChangeCurrentPack();
        Assert.Equal(0, switcher.TowerSkinsPack[0]);
    }
}
