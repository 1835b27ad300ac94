/*
 * Checks how frame time reaches the engine's clocks and its fixed steps, by running whole frames
 * through Step and then reading Time and a component that counts its own calls.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Timing;

public sealed class FrameStepTests : EngineTestBase
{
    private sealed class FixedCounter : MonoBehaviour
    {
        public int Count;
        public float SeenDelta;

        public override void FixedUpdate()
        {
            Count++;
            // Read inside the step, because deltaTime must equal fixedDeltaTime there, whatever
            // the length of the frame.
            SeenDelta = Time.deltaTime;
        }
    }

    /// <summary>
    /// Frame time is capped at 1/3 s before scaling: a 5 s frame at scale 2.5 gives 0.833 s of game
    /// time, which holds 41 whole steps.
    /// </summary>
    [Theory]
    // time scale, real frame seconds, frames, expected fixed steps (0.02 s each)
    [InlineData(0f, 1f / 60f, 120, 0)]
    [InlineData(1f, 1f / 60f, 120, 100)]
    [InlineData(2.5f, 1f / 60f, 120, 250)]
    [InlineData(1f, 5f, 1, 16)]
    [InlineData(2.5f, 5f, 1, 41)]
    public void FixedStepsFollowScaledTimeAndCatchUpIsCapped(float scale, float dt, int frames, int expected)
    {
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        Time.timeScale = scale;
        Step(frames, dt);
        Assert.Equal(expected, counter.Count);
        // At scale 0 no step runs, so SeenDelta keeps its initial 0 and there is nothing to
        // compare.
        if (expected > 0)
        {
            Assert.Equal(Time.fixedDeltaTime, counter.SeenDelta);
        }
    }

    [Fact]
    public void ClocksAdvanceByScaledAndUnscaledTime()
    {
        Time.timeScale = 2f;
        Step(60, 0.5f);
        Assert.Equal(60, Time.frameCount);
        Assert.Equal(30f, Time.unscaledTime, 3);
        Assert.Equal(30f, Time.realtimeSinceStartup, 3);
        // A 0.5 s frame is above the 1/3 s cap, so game time gets 1/3 s × 2 each frame.
        Assert.Equal(40f, Time.time, 2);
    }

    [Fact]
    public void NegativeTimeScaleIsRefused()
    {
        Time.timeScale = -1f;
        Assert.Equal(1f, Time.timeScale);
        Assert.Contains(Errors, e => e.Contains("Time scale"));
    }
}
