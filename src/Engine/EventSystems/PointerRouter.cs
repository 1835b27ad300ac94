using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.EventSystems;

/// <summary>
/// The pointer's state machine. Each frame: find what is under the pointer; on a press, send
/// down to the nearest down handler (or remember the nearest click handler) and note the nearest
/// drag handler; past the drag threshold, begin the drag, and if the drag handler is not the
/// pressed object the press is given up (up, no click); on release, send up, then click if the
/// pointer is still over the pressed object, then end the drag. Enter and exit follow the
/// pointer; the wheel scrolls the nearest scroll handler.
/// </summary>
internal sealed class PointerRouter
{
    private readonly bool routesInterface;
    private readonly List<RaycastResult> results = new();
    private readonly List<CanvasTraversal.Hit> hits = new();
    private readonly List<Canvas> roots = new();
    private readonly WorldPointer world = new();
    private PointerEventData? data;
    private bool initialized;
    private GameObject? worldHit;
    private Func<Vector2, GameObject?>? worldHitBy;

    public PointerRouter(bool routesInterface) => this.routesInterface = routesInterface;

    /// <summary>The topmost thing under the pointer this frame is an interface object.</summary>
    public bool OverInterface { get; private set; }

    public void Process(EventSystem? system)
    {
        // Unseen, an idle pointer cannot change what it is over in a way anyone sees: skip the
        // layout and raycasts (a headless battle would spend most of its frame here).
        bool idle = PointerIdle();
        if (!FrameLoop.Presenting && idle)
        {
            return;
        }
        if (routesInterface)
        {
            CanvasUpdateSystem.EnsureUpdated();
        }
        PointerEventData d = data ??= new PointerEventData(system);
        Vector2 screen = Input.mousePosition;
        d.Reset();
        d.delta = initialized ? screen - d.position : Vector2.zero;
        d.position = screen;
        d.scrollDelta = Input.mouseScrollDelta;
        initialized = true;

        RaycastAll(screen, results, castWorld: !idle);
        RaycastResult first = results.Count > 0 ? results[0] : default;
        d.pointerCurrentRaycast = first;
        OverInterface = first.isValid && !first.isWorld;
        GameObject? over = first.gameObject;

        bool pressed = Input.GetMouseButtonDown(0);
        bool released = Input.GetMouseButtonUp(0);
        // World mouse messages come first, as the pointer handlers of the same object follow them.
        world.Process(first.isWorld ? first.gameObject : null, pressed, released);
        if (pressed)
        {
            Press(d, over, system);
        }
        if (released)
        {
            Release(d, over);
        }
        UpdateHover(d, over);
        if (!released && Input.GetMouseButton(0))
        {
            Drag(d, system);
        }
        if (d.IsScrolling())
        {
            ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.scrollHandler);
        }
    }

    private bool PointerIdle() =>
        initialized && data != null && !data.dragging && data.pointerPress == null
        && !Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0) && !Input.GetMouseButtonUp(0)
        && Input.mouseScrollDelta == Vector2.zero && (Vector2)Input.mousePosition == data.position;

    /// <summary>Interface graphics under the point, topmost first, then the world collider (if any).</summary>
    public void RaycastAll(Vector2 screen, List<RaycastResult> into) => RaycastAll(screen, into, castWorld: true);

    /// <summary>
    /// With <paramref name="castWorld"/> off (a still pointer, no button, no wheel) the world
    /// collider found last is kept instead of asking the world again: on such a frame it is only
    /// told apart for hovering, which world objects do not answer; a press, a release or a move
    /// asks afresh, so it finds what moved under the pointer meanwhile.
    /// </summary>
    private void RaycastAll(Vector2 screen, List<RaycastResult> into, bool castWorld)
    {
        into.Clear();
        if (routesInterface)
        {
            hits.Clear();
            int depth = 0;
            foreach (Canvas canvas in CanvasUpdateSystem.Roots(roots))
            {
                CanvasTraversal.Raycast(canvas, screen, EventSystem.ScreenToWorld, hits, ref depth);
            }
            hits.Sort(static (a, b) =>
            {
                int c = b.SortKey.CompareTo(a.SortKey);
                return c != 0 ? c : b.Depth.CompareTo(a.Depth);
            });
            foreach (CanvasTraversal.Hit h in hits)
            {
                into.Add(new RaycastResult { gameObject = h.Graphic.gameObject, depth = h.Depth, sortKey = h.SortKey, screenPosition = screen, worldPosition = h.WorldPoint });
            }
        }
        Func<Vector2, GameObject?>? raycaster = EventSystem.WorldRaycaster;
        if (raycaster == null)
        {
            worldHit = null;
            return;
        }
        Vector2 point = EventSystem.ScreenToWorld(screen);
        if (castWorld || !ReferenceEquals(raycaster, worldHitBy))
        {
            worldHit = raycaster(point);
            worldHitBy = raycaster;
        }
        GameObject? hit = worldHit;
        if (hit != null && hit.activeInHierarchy)
        {
            into.Add(new RaycastResult { gameObject = hit, isWorld = true, screenPosition = screen, worldPosition = point });
        }
    }

    /// <summary>Forgets a press and drag in progress (the event system was disabled).</summary>
    public void Cancel()
    {
        if (data == null)
        {
            return;
        }
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
        data.hovered.Clear();
        data.pointerEnter = null;
        worldHit = null;
        worldHitBy = null;
        world.Cancel();
    }

    private static void Press(PointerEventData d, GameObject? over, EventSystem? system)
    {
        d.eligibleForClick = true;
        d.delta = Vector2.zero;
        d.dragging = false;
        d.useDragThreshold = true;
        d.pressPosition = d.position;
        d.pointerPressRaycast = d.pointerCurrentRaycast;

        // Pressing somewhere else drops the selection (an input field loses focus).
        if (system != null && ExecuteEvents.GetEventHandler<ISelectHandler>(over) != system.currentSelectedGameObject)
        {
            system.SetSelectedGameObject(null, d);
        }

        GameObject? pressHandler = ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.pointerDownHandler);
        if (pressHandler == null)
        {
            pressHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        }
        float now = Time.unscaledTime;
        d.clickCount = pressHandler != null && pressHandler == d.lastPress && now - d.clickTime < 0.3f ? d.clickCount + 1 : 1;
        d.clickTime = now;
        d.pointerPress = pressHandler;
        d.rawPointerPress = over;
        d.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (d.pointerDrag != null)
        {
            ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.initializePotentialDrag);
        }
    }

    private static void Release(PointerEventData d, GameObject? over)
    {
        ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
        GameObject? upHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (d.pointerPress != null && d.pointerPress == upHandler && d.eligibleForClick)
        {
            ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerClickHandler);
        }
        else if (d.pointerDrag != null && d.dragging)
        {
            ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.dropHandler);
        }
        d.eligibleForClick = false;
        if (d.pointerPress != null)
        {
            d.lastPress = d.pointerPress;
        }
        d.pointerPress = null;
        d.rawPointerPress = null;
        if (d.pointerDrag != null && d.dragging)
        {
            ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.endDragHandler);
        }
        d.dragging = false;
        d.pointerDrag = null;
    }

    private static void Drag(PointerEventData d, EventSystem? system)
    {
        if (d.pointerDrag == null || !d.IsPointerMoving())
        {
            return;
        }
        int threshold = system != null ? system.pixelDragThreshold : 10;
        if (!d.dragging && (!d.useDragThreshold || (d.pressPosition - d.position).sqrMagnitude >= threshold * threshold))
        {
            ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.beginDragHandler);
            d.dragging = true;
        }
        if (!d.dragging)
        {
            return;
        }
        if (d.pointerPress != d.pointerDrag)
        {
            ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
            d.eligibleForClick = false;
            d.pointerPress = null;
            d.rawPointerPress = null;
        }
        ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.dragHandler);
    }

    /// <summary>Sends exit to the objects the pointer left and enter to the ones it reached, below their common ancestor.</summary>
    private static void UpdateHover(PointerEventData d, GameObject? over)
    {
        if (over == d.pointerEnter && (over == null || d.hovered.Count > 0))
        {
            return;
        }
        var next = new List<GameObject>();
        for (Transform? t = over != null ? over.transform : null; t != null; t = t.parent)
        {
            next.Add(t.gameObject);
        }
        for (int i = d.hovered.Count - 1; i >= 0; i--)
        {
            GameObject old = d.hovered[i];
            if (old == null)
            {
                d.hovered.RemoveAt(i);
                continue;
            }
            if (!next.Contains(old))
            {
                ExecuteEvents.Execute(old, d, ExecuteEvents.pointerExitHandler);
                d.hovered.RemoveAt(i);
            }
        }
        for (int i = next.Count - 1; i >= 0; i--)
        {
            if (!d.hovered.Contains(next[i]))
            {
                d.hovered.Add(next[i]);
                ExecuteEvents.Execute(next[i], d, ExecuteEvents.pointerEnterHandler);
            }
        }
        d.pointerEnter = over;
    }
}
