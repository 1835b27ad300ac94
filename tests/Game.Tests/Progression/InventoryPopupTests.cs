/*
 * Drives the inventory popup without a screen, from its opening through the tabs to an opened box,
 * against a real player record. The constructor puts recording doubles into the static
 * ProgressionServices and adds the player; Open and OpenTreasures then bring the popup to the
 * state a test needs. Tests change the player's counts or click entries and read the texts, frames
 * and buttons that result. Because the services are static, Dispose has to reset them so that one
 * test's doubles do not reach the next.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Tests.App;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The inventory popup headless: tabs, live counts, the selection kept across openings, and the treasures tab's buttons.</summary>
public sealed class InventoryPopupTests : ShellTestBase
{
    private readonly RecordingFieldWriter writes = new();
    private readonly RecordingProgressionNeighbours neighbours = new();
    private readonly PlayerDataManager manager;
    private InventoryPopUp popup = null!;

    /// <summary>
    /// The Epic count, at index 2, starts at one because with no Epic box opened the first items
    /// are fixed ones instead of rolls, and the scripted source would then not give gold alone.
    /// </summary>
    public InventoryPopupTests()
    {
        ProgressionServices.Writer = writes;
        ProgressionServices.Neighbours = neighbours;
        // Gold every time, so no drawn box changes the counts under test.
        ProgressionServices.Random = new ScriptedRandom(highest: false);
        manager = AddPlayer();
        Player.lootBoxesOpened = new[] { 0, 0, 1, 0, 0 };
        Step();
    }

    public override void Dispose()
    {
        // The doubles live in static state that outlasts this object, so they are cleared before
        // the base tears down the rest.
        ProgressionServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    private TreasuresTab Treasures => popup.TreasuresPanel!;

    private TreasuresDescriptionPanel TreasureDescription => Treasures.ItemDescription!;

    /// <summary>
    /// Must run before the Treasures shortcuts are read, since they go through the popup field that
    /// is set here.
    /// </summary>
    private void Open()
    {
        popup = InventoryPopUp.Open();
        Step();
    }

    /// <summary>
    /// The treasures list is indexed by the box kind's number, so EpicBox picks entry 2. The tab is
    /// switched and stepped before the click, as the entry is reached through that tab's panel.
    /// </summary>
    private void OpenTreasures(TreasuresItems kind)
    {
        Open();
        popup.ButtonPress(InventoryPopUp.TreasuresTab);
        Step();
        Treasures.ItemClick(Treasures.ItemsTreasures[(int)kind]);
    }

    [Fact]
    public void OpeningShowsTheItemsTabWithCountsAndTheFirstEntrysDescription()
    {
        // Set before opening, so the test covers the count read at opening rather than a later
        // change.
        Player.GoldCoins = 1234;
        Open();

        Assert.True(popup.IsOpen);
        Assert.True(popup.ItemsPanel!.gameObject.activeInHierarchy);
        Assert.False(popup.PowerupsPanel!.gameObject.activeInHierarchy);
        ItemInventoryPanel gold = popup.ItemsPanel.Items[0];
        Assert.Same(gold, popup.ItemsPanel.SelectedItem);
        // Formatted in the current culture, as the popup does it, so the separator in 1,234 does
        // not tie the test to one machine's settings.
        Assert.Equal(1234.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), gold.ItemAmountText!.text);
        Assert.True(gold.ActivedFrame!.activeSelf);
        Assert.True(popup.ItemsPanel.Items[2].DisabledFrame!.activeSelf); // no research tokens
        Assert.Equal(InventoryEntry.DisabledColor, popup.ItemsPanel.Items[2].ItemImage!.color);
        Assert.Contains("DisableInventoryButton", neighbours.Calls);
    }

    [Fact]
    public void AnEntryThatCannotBeBoughtHasNoShopButton()
    {
        Open();
        ItemInventoryPanel hardware = popup.ItemsPanel!.Items[1];
        // CanBuy changes after the popup is built, so the click that follows is what makes the
        // description take the new value into account.
        hardware.Item.CanBuy = false;
        popup.ItemsPanel.ItemClick(hardware);
        Assert.False(popup.ItemsPanel.ItemDescription!.PlusButton!.gameObject.activeSelf);
    }

    /// <summary>
    /// Goes through a real pointer click at the entry's centre instead of calling ItemClick, so it
    /// fails if something covers the entry or it takes no clicks. That path needs an event system,
    /// which is ensured before the popup opens.
    /// </summary>
    [Fact]
    public void ATapOnAnEntrySelectsIt()
    {
        var play = new Revoduvev.Game.Tests.PlayThrough.PlayDriver();
        Revoduvev.Game.App.ShellUi.EnsureEventSystem();
        Open();
        ItemInventoryPanel hardware = popup.ItemsPanel!.Items[1];
        // The window grows in for a fifth of a second.
        play.Step(20);

        play.ClickAt(Revoduvev.Game.Tests.PlayThrough.PlayDriver.CentreOf((Revoduvev.Engine.UI.RectTransform)hardware.transform));

        Assert.Same(hardware, popup.ItemsPanel.SelectedItem);
    }

    /// <summary>
    /// The hardware entry is selected, the popup closed and opened again. Gold then moves to 999:
    /// its own entry shows it while the description stays at 5, and only the change of hardware to
    /// 7 reaches the description. No step lies between a change and its check, so the texts must
    /// follow within the setter.
    /// </summary>
    [Fact]
    public void TheSelectionSurvivesClosingAndTheDescriptionFollowsOnlyItsOwnKind()
    {
        Player.AlienHardware = 5;
        Open();
        popup.ItemsPanel!.ItemClick(popup.ItemsPanel.Items[1]);
        popup.ClosePanel();
        Step();
        Open();

        Assert.Same(popup.ItemsPanel.Items[1], popup.ItemsPanel.SelectedItem);
        ItemDescriptionPanel description = popup.ItemsPanel.ItemDescription!;
        Assert.Equal("5", description.AmountText!.text);
        Player.GoldCoins = 999;
        Assert.Equal("5", description.AmountText.text);
        Assert.Equal("999", popup.ItemsPanel.Items[0].ItemAmountText!.text);
        Player.AlienHardware = 7;
        Assert.Equal("7", description.AmountText.text);
    }

    /// <summary>
    /// The shown tab takes the count of 2 at once. After the switch to the items tab the count
    /// drops to 1, yet the hidden text keeps its 2.
    /// </summary>
    [Fact]
    public void PowerupCountsFollowTheirChanges()
    {
        Open();
        popup.ButtonPress(InventoryPopUp.PowerupsTab);
        Step();
        PowerupInventoryItem nuke = popup.PowerupsPanel!.Items[(int)PowerupItemsType.TacticalNuke];
        Player.SetPowerUp((int)PowerupItemsType.TacticalNuke, 2);
        Assert.Equal("2", nuke.ItemAmountText!.text);
        popup.ButtonPress(InventoryPopUp.ItemsTab);
        Step();
        Player.SetPowerUp((int)PowerupItemsType.TacticalNuke, 1);
        Assert.Equal("2", nuke.ItemAmountText.text); // not followed while hidden
    }

    [Fact]
    public void ThreeEpicBoxesOfferOpenAndOpenAllAndOpeningOneShowsTwoAtOnce()
    {
        Player.SetLootBox((int)TreasuresItems.EpicBox, 3);
        OpenTreasures(TreasuresItems.EpicBox);
        TreasuresInventoryItem epic = Treasures.ItemsTreasures[2];
        Assert.Equal("3", epic.ItemAmountText!.text);
        Assert.True(TreasureDescription.OpenChest!.interactable);
        Assert.True(TreasureDescription.OpenAllChest!.activeSelf);

        Treasures.OpenChest();

        // Both texts go from 3 to 2 with no step in between, so the count falls as the box is
        // opened and not when the reveal ends.
        Assert.Equal("2", epic.ItemAmountText.text);
        Assert.Equal("2", TreasureDescription.AmountText!.text);
        // The first write is the box count: the box is taken from the player before its contents
        // are written.
        Assert.Equal("lootBoxes", writes.Fields[0]);
        Assert.True(Treasures.lootBoxPopup!.activeSelf);
        Assert.True(Treasures.lootBoxScript!.IsRevealing);
        Assert.Contains("OpenLootBox", neighbours.Calls);
    }

    /// <summary>
    /// With one box Open works and Open All is hidden; with none Open is disabled too. OpenChest is
    /// then called directly, past the disabled button, so the zero case shows that the method
    /// itself refuses and the count stays 0 instead of becoming -1.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void OneBoxHidesOpenAllAndNoneDisablesOpen(int boxes, bool canOpen, bool openAll)
    {
        Player.SetLootBox((int)TreasuresItems.RareBox, boxes);
        OpenTreasures(TreasuresItems.RareBox);
        Assert.Equal(canOpen, TreasureDescription.OpenChest!.interactable);
        Assert.Same(canOpen ? TreasureDescription.ButtonActive : TreasureDescription.ButonDisabled, TreasureDescription.ButtonImage!.sprite);
        Assert.Equal(openAll, TreasureDescription.OpenAllChest!.activeSelf);

        Treasures.OpenChest();
        Assert.Equal(Math.Max(0, boxes - 1), Player.GetLootBox((int)TreasuresItems.RareBox));
    }

    [Fact]
    public void ADrawnBoxRaisesItsCountOnTheTabAtOnce()
    {
        Player.SetLootBox((int)TreasuresItems.CommonBox, 1);
        OpenTreasures(TreasuresItems.CommonBox);
        // Replaced after the tab is open and before the box is. A Common box draws one item: 2935
        // picks the kind, and the amount, having no scripted value left, falls to the lowest, 1.
        // The Rare count therefore goes from 0 to 1 while the Common one goes from 1 to 0.
        ProgressionServices.Random = new ScriptedRandom(false, 2935); // a Rare Treasure
        Treasures.OpenChest();
        Assert.Equal("1", Treasures.ItemsTreasures[1].ItemAmountText!.text);
        Assert.Equal("0", Treasures.ItemsTreasures[0].ItemAmountText!.text);
    }

    [Theory]
    [InlineData(InventoryPopUp.ItemsTab, "Inventory")]
    [InlineData(InventoryPopUp.PowerupsTab, "Powerups")]
    [InlineData(InventoryPopUp.TreasuresTab, "Treasures")]
    public void TheInfoButtonOpensTheGuideOfTheShownTab(int tab, string key)
    {
        var guide = new GuideNeighbours();
        // Swapped in before the popup opens, replacing the constructor's recorder for this test.
        ProgressionServices.Neighbours = guide;
        Open();
        popup.ButtonPress(tab);
        Step();
        popup.InfoButtonClick();
        Assert.Equal(key, guide.Opened);
    }

    /// <summary>
    /// Keeps the last key asked for; null means that no guide was opened.
    /// </summary>
    private sealed class GuideNeighbours : ProgressionNeighbours
    {
        public string? Opened { get; private set; }

        public override void OpenInfoPanel(string key) => Opened = key;
    }
}
