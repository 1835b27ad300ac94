using System.Globalization;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Desktop.Tests;

/// <summary>
/// Four developer factories (mines, mines super upgraded, radio cars, radio cars super upgraded)
/// through a whole headless battle: the mine layers deal damage, all stand, nothing breaks.
/// </summary>
[Collection("Engine")]
public sealed class FactoryDeveloperRunTests : DeveloperRunTestBase
{
    public FactoryDeveloperRunTests()
        : base("REVODUVEV_DEV_TOWERS_KINDS", "16,16:1+,16:2,16:2+", "revoduvev-factory")
    {
    }

    [Fact]
    public void Four_developer_factories_play_level_4_and_the_mine_layers_deal_damage()
    {
        Assert.Equal(0, Program.Main(new[] { "--headless", "--data", Data, "--scene", "Battle", "--level", "4" }));

        string[] messages = Debug.Recent.Select(e => e.Message).ToArray();
        Assert.Equal(4, messages.Count(m => m.StartsWith("Developer tower 16 Factory Tower placed", StringComparison.Ordinal)));
        float[] damage = messages.Where(m => m.StartsWith("Developer tower 16 Factory Tower: damage ", StringComparison.Ordinal))
            .Select(m => float.Parse(m.Split(' ')[6].TrimEnd(','), NumberStyles.Number, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(4, damage.Length);
        Assert.True(damage[0] > 0f && damage[1] > 0f, string.Join(", ", damage));
        Assert.DoesNotContain(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
        Assert.DoesNotContain(messages, m => m.StartsWith("Picture ", StringComparison.Ordinal));
    }
}
