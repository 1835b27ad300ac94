namespace Revoduvev.Tools.Season;

/// <summary>A standing of boards one to three read from an export.</summary>
public sealed class LeaderboardModel2_3CMS
{
    public string UserId { get; set; } = "";
    public string? Name { get; set; }
    public float SeasonPoints { get; set; }
    public float Points { get; set; }
}
