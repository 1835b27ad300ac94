using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Loop;

/// <summary>
/// The one frame step the window and the tests both call. Its order:
/// <list type="number">
/// <item>time advances (game time by at most <see cref="Time.maximumDeltaTime"/>, scaled);</item>
/// <item>input is read; work posted to the main thread runs;</item>
/// <item>Start of new behaviours; fixed steps, as many as fit in the frame's game time (none at time scale 0):
/// FixedUpdate, physics, then routines waiting for the fixed step;</item>
/// <item>pointer events; Start of new behaviours; Update; routines; invokes; delayed destructions come due;</item>
/// <item>animators and tweens; LateUpdate; layout;</item>
/// <item>the draw list is collected, sorted and drawn;</item>
/// <item>end-of-frame routines; destroyed objects are removed; a requested scene change happens.</item>
/// </list>
/// </summary>
public static class FrameLoop
{
    private static readonly List<IEngineSystem> systems = new();
    private static readonly Dictionary<FramePhase, IEngineSystem[]> byPhase = new();
    private static bool systemsDirty = true;

    public static MainThreadContext Context { get; } = new();

    /// <summary>The window backend; null when headless (the draw list is still built).</summary>
    public static IRenderBackend? Renderer { get; set; }

    public static DrawList DrawList { get; } = new();

    /// <summary>
    /// Off for a run that shows nothing (a headless battle played to its end): the draw list is not
    /// collected or sorted and the interface is not laid out. Game logic runs the same either way.
    /// </summary>
    public static bool Presenting { get; set; } = true;

    public static Color ClearColor { get; set; } = new(0.08f, 0.09f, 0.11f, 1f);

    static FrameLoop()
    {
        AddSystem(DrawSources.Instance);
    }

    /// <summary>Adds an engine system once (adding it again does nothing).</summary>
    public static void AddSystem(IEngineSystem system)
    {
        if (!systems.Contains(system))
        {
            systems.Add(system);
            systemsDirty = true;
        }
    }

    /// <summary>Installs the main-thread context on the calling thread without stepping (start-up code that awaits).</summary>
    public static void BindMainThread()
    {
        Context.BindToCurrentThread();
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> of wall-clock time.</summary>
    public static void Step(float realSeconds)
    {
        if (SynchronizationContext.Current != Context)
        {
            BindMainThread();
        }
        Time.BeginFrame(realSeconds);
        Devices.Input.Update();
        RunSystems(FramePhase.Input);
        Context.Pump();

        World.RunStarts();
        while (Time.TryBeginFixedStep())
        {
            try
            {
                World.RunFixedUpdate();
                RunSystems(FramePhase.FixedStep);
                Coroutines.ResumeAfterFixedStep();
            }
            finally
            {
                Time.EndFixedStep();
            }
        }

        RunSystems(FramePhase.PreUpdate);
        World.RunStarts();
        World.RunUpdate();
        Coroutines.ResumeAfterUpdate();
        Invoker.Run();
        World.CollectDueDestroys();

        RunSystems(FramePhase.PreLateUpdate);
        World.RunLateUpdate();
        RunSystems(FramePhase.PostLateUpdate);

        if (Presenting)
        {
            DrawList.Clear();
            RunSystems(FramePhase.Render);
            DrawList.Sort();
            Renderer?.Render(DrawList, ClearColor);
        }

        Coroutines.ResumeAtEndOfFrame();
        World.ProcessDestroyQueue();
        SceneManager.ProcessPending();
    }

    /// <summary>Steps <paramref name="frames"/> frames of <paramref name="dt"/> seconds each.</summary>
    public static void Run(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(dt);
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false when <paramref name="maxFrames"/> ran out first.</summary>
    public static bool RunUntil(Func<bool> condition, int maxFrames, float dt = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step(dt);
        }
        return condition();
    }

    /// <summary>Tells every active behaviour the application is quitting (the window calls this once).</summary>
    public static void Shutdown()
    {
        World.Broadcast(static mb => mb.OnApplicationQuit(), "OnApplicationQuit");
        Application.RaiseQuitting();
    }

    public static void SetFocus(bool hasFocus)
    {
        Application.isFocused = hasFocus;
        World.Broadcast(mb => mb.OnApplicationFocus(hasFocus), "OnApplicationFocus");
    }

    public static void SetPause(bool paused) => World.Broadcast(mb => mb.OnApplicationPause(paused), "OnApplicationPause");

    /// <summary>Destroys every object and zeroes the clocks; systems keep their registration but forget their state.</summary>
    public static void Reset()
    {
        World.Reset();
        Coroutines.Reset();
        Invoker.Reset();
        SceneManager.Reset();
        Templates.ClearLoaded();
        foreach (IEngineSystem system in systems.ToArray())
        {
            system.Reset();
        }
        Time.Reset();
        Devices.Input.Reset();
        DrawList.Clear();
        Application.ResetQuit();
        Presenting = true;
        while (Context.Pending > 0)
        {
            Context.Pump();
        }
    }

    private static void RunSystems(FramePhase phase)
    {
        if (systemsDirty)
        {
            byPhase.Clear();
            foreach (var group in systems.GroupBy(s => s.Phase))
            {
                byPhase[group.Key] = group.OrderBy(s => s.Order).ToArray();
            }
            systemsDirty = false;
        }
        if (byPhase.TryGetValue(phase, out IEngineSystem[]? list))
        {
            foreach (IEngineSystem system in list)
            {
                system.Run();
            }
        }
    }
}
