namespace Revoduvev.Game.Online.Records;

/// <summary>An entry of boards one to three; <see cref="Points"/> is the board's score.</summary>
[Serializable]
public sealed class ScoreLeaderBoardDamageAndTimeModel
{
    public string? Name;
    public int SeasonPoints;
    public float Points;
}
