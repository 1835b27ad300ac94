/*
 * Checks how TimeAssistant picks the current time: it asks the listed time servers and falls back
 * to the device clock when they fail. The server list, the client and the device clock are static,
 * so each test starts with a fixed device time, and Dispose puts the list, a real client and the
 * real clock back. ScriptedTime plays the network.
 */
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Time;

namespace Revoduvev.Game.Tests.Data;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because
/// these replace static members.
/// </summary>
[Collection("Engine")]
public sealed class TimeAssistantTests : IDisposable
{
    private static readonly DateTime Device = new(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
    private readonly TempDataFolder folder = new();
    /// <summary>
    /// A field initialiser runs before the constructor and the test body, so this keeps the list as
    /// it was before a test replaces it.
    /// </summary>
    private readonly List<string> defaultServers = TimeAssistant.ntpServers;

    public TimeAssistantTests()
    {
        TimeAssistant.DeviceUtcNow = () => Device;
    }

    [Fact]
    public void FirstServersAnswerWins()
    {
        var network = new ScriptedTime { ["a"] = new DateTime(2030, 5, 6, 0, 0, 0, DateTimeKind.Utc) };
        TimeAssistant.Client = network;
        TimeAssistant.ntpServers = new List<string> { "a", "b" };
        Assert.Equal(new DateTime(2030, 5, 6, 0, 0, 0, DateTimeKind.Utc), TimeAssistant.GetCurrentTime());
        // Server "b" has no scripted time and would throw, but it is not asked once "a" has
        // answered.
        Assert.Equal(new[] { "a" }, network.Asked);
    }

    [Fact]
    public void FailureLogsAndFallsBackToTheDeviceClock()
    {
        TimeAssistant.Client = new ScriptedTime();
        TimeAssistant.ntpServers = new List<string> { "down" };
        Assert.Equal(Device, TimeAssistant.GetCurrentTime());
        Assert.Contains(TempDataFolder.Errors, e => e.Contains("down"));
    }

    /// <summary>
    /// An empty list is not treated like failing servers: it throws instead of using the device
    /// clock. The message is compared exactly, spelling included.
    /// </summary>
    [Fact]
    public void EmptyServerListRaises()
    {
        TimeAssistant.ntpServers = new List<string>();
        var error = Assert.Throws<InvalidOperationException>(() => TimeAssistant.GetCurrentTime());
        Assert.Equal("All NTP servers are not avaliable", error.Message);
    }

    [Theory]
    [InlineData(0x12345678u, 0x78563412u)]
    [InlineData(0xFF000000u, 0x000000FFu)]
    public void SwapEndiannessReversesTheBytes(uint value, uint expected) => Assert.Equal(expected, TimeAssistant.SwapEndianness(value));

    public void Dispose()
    {
        TimeAssistant.ntpServers = defaultServers;
        TimeAssistant.Client = new SntpClient();
        TimeAssistant.DeviceUtcNow = () => DateTime.UtcNow;
        folder.Dispose();
    }

    private sealed class ScriptedTime : Dictionary<string, DateTime>, INetworkTime
    {
        public List<string> Asked { get; } = new();

        public DateTime GetUtcTime(string server)
        {
            // The name is noted before the lookup, so a server that fails is recorded too.
            Asked.Add(server);
            return TryGetValue(server, out DateTime time) ? time : throw new NetworkTimeException($"Time server '{server}' is down.");
        }
    }
}
