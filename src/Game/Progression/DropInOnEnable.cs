using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression;

/// <summary>A falling chest: each time it is shown it drops in from above and lands with a bounce.</summary>
public class DropInOnEnable : MonoBehaviour
{
    public float height = 600f;
    public float seconds = 0.7f;

    private Vector2 rest;
    private bool hasRest;

    public override void OnEnable()
    {
        RectTransform rt = (RectTransform)transform;
        if (!hasRest)
        {
            rest = rt.anchoredPosition;
            hasRest = true;
        }
        rt.anchoredPosition = rest + new Vector2(0f, height);
        rt.TweenAnchorPos(rest, seconds).SetEase(Ease.OutBounce).SetUnscaled();
    }
}
