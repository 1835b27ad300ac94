using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Core;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// "Main-Menu": the frontier backdrop, the logo, the new-game or continue button, the player's
/// badge, the settings button and the shop's offers. The widgets are revealed by the intro
/// once the player is signed in. Started on its own (a developer run), it brings up the
/// long-lived managers and the cloud itself, as the logo scene would have.
/// </summary>
public static partial class MainMenuScene
{
    public const string Name = SceneNames.MainMenu;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        SingleEventSystem.Ensure();
        ShellUi.EnsureEventSystem();
        StartManagersWhenAlone();
        effectsController effects = ShellScene.AddEffects();
        musicController music = ShellScene.AddMusic();
        LoadingScreenView.Create();

        var controllerObject = new GameObject("MainMenuController");
        controllerObject.SetActive(false);
        MainMenuController controller = controllerObject.AddComponent<MainMenuController>();
        controller.effectsController = effects;
        controller.musicController = music;
        controllerObject.SetActive(true);

        Canvas canvas = NewFittedCanvas("MainMenuCanvas", 0);
        var ui = new GameObject("MainMenuUIController");
        ui.SetActive(false);
        MainMenuUIController screen = ui.AddComponent<MainMenuUIController>();
        screen.musicController = music;
        BuildBackdrop(canvas.transform);
        BuildLogo(screen, canvas.transform);
        BuildButtons(screen, canvas.transform);
        BuildPlayerInfo(screen, canvas.transform);
        BuildCorners(screen, canvas.transform);

        Canvas settingsCanvas = NewFittedCanvas("SettingsCanvas", 100);
        SettingsPanel settings = SettingsPanelBuilder.Build(settingsCanvas.transform, false);
        screen.SettingsPanel = settings.gameObject;
        screen.SettingsPanelScript = settings;

        SignInScreensBuilder.Build();
        Shop.ShopSceneSetup.AddToMainMenu();

        BuildIntro(screen, canvas.transform);
        ui.SetActive(true);

        ui.AddComponent<NotificationOnNewInstall>();
        Online.VersionChecker.Create();
        ui.AddComponent<FpsMainMenu>();
        ui.AddComponent<GetCulture>();
        new GameObject("FPS").AddComponent<FPS>();
    }

    /// <summary>An overlay canvas on the reference layout that matches the width on tablets, so 4:3 keeps everything in view.</summary>
    private static Canvas NewFittedCanvas(string name, int order)
    {
        Canvas canvas = ShellUi.NewCanvas(name, order);
        canvas.gameObject.SetActive(false);
        canvas.gameObject.AddComponent<AspectRatioCanvasScaler>().matchWidthOrHeightIfTablet = 0f;
        canvas.gameObject.SetActive(true);
        return canvas;
    }

    private static void StartManagersWhenAlone()
    {
        LogoScene.BuildPersistentManagers();
        new GameObject("StandaloneCloudStart").AddComponent<StandaloneCloudStart>();
    }

    /// <summary>
    /// The intro reveals the widgets one by one (each reveal checks the sign-in) and checks
    /// the user at its end; a player whose state loads later is revealed all at once.
    /// </summary>
    private static void BuildIntro(MainMenuUIController screen, Transform parent)
    {
        RectTransform holder = ShellUi.NewRect("MainMenuStartAnimation", parent);
        holder.gameObject.SetActive(false);
        MainMenuStartAnimationController relay = holder.gameObject.AddComponent<MainMenuStartAnimationController>();
        relay.mainMenuUiController = screen;
        var intro = new AnimationClip("Intro", 1.6f);
        intro.AddEvent(0.2f, nameof(MainMenuStartAnimationController.ActivateLogo));
        intro.AddEvent(0.5f, nameof(MainMenuStartAnimationController.ActivateBlackBackground));
        intro.AddEvent(0.7f, nameof(MainMenuStartAnimationController.ActivateExperianceMenu));
        intro.AddEvent(0.9f, nameof(MainMenuStartAnimationController.ActivateNewGameOrResume));
        intro.AddEvent(1.1f, nameof(MainMenuStartAnimationController.ActivateCoins));
        intro.AddEvent(1.3f, nameof(MainMenuStartAnimationController.ActivateMassMessageSystem));
        intro.AddEvent(1.5f, nameof(MainMenuStartAnimationController.CheckIsUserSignedIn));
        var controller = new AnimatorController("MainMenuIntro");
        controller.AddState("Intro", intro);
        Animator animator = holder.gameObject.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.runtimeAnimatorController = controller;
        screen.SplashScreenAnimator = animator;
        holder.gameObject.SetActive(true);
    }
}
