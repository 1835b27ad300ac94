/*
 * Two inputs, the mouse wheel and a two-finger pinch, both end in ApplyScale, which clamps the new
 * scale, moves the pivot under the given screen point and then resizes the content. Start takes
 * the current scale from the target, so it has to run before the first zoom. FixedUpdate tracks
 * the pinch across steps through startedZoom, _temp and startedPosition, and feeds ChangeScale
 * half steps.
 */
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App.Zoom;

/// <summary>
/// Zooms interface content in fixed steps about the point between two fingers (or under the
/// mouse wheel), keeping that point in place by moving the content's pivot.
/// </summary>
public class PinchZoom : MonoSingleton<PinchZoom>, IScrollHandler
{
    public RectTransform? Target;
    public float MinimumScale = 0.5f;
    public float MaximumScale = 3f;
    public float ScaleStep = 0.25f;
    /// <summary>
    /// The scale last applied. ApplyScale compares against it and uses it to convert the pivot
    /// move, so it must match the target's localScale.
    /// </summary>
    public float scale = 1f;
    public RectTransform? Scroll;
    public bool startedZoom;
    public float distance;
    public float _temp;
    public Vector2 startedPosition;
    public bool isInside;
    private Canvas? camera;
    private bool cameraLooked;

    public override void Start()
    {
        if (Target == null)
        {
            Target = transform as RectTransform;
        }
        if (Target != null)
        {
            scale = Target.localScale.x;
        }
    }

    public void OnScroll(PointerEventData eventData) =>
        ApplyScale(scale + eventData.scrollDelta.y * ScaleStep, new Vector2(Input.mousePosition.x, Input.mousePosition.y));

    public void ChangeScale(float step, Vector2 screenPoint)
    {
        Debug.Log("ChangeScale" + screenPoint);
        // A pinch passes 0.5 or -0.5, so with a ScaleStep of 0.25 a scale of 1 becomes 1.125 or
        // 0.875.
        ApplyScale(scale + ScaleStep * step, screenPoint);
    }

    public void ApplyScale(float newScale, Vector2 screenPoint)
    {
        RectTransform? target = Target;
        float clamped = Mathf.Clamp(newScale, MinimumScale, MaximumScale);
        // At a limit the clamped value equals the current scale, so the pivot and position stay
        // put too.
        if (target == null || clamped == scale)
        {
            return;
        }
        RectTransformUtility.ScreenPointToLocalPointInRectangle(target, screenPoint, CanvasCamera(), out Vector2 local);
        Rect r = target.rect;
        // A rect without area would divide by zero below; its scale is still set.
        if (r.width > 0f && r.height > 0f)
        {
            Vector2 oldPivot = target.pivot;
            var newPivot = new Vector2((local.x - r.xMin) / r.width, (local.y - r.yMin) / r.height);
            // Moving the pivot alone would make the content jump, so the position moves by the
            // same amount at the old scale. With width 200, pivot 0.5, scale 1 and a point at
            // local x 50, the new pivot is 0.75 and the shift is +50.
            Vector2 shift = -scale * new Vector2((oldPivot.x - newPivot.x) * r.width, (oldPivot.y - newPivot.y) * r.height);
            target.pivot = newPivot;
            target.localPosition += new Vector3(shift.x, shift.y, 0f);
        }
        scale = clamped;
        target.localScale = new Vector3(clamped, clamped, clamped);
    }

    public override void FixedUpdate()
    {
        IReadOnlyList<Vector2> touches = TouchInput.Touches();
        if (touches.Count < 2)
        {
            startedZoom = false;
            return;
        }
        // A third finger pauses the gesture but keeps its state; only dropping below two ends it.
        if (touches.Count != 2)
        {
            return;
        }
        if (!startedZoom)
        {
            Debug.Log("StartedZoom");
            distance = _temp = Vector2.Distance(touches[0], touches[1]);
            // The midpoint is fixed for the whole gesture, so the zoom centre does not drift with
            // the fingers.
            startedPosition = (touches[0] + touches[1]) * 0.5f;
            isInside = Scroll == null || (RectTransformUtility.RectangleContainsScreenPoint(Scroll, touches[0], CanvasCamera())
                && RectTransformUtility.RectangleContainsScreenPoint(Scroll, touches[1], CanvasCamera()));
            // If either finger is outside Scroll this stays false, and the test repeats on the
            // next step.
            startedZoom = isInside;
            return;
        }
        distance = Vector2.Distance(touches[0], touches[1]);
        if (distance == _temp || Target == null)
        {
            return;
        }
        if (distance < _temp)
        {
            if (Target.localScale.x < MinimumScale)
            {
                return;
            }
            ChangeScale(-0.5f, startedPosition);
        }
        else
        {
            if (Target.localScale.x >= MaximumScale)
            {
                Debug.Log("CurrentScale < Min Scale");
                return;
            }
            ChangeScale(0.5f, startedPosition);
        }
        // Not reached at the maximum, so _temp keeps the distance where the limit was met. If that
        // was 300 and the fingers spread to 400, zooming out starts only below 300.
        _temp = distance;
    }

    // The canvas above the target, looked up once.
    private Canvas? CanvasCamera()
    {
        // A failed lookup is remembered as well; only a missing Target leaves the search open for
        // a later call.
        if (!cameraLooked && Target != null)
        {
            camera = Target.GetComponentInParent<Canvas>();
            cameraLooked = true;
        }
        return camera;
    }
}
