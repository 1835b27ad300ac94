/*
 * Shows one upgrade cell and remembers which of its states it is in. Four setters cover the
 * states; each draws the button, frame and icon through Draw, then records state and lockIcon and
 * switches the padlock. A tap is not judged here but passed to the TowerPanel with the cell's
 * index. The widget references may be null, and a part that is missing is skipped. Two feedback
 * players, one for the upgrade and one for the pulsing icon, run independently of the state.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>One level of one major path; a tap selects it in the panel.</summary>
public class TowerPanelMajorUpgradeItem : MonoBehaviour
{
    public Button? button;
    public Image? upgradeImage;
    public Image? frameImage;
    public Sprite? lockIconSprite;
    /// <summary>The padlock drawn over the frame of a path that two other paths have closed.</summary>
    public Image? lockIconImage;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public Sprite? boughtSprite;
    /// <summary>
    /// Identifies this cell to the panel and is handed over unchanged on a click, so it must be set
    /// before the button is used.
    /// </summary>
    public Vector2Int upgradeIndex;
    public TowerPanel? towerPanel;
    public FeedbackPlayer? upgradeAnimation;
    public FeedbackPlayer? upgradeIconPulse;
    public UpgradeState state;
    /// <summary>
    /// Tells the two locked looks apart, since both set state to Locked.
    /// </summary>
    public bool lockIcon;

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);

    /// <summary>
    /// The closed variant: the button cannot be pressed and the upgrade icon is hidden, because
    /// Draw gets no icon colour.
    /// </summary>
    public void SetLockedWithLockIcon()
    {
        Draw(false, lockIconSprite, ColorHelpers.DisabledColor, null);
        state = UpgradeState.Locked;
        lockIcon = true;
        ShowLockIcon(true);
    }

    /// <summary>
    /// Unlike the variant with the padlock, this one stays clickable, so a level that is still
    /// locked can be selected. Its icon is shown dimmed.
    /// </summary>
    public void SetLocked()
    {
        Draw(true, lockedSprite, ColorHelpers.NewDisabledColor, ColorHelpers.NewVeryDisabledColor);
        state = UpgradeState.Locked;
        lockIcon = false;
        ShowLockIcon(false);
    }

    /// <summary>The next level to buy; it pulses for a beginner (before the fifth campaign level is won).</summary>
    public void SetUnlocked()
    {
        Draw(true, unlockedSprite, Color.white, Color.white);
        state = UpgradeState.Unlocked;
        lockIcon = false;
        ShowLockIcon(false);
        PlayerData? p = GameController.Player;
        GameController game = GameController.Instance;
        // Index 4 is the fifth level, and 0 there means it is not won. Without a player, or with a
        // shorter array, the pulse is left out.
        bool beginner = p != null && p.levelsCompleteRome.Length > 4 && p.levelsCompleteRome[4] == 0;
        // Holds the pulse back during wave 0 or 1 of game level 0. Without a running game this is
        // false, so a beginner still gets the pulse.
        bool firstWaves = game != null && game.gameLevel == 0 && game.WaveNum <= 1;
        if (beginner && !firstWaves)
        {
            startPulseAnim();
        }
    }

    public void SetBought()
    {
        Draw(true, boughtSprite, Color.white, Color.white);
        state = UpgradeState.Completed;
        lockIcon = false;
        ShowLockIcon(false);
    }

    public void ButtonClick()
    {
        if (towerPanel != null)
        {
            towerPanel.MajorUpgradeClick(upgradeIndex);
        }
    }

    public void PlayAnimation()
    {
        if (upgradeAnimation != null)
        {
            upgradeAnimation.PlayFeedbacks();
        }
    }

    /// <summary>
    /// Acts only while the animation plays, so initial values are not written back over a cell at
    /// rest.
    /// </summary>
    public void ResetAnimation()
    {
        if (upgradeAnimation != null && upgradeAnimation.IsPlaying)
        {
            upgradeAnimation.StopFeedbacks();
            upgradeAnimation.RestoreInitialValues();
        }
    }

    public void startPulseAnim()
    {
        if (upgradeIconPulse != null)
        {
            upgradeIconPulse.RestartFeedbacks();
        }
    }

    /// <summary>
    /// The setters do not end a running pulse, so a caller that changes the state has to call this
    /// itself.
    /// </summary>
    public void stopPulseAnim()
    {
        if (upgradeIconPulse != null)
        {
            upgradeIconPulse.StopFeedbacks();
            upgradeIconPulse.RestoreInitialValues();
        }
    }

    private void ShowLockIcon(bool shown)
    {
        if (lockIconImage != null)
        {
            lockIconImage.enabled = shown;
        }
    }

    /// <summary>
    /// A null icon colour hides the icon and leaves its last colour alone. The next call with a
    /// colour enables it again, so every state can follow any other.
    /// </summary>
    private void Draw(bool interactable, Sprite? frame, Color frameColor, Color? iconColor)
    {
        if (button != null)
        {
            button.interactable = interactable;
        }
        if (frameImage != null)
        {
            frameImage.sprite = frame;
            frameImage.color = frameColor;
        }
        if (upgradeImage != null)
        {
            upgradeImage.enabled = iconColor.HasValue;
            if (iconColor.HasValue)
            {
                upgradeImage.color = iconColor.Value;
            }
        }
    }
}
