/*
 * Turns a two-finger gesture into a uniform scale that changes by a time-based amount, whatever
 * distance the fingers covered. OnEnable clears the gesture flags and reads the starting scale;
 * FixedUpdate first records the finger distance, then compares each new distance with it to choose
 * the direction.
 */
namespace Revoduvev.Game.App.Zoom;

/// <summary>Scales content smoothly with time while two fingers move apart or together.</summary>
public class PinchToZoomAndShrink : MonoBehaviour
{
    public Transform? ContentObject;
    public float minScale;
    public float maxScale;
    public float _scalingRate = 2f;
    public float _currentScale;
    public bool startedZoom;
    public float distance;
    /// <summary>
    /// The finger distance at the last applied step, which the next one is compared with.
    /// </summary>
    public float _temp;
    public bool isStartedScrolling;

    public override void OnEnable()
    {
        startedZoom = false;
        isStartedScrolling = false;
        _currentScale = transform.localScale.x;
    }

    public override void FixedUpdate()
    {
        IReadOnlyList<Vector2> touches = TouchInput.Touches();
        if (touches.Count != 2)
        {
            return;
        }
        if (!startedZoom)
        {
            Debug.Log("StartedZoom");
            distance = _temp = Vector2.Distance(touches[0], touches[1]);
            startedZoom = true;
            return;
        }
        float d = Vector2.Distance(touches[0], touches[1]);
        if (d == _temp)
        {
            return;
        }
        isStartedScrolling = true;
        // At a rate of 2 and a fixed step of 0.02 s, the scale changes by 0.04.
        float change = Time.fixedDeltaTime * _scalingRate;
        if (d < _temp)
        {
            // The limit is tested before the step, so the last step can end up to one change
            // beyond it. Returning here also keeps the old _temp.
            if (_currentScale < minScale)
            {
                return;
            }
            _currentScale -= change;
        }
        else
        {
            if (_currentScale >= maxScale)
            {
                Debug.Log("CurrentScale < Min Scale");
                return;
            }
            _currentScale += change;
        }
        if (ContentObject != null)
        {
            ContentObject.localScale = new Vector3(_currentScale, _currentScale, _currentScale);
        }
        _temp = d;
    }
}
