/*
 * Fills and drives one row of the achievements list. setRewardInfo puts the row into one of three
 * states, claimed, ready to claim or in progress, and sets colours, bar and buttons together so
 * that they agree. Only the ready state attaches a click listener, which goes through claimButton
 * to the controller's claimReward. The same row can be filled again, because old listeners are
 * cleared and the bar, label and buttons are set on every path.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>One achievement row: icon, text, progress bar, reward and one of three buttons.</summary>
public class RewardList : MonoBehaviour
{
    public RectTransform? IconRectTransform;
    public Image? Icon;
    public Image? BorderIcon;
    public Text? rewardText;
    public Slider? sliderBar;
    public GameObject? sliderFill;
    public GameObject? sliderComplete;
    public Image? SliderBarImage;
    public Image? SliderFillImage;
    public GameObject? rewardContainer;
    public RewardIcons? rewardIconPrefab;
    public GameObject? buttonClaim;
    public GameObject? buttonComplete;
    public GameObject? buttonClaimDisabled;

    /// <summary>The list that made the row; its Claim goes there.</summary>
    public AchivmentController? controller;

    public int RewardNum { get; private set; }

    public void setRewardInfo(int rewardNum, bool alreadyClaimed, string? iconType, string? rewardTextToSet, float sliderValue, string? rewardIconToSet, int amountToSet, IconCollection? icon)
    {
        RewardNum = rewardNum;
        // Without an icon entry the row keeps the placement and sprites it already has; an entry
        // whose sprites are null is still applied.
        if (icon != null)
        {
            if (IconRectTransform != null)
            {
                IconRectTransform.anchoredPosition = new Vector2(icon.Position.x, icon.Position.y);
                IconRectTransform.sizeDelta = icon.Size;
            }
            if (Icon != null)
            {
                Icon.sprite = icon.IconSprite;
            }
            if (BorderIcon != null)
            {
                BorderIcon.sprite = icon.IconBorder;
            }
        }
        if (rewardText != null)
        {
            rewardText.text = rewardTextToSet ?? "";
        }
        if (rewardIconPrefab != null)
        {
            rewardIconPrefab.setIconAndAmount(rewardIconToSet, amountToSet);
        }
        Button? claim = buttonClaim != null ? buttonClaim.GetComponent<Button>() : null;
        if (claim != null)
        {
            // Has to come before the states below: a listener left from an earlier call would also
            // fire, so one click would send two claims.
            claim.onClick.RemoveAllListeners();
        }
        // A claimed row returns before sliderBar.value is set; the stale value does not show,
        // because SetBar(false) turns off both bar images.
        if (alreadyClaimed)
        {
            SetColors(ColorHelpers.FullyUpgradedColor, ColorHelpers.ActiveColor);
            SetButtons(complete: true);
            SetBar(false);
            SetShown(sliderComplete, true);
            return;
        }
        if (sliderBar != null)
        {
            sliderBar.value = sliderValue;
        }
        SetBar(true);
        SetShown(sliderComplete, false);
        // Progress of 1 or more unlocks the claim: 0.99 still gets the disabled button, 1.0 the
        // live one.
        if (sliderValue >= 1f)
        {
            SetColors(ColorHelpers.FullyUpgradedColor, ColorHelpers.ActiveColor);
            SetButtons(claimable: true);
            if (claim != null)
            {
                claim.onClick.AddListener(() => claimButton(rewardNum));
            }
        }
        else
        {
            SetColors(ColorHelpers.DisabledColor, ColorHelpers.DisabledColor);
            SetButtons();
        }
    }

    public void claimButton(int i)
    {
        // Falls back to the shared instance when the row was given no controller; with neither,
        // the click does nothing.
        AchivmentController? list = controller != null ? controller : AchivmentController.Instance;
        if (list != null)
        {
            list.claimReward(i);
        }
    }

    private void SetColors(Color textColor, Color iconColor)
    {
        if (rewardText != null)
        {
            rewardText.color = textColor;
        }
        if (Icon != null)
        {
            Icon.color = iconColor;
        }
    }

    /// <summary>
    /// Both flags left false mean in progress, which shows the disabled claim button. The callers
    /// set at most one flag, and that keeps exactly one of the three visible.
    /// </summary>
    private void SetButtons(bool claimable = false, bool complete = false)
    {
        SetShown(buttonClaim, claimable);
        SetShown(buttonComplete, complete);
        SetShown(buttonClaimDisabled, !claimable && !complete);
    }

    private void SetBar(bool on)
    {
        if (SliderBarImage != null)
        {
            SliderBarImage.enabled = on;
        }
        if (SliderFillImage != null)
        {
            SliderFillImage.enabled = on;
        }
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go != null)
        {
            go.SetActive(shown);
        }
    }
}
