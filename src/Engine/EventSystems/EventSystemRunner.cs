using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.EventSystems;

/// <summary>Runs pointer routing once a frame, before Update (after input is read and fixed steps ran).</summary>
internal sealed class EventSystemRunner : IEngineSystem
{
    private static readonly EventSystemRunner instance = new();
    private static bool registered;

    // Used while no event system exists: world objects still get their mouse messages.
    private static PointerRouter fallback = new(false);

    public FramePhase Phase => FramePhase.PreUpdate;

    public int Order => 0;

    internal static void EnsureRegistered()
    {
        if (!registered)
        {
            registered = true;
            FrameLoop.AddSystem(instance);
        }
    }

    public void Run()
    {
        EventSystem? system = EventSystem.current;
        if (system != null)
        {
            system.Router.Process(system);
        }
        else
        {
            fallback.Process(null);
        }
    }

    public void Reset()
    {
        EventSystem.ResetAll();
        fallback = new PointerRouter(false);
    }
}
