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
            // Towers reload many times a minute: the wait and its handle are kept and run again.
            // (A copied tower's wait would still be its original's.)
            if (endWait == null || !ReferenceEquals(endWait.Owner, this))
            {
                endWait = new EndOfReload(this);
            }
            endRoutine = StartCoroutine(endWait, endHandle);
            endHandle = endRoutine;
        }
    }

    private EndOfReload? endWait;
    private Coroutine? endHandle;

    /// <summary>Waits out the end-of-reload effect, then puts its values back and hides the indicator.</summary>
    private sealed class EndOfReload(reloadAnimScript owner) : System.Collections.IEnumerator
    {
        public reloadAnimScript Owner => owner;

        public object? Current => null;

        public bool MoveNext()
        {
            FeedbackPlayer? end = owner.reloadEndAnimation;
            if (end != null && end.IsPlaying)
            {
                return true;
            }
            owner.endRoutine = null;
            if (end != null)
            {
                end.RestoreInitialValues();
            }
            owner.gameObject.SetActive(false);
            return false;
        }

        public void Reset()
        {
        }
    }
}
