/*
 * Handles the powerup button in battle, the choice between the level's free powerups and the
 * player's own, and the nuke countdown display. A press either closes an open panel or clears the
 * other panels and tower placement before opening it. The flag areCampaignPowerupsActive links the
 * pieces: SetCampaignPowerupsActive writes it and passes it to the panel, and PowerupsButtonPress
 * reads it to decide whether opening is refused and whether the add button shows.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The display's powerup button and what it opens, the free-powerup switch, and the nuke's countdown.</summary>
public partial class IngameUI
{
    public const string OpenPowerupsSound = "openPowerups";
    public const string ClosePowerupsSound = "closePowerups";

    public PowerupsPanel? powerupsPanel;
    public GameObject? nukeCountdown;
    public FeedbackPlayer? nukeCountdownPulse;
    public FeedbackPlayer? powerupsButtonPressAnim;
    public FeedbackPlayer? addPowerupsButtonPulseLoopAnim;

    /// <summary>The battle uses the level's free powerups instead of the player's own.</summary>
    public bool areCampaignPowerupsActive { get; private set; }

    public void SetCampaignPowerupsActive(bool active)
    {
        // The flag is stored before the panel is checked, so the choice holds for later presses
        // even when there is no panel to repaint.
        areCampaignPowerupsActive = active;
        if (powerupsPanel != null)
        {
            powerupsPanel.SetCampaignGraphicsActive(active);
            powerupsPanel.SetPowerupCampaignButtonColor(true);
            powerupsPanel.UpdateNums();
        }
    }

    public void PowerupsButtonPress()
    {
        uiController ui = uiController.Instance;
        // A missing uiController does not block the press; only one that is present and refuses
        // does. A blocked press returns before the click sound and the animation.
        if ((ui != null && !ui.CanOpentPowerUp) || powerupsPanel == null)
        {
            return;
        }
        MenuFeedback.Click();
        if (powerupsButtonPressAnim != null)
        {
            // Stopping first ends a press animation still running from an earlier tap before it is
            // played again.
            powerupsButtonPressAnim.StopFeedbacks();
            powerupsButtonPressAnim.PlayFeedbacks();
        }
        // This test comes before the used-up check below, so an open panel can still be closed
        // after the last free powerup is spent.
        if (powerupsPanel.IsPanelOpen())
        {
            MenuFeedback.Sound(ClosePowerupsSound);
            powerupsPanel.AnimateClosePanel();
            return;
        }
        if (areCampaignPowerupsActive && PowerupsPanel.AllFreeUsed())
        {
            BattleServices.Shell.displayAlert(PowerupRules.AllFreeUsed, 4f);
            return;
        }
        MenuFeedback.Sound(OpenPowerupsSound);
        HidePanels();
        // Placement ends before the panel opens, so a tower being placed and the powerups panel do
        // not compete for the player's input.
        MoveTower.StopPlacementWithoutChecks();
        powerupsPanel.AnimateOpenPanel();
        if (powerupsPanel.addPowerupsButton != null)
        {
            // The add button leads to the shop, so it is hidden while the level's free powerups
            // are in use.
            powerupsPanel.addPowerupsButton.gameObject.SetActive(!areCampaignPowerupsActive);
        }
    }

    /// <summary>The panel's "+" button: the shop's packs page with the powerups pack's page over it.</summary>
    public void AddPowerupsButtonClick()
    {
        MenuFeedback.Click();
        MenuServices.Neighbours.OpenBattleShop();
        UIControllerBattle hub = UIControllerBattle.Instance;
        // The shop has to be opened first, because the pack's page is laid over it. Without a hub
        // the shop opens alone.
        if (hub != null)
        {
            hub.SetLearnMorePanel(Shop.ProductIds.PowerupsPack, false);
        }
    }

    public void PowerupsInfoClick()
    {
        MenuFeedback.Click();
        MenuServices.Neighbours.OpenInfoPanel("Powerups");
    }

    /// <summary>The settings button and, while it shows, the powerup button; a use or a crate's tower holds them.</summary>
    public void SetButtonsInteractable(bool interactable)
    {
        if (settingsButton != null)
        {
            settingsButton.interactable = interactable;
        }
        if (powerupsPanel != null && powerupsButton != null && powerupsButton.activeSelf)
        {
            powerupsPanel.SetPowerupButtonInteractableIfAny(interactable);
        }
    }

    public void SetNukeCountdownActive(bool shown)
    {
        if (nukeCountdown != null)
        {
            nukeCountdown.SetActive(shown);
        }
        if (nukeCountdownPulse != null)
        {
            if (shown)
            {
                nukeCountdownPulse.PlayFeedbacks();
            }
            else
            {
                nukeCountdownPulse.StopFeedbacks();
            }
        }
    }
}
