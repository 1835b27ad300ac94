/*
 * Waits while the predicate is false, calling it afresh at each check.
 */
namespace Revoduvev.Engine.Timing;

public sealed class WaitUntil : CustomYieldInstruction
{
    private readonly Func<bool> predicate;

    public WaitUntil(Func<bool> predicate) => this.predicate = predicate;

    public override bool keepWaiting => !predicate();
}
