/*
 * Checks particle counts, playing states and drawn circles as a particle system runs through
 * frames of 1/60 s. MakeSystem gives a system that stays idle until a test calls Emit or Play, and
 * FrameLoop then ages and emits particles frame by frame. Expected counts come from rate times
 * elapsed time plus bursts. Tests that look at counts alone need no camera; those that read the
 * draw list make one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class ParticleTests : RenderingTestBase
{
    private static ParticleSystem MakeSystem(float lifetime = 1f)
    {
        var ps = new GameObject("puff").AddComponent<ParticleSystem>();
        // Set before the first frame, so the system does not start by itself and each test decides
        // when emission begins.
        ps.playOnAwake = false;
        ps.startLifetime = lifetime;
        ps.startSpeed = 1f;
        ps.startSize = 0.2f;
        return ps;
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_is_gone()
    {
        MakeCamera();
        ParticleSystem ps = MakeSystem(lifetime: 0.5f);

        ps.Emit(12);
        Assert.Equal(12, ps.particleCount);
        // Emit adds particles without starting the playing clock.
        Assert.False(ps.isPlaying);

        DrawCommand[] drawn = Frame();
        Assert.Equal(12, drawn.Length);
        Assert.All(drawn, c => Assert.Equal(DrawShape.Circle, c.Shape));
        // A circle's Width holds its radius: half the size of 0.2 units, at 72 pixels a unit.
        Assert.All(drawn, c => Assert.Equal(0.1f * 72f, c.Width, 2));

        // The lifetime is 30 frames. With the one drawn above this makes 29, and two more make 31,
        // so the checks avoid frame 30, where float rounding would decide.
        FrameLoop.Run(28, Dt);
        Assert.Equal(12, ps.particleCount);
        FrameLoop.Run(2, Dt);
        Assert.Equal(0, ps.particleCount);
        Assert.Empty(Frame());
    }

    [Fact]
    public void Emission_rate_and_bursts_follow_the_playing_clock()
    {
        ParticleSystem ps = MakeSystem(lifetime: 10f);
        ps.rateOverTime = 20f;
        ps.duration = 1f;
        ps.loop = false;
        ps.bursts.Add(new ParticleBurst(0f, 5));
        ps.maxParticles = 100;

        ps.Play();
        FrameLoop.Run(30, 1f / 60f);
        // Half a second at 20 a second gives 10, plus the burst of 5; one either way is allowed
        // for rounding.
        Assert.InRange(ps.particleCount, 14, 16);
        Assert.True(ps.isEmitting);

        FrameLoop.Run(40, 1f / 60f);
        // At 70 frames the one-second duration is over: 20 from the rate plus 5. The particles
        // live 10 s, so the system still plays though it has stopped emitting.
        Assert.Equal(25, ps.particleCount);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);

        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void A_finished_system_stops_playing_when_its_last_particle_dies()
    {
        ParticleSystem ps = MakeSystem(lifetime: 0.25f);
        ps.rateOverTime = 0f;
        ps.duration = 0.1f;
        ps.loop = false;
        ps.bursts.Add(new ParticleBurst(0f, 3));

        ps.Play();
        // Ten frames (0.17 s) are past the duration of 0.1 s but within the lifetime of 0.25 s;
        // twenty (0.33 s) are past both.
        FrameLoop.Run(10, 1f / 60f);
        Assert.True(ps.isPlaying);
        Assert.Equal(3, ps.particleCount);

        FrameLoop.Run(10, 1f / 60f);
        Assert.False(ps.isPlaying);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Game_time_pauses_particles_unless_they_run_on_real_time()
    {
        ParticleSystem scaled = MakeSystem(lifetime: 0.5f);
        ParticleSystem unscaled = MakeSystem(lifetime: 0.5f);
        unscaled.useUnscaledTime = true;
        scaled.Emit(4);
        unscaled.Emit(4);

        Time.timeScale = 0f;
        // Forty frames last 0.67 s of real time, longer than the lifetime, while game time stands
        // still.
        FrameLoop.Run(40, 1f / 60f);

        Assert.Equal(4, scaled.particleCount);
        Assert.Equal(0, unscaled.particleCount);
    }

    [Fact]
    public void Play_on_awake_starts_after_set_up_and_deactivation_clears()
    {
        var ps = new GameObject("smoke").AddComponent<ParticleSystem>();
        ps.rateOverTime = 60f;
        ps.startLifetime = 5f;

        FrameLoop.Run(30, 1f / 60f);
        Assert.True(ps.isPlaying);
        // About 30 particles at 60 a second shows that the rate set after AddComponent was used.
        Assert.InRange(ps.particleCount, 28, 31);

        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void Particles_start_inside_the_shape_and_fade_over_life()
    {
        MakeCamera();
        ParticleSystem ps = MakeSystem(lifetime: 1f);
        // Without speed the particles stay where they started, so the drawn distance tests the
        // shape alone.
        ps.startSpeed = 0f;
        ps.shapeRadius = 2f;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.transform.position = new Vector3(1f, 1f, 0f);
        ps.colorOverLifetime = new Gradient(Color.white, new Color(1f, 1f, 1f, 0f));
        ps.Emit(50);

        DrawCommand[] drawn = Frame();

        Assert.Equal(50, drawn.Length);
        Assert.All(drawn, c => Assert.InRange(Vector2.Distance(new Vector2(c.X, c.Y), new Vector2(712f, 288f)), 0f, 2f * 72f + 0.01f));
        // One frame is 1/60 of the lifetime, which leaves an alpha near 0.983.
        Assert.All(drawn, c => Assert.InRange(c.Color.a, 0.97f, 0.99f));
    }
}
