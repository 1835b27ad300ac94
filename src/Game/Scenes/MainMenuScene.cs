using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// "Main-Menu" until the real main menu is built: the menu's music, and one button that leads
/// on to the battle through the loading screen.
/// </summary>
public static class MainMenuScene
{
    public const string Name = SceneNames.MainMenu;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        ShellUi.EnsureEventSystem();
        effectsController effects = ShellScene.AddEffects();
        musicController music = ShellScene.AddMusic();
        LoadingScreenView.Create();

        Canvas canvas = ShellUi.NewCanvas("MainMenuCanvas", 0);
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Background", canvas.transform)), ShellUi.SlateDark);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", canvas.transform), 0.5f, 0.5f, 0f, 0f, 900f, 520f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -90f, 800f, 100f), "<b>Main menu</b>", 72f).color = ShellUi.Gold;

        bool battleReady = SceneManager.IsRegistered(SceneNames.Battle);
        RectTransform buttonRect = ShellUi.Anchor(ShellUi.NewRect("BattleButton", panel), 0.5f, 0.5f, 0f, -60f, 520f, 130f);
        Button battle = ShellUi.MakeButton(buttonRect, battleReady ? "To battle" : "Battle: not built yet", ShellUi.ButtonBlue, 46f);
        battle.interactable = battleReady;
        battle.onClick.AddListener(() =>
        {
            effects.fx(effectsController.ButtonClick);
            battle.interactable = false;
            GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, 1f);
        });

        var menu = new GameObject("MainMenuPlaceholder");
        menu.AddComponent<MainMenuPlaceholder>().music = music;
        menu.AddComponent<NotificationOnNewInstall>();
        new GameObject("FPS").AddComponent<FPS>();
    }
}
