using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Draws the world: each frame it takes every enabled renderer of an active object, culls it
/// against the main camera's view (raising became-visible/invisible on changes), sorts by
/// sorting layer, order and sorting group, and adds the commands to the frame's draw list.
/// It runs before the plain draw sources, and builds nothing new per frame once warmed up.
/// </summary>
public sealed class RenderSystem : IEngineSystem
{
    private static bool registered;

    private Renderer?[] renderers = new Renderer?[256];
    private int count;
    private int holes;
    private SortItem[] items = new SortItem[256];
    private ulong[] unitKeys = new ulong[256];
    private int[] drawOrder = new int[256];
    private int itemCount;
    private int frame;
    private readonly List<Renderer> changed = new();
    private readonly List<Renderer> stoppedWhileVisible = new();
    private Color defaultClear;

    private RenderSystem()
    {
    }

    public static RenderSystem Instance { get; } = new();

    public FramePhase Phase => FramePhase.Render;

    public int Order => 0;

    /// <summary>Enabled renderers of active objects.</summary>
    public int RendererCount => count - holes;

    /// <summary>Renderers drawn in the last frame (seen by the main camera).</summary>
    public int DrawnCount => itemCount;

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
        Compact();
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
        SortItems();
        Emit(FrameLoop.DrawList, view);
        ReportChanged();
    }

    private void Collect(bool hasView, in RenderView view)
    {
        itemCount = 0;
        bool anyGroups = SortingGroup.EnabledCount > 0;
        int end = count;
        for (int i = 0; i < end; i++)
        {
            Renderer? r = renderers[i];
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
                AddItem(r, i, anyGroups);
            }
        }
    }

    private void AddItem(Renderer r, int rank, bool anyGroups)
    {
        if (itemCount == items.Length)
        {
            int size = items.Length * 2;
            Array.Resize(ref items, size);
            Array.Resize(ref unitKeys, size);
            Array.Resize(ref drawOrder, size);
        }
        int at = itemCount++;
        ref SortItem item = ref items[at];
        drawOrder[at] = at;
        item.Renderer = r;
        SortingGroup? nearest = null;
        SortingGroup? outermost = null;
        if (anyGroups)
        {
            SortingGroup.Find(r.transform, out nearest, out outermost);
        }
        int layerValue = r.LayerValue;
        int order = r.ClampedOrder;
        if (outermost == null)
        {
            unitKeys[at] = SortItem.Pack(layerValue, order, rank);
            item.DrawKey = DrawList.MakeSortKey(layerValue, order);
            item.MidKey = 0;
            item.MidRank = 0;
            item.InnerKey = 0;
            item.InnerRank = 0;
            return;
        }
        int groupLayer = outermost.LayerValue;
        int groupOrder = outermost.ClampedOrder;
        unitKeys[at] = SortItem.Pack(groupLayer, groupOrder, outermost.RankIn(frame, rank));
        item.DrawKey = DrawList.MakeSortKey(groupLayer, groupOrder);
        long own = DrawList.MakeSortKey(layerValue, order);
        if (ReferenceEquals(nearest, outermost))
        {
            item.MidKey = own;
            item.MidRank = rank;
            item.InnerKey = 0;
            item.InnerRank = 0;
        }
        else
        {
            item.MidKey = DrawList.MakeSortKey(nearest!.LayerValue, nearest.ClampedOrder);
            item.MidRank = nearest.RankIn(frame, rank);
            item.InnerKey = own;
            item.InnerRank = rank;
        }
    }

    /// <summary>Sorts by unit, then orders the members inside each group.</summary>
    private void SortItems()
    {
        int n = itemCount;
        Array.Sort(unitKeys, drawOrder, 0, n);
        int start = 0;
        while (start < n)
        {
            int end = start + 1;
            while (end < n && unitKeys[end] == unitKeys[start])
            {
                end++;
            }
            if (end - start > 1)
            {
                SortInside(start, end);
            }
            start = end;
        }
    }

    /// <summary>Insertion sort of one group's members: groups are small and this keeps equal ones in place.</summary>
    private void SortInside(int start, int end)
    {
        for (int i = start + 1; i < end; i++)
        {
            int moving = drawOrder[i];
            int j = i - 1;
            while (j >= start && SortItem.CompareInside(items[drawOrder[j]], items[moving]) > 0)
            {
                drawOrder[j + 1] = drawOrder[j];
                j--;
            }
            drawOrder[j + 1] = moving;
        }
    }

    private void Emit(DrawList list, in RenderView view)
    {
        long previous = long.MinValue;
        int sub = 0;
        for (int i = 0; i < itemCount; i++)
        {
            ref SortItem item = ref items[drawOrder[i]];
            sub = item.DrawKey == previous ? sub + 1 : 0;
            previous = item.DrawKey;
            // Within one layer and order, the sub key keeps this system's order even if others add at the same key.
            item.Renderer.Draw(list, view, item.DrawKey | (uint)Math.Min(sub, 0xFFFF));
        }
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
        Array.Clear(items, 0, itemCount);
        itemCount = 0;
        changed.Clear();
        stoppedWhileVisible.Clear();
        Camera.ResetAll();
        SortingGroup.ResetCount();
        FrameLoop.ClearColor = defaultClear;
    }
}
