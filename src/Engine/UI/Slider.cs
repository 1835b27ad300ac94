/*
 * Holds a number within two limits and mirrors it in the anchors of a fill and a handle. Pointer
 * presses and drags go through UpdateDrag, which turns the pointer's place into a fraction and
 * assigns normalizedValue. That and the other value and limit setters end in Set, which clamps,
 * rounds, stores, redraws and then notifies. UpdateVisuals reads the value back as a fraction, so
 * direction is applied once when reading the pointer and once when drawing.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>A value between a minimum and a maximum, shown by a fill and a handle and set by pressing or dragging along it.</summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    [Serializable]
    public sealed class SliderEvent : UIEvent<float>
    {
    }

    private float minValueField;
    private float maxValueField = 1f;
    private float valueField;
    private RectTransform? fillRectValue;
    private RectTransform? handleRectValue;

    public SliderEvent onValueChanged { get; set; } = new();

    public RectTransform? fillRect
    {
        get => fillRectValue;
        set
        {
            fillRectValue = value;
            UpdateVisuals();
        }
    }

    public RectTransform? handleRect
    {
        get => handleRectValue;
        set
        {
            handleRectValue = value;
            UpdateVisuals();
        }
    }

    public Direction direction { get; set; } = Direction.LeftToRight;

    public bool wholeNumbers { get; set; }

    public float minValue
    {
        get => minValueField;
        set
        {
            minValueField = value;
            // Fits the current value to the new limit, which can raise the event: at value 0.2, a
            // minimum of 0.5 moves it to 0.5 and reports that.
            Set(valueField, true);
        }
    }

    public float maxValue
    {
        get => maxValueField;
        set
        {
            maxValueField = value;
            Set(valueField, true);
        }
    }

    public float value
    {
        // Rounded on reading too, as wholeNumbers can be switched on while a fraction is stored.
        // Halves go to the even number, so 2.5 reads as 2.
        get => wholeNumbers ? MathF.Round(valueField) : valueField;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // Equal limits leave no range to divide by, so the fraction is 0. Otherwise 2.5 between 0
        // and 10 gives 0.25.
        get => Mathf.Approximately(minValueField, maxValueField) ? 0f : Mathf.InverseLerp(minValueField, maxValueField, value);
        set => this.value = Mathf.Lerp(minValueField, maxValueField, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public override void OnEnable()
    {
        base.OnEnable();
        Set(valueField, false);
        // Needed after Set, which skips the redraw when the value is unchanged.
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsActive() && IsInteractable() && eventData.button == PointerEventData.InputButton.Left)
        {
            // A press alone moves the value to the pointer, without waiting for a drag.
            UpdateDrag(eventData);
        }
    }

    /// <summary>
    /// Dragging starts with the first movement, so the handle doesn't lag behind and then jump.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable() && eventData.button == PointerEventData.InputButton.Left)
        {
            UpdateDrag(eventData);
        }
    }

    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    /// <summary>
    /// Index into a Vector2: 0 is x, 1 is y.
    /// </summary>
    private int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    private void UpdateDrag(PointerEventData eventData)
    {
        // Anchors are fractions of the parent's rect, so the pointer is measured in the parent of
        // the handle, or else of the fill. That puts the handle where the pointer is.
        RectTransform? area = handleRectValue != null && handleRectValue.parent is RectTransform hp ? hp
            : fillRectValue != null && fillRectValue.parent is RectTransform fp ? fp
            : rectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, null, out Vector2 local))
        {
            return;
        }
        Rect r = area.rect;
        float size = r.size[Axis];
        if (size <= 0f)
        {
            return;
        }
        // With a minimum of -100 and a size of 200, local 50 gives 0.75. Reversed stores 0.25,
        // which UpdateVisuals turns back into 0.75.
        float t = Mathf.Clamp01((local[Axis] - r.min[Axis]) / size);
        normalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool sendCallback)
    {
        // The limits may be given in descending order; sorting them gives Clamp a valid range.
        float lo = Math.Min(minValueField, maxValueField);
        float hi = Math.Max(minValueField, maxValueField);
        float v = Mathf.Clamp(input, lo, hi);
        if (wholeNumbers)
        {
            v = MathF.Round(v);
        }
        // Stops here without redraw or event, which also ends the recursion when a listener
        // assigns the same value again.
        if (valueField == v)
        {
            return;
        }
        valueField = v;
        UpdateVisuals();
        if (sendCallback)
        {
            // Raised last, so a listener that reads the slider finds the new value stored and
            // drawn.
            onValueChanged.Invoke(v);
        }
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = Axis;
        if (fillRectValue != null)
        {
            Vector2 min = Vector2.zero;
            Vector2 max = Vector2.one;
            // At 0.3 the fill spans 0 to 0.3 along the axis, or 0.7 to 1 when reversed; across the
            // axis it covers the full parent.
            if (Reversed)
            {
                min[axis] = 1f - n;
            }
            else
            {
                max[axis] = n;
            }
            fillRectValue.anchorMin = min;
            fillRectValue.anchorMax = max;
        }
        if (handleRectValue != null)
        {
            Vector2 min = Vector2.zero;
            Vector2 max = Vector2.one;
            float at = Reversed ? 1f - n : n;
            // Both anchors meet at one point on the axis, so the handle moves along it without
            // being stretched.
            min[axis] = at;
            max[axis] = at;
            handleRectValue.anchorMin = min;
            handleRectValue.anchorMax = max;
        }
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // A separate event object keeps the copy's later listeners apart from the source's.
        var copy = new SliderEvent();
        onValueChanged.CopyPersistentInto(copy);
        onValueChanged = copy;
    }
}
