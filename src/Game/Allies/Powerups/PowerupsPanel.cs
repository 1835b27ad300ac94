/*
 * Holds the panel's state: its references, its open and close animation, its counts and the look
 * of its button. One tween field, showHideTween, tells whether the panel is moving; opening and
 * closing both stop the old tween, turn the buttons off, and turn them on again through
 * PanelAnimationFinished. Counts come from the level's free powerups or the player's stock, as
 * AreCampaignPowerupsActive decides at each read. Awake publishes the panel as Current and to the
 * nuke lesson, and OnDestroy withdraws it.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// The battle's powerups panel: it scales open over the battle from the head-up display's powerup
/// button, lists the ten entries with their counts (the player's stock, or the level's free
/// powerups), uses a powerup with its refusals and effects, and makes a tower crate's tower.
/// The use itself is in PowerupsPanel.Use.cs, the crate's tower in PowerupsPanel.Crate.cs.
/// </summary>
public partial class PowerupsPanel : MonoBehaviour, IPowerupsLessonPanel
{
    /// <summary>
    /// Length of both the opening and the closing, in unscaled seconds, so the battle's speed does
    /// not change it.
    /// </summary>
    public const float OpenSeconds = 0.3f;

    /// <summary>The panel of the battle being played, once built.</summary>
    public static PowerupsPanel? Current { get; private set; }

    public GameObject? powerupsPanel;
    public GameObject? powerupButton;
    public Image? frameImage;
    public Image? powerupButtonImage;
    public GameObject? powerupButtonGraphics;
    public GameObject? powerupButtonGraphicsCampaign;
    public Sprite? frameSprite;
    public Sprite? powerupButtonNormalSprite;
    public Sprite? powerupButtonPressedSprite;
    public Sprite? frameSpriteCampaign;
    public Sprite? powerupButtonNormalSpriteCampaign;
    public Sprite? powerupButtonPressedSpriteCampaign;
    public Image? PowerupsImageCampaign;
    public Image? PowerupHeadingFreeBackground;
    public Text? PowerupHeadingFreeText;

    /// <summary>The panel's title in the normal look; the free heading stands in for it in the free look.</summary>
    public GameObject? normalHeading;
    /// <summary>
    /// The order matters: UpdateNums takes the list index as the kind, so entry i has to be the
    /// item for PowerupType i. Other methods go by the item's own powerupType.
    /// </summary>
    public List<PowerupItem> powerupButtons = new();
    public Button? addPowerupsButton;
    public Button? helpButton;
    public EnergyEffect? EnergyEffectScript;
    public LivesEffect? LivesEffectScript;
    public AmmoDropEffect? AmmoEffectScript;
    public TowerEffect? TowerEffectScript;
    public FeedbackPlayer? NukePowerupAnimation;

    /// <summary>
    /// The tower number drawn for the latest crate, set by CreateTower.
    /// </summary>
    public int tNum;
    /// <summary>
    /// The running open or close animation; null when the panel is at rest.
    /// </summary>
    public Tween? showHideTween;
    /// <summary>
    /// The tower made from the latest crate. It is not cleared on placement, so UnplacedCrateTier
    /// also compares it with game.towerBeingPlaced before calling it held.
    /// </summary>
    public GameObject? TowerThatCreatedFromPowerUp;
    /// <summary>
    /// The tier of the latest crate's tower. AddAbilitiesToTower reads it on placement, and below 2
    /// it applies no upgrades.
    /// </summary>
    public int TierTower;
    public int maxMajor;
    public int maxMinor;
    public int minMajor;
    public int minMinor;

    /// <summary>Whether the head-up display wants the powerup button; the lessons' gate has the last word.</summary>
    private bool powerupButtonWanted = true;

    public override void Awake()
    {
        Current = this;
        TutorialItemPowerUpNukeIntroController.Panel = this;
    }

    public override void OnEnable() => UpdateNums();

    /// <summary>
    /// Each shared reference is cleared only while it still points to this panel, so an old panel
    /// destroyed after a new one's Awake does not wipe out the new one.
    /// </summary>
    public override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
        if (ReferenceEquals(TutorialItemPowerUpNukeIntroController.Panel, this))
        {
            TutorialItemPowerUpNukeIntroController.Panel = null;
        }
    }

    /// <summary>The battle uses the level's free powerups instead of the player's own.</summary>
    public static bool AreCampaignPowerupsActive
    {
        get
        {
            // Without a battle display the answer is false, so counting and spending fall back to
            // the player's stock.
            UIControllerBattle hub = UIControllerBattle.Instance;
            return hub != null && hub.ingameUi != null && hub.ingameUi.areCampaignPowerupsActive;
        }
    }

    /// <summary>The count of a kind in the source in use.</summary>
    public static int CountOf(PowerupType kind)
    {
        int k = (int)kind;
        if (AreCampaignPowerupsActive)
        {
            GameController game = GameController.Instance;
            // A missing game or a kind beyond the array counts as 0, which the entries show as
            // none left.
            return game != null && k < game.campaignPowerups.Length ? game.campaignPowerups[k] : 0;
        }
        PlayerData? p = GameController.Player;
        return p != null && k < p.GetPowerupCount() ? p.GetPowerup(k) : 0;
    }

    public void UpdateNums()
    {
        bool campaign = AreCampaignPowerupsActive;
        PlayerData? p = GameController.Player;
        // Free powerups fill all the kinds, while the stock is limited to what the player's data
        // holds. With ten kinds and a player holding 8 counts, entries 0 to 7 are refreshed and 8
        // and 9 are left as they were; with no player none is touched.
        int shown = campaign ? GameController.PowerupKinds : Math.Min(GameController.PowerupKinds, p?.GetPowerupCount() ?? 0);
        for (int i = 0; i < powerupButtons.Count && i < shown; i++)
        {
            PowerupItem item = powerupButtons[i];
            if (item == null)
            {
                continue;
            }
            int count = CountOf((PowerupType)i);
            item.SetNumber(count);
            item.SetInteractable(count > 0);
        }
    }

    /// <summary>
    /// Starts the opening from zero each time, even when a close was still under way. The powerup
    /// button is turned off along with the entries until the scaling ends.
    /// </summary>
    public void AnimateOpenPanel()
    {
        if (powerupsPanel == null)
        {
            return;
        }
        StopPanelAnimation();
        Transform t = powerupsPanel.transform;
        // Shrunk before it is activated, so the panel does not appear at full size first.
        t.localScale = new Vector3(0f, 0f, 1f);
        powerupsPanel.SetActive(true);
        // The counts may have changed while it was shut (a reward, the nuke lesson's gift).
        UpdateNums();
        SetAllPowerupButtonsInteractable(false);
        // The lesson's event comes after PanelAnimationFinished on purpose: that call turns every
        // stocked entry on, and would undo a restriction such as LeaveOnlyNukeInteractable if it
        // ran later.
        showHideTween = t.TweenScale(new Vector3(1f, 1f, 1f), OpenSeconds).SetEase(Ease.OutCubic).SetUnscaled().OnComplete(() =>
        {
            PanelAnimationFinished();
            TutorialItemPowerUpNukeIntroController.RaiseOnPowerUpOpen();
        });
        SetButtonPicture(true);
    }

    /// <summary>
    /// Stops the nuke's bounce first, even when there is no panel to close. The panel object stays
    /// active while it shrinks, so activeSelf alone does not mean that it is open.
    /// </summary>
    public void AnimateClosePanel()
    {
        if (NukePowerupAnimation != null)
        {
            NukePowerupAnimation.StopFeedbacks();
            NukePowerupAnimation.ResetFeedbacks();
        }
        if (powerupsPanel == null)
        {
            return;
        }
        StopPanelAnimation();
        SetAllPowerupButtonsInteractable(false);
        Transform t = powerupsPanel.transform;
        t.localScale = new Vector3(1f, 1f, 1f);
        // The object is deactivated only on completion, since hiding it earlier would cut off the
        // visible shrinking.
        showHideTween = t.TweenScale(new Vector3(0f, 0f, 1f), OpenSeconds).SetEase(Ease.InSine).SetUnscaled().OnComplete(() =>
        {
            PanelAnimationFinished();
            powerupsPanel.SetActive(false);
        });
        SetButtonPicture(false);
    }

    /// <summary>
    /// Hides the panel with no animation. The scale can be left as it is, because AnimateOpenPanel
    /// sets it to 0 before the next showing.
    /// </summary>
    public void ClosePanelInstantly()
    {
        StopPanelAnimation();
        if (powerupsPanel != null)
        {
            powerupsPanel.SetActive(false);
        }
        SetButtonPicture(false);
    }

    /// <summary>The panel is scaling open or shut.</summary>
    public bool IsAnimating => showHideTween != null && showHideTween.IsActive();

    /// <summary>
    /// True only when the panel is fully open: it is false during both the opening and the closing,
    /// although the object is active in each.
    /// </summary>
    public bool IsPanelOpen() => powerupsPanel != null && powerupsPanel.activeSelf && (showHideTween == null || !showHideTween.IsActive());

    public void StopPanelAnimation()
    {
        if (showHideTween != null && showHideTween.IsActive())
        {
            showHideTween.Kill();
        }
        showHideTween = null;
    }

    /// <summary>
    /// Shared end of both animations. Clearing the tween makes IsAnimating false, and after a close
    /// it is this call that makes the powerup button work again.
    /// </summary>
    public void PanelAnimationFinished()
    {
        showHideTween = null;
        SetAllPowerupButtonsInteractable(true);
    }

    /// <summary>Every entry, the powerup button and the panel's two further buttons; an entry with none left stays shut.</summary>
    public void SetAllPowerupButtonsInteractable(bool interactable)
    {
        foreach (PowerupItem item in powerupButtons)
        {
            if (item != null)
            {
                item.SetInteractable(interactable && CountOf(item.powerupType) > 0);
            }
        }
        SetPowerupButtonInteractableIfAny(interactable);
        if (addPowerupsButton != null)
        {
            addPowerupsButton.interactable = interactable;
        }
        if (helpButton != null)
        {
            helpButton.interactable = interactable;
        }
    }

    /// <summary>
    /// Despite its name, the button's interactable state follows the argument alone. Having no free
    /// powerups left only greys the graphics, and it does so whichever value is passed; nothing
    /// here restores the active colour.
    /// </summary>
    public void SetPowerupButtonInteractableIfAny(bool interactable)
    {
        if (AreCampaignPowerupsActive && AllFreeUsed())
        {
            SetPowerupCampaignButtonColor(false);
        }
        Button? b = powerupButton != null ? powerupButton.GetComponent<Button>() : null;
        if (b != null)
        {
            b.interactable = interactable;
        }
    }

    /// <summary>Every free count of the level is 0.</summary>
    public static bool AllFreeUsed()
    {
        GameController game = GameController.Instance;
        // No game counts as all used, and so does an empty array, because All is true when there
        // is nothing to test.
        return game == null || game.campaignPowerups.All(static c => c <= 0);
    }

    /// <summary>
    /// Tints the button and the free look's pictures only; whether the button can be pressed is set
    /// separately.
    /// </summary>
    public void SetPowerupCampaignButtonColor(bool isActive)
    {
        Color c = isActive ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        if (powerupButtonImage != null)
        {
            powerupButtonImage.color = c;
        }
        if (PowerupsImageCampaign != null)
        {
            PowerupsImageCampaign.color = c;
        }
        if (PowerupHeadingFreeBackground != null)
        {
            PowerupHeadingFreeBackground.color = c;
        }
        if (PowerupHeadingFreeText != null)
        {
            PowerupHeadingFreeText.color = c;
        }
    }

    /// <summary>Shows the powerup button when asked and once the lessons have shown it to the player.</summary>
    public void SetPowerupButtonActive(bool active)
    {
        // The wish is stored before the checks, so RefreshPowerupButton can apply it later even if
        // the button or the lessons' gate held it back now.
        powerupButtonWanted = active;
        if (powerupButton == null)
        {
            return;
        }
        powerupButton.SetActive(active && TutorialGates.ShouldPlayerSeePowerupButton(TutorialController.Player, TutorialController.Content));
    }

    /// <summary>The button's visibility applied again (the lessons' gate may have opened).</summary>
    public void RefreshPowerupButton() => SetPowerupButtonActive(powerupButtonWanted);

    /// <summary>
    /// Swaps the pictures between the normal and the free look. It does not choose the source of
    /// the counts, which AreCampaignPowerupsActive reads from the battle display.
    /// </summary>
    public void SetCampaignGraphicsActive(bool isCampaign)
    {
        if (powerupButtonGraphicsCampaign != null)
        {
            powerupButtonGraphicsCampaign.SetActive(isCampaign);
        }
        if (powerupButtonGraphics != null)
        {
            powerupButtonGraphics.SetActive(!isCampaign);
        }
        if (frameImage != null)
        {
            frameImage.sprite = isCampaign ? frameSpriteCampaign : frameSprite;
        }
        if (normalHeading != null)
        {
            normalHeading.SetActive(!isCampaign);
        }
        if (PowerupHeadingFreeBackground != null)
        {
            PowerupHeadingFreeBackground.gameObject.SetActive(isCampaign);
        }
        if (powerupButtonImage != null)
        {
            // Sets the unpressed picture whether or not the panel is open; the next open or close
            // picks the right one again through SetButtonPicture.
            powerupButtonImage.sprite = isCampaign ? powerupButtonNormalSpriteCampaign : powerupButtonNormalSprite;
        }
        foreach (PowerupItem item in powerupButtons)
        {
            if (item != null)
            {
                item.SetCampaignGraphics(isCampaign);
            }
        }
    }

    /// <summary>The nuke lesson: only the nuke can be pressed, and it bounces.</summary>
    public void LeaveOnlyNukeInteractable()
    {
        // Everything is turned off first and the nuke turned on afterwards, so the order of the
        // entries does not matter.
        foreach (PowerupItem item in powerupButtons)
        {
            if (item != null)
            {
                item.SetInteractable(false);
            }
        }
        if (addPowerupsButton != null)
        {
            addPowerupsButton.interactable = false;
        }
        if (helpButton != null)
        {
            helpButton.interactable = false;
        }
        PowerupItem? nuke = powerupButtons.FirstOrDefault(static i => i != null && i.powerupType == PowerupType.Nuke);
        if (nuke != null)
        {
            // The nuke is enabled without looking at its count, unlike in
            // SetAllPowerupButtonsInteractable.
            nuke.SetInteractable(true);
        }
        // The pulse of the display's add button is stopped, so that it does not compete with the
        // nuke's bounce for attention.
        UIControllerBattle hub = UIControllerBattle.Instance;
        FeedbackPlayer? pulse = hub != null && hub.ingameUi != null ? hub.ingameUi.addPowerupsButtonPulseLoopAnim : null;
        if (pulse != null)
        {
            pulse.StopFeedbacks();
            pulse.ResetFeedbacks();
        }
        if (NukePowerupAnimation != null)
        {
            NukePowerupAnimation.PlayFeedbacks();
        }
    }

    /// <summary>
    /// Pressed stands for an open or opening panel. The look is read at each call, so a change
    /// between free and stock shows at the next open or close.
    /// </summary>
    private void SetButtonPicture(bool pressed)
    {
        if (powerupButtonImage == null)
        {
            return;
        }
        bool campaign = AreCampaignPowerupsActive;
        powerupButtonImage.sprite = (pressed, campaign) switch
        {
            (true, true) => powerupButtonPressedSpriteCampaign,
            (true, false) => powerupButtonPressedSprite,
            (false, true) => powerupButtonNormalSpriteCampaign,
            _ => powerupButtonNormalSprite,
        };
    }
}
