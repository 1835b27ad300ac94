using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

internal static class Expect
{
    /// <summary>Awaits on the caller's context (unlike some assertion helpers) and answers the failure.</summary>
    public static async Task<CloudException> Fails(Task task)
    {
        try
        {
            await task;
        }
        catch (CloudException e)
        {
            return e;
        }
        throw new Xunit.Sdk.XunitException("Expected the call to fail.");
    }
}
