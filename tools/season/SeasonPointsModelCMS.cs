namespace Revoduvev.Tools.Season;

/// <summary>A season-points standing read from an export.</summary>
public sealed class SeasonPointsModelCMS
{
    public string UserId { get; set; } = "";
    public string? Name { get; set; }
    public int SeasonPoints { get; set; }
}
