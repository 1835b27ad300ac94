using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Revoduvev.Platform.Time;

/// <summary>
/// A Simple Network Time Protocol client (version 3 client requests over UDP): one request,
/// one answer, the answer's transmit time stamp as UTC.
/// </summary>
public sealed class SntpClient : INetworkTime
{
    public const int DefaultPort = 123;
    public const int PacketLength = 48;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromMilliseconds(3000);

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public SntpClient(int port = DefaultPort, TimeSpan? timeout = null)
    {
        Port = port;
        Timeout = timeout ?? DefaultTimeout;
    }

    public int Port { get; }

    /// <summary>How long to wait for the answer.</summary>
    public TimeSpan Timeout { get; }

    public DateTime GetUtcTime(string server)
    {
        IPAddress address = Resolve(server);
        var request = new byte[PacketLength];
        request[0] = 0x1B; // leap indicator 0, version 3, mode 3 (client)
        var answer = new byte[512];
        int received;
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = (int)Timeout.TotalMilliseconds;
            socket.Connect(new IPEndPoint(address, Port));
            socket.Send(request);
            received = socket.Receive(answer);
        }
        catch (SocketException ex)
        {
            string what = ex.SocketErrorCode == SocketError.TimedOut ? "no answer within the time-out" : ex.Message;
            throw new NetworkTimeException($"Time server '{server}': {what}.", ex);
        }
        return ReadTransmitTime(answer.AsSpan(0, received))
            ?? throw new NetworkTimeException($"Time server '{server}' sent an answer of {received} bytes without a time.");
    }

    /// <summary>
    /// The transmit time stamp of an answer (seconds at offset 40, fraction at 44, big-endian,
    /// from 1900) in whole milliseconds; null when the answer is short or the stamp is zero.
    /// </summary>
    public static DateTime? ReadTransmitTime(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < PacketLength)
        {
            return null;
        }
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer.Slice(40, 4));
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer.Slice(44, 4));
        if (seconds == 0 && fraction == 0)
        {
            return null;
        }
        ulong milliseconds = (seconds * 1000) + ((fraction * 1000) / 0x1_0000_0000UL);
        return Epoch.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }

    private static IPAddress Resolve(string server)
    {
        if (IPAddress.TryParse(server, out IPAddress? literal) && literal.AddressFamily == AddressFamily.InterNetwork)
        {
            return literal;
        }
        try
        {
            return Dns.GetHostAddresses(server).FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork)
                ?? throw new NetworkTimeException($"Time server '{server}' has no IPv4 address.");
        }
        catch (Exception ex) when (ex is SocketException or ArgumentException)
        {
            throw new NetworkTimeException($"Time server '{server}' could not be resolved: {ex.Message}", ex);
        }
    }
}
