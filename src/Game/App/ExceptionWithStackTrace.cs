namespace Revoduvev.Game.App;

/// <summary>
/// A plain message sent as an exception, carrying the stack of the place that wrote it rather
/// than the stack of the raise.
/// </summary>
public sealed class ExceptionWithStackTrace : Exception
{
    private readonly string oldStackTrace;

    public ExceptionWithStackTrace(string message, string oldStackTrace)
        : base(message)
    {
        this.oldStackTrace = oldStackTrace;
    }

    public override string StackTrace => oldStackTrace;
}
