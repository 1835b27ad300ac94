/*
 * Holds what the two end screens have in common: switching tabs, making and clearing reward rows,
 * filling in the statistics, folding the body and guarding the exit. The references are assigned
 * from outside when the interface is built, and most methods skip a missing one, so a screen may
 * lack some parts. Derived screens call the protected methods from their own button handlers.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The rewards and statistics tabs of both end screens, their rows and the fold-away body.</summary>
public abstract class EndScreenTabs : MonoBehaviour
{
    public GameObject? rewardsContent;
    public GameObject? statsContent;
    public Transform? tabsGraphicTransform;
    public Text? statsLeft;
    public Text? statsRight;
    public VictoryRewardItem? rewardPrefab;
    public Transform? rewardParent;
    public Button? homeButton;
    public Button? restartButton;
    public GameObject? showHideContentHolder;
    public GameObject? shownButtonImage;
    public GameObject? hiddenButtonImage;
    /// <summary>
    /// The rows on display, kept by the caller: NewRow does not add to this list, while
    /// ClearRewardRows empties it.
    /// </summary>
    public List<VictoryRewardItem> rewardUiList = new();

    /// <summary>Set by the first exit: a second tap while the scene changes does nothing.</summary>
    public bool exitChosen;

    public bool IsShown() => gameObject.activeInHierarchy;

    /// <summary>
    /// Looks at the content's own switch, so it stays true while the body around it is folded away;
    /// without rewards content it is false.
    /// </summary>
    public bool IsRewardsTabOpen => rewardsContent != null && rewardsContent.activeSelf;

    protected void OpenRewardsTab() => SetTab(true);

    protected void OpenStatsTab() => SetTab(false);

    private void SetTab(bool rewards)
    {
        if (rewardsContent != null)
        {
            rewardsContent.SetActive(rewards);
        }
        if (statsContent != null)
        {
            statsContent.SetActive(!rewards);
        }
        if (tabsGraphicTransform != null)
        {
            // The marker fills the left half of this graphic, so an x scale of -1 mirrors it onto
            // the right half, under the statistics tab.
            tabsGraphicTransform.localScale = new Vector3(rewards ? 1f : -1f, 1f, 1f);
        }
    }

    protected void ClearRewardRows()
    {
        // Objects and list are cleared together, so the list does not keep references to rows that
        // are gone.
        Popups.QueuedPopup.ClearRows(rewardParent);
        rewardUiList.Clear();
    }

    /// <summary>
    /// Needs a template, so check CanMakeRows first. The clone takes over the template's active
    /// state and is therefore switched on explicitly.
    /// </summary>
    protected VictoryRewardItem NewRow()
    {
        VictoryRewardItem row = Instantiate(rewardPrefab!, rewardParent);
        row.gameObject.SetActive(true);
        return row;
    }

    protected bool CanMakeRows => rewardPrefab != null && rewardParent != null;

    protected void UpdateStats()
    {
        // Both columns come from one call; with no bookkeeping singleton they are blanked, so no
        // old figures remain.
        uiController ui = uiController.Instance;
        (string left, string right) = ui != null ? ui.GetBattleStats() : ("", "");
        if (statsLeft != null)
        {
            statsLeft.text = left;
        }
        if (statsRight != null)
        {
            statsRight.text = right;
        }
    }

    /// <summary>Folds the body away or back; true when it is now hidden.</summary>
    protected bool ToggleBody()
    {
        // The new state comes from the body itself. If it is visible, hide is true: the body and
        // the HIDE caption go off, SHOW comes on and the result is true. Without a body the result
        // is false and HIDE stays showing.
        bool hide = showHideContentHolder != null && showHideContentHolder.activeSelf;
        if (showHideContentHolder != null)
        {
            showHideContentHolder.SetActive(!hide);
        }
        if (shownButtonImage != null)
        {
            shownButtonImage.SetActive(!hide);
        }
        if (hiddenButtonImage != null)
        {
            hiddenButtonImage.SetActive(hide);
        }
        return hide;
    }

    protected static void SetShown(Button? button, bool shown)
    {
        if (button != null)
        {
            button.gameObject.SetActive(shown);
        }
    }

    /// <summary>The first exit wins; later taps are ignored while the scene changes.</summary>
    protected bool TakeExit()
    {
        if (exitChosen)
        {
            return false;
        }
        // This class does not set the flag back, so a screen that is reused needs it cleared
        // before an exit can be taken again.
        exitChosen = true;
        return true;
    }
}
