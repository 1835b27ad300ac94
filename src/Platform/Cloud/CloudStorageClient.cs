/*
 * Reads stored files through the server, after any injected delay or failure.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

public sealed class CloudStorageClient(ICloudServer server, CloudFaults faults, CloudAuthClient auth) : ICloudStorage
{
    public Task<byte[]> GetBytesAsync(string path, long maxBytes)
    {
        // Taken before the delay, so the read keeps the session current when it was requested.
        var session = auth.Session;
        return CallerContext.Run(async () =>
        {
            await faults.ApplyAsync(CloudService.Storage).ConfigureAwait(false);
            return await server.ReadFileAsync(session, path, maxBytes).ConfigureAwait(false);
        });
    }
}
