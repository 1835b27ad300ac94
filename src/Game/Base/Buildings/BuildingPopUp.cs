using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base.Buildings;

/// <summary>
/// What the producing buildings' popups share: the upgrade side (the next level's gains,
/// requirement and price, or "Fully Upgraded!") and the switch for base alerts.
/// </summary>
public abstract class BuildingPopUp : MonoBehaviour
{
    public Image? HeaderFrame;
    public Image? HeaderIcon;
    public GameObject? LockedOverlay;
    public Text? UpgradeHeaderText;
    public Text? UpgradeText;
    public Text? UpgradeDescriptionText;
    public Text? RequirementsCostText;
    public GameObject? LockedButton;
    public GameObject? UnlockedButton;
    public GameObject? UnlockedButtonNoGolds;
    public Sprite? ActiveFrame;
    public Sprite? DisabledFrame;
    public GameObject? SeparatorMaxLevelReached;
    public GameObject? ButtonUpgradeCompleted;
    public GameObject? CostHolder;
    public FeedbackPlayer? UpgradeAnimation;

    public Sprite? toggleSpriteOn;
    public Sprite? toggleSpriteOff;
    public Button? NotificationBaseButton;

    public bool IsShown => gameObject.activeSelf;

    /// <summary>The switch shows off while the system blocks the game's notifications, else the base channel's state.</summary>
    public void CheckNotification() => BaseNotificationSwitch.Show(NotificationBaseButton, toggleSpriteOn, toggleSpriteOff);

    /// <summary>The switch's button: base alerts on or off.</summary>
    public void toggleBaseAlerts()
    {
        App.Menu.MenuFeedback.Click();
        Data.PlayerDataManager? manager = BasePlayer.Manager;
        if (manager != null)
        {
            manager.ToggleNotifications(Data.PlayerDataManager.BASE_NOTIFICATION_CHANNEL_ID);
        }
    }

    /// <summary>The last row: no price, the completed button and the separator.</summary>
    protected void ShowFullyUpgradedSide()
    {
        SetShown(LockedButton, false);
        SetShown(CostHolder, false);
        SetShown(LockedOverlay, false);
        SetShown(UnlockedButton, false);
        SetShown(UnlockedButtonNoGolds, false);
        SetFrame(ActiveFrame);
        SetShown(ButtonUpgradeCompleted, true);
        SetShown(SeparatorMaxLevelReached, true);
        SetText(UpgradeHeaderText, GoldMine.GoldMineTexts.FullyUpgraded);
        SetText(UpgradeText, GoldMine.GoldMineTexts.MaxLevelReached);
        SetText(UpgradeDescriptionText, "");
        SetText(RequirementsCostText, "");
    }

    /// <summary>
    /// A next row: the frame, veil and buttons by the level requirement and the price (the
    /// upgrade button stays hidden while <paramref name="held"/>), then the texts.
    /// </summary>
    protected void ShowUpgradeSide(bool levelOk, bool priceOk, bool held, int currentLevel, string gains, string requirements)
    {
        bool possible = levelOk && priceOk;
        SetShown(CostHolder, true);
        SetShown(ButtonUpgradeCompleted, false);
        SetShown(SeparatorMaxLevelReached, false);
        SetFrame(possible ? ActiveFrame : DisabledFrame);
        SetShown(LockedOverlay, !possible);
        SetShown(LockedButton, !levelOk);
        SetShown(UnlockedButton, possible && !held);
        SetShown(UnlockedButtonNoGolds, levelOk && !priceOk);
        if (HeaderIcon != null)
        {
            HeaderIcon.color = possible ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        }
        SetText(UpgradeHeaderText, "Upgrade");
        SetText(UpgradeText, GoldMine.GoldMineTexts.UpgradeTo(currentLevel));
        SetText(UpgradeDescriptionText, gains);
        SetText(RequirementsCostText, requirements);
    }

    protected void SetFrame(Sprite? frame)
    {
        if (HeaderFrame != null && frame != null)
        {
            HeaderFrame.sprite = frame;
        }
    }

    protected static void SetText(Text? text, string value)
    {
        if (text != null && text.text != value)
        {
            text.text = value;
        }
    }

    protected static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown)
        {
            go.SetActive(shown);
        }
    }
}
