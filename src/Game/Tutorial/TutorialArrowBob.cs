using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>Bobs a tutorial arrow towards its target on real time, so it moves while the battle is paused.</summary>
public class TutorialArrowBob : MonoBehaviour
{
    /// <summary>The direction the arrow points in its parent's space.</summary>
    public Vector2 pointing = Vector2.down;
    public float distance = 18f;
    public float period = 0.45f;
    private Tweener<Vector2>? bob;

    public override void OnEnable()
    {
        RectTransform? rt = transform as RectTransform;
        if (rt == null || bob != null)
        {
            return;
        }
        Vector2 start = rt.anchoredPosition;
        bob = rt.TweenAnchorPos(start + pointing * distance, period).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetUnscaled().SetTarget(this);
    }

    /// <summary>Restarts the bob from a new resting place.</summary>
    public void Restart()
    {
        Tweens.Kill(this);
        bob = null;
        OnEnable();
    }

    public override void OnDestroy() => Tweens.Kill(this);
}
