namespace Revoduvev.Game.Data;

/// <summary>The game clock's last saved time, in ticks.</summary>
[Serializable]
public sealed class TimeModel
{
    public long LastSavedTime;
}
