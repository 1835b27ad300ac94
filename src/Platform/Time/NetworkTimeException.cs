namespace Revoduvev.Platform.Time;

/// <summary>The network time could not be had from a server.</summary>
public sealed class NetworkTimeException : Exception
{
    public NetworkTimeException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
