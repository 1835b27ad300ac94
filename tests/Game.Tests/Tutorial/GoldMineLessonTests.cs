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

    private static TutorialItemGoldMineIntroController? Lesson()
    {
        TutorialController controller = TutorialController.Instance;
        return controller == null ? null : controller.GetComponent<TutorialItemGoldMineIntroController>();
    }

    [Fact]
    public void The_base_leads_from_an_unbuilt_mine_to_collecting_its_first_gold()
    {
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

        int gold = Player.GoldCoins;
        popup.ClaimGold();
        Step();

        Assert.Equal(gold + 15, Player.GoldCoins);
        Assert.Contains(15, Player.PlayedEventsTutorial);
        Assert.Null(Lesson());
        Assert.Null(r.CollectGoldButton.GetComponent<GraphicRaycaster>());
        Assert.Null(r.GoldMinePanel!.GetComponent<Canvas>());
    }
}

/// <summary>The loot box lesson in the base scene, from the inventory button to the closed result.</summary>
public sealed class LootBoxLessonTests : GoldMineKit
{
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
        Assert.Same(r.TreasureItemForTutorial, inventory.TreasuresPanel!.SelectedItem!.gameObject);
        RunSeconds(0.5f);
        Assert.NotNull(lesson.LootBoxOpenArrow);

        inventory.TreasuresPanel.OpenChest();
        Step();
        Assert.Equal(after, Player.GetLootBox(epic));
        Assert.Null(lesson.tutorialUIObject);
        Assert.DoesNotContain(16, Player.PlayedEventsTutorial);

        inventory.TreasuresPanel.lootBoxScript!.CloseLootBox();
        Step();
        Assert.Contains(16, Player.PlayedEventsTutorial);
        Assert.False(inventory.IsOpen);
        Assert.Null(TutorialController.Instance.GetComponent<TutorialItemLootBoxOpenController>());
    }
}
