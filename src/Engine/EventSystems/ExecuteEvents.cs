/*
 * Delivers interface events by pairing a handler interface with a delegate that calls its one
 * method. ExecuteHierarchy asks GetEventHandler for the receiver, which climbs the parents testing
 * each with CanHandleEvent, and then hands that object to Execute. PointerRouter and EventSystem
 * call Execute directly when the receiver is already known. No state is kept between calls.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.EventSystems;

/// <summary>Sends an interface event to the enabled handlers of an object, or of the nearest ancestor that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>
    /// The cast needs a PointerEventData; a plain BaseEventData throws here, which Execute catches
    /// and logs.
    /// </summary>
    public static readonly Action<IPointerDownHandler, BaseEventData> pointerDownHandler = (h, e) => h.OnPointerDown((PointerEventData)e);
    public static readonly Action<IPointerUpHandler, BaseEventData> pointerUpHandler = (h, e) => h.OnPointerUp((PointerEventData)e);
    public static readonly Action<IPointerClickHandler, BaseEventData> pointerClickHandler = (h, e) => h.OnPointerClick((PointerEventData)e);
    public static readonly Action<IPointerEnterHandler, BaseEventData> pointerEnterHandler = (h, e) => h.OnPointerEnter((PointerEventData)e);
    public static readonly Action<IPointerExitHandler, BaseEventData> pointerExitHandler = (h, e) => h.OnPointerExit((PointerEventData)e);
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> initializePotentialDrag = (h, e) => h.OnInitializePotentialDrag((PointerEventData)e);
    public static readonly Action<IBeginDragHandler, BaseEventData> beginDragHandler = (h, e) => h.OnBeginDrag((PointerEventData)e);
    public static readonly Action<IDragHandler, BaseEventData> dragHandler = (h, e) => h.OnDrag((PointerEventData)e);
    public static readonly Action<IEndDragHandler, BaseEventData> endDragHandler = (h, e) => h.OnEndDrag((PointerEventData)e);
    public static readonly Action<IDropHandler, BaseEventData> dropHandler = (h, e) => h.OnDrop((PointerEventData)e);
    public static readonly Action<IScrollHandler, BaseEventData> scrollHandler = (h, e) => h.OnScroll((PointerEventData)e);
    /// <summary>
    /// No cast, because SetSelectedGameObject creates a plain BaseEventData when its caller passes
    /// none.
    /// </summary>
    public static readonly Action<ISelectHandler, BaseEventData> selectHandler = (h, e) => h.OnSelect(e);
    public static readonly Action<IDeselectHandler, BaseEventData> deselectHandler = (h, e) => h.OnDeselect(e);

    /// <summary>Calls every enabled handler of <typeparamref name="T"/> on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, Action<T, BaseEventData> functor) where T : class, IEventSystemHandler
    {
        // Lets callers pass an empty receiver unchecked, as Release does with pointerPress.
        if (target == null)
        {
            return false;
        }
        bool any = false;
        // Iterates over a copy, since a handler may add or remove components on this object while
        // it runs.
        foreach (Component c in target.components.ToArray())
        {
            // Checked just before each call, so a handler disabled or destroyed by an earlier one
            // is skipped.
            if (c is not T handler || !IsLive(c))
            {
                continue;
            }
            // Set before the call, so a handler that throws still counts as found.
            any = true;
            try
            {
                functor(handler, eventData);
            }
            catch (Exception ex)
            {
                // Logging instead of rethrowing lets the remaining handlers and the rest of the
                // frame's routing go on.
                Debug.LogError($"{typeof(T).Name} of {c.GetType().Name} on '{target.name}' failed: {ex}");
            }
        }
        return any;
    }

    /// <summary>Sends the event to the nearest object at or above <paramref name="root"/> that handles it; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, Action<T, BaseEventData> functor) where T : class, IEventSystemHandler
    {
        // Only the nearest match receives the event. Pressing a label whose parent has the down
        // handler returns the parent, which Press stores as pointerPress.
        GameObject? handler = GetEventHandler<T>(root);
        if (handler != null)
        {
            Execute(handler, eventData, functor);
        }
        return handler;
    }

    /// <summary>The nearest object at or above <paramref name="root"/> with an enabled handler of <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root == null)
        {
            return null;
        }
        // Starts at the root itself, so its own handler wins over an ancestor's.
        for (Transform? t = root.transform; t != null; t = t.parent)
        {
            if (CanHandleEvent<T>(t.gameObject))
            {
                return t.gameObject;
            }
        }
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (go == null)
        {
            return false;
        }
        foreach (Component c in go.components)
        {
            if (c is T && IsLive(c))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state, so it counts as live until
    /// destroyed.
    /// </summary>
    private static bool IsLive(Component c) => !c.isDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
