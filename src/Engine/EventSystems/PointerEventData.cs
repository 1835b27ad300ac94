using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.EventSystems;

/// <summary>The pointer as the event handlers see it. Positions are screen pixels with the origin at the bottom left.</summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton
    {
        Left,
        Right,
        Middle,
    }

    public PointerEventData(EventSystem? eventSystem) : base(eventSystem)
    {
    }

    /// <summary>-1 for the mouse's left button (touch 0 is the same pointer).</summary>
    public int pointerId { get; set; } = -1;

    public InputButton button { get; set; } = InputButton.Left;

    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }

    public Vector2 pressPosition { get; set; }

    public Vector2 scrollDelta { get; set; }

    /// <summary>The object the pointer is over (the one that got the enter event).</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>The object that took the press (its up and click events go to it).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object under the pointer when it was pressed, handler or not.</summary>
    public GameObject? rawPointerPress { get; set; }

    public GameObject? lastPress { get; set; }

    /// <summary>The object a drag would move (the nearest drag handler above the pressed object).</summary>
    public GameObject? pointerDrag { get; set; }

    public RaycastResult pointerCurrentRaycast { get; set; }

    public RaycastResult pointerPressRaycast { get; set; }

    public List<GameObject> hovered { get; } = new();

    public bool eligibleForClick { get; set; }

    public int clickCount { get; set; }

    public float clickTime { get; set; }

    public bool dragging { get; set; }

    public bool useDragThreshold { get; set; } = true;

    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;

    public bool IsScrolling() => scrollDelta.sqrMagnitude > 0f;

    public override string ToString() => $"pointer {pointerId} at {position}, press {(pointerPress != null ? pointerPress.name : "none")}, drag {(pointerDrag != null ? pointerDrag.name : "none")}";
}
