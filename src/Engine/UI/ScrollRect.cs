/*
 * Turns left-button drags and wheel steps into a new anchored position for the content, and keeps
 * it moving afterwards. Drag and wheel handlers call UpdateBounds, work out a position, correct it
 * with CalculateOffset and hand it to SetContentAnchoredPosition. LateUpdate then springs content
 * back from an edge or lets it glide, measures the velocity during a drag, and raises
 * onValueChanged when bounds or position differ from the stored previous ones. OnDrag depends on
 * the start points that OnBeginDrag saved, and does nothing until that has run.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Moves <see cref="content"/> inside <see cref="viewport"/> by dragging and the wheel, with
/// inertia and an elastic (or clamped) edge; a child without its own drag handler passes its
/// drags here. Motion runs on real time in LateUpdate. Clip the viewport with a
/// <see cref="RectMask2D"/> or <see cref="Mask"/>.
/// </summary>
public partial class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType
    {
        Unrestricted,
        /// <summary>
        /// Content may pass the edge: OnDrag lets it through with resistance, and LateUpdate pulls
        /// it back over time.
        /// </summary>
        Elastic,
        /// <summary>
        /// The correction is added in the same step that moves the content, so no spring is needed.
        /// </summary>
        Clamped,
    }

    [Serializable]
    public sealed class ScrollRectEvent : UIEvent<Vector2>
    {
    }

    /// <summary>
    /// In units of anchored position per second. LateUpdate measures it during a drag and spends it
    /// on the glide after release.
    /// </summary>
    private Vector2 velocityValue;
    private bool dragging;
    /// <summary>
    /// Set by a wheel step and cleared at the end of the next LateUpdate; meanwhile the elastic
    /// spring is three times slower.
    /// </summary>
    private bool scrolling;
    /// <summary>
    /// The pointer in the view's local space when the drag began. Paired with contentStartPosition,
    /// it lets OnDrag compute from the start of the drag, so rounding and edge corrections don't
    /// pile up from event to event.
    /// </summary>
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    private Rect viewBounds;
    private Rect contentBounds;
    private Rect prevViewBounds;
    private Rect prevContentBounds;
    private Vector2 prevPosition;
    private RectTransform? viewportValue;

    /// <summary>
    /// While this is null a drag can't begin, and the wheel and LateUpdate change nothing.
    /// </summary>
    public RectTransform? content { get; set; }

    /// <summary>The visible area; this object's rect when not set.</summary>
    public RectTransform? viewport
    {
        get => viewportValue;
        set => viewportValue = value;
    }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>How fast content springs back past its edge (seconds, smaller is stiffer).</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>The part of the velocity kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 1f;

    public ScrollRectEvent onValueChanged { get; set; } = new();

    public Vector2 velocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    public bool isDragging => dragging;

    private RectTransform ViewRect => viewportValue != null ? viewportValue : rectTransform;

    public void StopMovement() => velocityValue = Vector2.zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left)
        {
            // A press stops content that is still gliding, before any drag has begun.
            velocityValue = Vector2.zero;
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || content == null)
        {
            return;
        }
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, null, out pointerStartLocal);
        contentStartPosition = content.anchoredPosition;
        dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left)
        {
            // The velocity is left alone here, so LateUpdate can carry the throw on from the next
            // frame.
            dragging = false;
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.button != PointerEventData.InputButton.Left || !IsActive() || content == null)
        {
            return;
        }
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, null, out Vector2 local))
        {
            return;
        }
        UpdateBounds();
        // With content starting at y 10 and the pointer moving from local y 50 to 80, the wanted y
        // is 10 + (80 - 50) = 40.
        Vector2 position = contentStartPosition + (local - pointerStartLocal);
        Vector2 offset = CalculateOffset(position - content.anchoredPosition);
        // Adding the whole offset puts the content at the edge. The elastic branch then takes
        // RubberDelta off again, which leaves the content a damped distance beyond it.
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.x != 0f)
            {
                position.x -= RubberDelta(offset.x, viewBounds.width);
            }
            if (offset.y != 0f)
            {
                position.y -= RubberDelta(offset.y, viewBounds.height);
            }
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive() || content == null)
        {
            return;
        }
        UpdateBounds();
        Vector2 delta = data.scrollDelta;
        // The wheel's "up" scrolls towards the top of a list, which moves the content down.
        delta.y *= -1f;
        // With one axis enabled, the stronger wheel direction drives it. A scrollDelta of (3, 1)
        // is (3, -1) after the flip, and becomes (0, 3) here.
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.x) > MathF.Abs(delta.y))
            {
                delta.y = delta.x;
            }
            delta.x = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.y) > MathF.Abs(delta.x))
            {
                delta.x = delta.y;
            }
            delta.y = 0f;
        }
        if (data.IsScrolling())
        {
            scrolling = true;
        }
        Vector2 position = content.anchoredPosition + delta * scrollSensitivity;
        // Elastic content isn't corrected here; it may overshoot, and LateUpdate brings it back.
        if (movementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - content.anchoredPosition);
        }
        SetContentAnchoredPosition(position);
        // The content has just moved, so the bounds taken at the top of the method are out of
        // date.
        UpdateBounds();
    }

    public override void LateUpdate()
    {
        if (content == null)
        {
            return;
        }
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        // A zero move asks how far the content is out of place where it stands now.
        Vector2 offset = CalculateOffset(Vector2.zero);
        if (!dragging && dt > 0f && (offset != Vector2.zero || velocityValue != Vector2.zero))
        {
            Vector2 position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                if (movementType == MovementType.Elastic && offset[axis] != 0f)
                {
                    float speed = velocityValue[axis];
                    float smoothTime = scrolling ? elasticity * 3f : elasticity;
                    // The target is the corrected position. SmoothDamp takes the current speed and
                    // writes back the new one, so the spring picks up smoothly from a throw.
                    position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, smoothTime, dt);
                    // Speeds below one unit per second count as rest, which ends the slow tail of
                    // the motion.
                    if (MathF.Abs(speed) < 1f)
                    {
                        speed = 0f;
                    }
                    velocityValue[axis] = speed;
                }
                else if (inertia)
                {
                    // Raising the rate to the frame time makes the decay independent of frame
                    // rate: at 0.135, a speed of 1000 is down to 135 after one second, however
                    // many frames that took.
                    velocityValue[axis] *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(velocityValue[axis]) < 1f)
                    {
                        velocityValue[axis] = 0f;
                    }
                    position[axis] += velocityValue[axis] * dt;
                }
                else
                {
                    velocityValue[axis] = 0f;
                }
            }
            if (movementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - content.anchoredPosition);
            }
            SetContentAnchoredPosition(position);
        }
        if (dragging && inertia && dt > 0f)
        {
            // This must come before UpdatePrevData, as it needs the position from the previous
            // frame. Blending by dt * 10 moves the velocity a fifth of the way at 0.02 seconds, so
            // one jerky frame doesn't decide the throw, and holding still lets it fade.
            Vector2 newVelocity = (content.anchoredPosition - prevPosition) / dt;
            velocityValue = Vector2.Lerp(velocityValue, newVelocity, dt * 10f);
        }
        if (viewBounds != prevViewBounds || contentBounds != prevContentBounds || content.anchoredPosition != prevPosition)
        {
            // Storing comes before the event, so a move made by a listener still counts as a
            // change in the next LateUpdate.
            UpdatePrevData();
            onValueChanged.Invoke(normalizedPosition);
        }
        scrolling = false;
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        dragging = false;
        velocityValue = Vector2.zero;
        // The copy gets its own event object, filled by CopyPersistentInto, so that listeners
        // added to one later don't fire for the other.
        var copy = new ScrollRectEvent();
        onValueChanged.CopyPersistentInto(copy);
        onValueChanged = copy;
    }
}
