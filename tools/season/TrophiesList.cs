namespace Revoduvev.Tools.Season;

/// <summary>One row of the trophies output.</summary>
public sealed class TrophiesList
{
    public string UserId { get; set; } = "";
    public string? Name { get; set; }
    public int TrophiesToAdd { get; set; }
}
