namespace Revoduvev.Game.Core;

/// <summary>
/// Lets a timed routine wait for a callback-style operation: the constructor starts the operation
/// at once, handing it the completion callback; the routine waits until that callback has run.
/// </summary>
public sealed class WaitForCallback<TResult> : CustomYieldInstruction
{
    public bool done;
    public TResult? Result;

    public WaitForCallback(Action<Action<TResult>> callCallback)
    {
        callCallback(result =>
        {
            Result = result;
            done = true;
        });
    }

    public override bool keepWaiting => !done;
}
