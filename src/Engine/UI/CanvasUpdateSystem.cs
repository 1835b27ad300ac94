using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Keeps the enabled canvases. After LateUpdate it fits root canvases to the screen and lays out
/// their trees; at drawing time (after the world's drawing) it adds them to the draw list.
/// Registered with the frame loop when the first canvas enables.
/// </summary>
internal sealed class CanvasUpdateSystem : IEngineSystem
{
    private static readonly List<Canvas> canvases = new();
    private static int lastUpdateFrame = -1;

    internal static CanvasUpdateSystem Instance { get; } = new();

    static CanvasUpdateSystem()
    {
        FrameLoop.AddSystem(Instance);
        FrameLoop.AddSystem(CanvasDrawSystem.Instance);
        EventSystems.EventSystemRunner.EnsureRegistered();
    }

    public FramePhase Phase => FramePhase.PostLateUpdate;

    public int Order => 100;

    internal static IReadOnlyList<Canvas> Canvases => canvases;

    internal static void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// The root canvases in registration order (later ones draw on top of equal sort keys), as a
    /// snapshot in <paramref name="into"/>: a canvas enabled or disabled meanwhile changes nothing
    /// under the caller's loop. Each caller keeps its own list, so nothing is allocated a frame.
    /// </summary>
    internal static List<Canvas> Roots(List<Canvas> into)
    {
        into.Clear();
        foreach (Canvas c in canvases)
        {
            if (c != null && c.isActiveAndEnabled && c.isRootCanvas)
            {
                into.Add(c);
            }
        }
        return into;
    }

    private static readonly List<Canvas> laidOut = new();
    private static bool updating;

    /// <summary>Nothing is laid out while nothing is shown (<see cref="FrameLoop.Presenting"/> off).</summary>
    public void Run()
    {
        if (FrameLoop.Presenting)
        {
            UpdateAll();
        }
    }

    /// <summary>Fits and lays out every root canvas now.</summary>
    internal static void UpdateAll()
    {
        lastUpdateFrame = Time.frameCount;
        // A layout that asks for another pass while this one runs gets a list of its own.
        List<Canvas> roots = updating ? new List<Canvas>() : laidOut;
        bool outer = !updating;
        updating = true;
        try
        {
            foreach (Canvas c in Roots(roots))
            {
                c.FitToScreen();
                LayoutRebuilder.Rebuild(c.rectTransform);
            }
        }
        finally
        {
            if (outer)
            {
                updating = false;
            }
        }
        Selectable.RefreshAll();
    }

    /// <summary>Lays out canvases that have not been laid out since the frame before (objects built before the first frame).</summary>
    internal static void EnsureUpdated()
    {
        if (lastUpdateFrame < Time.frameCount - 1 || lastUpdateFrame < 0)
        {
            UpdateAll();
        }
    }

    public void Reset()
    {
        canvases.Clear();
        lastUpdateFrame = -1;
        Selectable.ResetAll();
    }
}
