/*
 * Shows the research-finished window with a sound, and on claim hides it before opening a review
 * dialog, if the player data and the lab's neighbours both allow one.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>Announces a finished research; its claim is where the fifth research may ask for a review.</summary>
public class PopUpResearchFinished : MonoBehaviour
{
    public Image? headerImage;
    public Text? headerText;
    public Text? descText;

    public void ShowPopup()
    {
        gameObject.SetActive(true);
        MenuFeedback.Sound("dailyReward");
    }

    public void HidePopup() => gameObject.SetActive(false);

    public void ClaimButtonClick()
    {
        MenuFeedback.Click();
        HidePopup();
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        ILabNeighbours n = LabServices.Neighbours;
        // A missing manager or player only skips the review, since the popup is already hidden by
        // then.
        if (p != null && LabRules.IsReviewClaim(p) && n.IsPossibleToShowReviewDialogUpgradeBuildings)
        {
            n.OpenReviewDialog();
        }
    }
}
