namespace Revoduvev.Game.Online.Records;

/// <summary>"MaintanceMode": while <see cref="UnderMaintance"/> is set the game waits behind a panel.</summary>
[Serializable]
public sealed class MaintanceMode
{
    public bool UnderMaintance;
    public string? Heading;
    public string? Description;
}
