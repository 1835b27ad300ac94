using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>On the sonic disruptor's graphic: whenever it shows, its two emitters stand at the view's left and right edges and throb.</summary>
public class SonicPosition : MonoBehaviour
{
    public Transform? ParticleLeft;
    public Transform? ParticleRight;

    /// <summary>The emitters sit this far in from each edge (world units).</summary>
    public float Inset = 0.9f;

    public override void OnEnable()
    {
        Camera? cam = Camera.main;
        if (cam == null)
        {
            return;
        }
        if (ParticleLeft != null)
        {
            Vector3 p = cam.ViewportToWorldPoint(new Vector3(0f, 0.5f, 0f));
            ParticleLeft.position = new Vector3(p.x + Inset, p.y, 0f);
        }
        if (ParticleRight != null)
        {
            // The right emitter stays clear of the display's right-hand buttons.
            Vector3 p = cam.ViewportToWorldPoint(new Vector3(1f, 0.5f, 0f));
            ParticleRight.position = new Vector3(p.x - 2f * Inset, p.y, 0f);
        }
        Throb(ParticleLeft);
        Throb(ParticleRight);
    }

    public override void OnDisable()
    {
        Stop(ParticleLeft);
        Stop(ParticleRight);
    }

    private static void Throb(Transform? t)
    {
        if (t == null)
        {
            return;
        }
        t.localScale = Vector3.one;
        t.TweenScale(new Vector3(1.2f, 1.2f, 1f), 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private static void Stop(Transform? t)
    {
        if (t != null)
        {
            t.KillTweens();
            t.localScale = Vector3.one;
        }
    }
}
