namespace Revoduvev.Game.Online.Records;

/// <summary>One row of the hall of fame.</summary>
[Serializable]
public sealed class TrophiesModel
{
    public string? Name;
    public int Trophies;
}
