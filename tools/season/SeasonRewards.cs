namespace Revoduvev.Tools.Season;

/// <summary>The boxes a player won; the same shape as the player's own season rewards.</summary>
public sealed class SeasonRewards
{
    public int GodLikeBoxNum { get; set; }
    public int LegendaryBoxNum { get; set; }
    public int EpicBoxNum { get; set; }
    public int RareBoxNum { get; set; }
    public int CommonBoxNum { get; set; }
}
