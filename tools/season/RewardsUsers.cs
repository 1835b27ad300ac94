namespace Revoduvev.Tools.Season;

/// <summary>One row of the rewards output.</summary>
public sealed class RewardsUsers
{
    public string UserId { get; set; } = "";
    public string? Name { get; set; }
    public SeasonRewards SeasonRewards { get; set; } = new();
}
