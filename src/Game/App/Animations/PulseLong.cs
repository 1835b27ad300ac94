/*
 * Runs an endless yoyo tween between enable and disable, found again at the stop by an id made
 * from the instance id. The rest position is read at each start and written back at each stop, so
 * stop before starting again: a start in mid-bob would take the raised position as rest.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Animations;

/// <summary>A bar that bobs 10 units up and back for as long as it shows; it comes back to rest when hidden.</summary>
public class PulseLong : MonoBehaviour
{
    public const float Rise = 10f;
    public const float Period = 2.5f;

    public RectTransform? progressBar;
    public Vector2 startPosition;
    private bool running;

    private string TweenId => GetInstanceID().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void OnEnable() => StartAnimation();

    public override void OnDisable() => StopAnimation();

    public void StartAnimation()
    {
        if (progressBar == null)
        {
            progressBar = transform as RectTransform;
        }
        if (progressBar == null)
        {
            return;
        }
        startPosition = progressBar.anchoredPosition;
        running = true;
        // With rest at y = 40 the bar reaches 50 after 2.5 s and is back at 40 after 5 s.
        progressBar.TweenAnchorPos(startPosition + new Vector2(0f, Rise), Period)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetId(TweenId);
    }

    public void StopAnimation()
    {
        Tweens.Kill(TweenId);
        if (running && progressBar != null)
        {
            // Only after a real start, since startPosition holds no rest position before that.
            progressBar.anchoredPosition = startPosition;
        }
        running = false;
    }
}
