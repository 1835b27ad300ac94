using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Inventory;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// "Base" until the home base is built: the base's music and one button that starts the
/// first campaign battle through the loading screen, as the base's battle start would.
/// </summary>
public static class BasePlaceholderScene
{
    public const string Name = SceneNames.Base;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        // Started on its own (a developer run) the base still has the game's managers.
        LogoScene.BuildPersistentManagers();
        ShellUi.EnsureEventSystem();
        effectsController effects = ShellScene.AddEffects();
        ShellScene.AddMusic();
        LoadingScreenView.Create();
        new GameObject("SeasonPassBaseStartUp").AddComponent<SeasonPassBaseStartUp>();

        Canvas canvas = ShellUi.NewCanvas("BaseCanvas", 0);
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Background", canvas.transform)), ShellUi.SlateDark);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", canvas.transform), 0.5f, 0.5f, 0f, 0f, 900f, 720f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -90f, 800f, 100f), "<b>Home base</b>", 72f).color = ShellUi.Gold;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Note", panel), 0.5f, 0.5f, 0f, 150f, 800f, 80f), "The buildings are still under construction.", 36f);

        bool battleReady = SceneManager.IsRegistered(SceneNames.Battle);
        // The campaign map's Play button starts its battle through the menu neighbours.
        MenuServices.Neighbours = new StageMenuNeighbours();
        RectTransform mapRect = ShellUi.Anchor(ShellUi.NewRect("CampaignButton", panel), 0.5f, 0.5f, 0f, 20f, 560f, 120f);
        Button map = ShellUi.MakeButton(mapRect, "Campaign map", ShellUi.ButtonBlue, 46f);
        map.onClick.AddListener(() => StageController.Open());
        RectTransform inventoryRect = ShellUi.Anchor(ShellUi.NewRect("InventoryButton", panel), 0.5f, 0.5f, 0f, -120f, 560f, 120f);
        Button inventory = ShellUi.MakeButton(inventoryRect, "Inventory", ShellUi.ButtonBlue, 46f);
        inventory.onClick.AddListener(() => InventoryPopUp.Open());

        RectTransform buttonRect = ShellUi.Anchor(ShellUi.NewRect("BattleButton", panel), 0.5f, 0.5f, 0f, -260f, 560f, 110f);
        Button battle = ShellUi.MakeButton(buttonRect, "To the first battle", ShellUi.ButtonBlue, 40f);
        battle.interactable = battleReady;
        battle.onClick.AddListener(() =>
        {
            effects.fx(effectsController.ButtonClick);
            battle.interactable = false;
            // The first campaign level of the player's world, stored as the stage selection stores it.
            PlayerPrefs.SetInt("levelSelect", 1);
            PlayerPrefs.SetInt("endlessMode", 0);
            PlayerPrefs.SetInt("flyingPlatformMode", 0);
            GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, 1f);
        });
    }
}
