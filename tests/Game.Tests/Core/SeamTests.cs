/*
 * Checks helpers that reach the game through replaceable static delegates: price sources and a
 * line drawer. Each test installs its own delegate, calls the helper and puts the seam back in a
 * finally block, because a leftover delegate would leak into later tests.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Core;

/// <summary>The static seams are process-wide, so these run with the engine tests.</summary>
public sealed class SeamTests : EngineTestBase
{
    [Fact]
    public void EarlyPricesReadTheInstalledSources()
    {
        Func<int> energy = EarlyPriceSources.BattleEnergy;
        Func<int> hardware = EarlyPriceSources.AlienHardware;
        try
        {
            EarlyPriceSources.BattleEnergy = () => 95;
            EarlyPriceSources.AlienHardware = () => 4;
            // The first number of each pair is what the installed source returned, 95 and 4.
            Assert.Equal((95, 1), PriceHelpers.GetEarlyPriceEnergy(100));
            Assert.Equal((4, 300), PriceHelpers.GetEarlyPriceHardware(10));
        }
        finally
        {
            EarlyPriceSources.BattleEnergy = energy;
            EarlyPriceSources.AlienHardware = hardware;
        }
    }

    [Fact]
    public void DrawRectGoesRoundTheEdgesInOrder()
    {
        var lines = new List<(Vector3 from, Vector3 to, Color color)>();
        DebugHelpers.LineDrawer = (a, b, c) => lines.Add((a, b, c));
        try
        {
            DebugHelpers.DrawRect(new Vector3(1f, 1f, 0f), Color.red, 4f, 2f);
        }
        finally
        {
            DebugHelpers.LineDrawer = null;
        }
        // Centre (1, 1) with width 4 and height 2 gives x from 1 - 2 = -1 to 3 and y from 1 - 1 =
        // 0 to 2.
        var tl = new Vector3(-1f, 2f, 0f);
        var tr = new Vector3(3f, 2f, 0f);
        var br = new Vector3(3f, 0f, 0f);
        var bl = new Vector3(-1f, 0f, 0f);
        // Each line starts where the previous one ended, clockwise from the top left, closing the
        // loop.
        Assert.Equal(new[] { (tl, tr), (tr, br), (br, bl), (bl, tl) }, lines.Select(l => (l.from, l.to)));
        Assert.All(lines, l => Assert.Equal(Color.red, l.color));

        DebugHelpers.DrawRect(Vector3.zero, Color.red, 1f, 1f); // nothing installed: nothing happens
    }
}
