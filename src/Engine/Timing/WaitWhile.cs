/*
 * Waits while the predicate is true; the first false ends the wait.
 */
namespace Revoduvev.Engine.Timing;

public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> predicate;

    public WaitWhile(Func<bool> predicate) => this.predicate = predicate;

    public override bool keepWaiting => predicate();
}
