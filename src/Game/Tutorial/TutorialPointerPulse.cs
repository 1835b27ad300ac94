using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The pointer "particle" of the tutorials: a ring that swells and fades on a loop. It runs on real
/// time, because several steps wait with the battle paused.
/// </summary>
public class TutorialPointerPulse : MonoBehaviour
{
    public float period = 0.9f;
    public float growTo = 1.8f;
    public bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        Image? image = GetComponent<Image>();
        transform.localScale = Vector3.one;
        transform.TweenScale(growTo, period).SetLoops(-1).SetUnscaled().SetTarget(this);
        if (image != null)
        {
            image.color = new Color(1f, 0.9f, 0.45f, 0.9f);
            image.TweenFade(0f, period).SetLoops(-1).SetUnscaled().SetTarget(this);
        }
    }

    public override void OnDestroy() => Tweens.Kill(this);
}
