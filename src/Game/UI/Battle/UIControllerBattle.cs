/*
 * Connects the battle core and the battle's screens through one singleton. While enabled it stands
 * in BattleServices.Interface, and calls arriving there are passed on to ingameUi, panels,
 * towerPanel or the end-of-battle controller. The references may be null, so forwarding calls
 * check them first and then do nothing or fall back to panels. PauseGameplay and ResumeGameplay
 * are the pair a screen calls around its stay; since nothing here counts pauses, a screen must
 * resume only a pause it made itself.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The battle scene's interface hub: every battle screen is reached through it, and it pauses the
/// battle for a screen and resumes after it. It keeps no record of who paused; each screen does.
/// </summary>
public partial class UIControllerBattle : MonoSingleton<UIControllerBattle>, IBattleInterface
{
    public Action? OnStartFilterTutorial;
    public IngameUI? ingameUi;
    public WavesInfoMenu? wavesInfoMenu;
    public QuitBattleMenu? quitBattleMenu;
    public HintPopup? hintPopup;
    public SettingsPanel? settingsMenu;
    public Popups.PopupQueueControllerBattle? popupQueueController;
    public Popups.LevelUpMenu? levelUpMenu;
    public EndOfBattle.VictoryMenu? victoryMenu;
    public EndOfBattle.DefeatMenu? defeatMenu;

    /// <summary>The panels still to come (tower, ally, powerups, placement).</summary>
    public IHudPanels panels = new InertHudPanels();

    /// <summary>
    /// Registration happens on enabling, so the core reaches this hub only from then on; the menus
    /// get battle neighbours at the same moment.
    /// </summary>
    public override void OnEnable()
    {
        BattleServices.Interface = this;
        MenuServices.Neighbours = new BattleMenuNeighbours();
    }

    public override void OnDisable()
    {
        // Drops the subscribers, so handlers from this battle are not kept alive or called through
        // the hub later.
        OnStartFilterTutorial = null;
        // Clears the slot only if this hub still holds it. If another hub has registered in the
        // meantime, its registration stays. The inert object keeps the slot non-null for callers.
        if (ReferenceEquals(BattleServices.Interface, this))
        {
            BattleServices.Interface = new InertBattleInterface();
        }
        // Tested by type, not by instance: neighbours of another kind, installed since by some
        // other scene, are left in place.
        if (MenuServices.Neighbours is BattleMenuNeighbours)
        {
            MenuServices.Reset();
        }
    }

    /// <summary>Stops the battle for a screen: panels hidden, powerups closed, time paused, placement stopped.</summary>
    public void PauseGameplay()
    {
        // The display hides the panels when there is one; otherwise the hub's own HidePanels does
        // it, so a pause also works without a display.
        if (ingameUi != null)
        {
            ingameUi.HidePanels();
        }
        else
        {
            HidePanels();
        }
        // Goes through panels and closes instantly, unlike ClosePowerupsPanel, which plays a sound
        // and an animation when the display has a powerups panel.
        panels.ClosePowerupsPanelInstantly();
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.PauseTime();
        }
        GameController game = GameController.Instance;
        // Placement is stopped only while a tower is really being placed, and through the variant
        // without checks, so a screen does not open over a tower still being positioned.
        if (game != null && game.placingTower)
        {
            panels.StopTowerBeingPlacedWithoutChecks();
        }
    }

    /// <summary>Closes the alert banner and runs at the selected speed again.</summary>
    public void ResumeGameplay()
    {
        // The banner closes even when there is no speed controller; only the unpausing depends on
        // one.
        CloseInfoAlert();
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.UnpauseTime();
        }
    }

    /// <summary>
    /// A tower panel can be reached by two routes, panels and towerPanel, so both are told to hide.
    /// CloseTowerPanel keeps the same pair; a change to one should be made in the other.
    /// </summary>
    internal void HidePanels()
    {
        panels.HideTowerPanel();
        towerPanel.HideTowerPanel();
        panels.HideAllyPanel();
        CloseInfoAlert();
    }

    internal static void CloseInfoAlert()
    {
        DisplayNotificatinController alert = DisplayNotificatinController.Instance;
        if (alert != null)
        {
            alert.CloseInfoAlert();
        }
    }

    // What the battle core asks of the interface.
    public void PrepareTimeTrialText()
    {
        if (ingameUi != null)
        {
            ingameUi.PrepareTimeTrialText();
        }
    }

    public void UpdateTimeTrialText()
    {
        if (ingameUi != null)
        {
            ingameUi.UpdateTimeTrialText();
        }
    }

    public void PrepareDamageTrialText()
    {
        if (ingameUi != null)
        {
            ingameUi.PrepareDamageTrialText();
        }
    }

    public void UpdateDamageTrialText()
    {
        if (ingameUi != null)
        {
            ingameUi.UpdateDamageTrialText();
        }
    }

    public void SetSelectedSpeedButton(int speed)
    {
        if (ingameUi != null)
        {
            ingameUi.SetSelectedSpeedButton(speed);
        }
    }

    /// <summary>
    /// Raises the end-of-battle controller's pause effect; with no controller or no subscriber
    /// nothing happens. It does not touch game time, which PauseGameplay handles.
    /// </summary>
    public void FxPauseGame()
    {
        EndOfBattle.uiController ui = EndOfBattle.uiController.Instance;
        if (ui != null)
        {
            ui.FxPauseGame?.Invoke();
        }
    }

    public void FxResumeGame()
    {
        EndOfBattle.uiController ui = EndOfBattle.uiController.Instance;
        if (ui != null)
        {
            ui.FxResumeGame?.Invoke();
        }
    }

    /// <summary>
    /// Reads false whenever the display or its powerups panel is absent, so callers need no check
    /// of their own.
    /// </summary>
    public bool IsPowerupsPanelOpen => ingameUi != null && ingameUi.powerupsPanel != null && ingameUi.powerupsPanel.IsPanelOpen();

    public void ClosePowerupsPanel()
    {
        // Without a powerups panel on the display the request goes to panels, silently. The sound
        // belongs to the animated close below and is played only on that path.
        if (ingameUi == null || ingameUi.powerupsPanel == null)
        {
            panels.ClosePowerupsPanelInstantly();
            return;
        }
        App.Menu.MenuFeedback.Sound(IngameUI.ClosePowerupsSound);
        ingameUi.powerupsPanel.AnimateClosePanel();
    }

    /// <summary>
    /// Asks towerPanel alone, while closing tells both towerPanel and panels.
    /// </summary>
    public bool IsTowerPanelOpen => towerPanel.IsShown;

    public void CloseTowerPanel()
    {
        panels.HideTowerPanel();
        towerPanel.HideTowerPanel();
    }

    public void OpenAllyPanelRight() => ShowAllyPanel(Allies.AllyCamp.Right);

    public void CloseAllyPanel() => panels.HideAllyPanel();

    /// <summary>A level or mode without powerups: the button goes.</summary>
    public void BlockPowerups()
    {
        if (ingameUi != null && ingameUi.powerupsPanel != null)
        {
            ingameUi.powerupsPanel.SetPowerupButtonActive(false);
        }
    }

    public void ShakeScreen()
    {
        if (ingameUi != null && ingameUi.screenShakeAnim != null)
        {
            ingameUi.screenShakeAnim.PlayFeedbacks();
        }
    }

    /// <summary>
    /// Does nothing, whichever camp is named; it is here so that the call can be made on the hub.
    /// </summary>
    public void ShowCampLocked(bool left)
    {
    }

    public void ShowRightCampUnlocked()
    {
    }

    /// <summary>The level hands out free powerups: the panel shows and spends those.</summary>
    public void ShowCampaignPowerups()
    {
        if (ingameUi != null)
        {
            ingameUi.SetCampaignPowerupsActive(true);
        }
    }

    /// <summary>
    /// True only after the display has been switched to campaign powerups; without a display it is
    /// false, and ShowCampaignPowerups then has no effect either.
    /// </summary>
    public bool AreCampaignPowerupsActive => ingameUi != null && ingameUi.areCampaignPowerupsActive;

    public void SetNukeCountdownActive(bool shown)
    {
        if (ingameUi != null)
        {
            ingameUi.SetNukeCountdownActive(shown);
        }
    }

    /// <summary>The nuke's run is over: the display's buttons and the panel work again.</summary>
    public void OnNukeSequenceEnded()
    {
        if (ingameUi != null)
        {
            ingameUi.SetButtonsInteractable(true);
        }
        // Called outside the display check, because it is a static call that does not need
        // ingameUi.
        Allies.Powerups.PowerupsPanel.RestoreCurrent();
    }
}
