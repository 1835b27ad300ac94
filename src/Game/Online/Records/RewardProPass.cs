namespace Revoduvev.Game.Online.Records;

/// <summary>One step of the season pass: free or paid, what it gives and the points it needs.</summary>
[Serializable]
public sealed class RewardProPass
{
    public bool IsFreeReward;

    /// <summary>The reward kind's number.</summary>
    public int RewardType;
    public int RewardQuantity;
    public int RequiredPoints;
}
