using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The display's part in placing towers: the cancel button, the filter bar's visibility and the placement pulse.</summary>
public partial class IngameUI
{
    public GameObject? towerFilterHolder;
    public ScrollRect? towersScrollRect;
    public GameObject? cancelTowerButton;
    public FeedbackPlayer? placementPulse;
    public Image? pulseImageAlpha;
    public Color pulseResetColor = new(1f, 1f, 1f, 0f);

    /// <summary>The filter bar shows only when asked and once the player has been taught it (a star on its Rome level).</summary>
    public void SetTowerFilterVisible(bool visible)
    {
        if (towerFilterHolder != null)
        {
            towerFilterHolder.SetActive(visible && TutorialGates.IsTowerFilterVisible(TutorialController.Player));
        }
    }

    /// <summary>What the lessons have unlocked so far, when the display is enabled: the filter bar, and the powerups button as it stands.</summary>
    public void SetUIForTutorial()
    {
        SetTowerFilterVisible(true);
        if (powerupsPanel != null)
        {
            powerupsPanel.RefreshPowerupButton();
        }
    }

    public void SetCancelTowerButtonVisible(bool visible)
    {
        if (cancelTowerButton != null)
        {
            cancelTowerButton.SetActive(visible);
        }
    }

    public void CancelPlacementButtonClick()
    {
        MenuFeedback.Click();
        MoveTower mover = MoveTower.Instance;
        turnOffPlacementPulse();
        if (mover != null)
        {
            mover.DestroyPowerUpTower();
            mover.stopTowerBeingPlaced();
        }
    }

    public void turnOnPlacementPulse()
    {
        if (placementPulse != null)
        {
            placementPulse.PlayFeedbacks();
        }
    }

    public void turnOffPlacementPulse()
    {
        if (placementPulse != null)
        {
            placementPulse.StopFeedbacks();
        }
        if (pulseImageAlpha != null)
        {
            pulseImageAlpha.color = pulseResetColor;
        }
    }
}
