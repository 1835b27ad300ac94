/*
 * Snaps the target to its start scale on each tap, then tweens it to the end scale in unscaled
 * time, so the pop also plays while the game is paused.
 */
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.App.Animations;

/// <summary>A tapped text pops from small back to full size (real time).</summary>
public class FontPopUpOnClick : MonoBehaviour
{
    public Transform? PopUp;
    public Vector3 startScale = new(0.5f, 0.5f, 0.5f);
    public Vector3 endScale = new(1f, 1f, 1f);
    public float Duration = 0.2f;
    public Ease? EaseType;

    public void OnClickText()
    {
        Transform target = PopUp != null ? PopUp : transform;
        target.localScale = startScale;
        Tweener<Vector3> pop = target.TweenScale(endScale, Duration).SetUnscaled();
        // With no ease set, the tween keeps the library's default.
        if (EaseType is Ease ease)
        {
            pop.SetEase(ease);
        }
    }
}
