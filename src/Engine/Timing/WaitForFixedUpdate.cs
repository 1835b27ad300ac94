namespace Revoduvev.Engine.Timing;

/// <summary>Resumes after the next fixed step (never while the time scale is 0).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}
