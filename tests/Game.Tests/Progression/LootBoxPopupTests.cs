/*
 * Checks the loot-box popup in two halves: what the player is given, which happens inside the
 * opening call, and the reveal, which only plays it back over time. The constructor installs
 * recording doubles in the static ProgressionServices, adds a player and builds the popup on a
 * test canvas. A test sets the random source before it opens a box, because the draws are made
 * during that call. It then runs simulated seconds, or skips with StopLootBox and a step, and
 * reads the items, buttons and containers. Dispose resets the shared services.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.App;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The loot-box popup headless: what is granted and written before the reveal, the reveal's pace, skip and open-all.</summary>
public sealed class LootBoxPopupTests : ShellTestBase
{
    private readonly RecordingFieldWriter writes = new();
    private readonly RecordingProgressionNeighbours neighbours = new();
    private readonly PlayerDataManager manager;
    private readonly LootBoxScript loot;

    /// <summary>
    /// One Epic box counts as opened, so boxes give rolled items by default; tests of the fixed
    /// items put an array of zeros back. The popup is built hidden and must be activated before its
    /// reveal can run.
    /// </summary>
    public LootBoxPopupTests()
    {
        ProgressionServices.Writer = writes;
        ProgressionServices.Neighbours = neighbours;
        manager = AddPlayer();
        manager.Player!.lootBoxesOpened = new[] { 0, 0, 1, 0, 0 };
        Canvas canvas = ShellUi.NewCanvas("Test", 0);
        loot = LootBoxView.Create(canvas.transform);
        loot.gameObject.SetActive(true);
        Step();
    }

    public override void Dispose()
    {
        ProgressionServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// The icon must be showing as well, so a box just opened, with its icons still hidden, does
    /// not pass. An empty list does pass, so this proves something only when items were drawn.
    /// </summary>
    private bool AllStopped => loot.TreasuresObjectsList.All(i => i.co == null && i.LootIconObject!.activeSelf);

    [Fact]
    public void TheFirstEpicBoxGivesThePowerupGoldAndHardwareBeforeTheRevealAndClosingLosesNothing()
    {
        Player.lootBoxesOpened = new int[5];
        // The scripted 1 picks the second of the three powerups, the Sonic Disruptor. Gold and
        // hardware then fall to their lowest fixed amounts, 151 and 3.
        ProgressionServices.Random = new ScriptedRandom(false, 1);

        loot.OpenTreasure(TreasuresItems.EpicBox, "Epic Treasure");

        // Granted and written at once, before a single frame of the reveal.
        Assert.Equal(1, Player.GetPowerup((int)PowerupItemsType.SonicDisruptor));
        Assert.Equal(151, Player.GoldCoins);
        Assert.Equal(3, Player.AlienHardware);
        Assert.Equal(1, Player.lootBoxesOpened[2]);
        // The order matters here: the goods are written first and the count of opened boxes last.
        Assert.Equal(new[] { "powerups", "goldCoins", "alienHardware", "lootBoxesOpened" }, writes.Fields);
        Assert.Contains("open_loot_box", neighbours.Events);
        Assert.All(loot.TreasuresObjectsList, i => Assert.False(i.LootIconObject!.activeSelf));

        // One second is still inside the reveal, so this closes it midway: the shown items go, the
        // granted balances stay.
        RunSeconds(1f);
        loot.CloseLootBox();
        Assert.Equal((151, 3), (Player.GoldCoins, Player.AlienHardware));
        Assert.Empty(loot.TreasuresObjectsList);
        Assert.Contains("CloseLootBox", neighbours.Calls);
    }

    [Fact]
    public void TheOpenAllButtonOfThePopupBuiltHiddenNamesTheBoxKind()
    {
        loot.OpenTreasure(TreasuresItems.CommonBox, "Common Treasure");
        Assert.Equal("Open All Common Treasures!", loot.HeadingOpenAllButton!.text);
        // Compares the field with the label found inside the button, inactive ones included, so
        // the text is known to be set on the label that the button carries.
        Assert.Same(loot.HeadingOpenAllButton, loot.OpenAllBoxButton!.GetComponentInChildren<Revoduvev.Engine.UI.Text>(true));
    }

    [Fact]
    public void AGodlikeBoxOpenedWhileTheFixedItemsApplyFillsAllFivePlaces()
    {
        Player.lootBoxesOpened = new int[5];
        // Read in order: 2 picks the nuke, 151 is the gold, 3 the hardware. Places four and five
        // are rolled as pairs of kind and amount: 3072 gives alien tokens, 36 of them, and 2969
        // gives platform fuel, 3 of it.
        ProgressionServices.Random = new ScriptedRandom(false, 2, 151, 3, 3072, 36, 2969, 3);

        loot.OpenTreasure(TreasuresItems.GodLikeBox, "Godlike Treasure");

        Assert.Equal(
            new[] { LootBoxRewards.TacticalNuke, LootBoxRewards.GoldCoins, LootBoxRewards.AlienHardware, LootBoxRewards.TokensAlien, LootBoxRewards.PlatformFuel },
            loot.TreasuresObjectsList.Select(i => i.LootIconType));
        Assert.Equal(36, Player.GetTowerForgeToken(3));
        // The platform starts with one unit of fuel, so the three drawn make four.
        Assert.Equal(1 + 3, Player.GetPlatformData(false).fuel);
    }

    [Fact]
    public void TheRevealShowsItemsOneByOneAndSkipFinishesItInTheSameFrame()
    {
        // OpenTreasure does not take a box from the count, so this one is still there at the end
        // and keeps the button for another box shown.
        Player.SetLootBox(4, 1);
        // Five pairs of kind and amount, one for each of a Godlike box's five places.
        ProgressionServices.Random = new ScriptedRandom(false, 1, 50, 1089, 4, 2993, 9, 1, 200, 2969, 1);
        loot.OpenTreasure(TreasuresItems.GodLikeBox, "Godlike Treasure");
        Assert.False(loot.StopButtonOneChest!.interactable);

        // The first item begins at about 0.5 + 1.4 + 0.15 = 2.05 s, so at 2.1 s it is showing
        // while later ones are still to come.
        RunSeconds(2.1f);
        Assert.True(loot.StopButtonOneChest.interactable);
        Assert.Contains(loot.TreasuresObjectsList, i => i.LootIconObject!.activeSelf);
        Assert.False(AllStopped);

        loot.StopLootBox();
        Step();
        Assert.True(AllStopped);
        Assert.True(loot.CloseButton!.activeSelf);
        Assert.False(loot.StopButtonOneChest.interactable);
        Assert.True(loot.OpenAnotherBoxes!.activeSelf); // a Godlike box remains
        LootIconScript first = loot.TreasuresObjectsList[0];
        // After a skip the text must show the full amount, not a value from partway through the
        // count.
        Assert.Equal(first.Amount.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), first.amountText!.text);
        Assert.Equal("Gold Coins", loot.TreasuresObjectsList[0].itemNameText!.text);
    }

    [Fact]
    public void AFinishedRevealKeepsItsSkipShownButDisabledInARowCentredUnderTheItems()
    {
        ProgressionServices.Random = new ScriptedRandom(false, 1);
        loot.OpenTreasure(TreasuresItems.CommonBox, "Common Treasure");
        RunSeconds(2.1f);
        loot.StopLootBox();
        Step();

        Button skip = loot.StopButtonOneChest!;
        Assert.True(skip.gameObject.activeSelf);
        Assert.False(skip.interactable);
        Assert.True(loot.CloseButton!.activeSelf);
        Assert.False(loot.OpenAnotherBoxes!.activeSelf); // no Common box remains
        // Close and skip sit either side of the row's middle, not off to one side.
        float close = loot.CloseButton.transform.localPosition.x;
        float skipX = skip.transform.localPosition.x;
        Assert.True(close < skipX);
        // Equal distances on both sides of the middle cancel out, so the sum is zero to one
        // decimal.
        Assert.Equal(0f, close + skipX, 1);
    }

    [Fact]
    public void WithoutSkipTheLastItemStopsAfterItsWaits()
    {
        ProgressionServices.Random = new ScriptedRandom(false, 1);
        loot.OpenTreasure(TreasuresItems.CommonBox, "Common Treasure");
        // 0.5 s, the falling box 1.4 s, the item's 0.15 s, then 0.5 s and 0.4 s before it stops.
        RunSeconds(2.8f);
        Assert.False(AllStopped);
        RunSeconds(0.25f);
        Assert.True(AllStopped);
        Assert.False(loot.OpenAnotherBoxes!.activeSelf);
    }

    [Fact]
    public void OpeningAllTenCommonBoxesTakesAndCountsThemAndSumsEachKind()
    {
        Player.SetLootBox(0, 10);
        // Ten gold rolls with amounts 30, then fall back to the lowest values.
        ProgressionServices.Random = new ScriptedRandom(false, Enumerable.Range(0, 10).SelectMany(_ => new[] { 1, 30 }).ToArray());

        loot.OpenAllBoxes(TreasuresItems.CommonBox, "Common Treasure");

        Assert.Equal(0, Player.GetLootBox(0));
        Assert.Equal(10, Player.lootBoxesOpened![0]);
        Assert.Equal(10, neighbours.Events.Count(e => e == "open_loot_box"));
        Assert.Equal(300, Player.GoldCoins);
        // Ten gold draws lead to a single write, so the amounts are summed before they are saved,
        // while the event above is still sent once per box.
        Assert.Single(writes.Fields, "goldCoins");

        RunSeconds(1.5f);
        loot.StopLootBox();
        Step();
        LootIconScript gold = Assert.Single(loot.TreasuresObjectsList);
        Assert.Equal((LootBoxRewards.GoldCoins, 300), (gold.LootIconType, gold.Amount));
        Assert.True(loot.SingleItemBoxContainer!.activeSelf);
        Assert.True(loot.CloseButtonAllBox!.activeSelf);
    }

    [Fact]
    public void MoreThanFourKindsGoToTheGrid()
    {
        Player.SetLootBox(1, 3);
        // Three Rare boxes with two items each take six draws, one pair apiece. The kinds differ,
        // which takes the list past the four that fit outside the grid.
        ProgressionServices.Random = new ScriptedRandom(false, 1, 30, 1089, 3, 1883, 1, 2250, 1, 2350, 1, 2969, 1);
        loot.OpenAllBoxes(TreasuresItems.RareBox, "Rare Treasure");
        RunSeconds(1.5f);
        loot.StopLootBox();
        Step();
        Assert.True(loot.AllBoxContainer!.activeSelf);
        Assert.True(loot.TreasuresObjectsList.Count > 4);
        Assert.All(loot.TreasuresObjectsList, i => Assert.Same(loot.ParentAllBoxContainer, i.transform.parent));
    }

    /// <summary>
    /// The first box is opened without touching the count, so it stays 2 through the refused call.
    /// Once the reveal is over, OpenAnotherBox takes one itself, leaving 1, and the opened count
    /// reaches 2, one for each box revealed.
    /// </summary>
    [Fact]
    public void OpenAnotherTakesTheNextBoxOfTheKindOnlyOnceTheRevealIsOver()
    {
        Player.SetLootBox(1, 2);
        // Gold every time, so no drawn box changes the count under test.
        ProgressionServices.Random = new ScriptedRandom(highest: false);
        loot.OpenTreasure(TreasuresItems.RareBox, "Rare Treasure");
        loot.OpenAnotherBox();
        Assert.Equal(2, Player.GetLootBox(1)); // refused while revealing

        RunSeconds(2.1f);
        loot.StopLootBox();
        Step();
        Assert.True(loot.OpenAnotherBoxes!.activeSelf);
        loot.OpenAnotherBox();
        Assert.Equal(1, Player.GetLootBox(1));
        Assert.Equal(2, Player.lootBoxesOpened![1]);
        Assert.True(loot.IsRevealing);
    }

    /// <summary>
    /// The player has no Legendary box. Nothing may be written, and the popup must still reach a
    /// state in which it can be closed.
    /// </summary>
    [Fact]
    public void OpenAllWithNoBoxDrawsNothing()
    {
        loot.OpenAllBoxes(TreasuresItems.LegendaryBox, "Legendary Treasure");
        Assert.Empty(writes.Fields);
        RunSeconds(1.5f);
        Assert.Empty(loot.TreasuresObjectsList);
        Assert.True(loot.CloseButton!.activeSelf);
    }
}
