namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>
/// The pause rule shared by the queue's popups. Shown from the queue, a popup leaves the pause to
/// the queue and hands back to it when hidden; shown on its own, it pauses a running battle and
/// resumes only the pause it made.
/// </summary>
public abstract class QueuedPopup : MonoBehaviour
{
    public bool usePopupQueue;
    public bool unpauseOnHide;

    public bool IsShown() => gameObject.activeInHierarchy;

    /// <summary>Step 1 of every show; <paramref name="mayPause"/> is false where the popup must not pause on its own.</summary>
    protected void PauseHandling(bool popupQueue, bool mayPause)
    {
        if (popupQueue)
        {
            usePopupQueue = true;
            return;
        }
        if (mayPause && !PopupPause.IsTimePaused)
        {
            PopupPause.Pause();
            unpauseOnHide = true;
        }
    }

    public virtual void Hide()
    {
        gameObject.SetActive(false);
        OnHidden();
        if (usePopupQueue)
        {
            usePopupQueue = false;
            PopupQueueControllerBattle queue = PopupQueueControllerBattle.Instance;
            if (queue != null)
            {
                queue.SortAndShowQueue();
            }
        }
        else if (unpauseOnHide)
        {
            PopupPause.Resume();
        }
        unpauseOnHide = false;
    }

    /// <summary>Runs after the popup is deactivated and before it hands back.</summary>
    protected virtual void OnHidden()
    {
    }

    public void CloseButtonClick()
    {
        Revoduvev.Game.App.Menu.MenuFeedback.Click();
        Hide();
    }

    /// <summary>Removes the rows under <paramref name="holder"/> (hidden now, destroyed at the frame's end).</summary>
    public static void ClearRows(Transform? holder)
    {
        if (holder == null)
        {
            return;
        }
        for (int i = holder.childCount - 1; i >= 0; i--)
        {
            GameObject row = holder.GetChild(i).gameObject;
            row.SetActive(false);
            Destroy(row);
        }
    }
}
