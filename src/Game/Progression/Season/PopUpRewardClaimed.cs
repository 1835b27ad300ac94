/*
 * Shows one claimed reward: SetImage and SetRewardText fill it, ShowPopup reveals it, and the
 * claim button hands control to the season screen instead of calling HidePopup.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Progression.Season;

/// <summary>The small popup that shows the season reward just claimed.</summary>
public class PopUpRewardClaimed : MonoBehaviour
{
    public Image? headerImage;
    public Text? rewardNameText;
    public SeasonMenuRewardsTab? Screen;

    /// <summary>
    /// Plays the sound on each call, even when the popup is already showing.
    /// </summary>
    public void ShowPopup()
    {
        gameObject.SetActive(true);
        MenuFeedback.Sound("achievement");
    }

    public void HidePopup()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    public void SetImage(Sprite? sprite)
    {
        if (headerImage != null)
        {
            headerImage.sprite = sprite;
        }
    }

    public void SetRewardText(string rewardName)
    {
        if (rewardNameText != null)
        {
            rewardNameText.text = rewardName;
        }
    }

    /// <summary>
    /// Without a Screen the press does nothing.
    /// </summary>
    public void ClaimButtonClick()
    {
        if (Screen != null)
        {
            Screen.ContinueClaimedPanel();
        }
    }
}
