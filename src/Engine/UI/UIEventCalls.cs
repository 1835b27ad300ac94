using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.UI;

internal static class UIEventCalls
{
    /// <summary>Runs one listener; an exception is logged and the others still run.</summary>
    internal static void Run(Action call)
    {
        try
        {
            call();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }
}
