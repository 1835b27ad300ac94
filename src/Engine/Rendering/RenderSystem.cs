using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Draws the world: each frame it takes every enabled renderer of an active object, culls it
/// against the main camera's view (raising became-visible/invisible on changes), sorts by
/// sorting layer, order and sorting group, and adds the commands to the frame's draw list.
/// Renderers of static objects become one command, their <see cref="CachedLayer"/>, whose
/// picture the backend keeps until they or the view change; where a changing renderer sorts
/// among them they are drawn one by one that frame. It runs before the plain draw sources,
/// and builds nothing new per frame once warmed up.
/// </summary>
public sealed class RenderSystem : IEngineSystem
{
    private static bool registered;

    private Renderer?[] renderers = new Renderer?[256];
    private int count;
    private int holes;
    private readonly RenderItems dynamicItems = new();
    private readonly RenderItems staticItems = new();
    private int frame;
    private readonly List<Renderer> changed = new();
    private readonly List<Renderer> stoppedWhileVisible = new();
    private Color defaultClear;

    private RenderSystem()
    {
        // Renderers keep the sorting groups over them: a branch that moves looks them up again.
        Transform.ParentChanged = SortingGroup.ForgetBelow;
    }

    public static RenderSystem Instance { get; } = new();

    public FramePhase Phase => FramePhase.Render;

    public int Order => 0;

    /// <summary>Enabled renderers of active objects.</summary>
    public int RendererCount => count - holes;

    /// <summary>Renderers drawn in the last frame (seen by the main camera).</summary>
    public int DrawnCount => dynamicItems.Count + staticItems.Count;

    /// <summary>The cached picture of the static renderers.</summary>
    public CachedLayer Layer { get; } = new();

    internal static void EnsureRegistered()
    {
        if (!registered)
        {
            registered = true;
            Instance.defaultClear = FrameLoop.ClearColor;
            FrameLoop.AddSystem(Instance);
        }
    }

    internal static void Add(Renderer r)
    {
        EnsureRegistered();
        Instance.AddRenderer(r);
    }

    internal static void Remove(Renderer r) => Instance.RemoveRenderer(r);

    private void AddRenderer(Renderer r)
    {
        if (r.slot >= 0)
        {
            return;
        }
        if (count == renderers.Length)
        {
            Compact();
            if (count == renderers.Length)
            {
                Array.Resize(ref renderers, renderers.Length * 2);
            }
        }
        r.slot = count;
        r.ForgetGroups();
        renderers[count++] = r;
    }

    private void RemoveRenderer(Renderer r)
    {
        int s = r.slot;
        if (s >= 0 && s < count && ReferenceEquals(renderers[s], r))
        {
            renderers[s] = null;
            holes++;
        }
        r.slot = -1;
        if (r.visible)
        {
            // Reported at the next drawing, outside the disable callbacks.
            stoppedWhileVisible.Add(r);
        }
    }

    private void Compact()
    {
        if (holes == 0)
        {
            return;
        }
        int write = 0;
        for (int read = 0; read < count; read++)
        {
            Renderer? r = renderers[read];
            if (r != null)
            {
                r.slot = write;
                renderers[write++] = r;
            }
        }
        Array.Clear(renderers, write, count - write);
        count = write;
        holes = 0;
    }

    public void Run()
    {
        // Closing the gaps touches every renderer; a few gaps cost less to skip. The order stays the same either way.
        if (holes * 4 > count)
        {
            Compact();
        }
        ReportStopped();
        Camera? cam = Camera.main;
        bool hasView = cam != null;
        RenderView view = default;
        if (hasView)
        {
            view = cam!.GetView();
            FrameLoop.ClearColor = cam.backgroundColor;
        }
        frame++;
        Collect(hasView, view);
        EmitStatic(FrameLoop.DrawList, view);
        dynamicItems.Sort();
        dynamicItems.Emit(FrameLoop.DrawList, view);
        ReportChanged();
    }

