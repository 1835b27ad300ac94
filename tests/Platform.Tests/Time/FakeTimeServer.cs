using System.Net;
using System.Net.Sockets;

namespace Revoduvev.Platform.Tests.Time;

/// <summary>A UDP time server on the loopback address that answers each request with a fixed reply (or stays silent).</summary>
public sealed class FakeTimeServer : IDisposable
{
    private readonly UdpClient udp = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Task loop;

    public FakeTimeServer(byte[]? reply)
    {
        Port = ((IPEndPoint)udp.Client.LocalEndPoint!).Port;
        loop = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    UdpReceiveResult request = await udp.ReceiveAsync();
                    Requests.Add(request.Buffer);
                    if (reply != null)
                    {
                        await udp.SendAsync(reply, reply.Length, request.RemoteEndPoint);
                    }
                }
            }
            catch (Exception ex) when (ex is ObjectDisposedException or SocketException)
            {
            }
        });
    }

    public int Port { get; }

    public List<byte[]> Requests { get; } = new();

    /// <summary>A 48-byte answer whose transmit stamp is the given seconds and fraction.</summary>
    public static byte[] Answer(uint seconds, uint fraction, int length = 48)
    {
        var bytes = new byte[Math.Max(length, 48)];
        bytes[0] = 0x1C; // version 3, server mode
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(40), seconds);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(44), fraction);
        return bytes[..length];
    }

    public void Dispose()
    {
        udp.Dispose();
        loop.Wait(TimeSpan.FromSeconds(2));
    }
}
