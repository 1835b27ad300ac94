/*
 * Steps the registered particle systems once per run, each with scaled or unscaled frame time as
 * it asks. The first Add also registers the shared instance with the frame loop, so no particle
 * work is scheduled before a system needs it.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Rendering;

/// <summary>Steps every enabled particle system once a frame, after Update and its routines.</summary>
public sealed class ParticleSimulation : IEngineSystem
{
    private static bool registered;
    private readonly List<ParticleSystem> systems = new();

    private ParticleSimulation()
    {
    }

    public static ParticleSimulation Instance { get; } = new();

    public FramePhase Phase => FramePhase.PreLateUpdate;

    public int Order => 50;

    internal static void Add(ParticleSystem system)
    {
        if (!registered)
        {
            registered = true;
            FrameLoop.AddSystem(Instance);
        }
        if (!Instance.systems.Contains(system))
        {
            Instance.systems.Add(system);
        }
    }

    internal static void Remove(ParticleSystem system) => Instance.systems.Remove(system);

    public void Run()
    {
        float scaled = Time.deltaTime;
        float unscaled = Time.unscaledDeltaTime;
        // Goes backwards so that a system removing itself while it steps does not make the loop
        // skip another; the check inside covers a step that removes several.
        for (int i = systems.Count - 1; i >= 0; i--)
        {
            if (i < systems.Count)
            {
                ParticleSystem s = systems[i];
                s.Step(s.useUnscaledTime ? unscaled : scaled);
            }
        }
    }

    public void Reset() => systems.Clear();
}
