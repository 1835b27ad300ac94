/*
 * Drives the inventory screen without a display and checks what it shows, records and writes. The
 * constructor puts recorders into the static `ProgressionServices`, adds a player, steps a frame,
 * then creates the screen and steps again, so every test begins with a started screen. Tests
 * change the player directly, call one of the screen's public methods, and read the labels, the
 * active objects and the recorded field names. `Dispose` puts the static services back before the
 * base class tears down.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The classic inventory screen headless: counts, tabs, descriptions and box opening.</summary>
public sealed class OlderInventoryTests : ShellTestBase
{
    private readonly RecordingFieldWriter writes = new();
    private readonly PlayerDataManager manager;
    private readonly inventoryScript screen;

    public OlderInventoryTests()
    {
        // The recorders go in before the player and the screen exist, so whatever those two ask of
        // the services from their first frame on is captured.
        ProgressionServices.Writer = writes;
        ProgressionServices.Neighbours = new RecordingProgressionNeighbours();
        ProgressionServices.Random = new ScriptedRandom(highest: false);
        manager = AddPlayer();
        Step();
        screen = OlderInventoryView.Create();
        Step();
    }

    public override void Dispose()
    {
        ProgressionServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    [Fact]
    public void CountsShowTheGroupedNumberOrAFadedDash()
    {
        Player.GoldCoins = 1500;
        Player.TechTokens = 0;
        // The counts were set straight on the player, so the test asks for the refresh itself.
        screen.updateTextNums();

        Assert.Equal(1500.ToString("N0", CultureInfo.CurrentCulture), screen.goldText!.text);
        Assert.Equal(screen.ActiveColor, screen.goldText.color);
        Assert.Equal(1f, screen.GoldImage!.color.a);
        Assert.Equal("-", screen.techTokensText!.text);
        Assert.Equal(screen.DisabledColor, screen.techTokensText.color);
        // A faded icon has an alpha of 43 out of 255, about 0.16863, compared to five decimals.
        Assert.Equal(43f / 255f, screen.TechTokenImage!.color.a, 5);
    }

    [Theory]
    [InlineData("ammoDrop", "All deployed infantry towers get 10x their usual full ammo during battle until their next reload.")]
    [InlineData("AmmoDrop", inventoryScript.ErrorText)]
    [InlineData("goldCoins", "Gold coins are the main currency in this game.")]
    [InlineData("", inventoryScript.ErrorText)]
    public void DescriptionsMatchTheWholeKeyWithItsCase(string key, string text)
    {
        // The first two keys differ only in the case of one letter, so a lookup that ignored case
        // would fail the second row.
        screen.itemInfo(key);
        Assert.Equal(text, screen.s);
    }

    [Theory]
    [InlineData("items", 0, true)]
    [InlineData("powerups", 1, false)]
    [InlineData("lootBoxes", 2, true)]
    [InlineData("skins", 3, false)]
    public void ChoosingATabRecordsItsPageAndSetsTheBuyMoreButton(string tab, int page, bool buyMore)
    {
        var bc = new GameObject("Base").AddComponent<Revoduvev.Game.Base.BaseController>();
        screen.bc = bc;
        screen.inventoryButtonPress(tab);

        Assert.Equal(page, bc.inventoryPageNum);
        Assert.Equal(buyMore, screen.buyMoreButton!.activeSelf);
        // The containers stand in page order, so index `i` can be compared with `page`: one is
        // active and the other three are hidden.
        GameObject?[] contents = { screen.itemsContainer, screen.powerupsContainer, screen.lootBoxesContainer, screen.skinsContainer };
        for (int i = 0; i < contents.Length; i++)
        {
            Assert.Equal(i == page, contents[i]!.activeSelf);
        }
        Assert.False(new[] { screen.itemsButton, screen.powerupsButton, screen.lootBoxesButton, screen.skinsButton }[page]!.interactable);
    }

    [Fact]
    public void AnUnknownTabHidesEveryPage()
    {
        // The capital letter makes this key match no tab.
        screen.inventoryButtonPress("Items");
        Assert.False(screen.itemsContainer!.activeSelf);
        Assert.True(screen.buyMoreButton!.activeSelf);
    }

    [Fact]
    public void OpeningABoxTakesOneAndRevealsItAndAKindWithNoneIsRefused()
    {
        // The player owns none yet, so the count must not go below zero.
        screen.openBox(2);
        Assert.Equal(0, Player.GetLootBox(2));
        Assert.Empty(writes.Fields);
        Assert.False(screen.lootBoxScript!.IsRevealing);

        Player.SetLootBox(2, 1);
        screen.openBox(2);
        Assert.Equal(0, Player.GetLootBox(2));
        Assert.Equal("lootBoxes", writes.Fields[0]);
        Assert.True(screen.lootBoxPopup!.activeSelf);
        Assert.True(screen.lootBoxScript.IsRevealing);
        Assert.Equal(2, screen.mostRecentBox);

        // Another of the same kind: there is none left, so nothing is taken.
        RunSeconds(30f);
        // Counted after the 30 seconds, so the comparison covers `openAnotherBox` alone and not
        // what the first opening wrote.
        int written = writes.Fields.Count(f => f == "lootBoxes");
        screen.openAnotherBox();
        Assert.Equal(0, Player.GetLootBox(2));
        Assert.Equal(written, writes.Fields.Count(f => f == "lootBoxes"));
    }
}
