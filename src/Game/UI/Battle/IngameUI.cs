/*
 * Connects the battle display to the game: counters are redrawn by handlers on static events, and
 * buttons pass presses on to GameController or to the menus held by UIControllerBattle. OnEnable
 * subscribes, then brings the display in line with the player's saved data, and OnDisable takes
 * the same handlers off again. Auto-send has one route into the game, ApplyAutoSend, whether the
 * value comes from the settings or from a click on the toggle. Scene objects and singletons are
 * checked for null before use, so a display with some fields unset still works for the rest.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The battle's head-up display: counters along the top, send-wave, auto-send and the speed
/// buttons at the bottom-right corner. It keeps almost no state; it follows the game's events.
/// </summary>
public partial class IngameUI : MonoBehaviour
{
    /// <summary>The battle's player-level badge.</summary>
    public Progression.Profile.PlayerLevelControllerUI? playerUi;
    public Button? settingsButton;
    public GameObject? AlienHardwareHolder;
    public Text? alienHardwareText;
    public Text? energyText;
    public Text? livesText;
    public Text? wavesKillsText;
    public Button? wavesButton;
    public GameObject? speedButtonsHolder;
    public GameSpeedButton? speedButton1;
    public GameSpeedButton? speedButton2;
    public FastForwardButton? fastForwardButton;
    public Sprite? speedButtonNormalSprite;
    public Sprite? speedButtonSelectedSprite;
    public Sprite? speedButtonDisabledSprite;
    public GameObject? autoSendHolder;
    public Toggle? autoToggle;
    public Button? sendWaveButton;
    public Button? quitButton;
    /// <summary>
    /// A one-shot flag: while it is true the next press of the send button calls
    /// RestartWaveSending, and that press clears it.
    /// </summary>
    public bool isSendButtonRestartingWave;
    /// <summary>
    /// Lowered only while SetAutoToggleOn runs, so that AutoSendToggleClick can tell a change made
    /// by code from a player's click.
    /// </summary>
    public bool isAutoSendToggleSoundEnabled = true;

    /// <summary>
    /// The events are static and outlive this display, so a handler added here needs its matching
    /// removal in OnDisable. Without it, a disabled display would still be called, and enabling it
    /// again would run the handler twice per event.
    /// </summary>
    public override void OnEnable()
    {
        GameCommunicationManager.OnCanAlienHardwareHolderChange += SetAlienHardwareHolder;
        InitGame.OnGameInit += UpdateTexts;
        GameCommunicationManager.OnEnergyChange += UpdateEnergyText;
        GameCommunicationManager.OnLivesChange += UpdateLivesText;
        GameCommunicationManager.OnWaveChange += UpdateWaveNumText;
        GameCommunicationManager.OnAlienHardwareChange += UpdateAlienHardwareText;
        SubscribeFeedbacks();
        SetUIForTutorial();
        PlayerData? player = GameController.Player;
        // Only a stored value of 1 turns auto-send on; no player, no settings or another number
        // turns it off. The call also writes the result to the running game.
        SetAutoToggleOn(player != null && player.UserSettings != null && player.UserSettings.AutosendEnemies == 1);
        // Owning hardware for the first time unlocks its counter for good. With 5 hardware and the
        // flag false, the flag becomes true and is saved; if the player later spends down to 0,
        // the counter still shows, because SetAlienHardwareHolder reads the flag and not the
        // amount.
        if (player != null && player.AlienHardware > 0 && !player.CanShowAlienHardware)
        {
            player.CanShowAlienHardware = true;
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null)
            {
                manager.SaveValue("CanShowAlienHardware", true);
            }
        }
        // Called directly, and after the block above, so that the counter reflects a flag raised a
        // moment ago without relying on the change event.
        SetAlienHardwareHolder();
    }

    public override void OnDisable()
    {
        GameCommunicationManager.OnCanAlienHardwareHolderChange -= SetAlienHardwareHolder;
        InitGame.OnGameInit -= UpdateTexts;
        GameCommunicationManager.OnEnergyChange -= UpdateEnergyText;
        GameCommunicationManager.OnLivesChange -= UpdateLivesText;
        GameCommunicationManager.OnWaveChange -= UpdateWaveNumText;
        GameCommunicationManager.OnAlienHardwareChange -= UpdateAlienHardwareText;
        UnsubscribeFeedbacks();
    }

    /// <summary>Hides the tower and ally panels and closes the alert banner.</summary>
    public void HidePanels()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.HidePanels();
        }
        else
        {
            // The banner is closed through a static method, so this works even when there is no
            // hub to hide the other panels.
            UIControllerBattle.CloseInfoAlert();
        }
    }

    public void SendWaveButtonClick()
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            // Leaving here keeps isSendButtonRestartingWave as it was, so a pending restart is not
            // lost.
            return;
        }
        // After a continue the button sends the replayed wave once; then it sends as usual.
        if (isSendButtonRestartingWave)
        {
            isSendButtonRestartingWave = false;
            game.RestartWaveSending();
        }
        else
        {
            game.sendWavePress();
        }
        PlaySendPress();
        turnOffUILabels();
    }

    public void SetSendWaveButtonActive(bool active)
    {
        if (sendWaveButton != null)
        {
            sendWaveButton.interactable = active;
        }
    }

    /// <summary>Sets the toggle without its click sound.</summary>
    public void SetAutoToggleOn(bool isOn)
    {
        // If assigning isOn runs AutoSendToggleClick, the lowered flag keeps that call silent. It
        // must stay lowered until the assignment is done.
        isAutoSendToggleSoundEnabled = false;
        if (autoToggle != null)
        {
            autoToggle.isOn = isOn;
        }
        // Applied explicitly so the game gets the value even when the toggle is missing or already
        // stood at isOn.
        ApplyAutoSend(isOn);
        isAutoSendToggleSoundEnabled = true;
    }

    public bool IsAutoToggleOn() => autoToggle != null && autoToggle.isOn;

    public void AutoSendToggleClick()
    {
        if (isAutoSendToggleSoundEnabled)
        {
            MenuFeedback.Click();
        }
        // The value is read back from the toggle, so with no toggle this turns auto-send off.
        ApplyAutoSend(IsAutoToggleOn());
    }

    public void SetAutoSendHolderActive(bool active)
    {
        if (autoSendHolder != null)
        {
            autoSendHolder.SetActive(active);
        }
    }

    public void SettingsButtonClick()
    {
        MenuFeedback.Click();
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub == null || hub.settingsMenu == null)
        {
            return;
        }
        // The pause comes after the menu check, so the battle is not stopped when there is no
        // settings menu to open.
        hub.PauseGameplay();
        hub.settingsMenu.OpenSettings();
    }

    /// <summary>The wave counter: opens the waves information, except in the flying-platform mode.</summary>
    public void KillsButtonClick()
    {
        GameController game = GameController.Instance;
        UIControllerBattle hub = UIControllerBattle.Instance;
        // Checked before the click sound, so a press that opens nothing stays silent.
        if (game == null || game.flyingPlatformMode || hub == null || hub.wavesInfoMenu == null)
        {
            return;
        }
        MenuFeedback.Click();
        hub.wavesInfoMenu.Show();
    }

    /// <summary>The index button beside the buy bar: the tower index on the first tower.</summary>
    public void TowerIndexButtonClick() => BuyBar.towerButtonContainer.Index.OpenPanel(0);

    public void QuitButtonClick()
    {
        MenuFeedback.Click();
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.quitBattleMenu != null)
        {
            hub.quitBattleMenu.Show();
        }
    }

    public void SetAlienHardwareHolder()
    {
        if (AlienHardwareHolder != null)
        {
            PlayerData? player = GameController.Player;
            AlienHardwareHolder.SetActive(player != null && player.CanShowAlienHardware);
        }
    }

    private static void ApplyAutoSend(bool isOn)
    {
        GameController game = GameController.Instance;
        // With no game running the value is dropped here, while the toggle keeps showing it.
        if (game != null)
        {
            game.autoSend = isOn;
        }
    }
}
