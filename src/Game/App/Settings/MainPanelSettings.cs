/*
 * Ties the tab's switches, sliders and notification buttons to the player's settings. Start copies
 * the stored values into the controls without raising their events; after that a control's handler
 * reads the control's new state, changes the shared GameSettings object and passes it to the
 * player manager to be saved. Some handlers also inform the running battle, which depends on
 * inGame, set in Start from the active scene. The notification buttons show the manager's channel
 * state instead, read again on enable and when the application regains focus.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App.Settings;

/// <summary>
/// The settings' main tab: the game's switches, the music and effects volumes and the two
/// notification-channel buttons. Switches are set silently from the settings when the tab
/// starts, and every change is written to the settings and saved.
/// </summary>
public class MainPanelSettings : MonoBehaviour
{
    public const string AutoSendLockedText = "Finish the first Campaign level to toggle enemy auto-sending!";

    public musicController? MusicController;
    public ToggleWithTwoImages? tripToggle;
    public ToggleWithTwoImages? priorityToggle;
    public ToggleWithTwoImages? showStatsToggle;
    public ToggleWithTwoImages? autoSendEnemiesToggle;
    public ToggleWithTwoImages? fps60Toggle;
    public Image? NotificationBaseButton;
    public Image? NotificationNewsButton;
    public Sprite? toggleSpriteOn;
    public Sprite? toggleSpriteOff;
    public Slider? musicVolumeSlider;
    public Slider? effectsVolumeSlider;
    public bool inGame;
    /// <summary>
    /// True while PreviewEffectsVolume waits, so that slider changes arriving meanwhile start no
    /// second preview.
    /// </summary>
    public bool coRunning;
    /// <summary>
    /// Stays false until the first preview wait has ended, then true: the first preview is silent
    /// and later ones click.
    /// </summary>
    public bool firstTime;

    /// <summary>
    /// One wait object is reused by each preview, which works because coRunning lets only one
    /// preview run at a time.
    /// </summary>
    private readonly WaitForSecondsRealtime previewWait = new(0.1f);

    public override void Start()
    {
        GameSettings? s = ShellPlayer.Settings;
        UpdateToggleStatus(tripToggle, s?.TripWire == 1);
        // AutoTargeting is stored the other way round: 0 means the switch is on, matching what
        // togglePriority writes. Without settings the comparison with null is false, so the switch
        // shows off.
        UpdateToggleStatus(priorityToggle, s?.AutoTargeting == 0);
        UpdateToggleStatus(showStatsToggle, s?.ShowStatsInGame == 1);
        UpdateToggleStatus(autoSendEnemiesToggle, s?.AutosendEnemies == 1);
        UpdateToggleStatus(fps60Toggle, FpsHelpers.GetIs60FpsOn());
        if (musicVolumeSlider != null)
        {
            // Without settings, or without a stored volume, the slider stands at full volume.
            musicVolumeSlider.SetValueWithoutNotify(s?.MusicVolume ?? 1f);
        }
        if (effectsVolumeSlider != null)
        {
            effectsVolumeSlider.SetValueWithoutNotify(s?.EffectsVolume ?? 1f);
        }
        inGame = SceneManager.GetActiveScene().name == SceneNames.Battle;
        Debug.Log("!!!!!!!!!! START");
    }

    public override void OnEnable() => CheckNotification();

    /// <summary>
    /// Notification permission can be changed in the system's settings while the game is in the
    /// background, so the buttons are read again on return.
    /// </summary>
    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            CheckNotification();
        }
    }

    /// <summary>Sets a switch without raising its change event, and shows its face.</summary>
    public static void UpdateToggleStatus(ToggleWithTwoImages? toggle, bool value)
    {
        if (toggle == null || toggle.toggle == null)
        {
            return;
        }
        // A normal assignment would run the switch's handler, with its click and save. As no event
        // is raised, the images have to be updated by hand.
        toggle.toggle.SetIsOnWithoutNotify(value);
        toggle.UpdateImages();
    }

    /// <summary>Both buttons off while the game may not notify at all; else each by its channel.</summary>
    public void CheckNotification()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        bool allowed = manager != null && manager.AreNotificationsEnabled("");
        // With no manager, allowed is false and the right side is not evaluated, which is why the
        // null-forgiving operator holds here.
        SetButton(NotificationNewsButton, allowed && manager!.AreNotificationsEnabled(PlayerDataManager.NEWS_AND_EVENTS_NOTIFICATION_CHANNEL_ID));
        SetButton(NotificationBaseButton, allowed && manager!.AreNotificationsEnabled(PlayerDataManager.BASE_NOTIFICATION_CHANNEL_ID));
    }

    public void toggleTripWire()
    {
        bool on = IsOn(tripToggle);
        Write(s => s.TripWire = on ? 1 : 0);
        // Raised after Write, so a listener that looks up the setting finds the new value.
        GameCommunicationManager.RaiseOnSettingsTripWireChange(on);
    }

    public void togglePriority()
    {
        bool on = IsOn(priorityToggle);
        Write(s => s.AutoTargeting = on ? 0 : 1);
        if (inGame)
        {
            MenuServices.Neighbours.UpdateSmartTargeting();
        }
    }

    public void toggleShowStats()
    {
        bool on = IsOn(showStatsToggle);
        Write(s => s.ShowStatsInGame = on ? 1 : 0);
    }

    /// <summary>
    /// Does not go through Write, because the lock has to be checked between the click and the
    /// change. The lock applies in battle only; elsewhere the switch can be set before the first
    /// level is won.
    /// </summary>
    public void toggleAutoSendEnemies()
    {
        bool on = IsOn(autoSendEnemiesToggle);
        MenuFeedback.Click();
        if (inGame && !MainMenuController.IsFirstLevelWon())
        {
            MenuFeedback.Alert(AutoSendLockedText, 5f);
            // The switch goes back to what the setting still says.
            UpdateToggleStatus(autoSendEnemiesToggle, !on);
            return;
        }
        GameSettings? s = ShellPlayer.Settings;
        if (s == null)
        {
            return;
        }
        s.AutosendEnemies = on ? 1 : 0;
        if (inGame)
        {
            MenuServices.Neighbours.SetHudAutoSendToggle(on);
        }
        Save(s);
    }

    public void Toggle60Fps()
    {
        bool on = IsOn(fps60Toggle);
        Write(s => s.fps60 = on ? 1 : 0);
        // Comes after Write, so fps60 already holds the new choice when the frame rate is applied.
        FpsHelpers.ApplyFps();
    }

    public void toggleTutorial()
    {
    }

    public void toggleBaseAlerts() => ToggleChannel(PlayerDataManager.BASE_NOTIFICATION_CHANNEL_ID);

    public void toggleNewsAndEvents() => ToggleChannel(PlayerDataManager.NEWS_AND_EVENTS_NOTIFICATION_CHANNEL_ID);

    public void changeMusicVolume()
    {
        GameSettings? s = ShellPlayer.Settings;
        if (s == null || musicVolumeSlider == null)
        {
            return;
        }
        s.MusicVolume = musicVolumeSlider.value;
        Save(s);
        // The controller is given no value, so the setting must be stored before it is called.
        if (MusicController != null)
        {
            MusicController.changeMusicVolume();
        }
    }

    /// <summary>The new effects volume, and at most one sample click per 0.1 s (none for the very first change).</summary>
    public void changeEffectsVolume()
    {
        GameSettings? s = ShellPlayer.Settings;
        if (s == null || effectsVolumeSlider == null)
        {
            return;
        }
        s.EffectsVolume = effectsVolumeSlider.value;
        Save(s);
        effectsController effects = effectsController.Instance;
        if (effects != null)
        {
            effects.changeEffectsVolume();
        }
        PlayerPrefs.SetFloat("effectsVolume", s.EffectsVolume ?? 1f);
        if (!coRunning)
        {
            StartCoroutine(PreviewEffectsVolume());
        }
    }

    /// <summary>
    /// Dragging the slider raises many changes: the first starts this wait, those within the next
    /// 0.1 s only store their volume, and the click then plays once the wait is over.
    /// </summary>
    private IEnumerator PreviewEffectsVolume()
    {
        coRunning = true;
        yield return previewWait;
        if (firstTime)
        {
            MenuFeedback.Click();
        }
        firstTime = true;
        coRunning = false;
    }

    private static void ToggleChannel(string channel)
    {
        MenuFeedback.Click();
        PlayerDataManager? manager = ShellPlayer.Manager;
        if (manager != null)
        {
            manager.ToggleNotifications(channel);
        }
    }

    /// <summary>
    /// A missing switch counts as off.
    /// </summary>
    private static bool IsOn(ToggleWithTwoImages? toggle) => toggle != null && toggle.toggle != null && toggle.toggle.isOn;

    /// <summary>
    /// Plays the click, then changes the live settings object and saves it. Without settings only
    /// the click happens and the change is never run.
    /// </summary>
    private static void Write(Action<GameSettings> change)
    {
        MenuFeedback.Click();
        GameSettings? s = ShellPlayer.Settings;
        if (s == null)
        {
            return;
        }
        change(s);
        Save(s);
    }

    private static void Save(GameSettings s)
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        if (manager != null)
        {
            manager.SavePlayerSettings(s);
        }
    }

    private void SetButton(Image? button, bool on)
    {
        if (button != null)
        {
            button.sprite = on ? toggleSpriteOn : toggleSpriteOff;
        }
    }
}
