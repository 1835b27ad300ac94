/*
 * Carries the values of one achievement row as plain data; the fields follow the order of the
 * first seven parameters of RewardList.setRewardInfo, which leaves only the icon entry to be
 * supplied separately.
 */
namespace Revoduvev.Game.Progression.Rewards;

/// <summary>One achievement as its row shows it, built afresh each time the lists are built.</summary>
public sealed class RewardType
{
    public int RewardNum;
    public bool AlreadyClaimed;
    public string? IconType;
    public string? RewardTextToSet;
    /// <summary>
    /// For an unclaimed row, setRewardInfo treats 1 or more as ready to claim.
    /// </summary>
    public float SliderValue;
    public string? RewardIconToSet;
    public int AmountToSet;

    public RewardType(int rewardNum, bool alreadyClaimed, string? iconType, string? rewardTextToSet, float sliderValue, string? rewardIconToSet, int amountToSet)
    {
        RewardNum = rewardNum;
        AlreadyClaimed = alreadyClaimed;
        IconType = iconType;
        RewardTextToSet = rewardTextToSet;
        SliderValue = sliderValue;
        RewardIconToSet = rewardIconToSet;
        AmountToSet = amountToSet;
    }
}
