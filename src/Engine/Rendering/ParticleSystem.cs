using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A small particle emitter: particles start inside a circle of <see cref="shapeRadius"/> and fly
/// outwards at <see cref="startSpeed"/>, live <see cref="startLifetime"/> seconds and are drawn as
/// round dots (or as <see cref="sprite"/>) of <see cref="startSize"/> world units, tinted by
/// <see cref="startColor"/> and <see cref="colorOverLifetime"/>. Emission runs for
/// <see cref="duration"/> seconds (again and again when <see cref="loop"/>) at
/// <see cref="rateOverTime"/> a second plus <see cref="bursts"/>. It steps after Update in game
/// time, or in real time with <see cref="useUnscaledTime"/>.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private float durationValue = 5f;
    private int maxParticlesValue = 1000;

    public float duration
    {
        get => durationValue;
        set => durationValue = Math.Max(0.05f, value);
    }

    public bool loop { get; set; } = true;

    /// <summary>Starts playing when the object becomes active (checked at the next step, so set-up code can turn it off first).</summary>
    public bool playOnAwake { get; set; } = true;

    public MinMaxCurve startLifetime { get; set; } = 5f;

    public MinMaxCurve startSpeed { get; set; } = 5f;

    /// <summary>Diameter in world units.</summary>
    public MinMaxCurve startSize { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;

    /// <summary>Multiplies the start colour over each particle's life; none when null.</summary>
    public Gradient? colorOverLifetime { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float rateOverTime { get; set; } = 10f;

    public List<ParticleBurst> bursts { get; set; } = new();

    /// <summary>Radius of the circle particles start in; 0 starts them at the emitter.</summary>
    public float shapeRadius { get; set; }

    public int maxParticles
    {
        get => maxParticlesValue;
        set => maxParticlesValue = Math.Max(0, value);
    }

    public ParticleSystemSimulationSpace simulationSpace { get; set; }

    public bool useUnscaledTime { get; set; }

    /// <summary>Drawn for each particle instead of a dot, when set.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>True from Play until emission ended and the last particle died (or Stop cleared them).</summary>
    public bool isPlaying => playing;

    public bool isEmitting => playing && emitting;

    public bool isStopped => !playing && count == 0;

    public int particleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => playTime;

    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static s => s.PlaySelf());
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear)
        {
            ForEach(withChildren, static s => s.StopSelf(true));
        }
        else
        {
            ForEach(withChildren, static s => s.StopSelf(false));
        }
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static s => s.ClearSelf());

    /// <summary>Emits <paramref name="emitCount"/> particles now, playing or not.</summary>
    public void Emit(int emitCount)
    {
        for (int i = 0; i < emitCount; i++)
        {
            EmitOne();
        }
    }

    /// <summary>True while emitting or any particle lives (here or, with children, below).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (playing || count > 0)
        {
            return true;
        }
        if (withChildren)
        {
            foreach (ParticleSystem child in GetComponentsInChildren<ParticleSystem>())
            {
                if (!ReferenceEquals(child, this) && (child.playing || child.count > 0))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (!withChildren || isDestroyed)
        {
            return;
        }
        foreach (ParticleSystem child in GetComponentsInChildren<ParticleSystem>())
        {
            if (!ReferenceEquals(child, this))
            {
                action(child);
            }
        }
    }

    public override void OnEnable()
    {
        base.OnEnable();
        ParticleSimulation.Add(this);
        autoPlayPending = true;
    }

    public override void OnDisable()
    {
        base.OnDisable();
        ParticleSimulation.Remove(this);
        autoPlayPending = false;
        playing = false;
        emitting = false;
        count = 0;
    }
}
