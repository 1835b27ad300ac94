/*
 * Calls server functions by name under the current session. An injected fault throws before the
 * server is reached.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

public sealed class CloudFunctionsClient(ICloudServer server, CloudFaults faults, CloudAuthClient auth) : ICloudFunctions
{
    public Task<string> CallAsync(string name, object? data = null)
    {
        // Session and argument are captured before any injected delay, so later changes don't
        // affect this call.
        var session = auth.Session;
        var argument = DatabaseReference.ToJson(data);
        return CallerContext.Run(async () =>
        {
            await faults.ApplyAsync(CloudService.Functions).ConfigureAwait(false);
            return await server.CallFunctionAsync(session, name, argument).ConfigureAwait(false);
        });
    }
}
