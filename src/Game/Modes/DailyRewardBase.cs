using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes;

/// <summary>A small reward cell (amount and picture by reward type number), as the daily trial lists its rewards.</summary>
public class DailyRewardBase : MonoBehaviour
{
    public Sprite?[] listOfSprites = Array.Empty<Sprite?>();
    public Text? RewardNum;
    public Image? RewardSprite;

    /// <summary>Shows <paramref name="amount"/> and the picture of type <paramref name="rewardSprite"/>; an unknown type leaves the picture empty (logged).</summary>
    public void SetRewards(string amount, int rewardSprite)
    {
        if (RewardNum != null)
        {
            RewardNum.text = amount;
        }
        if (RewardSprite == null)
        {
            return;
        }
        if (rewardSprite < 0 || rewardSprite >= listOfSprites.Length)
        {
            Debug.LogError($"Reward type {rewardSprite} has no picture ({listOfSprites.Length} pictures).");
            RewardSprite.sprite = null;
            return;
        }
        RewardSprite.sprite = listOfSprites[rewardSprite];
    }
}
