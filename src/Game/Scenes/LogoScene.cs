/*
 * Builds the opening screen in code: the canvas, the logo with its sound, the loading bar and the
 * animator that paces them. Build first makes the long-lived managers, then the view, and leaves
 * the rest to ChangeSceneLogo, whose methods the animation clips call by name at set times.
 * BuildPersistentManagers is shared with the battle and main menu scenes, so it runs again on
 * later scene builds and has to leave existing managers alone. It also connects desktop
 * notifications to the alert banner through the two Show methods.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.NameFilter;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.SignIn;
using Revoduvev.Game.Progression;
using Revoduvev.Platform.Notifications;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// The first scene, "Logo": the game's long-lived managers, the alert banner, and the logo
/// that fades in with its sound, holds while the cloud starts and the player's state loads
/// (the loading bar below it), and fades out into the main menu.
/// </summary>
public static class LogoScene
{
    public const string Name = SceneNames.Logo;
    public const string LogoPicture = "Interface/logo";
    public const string LogoSound = "logoSound";
    public const float IntroSeconds = 1.6f;
    /// <summary>
    /// Serves as the closing clip's length, the end of its curves and the time of its event, so a
    /// new value moves all three together.
    /// </summary>
    public const float ClosingSeconds = 0.6f;
    public const float ReminderSeconds = 5f;
    public const float SettingsNoticeSeconds = 4f;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        ChangeNameSettingsBuilder.Register();
        Online.Account.AccountSettingsBuilder.Register();
    }

    public static void Build()
    {
        BuildPersistentManagers();
        Build(out _);
    }

    /// <summary>The logo and its loading bar alone (tests build the managers they need).</summary>
    public static void Build(out ChangeSceneLogo logo)
    {
        ShellUi.EnsureEventSystem();
        ShellScene.AddEffects();

        Canvas canvas = ShellUi.NewCanvas("LogoCanvas", 0);
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Background", canvas.transform)), ShellUi.SlateDark);

        // The emblem and title hang under this object, and the sound and animator sit on it, so a
        // single alpha and scale move the whole logo.
        RectTransform root = ShellUi.Anchor(ShellUi.NewRect("Logo", canvas.transform), 0.5f, 0.5f, 0f, 60f, 640f, 640f);
        CanvasGroup group = root.gameObject.AddComponent<CanvasGroup>();
        // Starts at zero so the logo can't flash at full strength before the intro's first curve
        // value is applied.
        group.alpha = 0f;
        Image picture = ShellUi.Anchor(ShellUi.NewRect("Emblem", root), 0.5f, 0.5f, 0f, 60f, 420f, 420f).gameObject.AddComponent<Image>();
        picture.sprite = Pictures.GetSprite(LogoPicture);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", root), 0.5f, 0f, 0f, 60f, 900f, 110f), "<b>REVODUVEV</b>", 84f).color = ShellUi.Gold;

        AudioSource sound = root.gameObject.AddComponent<AudioSource>();
        // The intro clip starts the sound through PlaySoundEffect at 0.25 seconds, so it mustn't
        // also play by itself on waking.
        sound.playOnAwake = false;
        sound.clip = AudioClips.Get(LogoSound);
        sound.volume = 0.8f;

        // The bar is parented to the canvas, not to the logo, so it neither fades nor scales with
        // it. It stays hidden until it is switched on through the reference given to
        // ChangeSceneLogo below.
        Slider slider = ShellUi.ProgressBar(ShellUi.Anchor(ShellUi.NewRect("LoadingSlider", canvas.transform), 0.5f, 0f, 0f, 120f, 900f, 36f));
        slider.gameObject.SetActive(false);

        Animator animator = root.gameObject.AddComponent<Animator>();
        // Unscaled time keeps the logo moving, and its events firing, even at a time scale of 0.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.runtimeAnimatorController = Animations();

        logo = root.gameObject.AddComponent<ChangeSceneLogo>();
        logo.LogoAnim = animator;
        logo.LogoEffect = sound;
        logo.LoadingSlider = slider;

        // The logo runs from the start; a sign-in result has nothing left to start.
        LogoSceneSignInHandler signIn = canvas.gameObject.AddComponent<LogoSceneSignInHandler>();
        signIn.StartGameAnim = animator;
    }

    /// <summary>The managers that live for the whole run, made once (a return to the logo finds them).</summary>
    public static void BuildPersistentManagers()
    {
        // A guarded manager is made only while its Instance is null, so a later call skips those
        // that exist. Keep the guard when adding another, or the next scene build makes a second
        // copy.
        if (ScriptableObjectContainer.Instance == null)
        {
            new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>();
        }
        if (PlayerDataManager.Instance == null)
        {
            new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        }
        if (SaveSystemController.Instance == null)
        {
            new GameObject("SaveSystemController").AddComponent<SaveSystemController>();
        }
        Base.BasePersistentManagers.Build();
        if (FirebaseManager.Instance == null)
        {
            new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
        }
        if (CensorManager.Instance == null)
        {
            new GameObject("CensorManager").AddComponent<CensorManager>();
        }
        if (PlayerLoadRetryPanel.Instance == null)
        {
            PlayerLoadRetryPanel.Create();
        }
        if (AppleAuthController.Instance == null)
        {
            new GameObject("AppleAuthController").AddComponent<AppleAuthController>();
        }
        if (ProPassManager.Instance == null)
        {
            new GameObject("ProPassManager").AddComponent<ProPassManager>();
        }
        if (LeaderboardController.Instance == null)
        {
            new GameObject("LeaderboardController").AddComponent<LeaderboardController>();
        }
        Progression.PlatformAchievements.PlatformAchievementsSetup.Create();
        Online.Notices.MaintanceModeController.Ensure();
        Online.Notices.MassMessagingSystem.Ensure();
        if (NotificationManager.Instance == null)
        {
            new GameObject("NotificationManager").AddComponent<NotificationManager>();
        }
        if (DisplayNotificatinController.Instance == null)
        {
            AlertBannerView.Create();
        }
        CloudSaveAlert.Install();
        Shop.StoreStartup.Install();
        Shop.AdsStartup.Install();
        // On the desktop a due reminder shows in the alert banner, and so does the word that a
        // notification switch has no system settings to open here.
        if (PlayerServices.Notifications is DesktopNotifications desktop && desktop.ShowBanner == null)
        {
            // The null test above makes this a one-time hook-up: once ShowBanner is set, later
            // calls leave both handlers as they are.
            desktop.ShowBanner = ShowReminder;
            desktop.ShowSettingsNotice = ShowSettingsNotice;
        }
    }

    private static void ShowSettingsNotice(string text)
    {
        // The banner is looked up at the time of the call rather than held, and the notice is
        // dropped if there is none.
        DisplayNotificatinController banner = DisplayNotificatinController.Instance;
        if (banner != null)
        {
            banner.displayAlert(text, SettingsNoticeSeconds);
        }
    }

    private static void ShowReminder(LocalNotification reminder)
    {
        DisplayNotificatinController banner = DisplayNotificatinController.Instance;
        if (banner != null)
        {
            banner.displayAlert(reminder.Title + "\n" + reminder.Text, ReminderSeconds);
        }
    }

    /// <summary>
    /// "Intro" fades and grows the logo in, sounds it and lets the wait begin; "Idle" breathes
    /// while the state loads; "ChangeScene" fades it out and lets the main menu in.
    /// </summary>
    private static AnimatorController Animations()
    {
        var intro = new AnimationClip("Intro", IntroSeconds);
        // Alpha is full at 0.7 seconds and scale at 0.9, so the logo is complete before the event
        // at 1.0 allows the scene change.
        intro.AddTrack(FadeTrack(AnimationCurve.EaseInOut(0f, 0f, 0.7f, 1f)));
        intro.AddTrack("", AnimatedProperty.ScaleX, AnimationCurve.EaseInOut(0f, 0.7f, 0.9f, 1f));
        intro.AddTrack("", AnimatedProperty.ScaleY, AnimationCurve.EaseInOut(0f, 0.7f, 0.9f, 1f));
        intro.AddEvent(0.25f, nameof(ChangeSceneLogo.PlaySoundEffect));
        intro.AddEvent(1.0f, nameof(ChangeSceneLogo.AllowSceneActivation));

        var idle = new AnimationClip("Idle", 2f, loop: true);
        idle.AddTrack(FadeTrack(AnimationCurve.Constant(0f, 2f, 1f)));
        // Swells by 3% at one second and is back to 1 at two, so the loop joins without a jump.
        idle.AddTrack("", AnimatedProperty.ScaleX, (0f, 1f), (1f, 1.03f), (2f, 1f));
        idle.AddTrack("", AnimatedProperty.ScaleY, (0f, 1f), (1f, 1.03f), (2f, 1f));

        var closing = new AnimationClip(ChangeSceneLogo.ClosingState, ClosingSeconds);
        closing.AddTrack(FadeTrack(AnimationCurve.EaseInOut(0f, 1f, ClosingSeconds, 0f)));
        closing.AddTrack("", AnimatedProperty.ScaleX, AnimationCurve.EaseInOut(0f, 1f, ClosingSeconds, 1.15f));
        closing.AddTrack("", AnimatedProperty.ScaleY, AnimationCurve.EaseInOut(0f, 1f, ClosingSeconds, 1.15f));
        // Fires at the clip's last moment, when alpha has reached 0, so the scene is activated
        // only once the logo has faded.
        closing.AddEvent(ClosingSeconds, nameof(ChangeSceneLogo.ActivateScene));

        var controller = new AnimatorController("Logo");
        // Intro runs on into Idle by itself, while no transition here leads to the closing state.
        // That one has to be played by name, so its name must stay ChangeSceneLogo.ClosingState.
        controller.AddState("Intro", intro).AddExitTransition("Idle");
        controller.AddState("Idle", idle);
        controller.AddState(ChangeSceneLogo.ClosingState, closing);
        return controller;
    }

    /// <summary>
    /// The custom track's delegate writes the curve's value to the CanvasGroup on the animated
    /// object, which dims its children together. The empty path means the animator's own object;
    /// one without a CanvasGroup is left as it is.
    /// </summary>
    private static AnimationTrack FadeTrack(AnimationCurve curve) => new("", AnimatedProperty.Custom, curve)
    {
        apply = static (go, alpha) =>
        {
            CanvasGroup? group = go.GetComponent<CanvasGroup>();
            if (group != null)
            {
                group.alpha = alpha;
            }
        },
    };
}
