/*
 * Fills one reward row with a picture, a name and an amount. A row is set up either by setReward
 * or by SetRewardSeasonPoints, and both leave a rewardNumber behind, by which VictoryMenu looks up
 * the row for the 2x frame. The scene references may be missing, in which case that part of the
 * row is skipped.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>One reward row of the end screens; the reward offered for doubling wears the 2x frame.</summary>
public class VictoryRewardItem : MonoBehaviour
{
    /// <summary>
    /// Stands in rewardNumber for season points, which are paid from the battle's point total and
    /// not through a reward.
    /// </summary>
    public const int SeasonPointsNumber = -1;
    public const int TutorialHardwareLevel = 2;

    public Image? rewardImage;
    public Text? rewardAmount;
    public Text? rewardName;
    public Sprite? seasonPointsRewardSprite;
    public GameObject? Frame2x;
    public GameObject? FrameNormal;
    public int rewardNumber;
    public bool SelectedForTutorial;

    public void setReward(int r, int amount, string? name)
    {
        SetTexts(name ?? "", amount);
        rewardNumber = r;
        uiController ui = uiController.Instance;
        if (rewardImage != null && ui != null)
        {
            rewardImage.sprite = ui.RewardImage(r);
        }
        GameController game = GameController.Instance;
        // This class only raises the flag and never lowers it, so a marked row stays marked.
        if (r == RewardNumber.AlienHardware && game != null && game.gameLevel == TutorialHardwareLevel && game.IsCampaignLevel)
        {
            SelectedForTutorial = true;
        }
    }

    public void SetRewardSeasonPoints(int amount)
    {
        SetTexts("Season Points", amount);
        rewardNumber = SeasonPointsNumber;
        if (rewardImage != null)
        {
            rewardImage.sprite = seasonPointsRewardSprite;
        }
    }

    /// <summary>
    /// Works one way only: nothing in this class puts the normal frame back.
    /// </summary>
    public void ActivateFrame()
    {
        if (Frame2x != null)
        {
            Frame2x.SetActive(true);
        }
        if (FrameNormal != null)
        {
            FrameNormal.SetActive(false);
        }
    }

    public bool IsFramed => Frame2x != null && Frame2x.activeSelf;

    private void SetTexts(string name, int amount)
    {
        if (rewardName != null)
        {
            rewardName.text = name;
        }
        if (rewardAmount != null)
        {
            rewardAmount.text = amount.ToString("N0", GetCulture.CurrentCulture);
        }
    }
}
