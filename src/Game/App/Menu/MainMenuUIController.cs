using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App.Menu;

/// <summary>
/// The main menu screen: new accounts get their default settings, the widgets are revealed in
/// step with the intro once a usable sign-in exists, and the new-game or resume button sends
/// the player on to the base (or, right after the first tutorial, into the first battle).
/// </summary>
public partial class MainMenuUIController : MonoSingleton<MainMenuUIController>
{
    public const float SceneChangeDelay = 1.5f;

    public musicController? musicController;
    public Animator? SplashScreenAnimator;
    public GameObject? ResumeGameAndNewGameButtonHolder;
    public GameObject? NewGameButton;
    public GameObject? ResumeGameButton;
    public GameObject? PlayerInfoIcon;

    /// <summary>The main menu's player-level badge.</summary>
    public Progression.Profile.PlayerLevelControllerUI? PlayerUIController;
    public GameObject? LogoIcon;
    public GameObject? SettingsPanel;
    public SettingsPanel? SettingsPanelScript;

    public override void OnEnable()
    {
        PlayerPrefs.DeleteKey("OpenCampaignMapOnStart");
        MenuServices.Neighbours.SubscribeInfoPanel();
        SetMainMenuOnStart();
        FirebaseCommunicationManager.OnPlayerDataLoaded += ActivateIcons;
        FirebaseCommunicationManager.OnVersionCodeLoaded += CheckVersion;
        SetPlayer();
        if (musicController != null)
        {
            musicController.mainMenuMusic();
        }
        PlayerPrefs.SetInt("flyingPlatformMode", 0);
    }

    public override void OnDisable()
    {
        MenuServices.Neighbours.UnsubscribeInfoPanel();
        FirebaseCommunicationManager.OnPlayerDataLoaded -= ActivateIcons;
        FirebaseCommunicationManager.OnVersionCodeLoaded -= CheckVersion;
    }

    /// <summary>
    /// Without a signed-in user only the volumes fall back (unsaved); an account that has its
    /// settings keeps them; a new one gets the defaults once, saved.
    /// </summary>
    public void SetPlayer()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        PlayerData? player = manager == null ? null : manager.Player;
        if (manager == null || player == null)
        {
            return;
        }
        GameSettings settings = player.UserSettings ??= new GameSettings();
        ICloudSession? session = ShellServices.Session;
        if (session == null || !session.IsUserLogged)
        {
            settings.MusicVolume = musicController.GetDefaultMusicVolume();
            settings.EffectsVolume = 1f;
            return;
        }
        if (settings.HasLoaded == true)
        {
            return;
        }
        ApplyNewAccountDefaults(settings);
        manager.SavePlayerSettings(settings);
        PlayerPrefs.SetFloat("effectsVolume", 1f);
    }

    /// <summary>The settings a new account starts with; the frame-rate switch is left as it is.</summary>
    public static void ApplyNewAccountDefaults(GameSettings settings)
    {
        settings.TripWire = 1;
        settings.Tutorial = 1;
        settings.BaseAlerts = 1;
        settings.AutosendAllies = 0;
        settings.AutosendAlliesRightCamp = 0;
        settings.ShowStatsInGame = 0;
        settings.AutosendEnemies = 0;
        settings.MusicVolume = musicController.GetDefaultMusicVolume();
        settings.EffectsVolume = 1f;
        settings.HasLoaded = true;
        settings.TimeLine = 1;
        settings.GameTips = 0;
        settings.CutScene = 0;
        settings.AutoTargeting = 0;
    }

    /// <summary>Whether a user is signed in whose e-mail, if signed in by e-mail, is verified.</summary>
    public bool isLoggedEmailAndVerified()
    {
        CloudUser? user = ShellServices.Session?.CurrentUser;
        return user != null && (!user.HasProvider(CloudProviderIds.Password) || user.IsEmailVerified);
    }

    private static bool IsUserLogged => ShellServices.Session?.IsUserLogged == true;

    private bool HasUsableSignIn => IsUserLogged && isLoggedEmailAndVerified();

    public void SetMainMenuOnStart()
    {
        SetShown(NewGameButton, false);
        SetShown(ResumeGameButton, false);
        SetShown(ResumeGameAndNewGameButtonHolder, false);
        SetShown(PlayerInfoIcon, false);
        SetShown(LogoIcon, false);
    }

    /// <summary>Once the player's state is loaded: everything at once.</summary>
    public void ActivateIcons()
    {
        SetPlayer();
        ActivateLogo();
        ActivateBlackBackground();
        ActivateExperianceMenu();
        ActivateMassMessageSystem();
        ActivateNewGameOrResume();
        MenuServices.Neighbours.ClearResetOrDeletedAccount();
    }

    public void ActivateLogo()
    {
        if (HasUsableSignIn)
        {
            SetShown(LogoIcon, true);
        }
    }

    public void ActivateBlackBackground()
    {
        if (HasUsableSignIn)
        {
            SetShown(ResumeGameAndNewGameButtonHolder, true);
        }
    }

    public void ActivateExperianceMenu()
    {
        if (!HasUsableSignIn)
        {
            return;
        }
        PlayerData? player = ShellPlayer.Player;
        if (player != null)
        {
            GameCommunicationManager.RaiseOnExperianceChange(player.Exp);
        }
        SetShown(PlayerInfoIcon, true);
    }

    public void ActivateNewGameOrResume()
    {
        if (!HasUsableSignIn)
        {
            return;
        }
        SetShown(NewGameButton, false);
        SetShown(ResumeGameButton, false);
        bool newGame = ShellPlayer.Settings?.CutScene == 0;
        SetShown(newGame ? NewGameButton : ResumeGameButton, true);
    }

    public void ActivateCoins()
    {
    }

    public void ActivateMassMessageSystem()
    {
        if (IsUserLogged)
        {
            MenuServices.Neighbours.CheckForMessageSystem();
        }
    }

    public void CheckVersion()
    {
        if (IsUserLogged)
        {
            MenuServices.Neighbours.CheckVersion();
        }
    }

    public void CheckIsUserSignedIn()
    {
        if (!IsUserLogged)
        {
            MenuServices.Neighbours.CheckUser();
            return;
        }
        if (isLoggedEmailAndVerified())
        {
            MenuServices.Neighbours.UnregisterSigninEvents();
        }
        else
        {
            MenuServices.Neighbours.CheckUser();
        }
    }

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}
