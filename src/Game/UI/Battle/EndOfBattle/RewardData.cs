namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>One reward granted at the end of a battle.</summary>
[Serializable]
public class RewardData
{
    public int RewardType;
    public int RewardAmount;
    public string? RewardName;

    public RewardData()
    {
    }

    public RewardData(int type, int amount, string? name)
    {
        RewardType = type;
        RewardAmount = amount;
        RewardName = name;
    }
}
