using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Desktop.Tests;

/// <summary>Every powerup used in turn in a whole headless battle: each is logged, the nuke's blast hits, nothing breaks and no picture is missing.</summary>
[Collection("Engine")]
public sealed class PowerupsDeveloperRunTests : DeveloperRunTestBase
{
    public PowerupsDeveloperRunTests()
        : base("REVODUVEV_DEV_POWERUPS", "0,1,2,3,4,5,6,7,8,9,x", "revoduvev-powerups")
    {
    }

    [Fact]
    public void Every_powerup_is_used_in_turn_on_level_4()
    {
        Assert.Equal(0, Program.Main(new[] { "--headless", "--data", Data, "--scene", "Battle", "--level", "4" }));

        string[] messages = Debug.Recent.Select(e => e.Message).ToArray();
        for (int k = 0; k < 10; k++)
        {
            Assert.Contains(messages, m => m.StartsWith($"Powerup {k} ", StringComparison.Ordinal) && m.Contains(" used", StringComparison.Ordinal));
        }
        Assert.Contains(messages, m => m.StartsWith("Nuke shell hit ", StringComparison.Ordinal) && !m.StartsWith("Nuke shell hit 0 ", StringComparison.Ordinal));
        Assert.Equal(3, messages.Count(m => m.StartsWith("Developer powerups: crate tower ", StringComparison.Ordinal)));
        Assert.Contains("Developer powerups: all used", messages);
        // The one bad entry of the list is reported, nothing else goes wrong.
        Assert.Single(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
        Assert.Contains(Debug.Recent, e => e.Type == LogType.Error && e.Message.Contains("'x' is no powerup kind", StringComparison.Ordinal));
        Assert.DoesNotContain(messages, m => m.StartsWith("Picture ", StringComparison.Ordinal));
    }
}
