namespace Revoduvev.Platform.Cloud;

/// <summary>The cloud file store (the daily-challenge files live here).</summary>
public interface ICloudStorage
{
    /// <summary>The whole file; fails when it is missing or larger than <paramref name="maxBytes"/>.</summary>
    Task<byte[]> GetBytesAsync(string path, long maxBytes);
}