    private void Collect(bool hasView, in RenderView view)
    {
        dynamicItems.Clear();
        staticItems.Clear();
        bool anyGroups = SortingGroup.EnabledCount > 0;
        int end = count;
        Renderer?[] list = renderers;
        for (int i = 0; i < end; i++)
        {
            // Renderers, their objects and transforms lie all over the heap: ask for each a few
            // renderers ahead, the object once its renderer has come, the transform once its object
            // has, and the parent last (a moved parent's world values are read to work out its child's).
            // Renderers and transforms reach into a third line (the pose, the world values).
            if (i + 20 < end)
            {
                Prefetcher.Fetch(list[i + 20], large: true);
                Prefetcher.Fetch(list[i + 14]?.Owner);
                Prefetcher.Fetch(list[i + 8]?.Owner?.transform, large: true);
                Prefetcher.Fetch(list[i + 3]?.Owner?.transform.parent, large: true);
            }
            Renderer? r = list[i];
            if (r == null || !r.enableCalled)
            {
                continue;
            }
            r.BeforeDraw();
            bool seen = hasView
                && (view.CullingMask & (1 << r.gameObject.layer)) != 0
                && r.TryGetBounds(out Bounds b)
                && view.Sees(b);
            if (seen != r.visible)
            {
                r.visible = seen;
                changed.Add(r);
            }
            if (seen)
            {
                (r.gameObject.isStatic ? staticItems : dynamicItems).Add(r, i, anyGroups, frame);
            }
        }
        if (staticItems.Count > 0 && Interleaved())
        {
            // A changing renderer draws among the static ones: they cannot be one picture this frame.
            dynamicItems.TakeAll(staticItems);
        }
    }

    /// <summary>True when a changing renderer's layer and order lies within the static renderers' range.</summary>
    private bool Interleaved()
    {
        long low = long.MaxValue;
        long high = long.MinValue;
        for (int i = 0; i < staticItems.Count; i++)
        {
            long key = staticItems.DrawKeyAt(i);
            low = Math.Min(low, key);
            high = Math.Max(high, key);
        }
        for (int i = 0; i < dynamicItems.Count; i++)
        {
            long key = dynamicItems.DrawKeyAt(i);
            if (key >= low && key <= high)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The static renderers as one command: their own commands go to the cached layer, which
    /// keeps its version while they stay the same, so the backend draws them again only then.
    /// </summary>
    private void EmitStatic(DrawList list, in RenderView view)
    {
        if (staticItems.Count == 0)
        {
            return;
        }
        staticItems.Sort();
        DrawList own = Layer.Next;
        staticItems.Emit(own, view);
        if (own.Count == 0)
        {
            own.Clear();
            return;
        }
        long first = own.Commands[0].SortKey;
        Layer.Commit((int)view.ScreenWidth, (int)view.ScreenHeight);
        ref DrawCommand slot = ref list.Append();
        slot.Shape = DrawShape.Layer;
        slot.Layer = Layer;
        slot.Color = Color.white;
        slot.Width = view.ScreenWidth;
        slot.Height = view.ScreenHeight;
        slot.SortKey = first;
    }

    private void ReportStopped()
    {
        if (stoppedWhileVisible.Count == 0)
        {
            return;
        }
        for (int i = 0; i < stoppedWhileVisible.Count; i++)
        {
            Renderer r = stoppedWhileVisible[i];
            if (r.visible && !r.enableCalled)
            {
                r.visible = false;
                if (!r.isDestroyed)
                {
                    changed.Add(r);
                }
            }
        }
        stoppedWhileVisible.Clear();
    }

    private void ReportChanged()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            Renderer r = changed[i];
            if (!r.isDestroyed)
            {
                RenderCallbacks.Notify(r.gameObject, r.visible);
            }
        }
        changed.Clear();
    }

    public void Reset()
    {
        for (int i = 0; i < count; i++)
        {
            Renderer? r = renderers[i];
            if (r != null)
            {
                r.slot = -1;
                r.visible = false;
            }
        }
        Array.Clear(renderers, 0, count);
        count = 0;
        holes = 0;
        dynamicItems.Clear();
        staticItems.Clear();
        Layer.Reset();
        changed.Clear();
        stoppedWhileVisible.Clear();
        Camera.ResetAll();
        SortingGroup.ResetCount();
        FrameLoop.ClearColor = defaultClear;
    }
}
