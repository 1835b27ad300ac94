/*
 * Checks which frame rate is applied from the player's setting and the device's memory, and that
 * the choice is logged. It also checks that the frame counter starts hidden.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.App;

public sealed class FrameRateTests : ShellTestBase
{
    /// <summary>
    /// Without a setting, 5000 MB is the first size that gets 60. A setting overrides the memory: 1
    /// gives 60 even at 2000 MB, while 0 and the unexpected 2 give 30.
    /// </summary>
    [Theory]
    [InlineData(4999, null, 30)]
    [InlineData(5000, null, 60)]
    [InlineData(16000, 0, 30)]
    [InlineData(16000, 1, 60)]
    [InlineData(2000, 1, 60)]
    [InlineData(16000, 2, 30)]
    public void TheRateIsThePlayersChoiceElseTheDevicesDefault(int memoryMb, int? fps60, int expected)
    {
        DeviceInfo.systemMemorySize = memoryMb;
        AddPlayer(new GameSettings { fps60 = fps60 });

        FpsHelpers.ApplyFps();

        Assert.Equal(expected, Application.targetFrameRate);
        Assert.Single(Logged($"FPS: Changed frame rate to {expected}"));
    }

    [Fact]
    public void TheDefaultIsLoggedWithTheMemory()
    {
        DeviceInfo.systemMemorySize = 4999;
        Assert.Equal(30, FpsHelpers.GetDefaultTargetFps());
        Assert.Single(Logged("System memory size is 4999 - default FPS is 30"));
    }

    [Fact]
    public void TheCounterHidesItselfWhenItStarts()
    {
        FPS counter = new GameObject("FPS").AddComponent<FPS>();
        Step();
        Assert.False(counter.gameObject.activeSelf);
    }
}
