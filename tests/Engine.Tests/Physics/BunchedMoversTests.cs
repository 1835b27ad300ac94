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
    private const int Rounds = 7;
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

        /// <summary>Processor milliseconds of <see cref="Steps"/> steps, each after every mover walked a little.</summary>
        public double Walk()
        {
            double ms = 0;
            for (int step = 0; step < Steps; step++)
            {
                foreach (Transform t in movers)
                {
                    t.position += new Vector3(0.03f, 0.01f * MathF.Sin(step), 0f);
                }
                double start = ThreadMs();
                PhysicsWorld.Instance.Run();
                ms += ThreadMs() - start;
            }
            return ms;
        }
    }

    [Fact]
    public void A_step_with_2000_bunched_movers_stays_within_a_bound_of_500_spread_ones()
    {
        // The quickest of several rounds of each, as the thread's own processor time: a busy machine
        // only ever makes a round slower.
        double spread = double.MaxValue, bunched = double.MaxValue;
        for (int round = 0; round <= Rounds; round++)
        {
            double s = new Field(500, bunched: false).Walk();
            double b = new Field(2000, bunched: true).Walk();
            // The first round warms the code up.
            if (round > 0)
            {
                spread = Math.Min(spread, s);
                bunched = Math.Min(bunched, b);
            }
        }
        double ratio = bunched / spread;
        Console.WriteLine($"2000 bunched / 500 spread movers, step time: {ratio:F2} ({bunched:F2} / {spread:F2} ms, bound {Bound})");
        Assert.InRange(ratio, 0.0, Bound);
    }

    /// <summary>Processor time of the calling thread in milliseconds.</summary>
    private static double ThreadMs() => Revoduvev.Engine.Diagnostics.ThreadClock.Milliseconds();
}
