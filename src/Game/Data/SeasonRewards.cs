/*
 * Stores five box counts and computes each flag from its count on every read, so the two cannot
 * disagree.
 */
namespace Revoduvev.Game.Data;

/// <summary>Boxes granted at the end of the last season.</summary>
[Serializable]
public sealed class SeasonRewards
{
    public int GodLikeBoxNum;
    public int LegendaryBoxNum;
    public int EpicBoxNum;
    public int RareBoxNum;
    public int CommonBoxNum;

    /// <summary>
    /// A count of 0 or below gives false.
    /// </summary>
    public bool IsGodLikeBoxReward => GodLikeBoxNum > 0;

    public bool IsLegendaryBoxReward => LegendaryBoxNum > 0;

    public bool IsEpicBoxReward => EpicBoxNum > 0;

    public bool IsRareBoxReward => RareBoxNum > 0;

    public bool IsCommonBoxReward => CommonBoxNum > 0;
}
