namespace Revoduvev.Game.Online.Records;

/// <summary>"MassMessageSystem": one news message, live while <see cref="UnderMaintance"/> is set, known by its number.</summary>
[Serializable]
public sealed class MassMessagingModel
{
    public bool UnderMaintance;
    public string? Heading;
    public string? Description;
    public int MaintanceModeIdentifier;
}
