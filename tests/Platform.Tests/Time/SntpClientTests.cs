/*
 * Tests SntpClient against a FakeTimeServer on the loopback address, which sends a prepared answer
 * or none. The tests cover reading the time stamp, the request sent, and the failures, which must
 * surface as NetworkTimeException.
 */
using Revoduvev.Platform.Time;

namespace Revoduvev.Platform.Tests.Time;

public class SntpClientTests
{
    /// <summary>
    /// A whole second, so that the milliseconds in a result come from the fraction alone.
    /// </summary>
    private static readonly DateTime Moment = new(2026, 12, 30, 8, 15, 42, DateTimeKind.Utc);
    private static uint SecondsSince1900(DateTime utc) => (uint)(utc - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;

    /// <summary>
    /// The fraction counts units of 1/2^32 second: 0x80000000 is half a second, and 0xFFFFFFFF is
    /// just under 1000 ms, cut to 999 and not rounded up.
    /// </summary>
    [Theory]
    [InlineData(0u, 0)]
    [InlineData(0x8000_0000u, 500)]
    [InlineData(0xFFFF_FFFFu, 999)]
    public void ReadsTheTransmitStampFromALoopbackServer(uint fraction, int expectedMilliseconds)
    {
        using var server = new FakeTimeServer(FakeTimeServer.Answer(SecondsSince1900(Moment), fraction));
        var client = new SntpClient(server.Port, TimeSpan.FromSeconds(2));

        DateTime time = client.GetUtcTime("127.0.0.1");

        Assert.Equal(Moment.AddMilliseconds(expectedMilliseconds), time);
        Assert.Equal(DateTimeKind.Utc, time.Kind);
        byte[] request = Assert.Single(server.Requests);
        Assert.Equal(48, request.Length);
        // 0x1B is binary 00 011 011: version 3, client mode.
        Assert.Equal(0x1B, request[0]);
        Assert.All(request.Skip(1), b => Assert.Equal(0, b));
    }

    /// <summary>
    /// The transmit stamp fills bytes 40 to 47, so 44 bytes hold its seconds but not its fraction.
    /// </summary>
    public static TheoryData<string, byte[]> BadAnswers => new()
    {
        { "short", FakeTimeServer.Answer(SecondsSince1900(Moment), 0, length: 44) },
        { "empty", Array.Empty<byte>() },
        { "zero stamp", FakeTimeServer.Answer(0, 0) },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void ShortOrZeroAnswerIsAFailure(string kind, byte[] answer)
    {
        using var server = new FakeTimeServer(answer);
        var client = new SntpClient(server.Port, TimeSpan.FromSeconds(2));
        var error = Assert.Throws<NetworkTimeException>(() => client.GetUtcTime("127.0.0.1"));
        Assert.Contains("without a time", error.Message);
        Assert.NotEmpty(kind);
    }

    [Fact]
    public void SilentServerFailsAfterTheTimeOut()
    {
        using var server = new FakeTimeServer(reply: null);
        var client = new SntpClient(server.Port, TimeSpan.FromMilliseconds(200));
        var error = Assert.Throws<NetworkTimeException>(() => client.GetUtcTime("127.0.0.1"));
        Assert.Contains("time-out", error.Message);
    }

    [Fact]
    public void UnknownHostIsAFailure()
    {
        // Names under .invalid are reserved and do not resolve.
        var client = new SntpClient(timeout: TimeSpan.FromMilliseconds(200));
        Assert.Throws<NetworkTimeException>(() => client.GetUtcTime("no-such-time-server.invalid"));
    }

    [Fact]
    public void DefaultsAreTheStandardPortAndThreeSeconds()
    {
        var client = new SntpClient();
        Assert.Equal((123, 3000.0), (client.Port, client.Timeout.TotalMilliseconds));
    }
}
