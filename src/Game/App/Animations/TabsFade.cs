using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Animations;

/// <summary>A tab's page fades in each time it is shown (real time).</summary>
public class TabsFade : MonoBehaviour
{
    public CanvasGroup? PopUp;
    public float startAlpha;
    public float EndAlpha = 1f;
    public float Duration = 0.2f;

    // Kept for the editor's sake; the fade always runs at the library's default ease.
    public Ease? EaseType;

    public override void OnEnable()
    {
        CanvasGroup? group = PopUp != null ? PopUp : GetComponent<CanvasGroup>();
        if (group == null)
        {
            return;
        }
        group.alpha = startAlpha;
        group.TweenFade(EndAlpha, Duration).SetUnscaled();
    }
}
