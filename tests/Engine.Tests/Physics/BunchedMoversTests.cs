using System.Diagnostics;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>
/// Enemies walking bunched on one spot must not make the broad phase degrade: a step with 2,000
/// bunched movers (enemy bodies, not triggers) among tower ranges stays within a bound of the step
/// with 500 spread ones. A ratio of two steps measured side by side in one run, not a time.
/// </summary>
[Collection("Engine")]
public sealed class BunchedMoversTests : PhysicsFixture
{
    private const int Rounds = 5;
    private const int Steps = 20;

    /// <summary>Four times the movers; twice that leaves room for a loaded machine, far below a search that grows with the crowd.</summary>
    private const double Bound = 8.0;

    private sealed class Field
    {
        private readonly List<Transform> movers = new();

        public Field(int count, bool bunched)
        {
            FrameLoop.Reset();
            for (int i = 0; i < 60; i++)
            {
                Circle($"Range{i}", -18f + 4f * (i % 10), -10f + 4f * (i / 10), 2.5f, trigger: true, layer: 14);
            }
            var random = new System.Random(3);
            for (int i = 0; i < count; i++)
            {
                float x = bunched ? random.NextSingle() * 2f - 10f : -20f + 40f * i / count;
                float y = bunched ? random.NextSingle() * 2f : (i % 7) - 3f;
                movers.Add(Circle($"Mover{i}", x, y, 0.3f, trigger: false, layer: 8).transform);
            }
            PhysicsWorld.Instance.Run();
            // Building the field leaves garbage; its collection is not the step's.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        /// <summary>Milliseconds of <see cref="Steps"/> steps, each after every mover walked a little.</summary>
        public double Walk()
        {
            long ticks = 0;
            for (int step = 0; step < Steps; step++)
            {
                foreach (Transform t in movers)
                {
                    t.position += new Vector3(0.03f, 0.01f * MathF.Sin(step), 0f);
                }
                long start = Stopwatch.GetTimestamp();
                PhysicsWorld.Instance.Run();
                ticks += Stopwatch.GetTimestamp() - start;
            }
            return ticks * 1000.0 / Stopwatch.Frequency;
        }
    }

    [Fact]
    public void A_step_with_2000_bunched_movers_stays_within_a_bound_of_500_spread_ones()
    {
        var ratios = new List<double>();
        for (int round = 0; round <= Rounds; round++)
        {
            double spread = new Field(500, bunched: false).Walk();
            double bunched = new Field(2000, bunched: true).Walk();
            // The first round warms the code up.
            if (round > 0)
            {
                ratios.Add(bunched / spread);
            }
        }
        ratios.Sort();
        double median = ratios[ratios.Count / 2];
        Console.WriteLine($"2000 bunched / 500 spread movers, step time: median {median:F2} of {string.Join(", ", ratios.Select(r => r.ToString("F2")))} (bound {Bound})");
        Assert.InRange(median, 0.0, Bound);
    }
}
