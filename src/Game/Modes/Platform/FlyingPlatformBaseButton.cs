/*
 * Shows the state of the platform building and turns a tap into either a locked alert or the
 * opened menu. It does no timing of its own: FlyingPlatformBaseController works out the refuel
 * state and pushes it in through SetLoadingFill, then SetCooldownTimer or HideCooldownTimer. The
 * lock is read from the player's campaign stars at each call and is not stored. Scene references
 * may be unset, and the part that needs one is then skipped.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The platform building's view: its chains while locked, the refuel bar and countdown, and the tap that opens the menu.</summary>
public class FlyingPlatformBaseButton : MonoBehaviour
{
    public FlyingPlatformMenu? platformMenu;
    public Image? loadingBar;
    public Image? icon;
    public Text? timerText;
    public GameObject? chains;

    public override void Start()
    {
        if (chains != null)
        {
            chains.SetActive(IsLocked());
        }
    }

    /// <summary>
    /// A zero-based level index, which is why the alert in ButtonClick adds 1: a stored 4 is shown
    /// as level 5.
    /// </summary>
    private static int UnlockLevel
    {
        get
        {
            ScriptableObjectContainer c = ScriptableObjectContainer.Instance;
            return c != null ? c.FeatureUnlocksByLevelScriptableObject.unlockFlyingPlatform : 0;
        }
    }

    /// <summary>No star yet on the campaign level that opens the mode.</summary>
    public bool IsLocked()
    {
        // Missing player data counts as locked, so such a tap gives the alert and not the menu.
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        return p == null || p.GetCampaignStar(UnlockLevel) < 1;
    }

    /// <summary>Bound to the building.</summary>
    public void ButtonClick()
    {
        if (IsLocked())
        {
            MenuFeedback.Click();
            FlyingPlatformBaseController.Shell.displayAlert("Complete Campaign Level " + (UnlockLevel + 1) + " to play the Flying Platform Mode.", 6f);
            return;
        }
        Tutorial.TutorialBaseReference lessons = Tutorial.TutorialBaseReference.Instance;
        if (lessons != null && lessons.FPButtonButtonAnimation != null)
        {
            lessons.FPButtonButtonAnimation.StopFeedbacks();
            lessons.FPButtonButtonAnimation.RestoreInitialValues();
        }
        UIControllerBase hub = UIControllerBase.Instance;
        // The hub's popup wins over the one set on the building.
        FlyingPlatformMenu? menu = hub != null && hub.FlyingPlatformMenuPopUp != null ? hub.FlyingPlatformMenuPopUp : platformMenu;
        if (menu != null)
        {
            menu.ShowPopup();
        }
    }

    public void SetCooldownTimer(TimeSpan timeSpan)
    {
        if (icon != null)
        {
            icon.color = new Color(0.5f, 0.5f, 0.5f, 1f);
        }
        if (timerText != null)
        {
            timerText.gameObject.SetActive(true);
            timerText.text = TimeSpanHelpers.GetCountdownStringShort(timeSpan);
        }
    }

    public void HideCooldownTimer()
    {
        if (icon != null)
        {
            icon.color = Color.white;
        }
        if (timerText != null)
        {
            timerText.gameObject.SetActive(false);
        }
    }

    public void SetLoadingFill(float fill)
    {
        if (loadingBar != null)
        {
            // Callers pass unscaled progress: 0.25 is drawn as 0.1 + 0.8 * 0.25 = 0.3.
            loadingBar.fillAmount = FlyingPlatformFuel.LoadingFill(fill);
        }
    }
}
