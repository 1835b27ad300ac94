using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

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
        ShellUi.EnsureEventSystem();
        effectsController effects = ShellScene.AddEffects();
        ShellScene.AddMusic();
        LoadingScreenView.Create();
        // The start-up sequence and the base's lessons (the game's welcome first of all).
        Tutorial.TutorialBaseScene.Add();

        Canvas canvas = ShellUi.NewCanvas("BaseCanvas", 0);
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Background", canvas.transform)), ShellUi.SlateDark);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", canvas.transform), 0.5f, 0.5f, 0f, 0f, 900f, 560f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -90f, 800f, 100f), "<b>Home base</b>", 72f).color = ShellUi.Gold;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Note", panel), 0.5f, 0.5f, 0f, 40f, 800f, 80f), "The buildings are still under construction.", 36f);

        bool battleReady = SceneManager.IsRegistered(SceneNames.Battle);
        RectTransform buttonRect = ShellUi.Anchor(ShellUi.NewRect("BattleButton", panel), 0.5f, 0.5f, 0f, -110f, 560f, 130f);
        Button battle = ShellUi.MakeButton(buttonRect, "To the first battle", ShellUi.ButtonBlue, 46f);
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
