namespace Revoduvev.Game.Online.Records;

/// <summary>An entry of the season-points board.</summary>
[Serializable]
public sealed class SeasonPointsLeaderBoard
{
    public string? Name;
    public int SeasonPoints;
}
