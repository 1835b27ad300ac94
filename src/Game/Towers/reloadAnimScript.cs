using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Towers;

/// <summary>The reload indicator: two fill images and a short effect when the reload completes.</summary>
public class reloadAnimScript : MonoBehaviour
{
    public Image? ProgressBar;
    public Image? ProgressBar2;
    public FeedbackPlayer? reloadEndAnimation;
    private Coroutine? endRoutine;

    public void reloadAnim(float percentDone)
    {
        if (ProgressBar != null)
        {
            ProgressBar.fillAmount = percentDone;
        }
        if (ProgressBar2 != null)
        {
            ProgressBar2.fillAmount = percentDone;
        }
        bool playing = reloadEndAnimation != null && reloadEndAnimation.IsPlaying;
        if (percentDone < 1f)
        {
            if (playing)
            {
                reloadEndAnimation!.StopFeedbacks();
                if (endRoutine != null)
                {
                    StopCoroutine(endRoutine);
                    reloadEndAnimation.RestoreInitialValues();
                    endRoutine = null;
                }
            }
            return;
        }
        if (!playing)
        {
            if (reloadEndAnimation != null)
            {
                reloadEndAnimation.ResetFeedbacks();
                reloadEndAnimation.PlayFeedbacks();
            }
            endRoutine = StartCoroutine(EndOfReload());
        }
    }

    private System.Collections.IEnumerator EndOfReload()
    {
        while (reloadEndAnimation != null && reloadEndAnimation.IsPlaying)
        {
            yield return null;
        }
        endRoutine = null;
        if (reloadEndAnimation != null)
        {
            reloadEndAnimation.RestoreInitialValues();
        }
        gameObject.SetActive(false);
    }
}
