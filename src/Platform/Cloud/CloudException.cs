namespace Revoduvev.Platform.Cloud;

/// <summary>A failed cloud call; <see cref="Exception.Message"/> carries the service's own text.</summary>
public class CloudException : Exception
{
    public CloudException(CloudErrorCode code, string message)
        : base(message)
    {
        Code = code;
    }

    public CloudErrorCode Code { get; }
}
