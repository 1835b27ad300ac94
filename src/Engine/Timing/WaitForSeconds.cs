namespace Revoduvev.Engine.Timing;

/// <summary>Waits the given seconds of scaled time (forever at a time scale of 0).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    internal readonly float seconds;
}
