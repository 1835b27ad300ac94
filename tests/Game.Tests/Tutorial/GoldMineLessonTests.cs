/*
 * Plays the gold mine and loot box lessons in the base scene, started by the base itself wherever
 * start-up is part of what is tested. The player's record decides which lesson appears: the
 * numbers already played, the levels won and the items held are set before InitPlayer and
 * BaseScene.Build, and the scene is then stepped until the lesson component exists. The tests act
 * through the real popups, shop and inventory, checking after each action the lesson's step, the
 * highlighted button and the player's balance. A finished lesson has its number in
 * PlayedEventsTutorial and its component gone from the TutorialController.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The gold mine lesson in the base scene as the base's start-up shows it.</summary>
public sealed class GoldMineLessonTests : GoldMineKit
{
    /// <summary>
    /// Builds the base with 0 to 3 played and steps it up to ten times, stopping as soon as the
    /// intro lesson exists. If it never appears the result is null despite the return type, so the
    /// caller has to check it.
    /// </summary>
    private TutorialItemGoldMineIntroController StartBase()
    {
        Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3 });
        InitPlayer(Manager);
        BaseScene.Build();
        for (int i = 0; i < 10 && Lesson() == null; i++)
        {
            Step();
        }
        return Lesson()!;
    }

    /// <summary>
    /// Gives null both while there is no controller and when the controller carries no intro
    /// lesson, so it can be polled during start-up and again after the lesson has ended.
    /// </summary>
    private static TutorialItemGoldMineIntroController? Lesson()
    {
        TutorialController controller = TutorialController.Instance;
        return controller == null ? null : controller.GetComponent<TutorialItemGoldMineIntroController>();
    }

    [Fact]
    public void The_base_leads_from_an_unbuilt_mine_to_collecting_its_first_gold()
    {
        // A value other than 15, so that the check on the mine's content below can only pass if
        // the lesson has reset it.
        Record.CurrentItems = 40;
        TutorialItemGoldMineIntroController lesson = StartBase();
        Assert.NotNull(lesson);

        // Whatever stood before, the lesson starts from an unbuilt mine holding 15.
        Assert.False(Record.IsBuildingConstructed);
        Assert.Equal(15, Record.CurrentItems);
        TutorialBaseReference r = TutorialBaseReference.Instance;
        Assert.NotNull(r.GoldMineBuilding!.GetComponent<GraphicRaycaster>());

        UIControllerBase hub = UIControllerBase.Instance;
        GoldMinePopUp popup = hub.GoldMinePopUpPanelPopUp!;
        popup.OpenGoldMinePopUp();
        Step();
        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.True(hub.BuildGoldMinePanelPopUp!.IsOpen);
        Assert.NotNull(r.GoldMineConstructBuildingButton!.GetComponent<GraphicRaycaster>());
        // The arrow comes later than the highlight: it is missing one step after the popup opens
        // and present after another 0.75 seconds.
        Assert.Null(lesson.GoldMineConstructionButtonArrow);
        RunSeconds(0.75f);
        Assert.NotNull(lesson.GoldMineConstructionButtonArrow);

        hub.BuildGoldMinePanelPopUp.UpgradeBuilding();
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.True(Record.IsBuildingConstructed);
        Assert.True(popup.IsShown);
        Assert.NotNull(r.CollectGoldButton!.GetComponent<GraphicRaycaster>());
        // The popup opened by itself; opening it raises the build event, which no longer moves the lesson.
        popup.OpenGoldMinePopUp();
        Assert.Equal(2, lesson.currentStepInTutorial);

        // Taken right before the claim, so the difference is the mine's 15 gold alone.
        int gold = Player.GoldCoins;
        popup.ClaimGold();
        Step();

        Assert.Equal(gold + 15, Player.GoldCoins);
        Assert.Contains(15, Player.PlayedEventsTutorial);
        Assert.Null(Lesson());
        // Ending the lesson must also take away what it added, both the button's raycaster and the
        // panel's own canvas; otherwise they would stay singled out in the base.
        Assert.Null(r.CollectGoldButton.GetComponent<GraphicRaycaster>());
        Assert.Null(r.GoldMinePanel!.GetComponent<Canvas>());
    }

    /// <summary>
    /// Prepares a mine holding 60 with 17 as the open lesson, then steps up to ten times until that
    /// lesson appears. The result is null if it does not, which is why the return type allows it.
    /// </summary>
    private TutorialItemFirstTimeGoldMineFull? StartFullMine()
    {
        Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3, 13, 14, 15, 16, 19, 26, 50 });
        Record.CurrentItems = 60;
        // The shop opens once the first level is won.
        Player.levelsCompleteRome[0] = 1;
        InitPlayer(Manager);
        BaseScene.Build();
        TutorialItemFirstTimeGoldMineFull? lesson = null;
        for (int i = 0; i < 10 && lesson == null; i++)
        {
            Step();
            lesson = TutorialController.Instance.GetComponent<TutorialItemFirstTimeGoldMineFull>();
        }
        return lesson;
    }

    [Fact]
    public void The_first_full_mine_leads_from_collecting_through_the_mines_shop_button_to_the_alien_hardware_offer()
    {
        TutorialItemFirstTimeGoldMineFull lesson = StartFullMine()!;
        Assert.NotNull(lesson);
        TutorialBaseReference r = TutorialBaseReference.Instance;
        Assert.NotNull(r.GoldMineBuilding!.GetComponent<GraphicRaycaster>());
        UIControllerBase hub = UIControllerBase.Instance;
        GoldMinePopUp popup = hub.GoldMinePopUpPanelPopUp!;

        popup.OpenGoldMinePopUp();
        Step();
        Assert.Equal(1, lesson.currentStepInTutorial);
        // The highlight moves on with the lesson: the building loses its raycaster in the same
        // step in which the panel gets a canvas and the collect button is singled out.
        Assert.Null(r.GoldMineBuilding.GetComponent<GraphicRaycaster>());
        Assert.Equal(31, r.GoldMinePanel!.GetComponent<Canvas>()!.sortingOrder);
        Assert.NotNull(r.CollectGoldButton!.GetComponent<GraphicRaycaster>());
        RunSeconds(0.75f);
        Assert.NotNull(lesson.GoldMineCollectGoldsButtonArrow);

        // The expected gain is the 60 put into the mine by StartFullMine, so this lesson, unlike
        // the intro, leaves the mine's content alone.
        int gold = Player.GoldCoins;
        popup.ClaimGold();
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.Equal(gold + 60, Player.GoldCoins);
        Assert.NotNull(r.ButtonShopGoldMine!.GetComponent<GraphicRaycaster>());

        Revoduvev.Game.Shop.ShopMenu shop = Revoduvev.Game.Shop.ShopScreens.ShopOfScene!;
        // Until the shop button is pressed, the packs request it raises opens nothing.
        Revoduvev.Game.Shop.ShopMenu.RaiseOpenShopFromOtherPanels(Revoduvev.Game.Shop.ShopTabs.Packs);
        Assert.False(shop.IsShown());
        r.ButtonShopGoldMine.GetComponent<Button>()!.onClick.Invoke();
        Step();
        Assert.Equal(3, lesson.currentStepInTutorial);
        Assert.True(shop.IsShown());
        // The lesson opens the shop on the items tab, where the hardware offer is, and not on the
        // packs tab requested just before.
        Assert.Equal((int)Revoduvev.Game.Shop.ShopTabs.Items, shop.tabsController!.currentIndex);
        Assert.Null(r.GoldMinePanel.GetComponent<Canvas>());
        Assert.Equal(30, r.ShopPanel!.GetComponent<Canvas>()!.sortingOrder);
        Assert.NotNull(r.AlienHardwareButtonBuy!.GetComponent<GraphicRaycaster>());

        // Counted before the purchase, because one click has to give exactly one piece of hardware
        // as well as end the lesson.
        int hardware = Player.AlienHardware;
        r.AlienHardwareButtonBuy.GetComponent<Button>()!.onClick.Invoke();
        RunSeconds(1f);

        Assert.Equal(hardware + 1, Player.AlienHardware);
        Assert.Contains(17, Player.PlayedEventsTutorial);
        Assert.Null(TutorialController.Instance.GetComponent<TutorialItemFirstTimeGoldMineFull>());
        // Buying closes both windows the lesson led through, the shop and the mine popup.
        Assert.False(shop.IsShown());
        Assert.False(popup.IsShown);
        // The shop draws on the base's shop canvas again, as before the lesson.
        Assert.Null(r.ShopPanel.GetComponent<Canvas>());
        Assert.Null(r.AlienHardwareButtonBuy.GetComponent<GraphicRaycaster>());
        // The packs request of a counter opens the shop again.
        Revoduvev.Game.Shop.ShopMenu.RaiseOpenShopFromOtherPanels(Revoduvev.Game.Shop.ShopTabs.Packs);
        Assert.True(shop.IsShown());
    }

    [Fact]
    public void The_full_mine_lesson_without_the_shops_offer_changes_nothing_and_stays_unplayed()
    {
        // 17 is listed as played here to keep start-up from showing the lesson. It is removed once
        // the base stands, so that ShowTutorial can start it by hand against a shop that has been
        // emptied in between.
        Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3, 13, 14, 15, 16, 17, 19, 26, 50 });
        InitPlayer(Manager);
        BaseScene.Build();
        Step(3);
        Player.PlayedEventsTutorial.Remove(17);
        TutorialBaseReference r = TutorialBaseReference.Instance;
        // A shop without its gold items.
        Revoduvev.Game.Shop.ShopScreens.ShopOfScene!.coinsProducts.Clear();

        TutorialController.Instance.ShowTutorial(17);
        Step();

        // The lesson has to give up with one logged message, leaving no component, no highlight
        // and no played mark, so that it can still be shown another time.
        Assert.Single(Logged("the shop has no alien hardware offer"));
        Assert.Null(TutorialController.Instance.GetComponent<TutorialItemFirstTimeGoldMineFull>());
        Assert.Null(r.GoldMineBuilding!.GetComponent<GraphicRaycaster>());
        Assert.DoesNotContain(17, Player.PlayedEventsTutorial);
    }

    /// <summary>
    /// Both handlers write to one list, so the comparison covers the order as well as the fact that
    /// each event was raised once.
    /// </summary>
    [Fact]
    public void A_collection_heard_by_both_mine_lessons_reaches_the_intro_first()
    {
        TutorialItemFirstTimeGoldMineFull lesson = StartFullMine()!;
        var heard = new List<string>();
        Action intro = () => heard.Add("intro");
        Action full = () => heard.Add("full");
        TutorialItemGoldMineIntroController.OnGoldsCollected += intro;
        TutorialItemFirstTimeGoldMineFull.OnGoldsCollected += full;

        BaseTutorialEvents.RaiseGoldsCollected();

        Assert.Equal(new[] { "intro", "full" }, heard);
        TutorialItemGoldMineIntroController.OnGoldsCollected -= intro;
    }
}

/// <summary>The loot box lesson in the base scene, from the inventory button to the closed result.</summary>
public sealed class LootBoxLessonTests : GoldMineKit
{
    /// <summary>
    /// The columns are the epic boxes held before the base is built, once the lesson has started,
    /// and after one is opened. A player with none is given one, so 0 becomes 1 and then 0; a
    /// player with 2 gets nothing extra and ends with 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(0, 1, 0)]
    public void The_base_leads_through_the_inventory_to_opening_an_epic_box(int held, int atStart, int after)
    {
        Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3, 15 });
        Player.levelsCompleteRome[4] = 1;
        int epic = (int)Revoduvev.Game.Core.Enums.TreasuresItems.EpicBox;
        Player.SetLootBox(epic, held);
        InitPlayer(Manager);
        BaseScene.Build();
        TutorialItemLootBoxOpenController? lesson = null;
        // The number of steps start-up needs is not fixed here; ten is the upper limit, and the
        // check after the loop reports a lesson that never came.
        for (int i = 0; i < 10 && lesson == null; i++)
        {
            Step();
            lesson = TutorialController.Instance.GetComponent<TutorialItemLootBoxOpenController>();
        }
        Assert.NotNull(lesson);
        Assert.Equal(atStart, Player.GetLootBox(epic));
        TutorialBaseReference r = TutorialBaseReference.Instance;
        Assert.NotNull(r.InventoryButton!.GetComponent<GraphicRaycaster>());

        var inventory = Revoduvev.Game.Progression.Inventory.InventoryPopUp.Open();
        Step();
        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.Null(r.InventoryButton.GetComponent<GraphicRaycaster>());
        Assert.NotNull(r.TreasuresTabButton!.GetComponent<GraphicRaycaster>());

        inventory.ButtonPress(Revoduvev.Game.Progression.Inventory.InventoryPopUp.TreasuresTab);
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        // The lesson's target and the panel's selection must be the same object, since OpenChest
        // below is called without naming a box and the epic count has to drop.
        Assert.Same(r.TreasureItemForTutorial, inventory.TreasuresPanel!.SelectedItem!.gameObject);
        RunSeconds(0.5f);
        Assert.NotNull(lesson.LootBoxOpenArrow);

        inventory.TreasuresPanel.OpenChest();
        Step();
        Assert.Equal(after, Player.GetLootBox(epic));
        // Opening the box removes the lesson's bubble but does not finish the lesson; 16 is
        // recorded only after the loot box result has been closed.
        Assert.Null(lesson.tutorialUIObject);
        Assert.DoesNotContain(16, Player.PlayedEventsTutorial);

        inventory.TreasuresPanel.lootBoxScript!.CloseLootBox();
        Step();
        Assert.Contains(16, Player.PlayedEventsTutorial);
        // Closing the result also closes the inventory, which returns the player to the base with
        // the lesson component removed.
        Assert.False(inventory.IsOpen);
        Assert.Null(TutorialController.Instance.GetComponent<TutorialItemLootBoxOpenController>());
    }
}
