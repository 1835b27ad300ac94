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

    /// <summary>Root canvases in registration order (later ones draw on top of equal sort keys).</summary>
    internal static IEnumerable<Canvas> Roots()
    {
        foreach (Canvas c in canvases.ToArray())
        {
            if (c != null && c.isActiveAndEnabled && c.isRootCanvas)
            {
                yield return c;
            }
        }
    }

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
        foreach (Canvas c in Roots())
        {
            c.FitToScreen();
            LayoutRebuilder.Rebuild(c.rectTransform);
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
