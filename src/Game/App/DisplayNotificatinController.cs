using System.Collections;
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App;

/// <summary>
/// The one alert banner of the whole game: it slides in over any scene, closes by itself after
/// the given real time, and a tap closes it early once half of that time has passed and the
/// entry animation has played. There is no queue: an alert asked for while one shows closes
/// the one showing and is itself dropped.
/// </summary>
public class DisplayNotificatinController : MonoSingletonDontDestroyOnLoad<DisplayNotificatinController>
{
    public const string EntryState = "display-alert";

    public float MinTimeToCloseNotification;
    public GameObject? displayAlertPopup;
    public Animator? displayAlertAnimator;
    public AnimatorStateInfo stateInfo;
    public Text? displayAlertText;
    public Coroutine? co;

    /// <summary>Whether an alert is showing (its close timer runs).</summary>
    public bool IsAlertRunning => co != null;

    public override void Update()
    {
        if (!PrimaryPointerReleased() || displayAlertPopup == null || !displayAlertPopup.activeInHierarchy)
        {
            return;
        }
        if (IsFinishedAnimation() && MinimumTimeToCloseNotification())
        {
            CloseInfoAlert();
        }
    }

    public void displayAlert(string textToAlert, float timeToAlert)
    {
        if (co != null)
        {
            CloseInfoAlert();
            return;
        }
        MinTimeToCloseNotification = Time.realtimeSinceStartup + timeToAlert * 0.5f;
        co = StartCoroutine(CloseAfter(timeToAlert));
        Show(TextHelpers.GetTextWithIcons(textToAlert, false));
        PlaySound("openEnvelope");
    }

    /// <summary>Replaces whatever shows at once, quietly and without icons, and restarts the timer.</summary>
    public void displayAlertActive(string textToAlert, float timeToAlert)
    {
        if (co != null)
        {
            StopCoroutine(co);
            co = null;
        }
        MinTimeToCloseNotification = Time.realtimeSinceStartup + timeToAlert * 0.5f;
        co = StartCoroutine(CloseAfter(timeToAlert));
        Show(textToAlert);
    }

    public void CloseInfoAlert()
    {
        if (co == null)
        {
            return;
        }
        StopCoroutine(co);
        co = null;
        PlaySound("slidePanel");
        if (displayAlertPopup != null)
        {
            displayAlertPopup.SetActive(false);
        }
    }

    /// <summary>A tap on the banner itself.</summary>
    public void CloseInfoAlertClickOnPanel()
    {
        if (MinimumTimeToCloseNotification())
        {
            PlaySound(effectsController.ButtonClick);
            CloseInfoAlert();
        }
    }

    public bool MinimumTimeToCloseNotification() => Time.realtimeSinceStartup >= MinTimeToCloseNotification;

    public bool IsFinishedAnimation()
    {
        if (displayAlertAnimator == null)
        {
            return false;
        }
        stateInfo = displayAlertAnimator.GetCurrentAnimatorStateInfo(0);
        return stateInfo.IsName(EntryState) && stateInfo.normalizedTime >= 1f;
    }

    private IEnumerator CloseAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        CloseInfoAlert();
    }

    private void Show(string text)
    {
        if (displayAlertPopup != null)
        {
            displayAlertPopup.SetActive(true);
        }
        if (displayAlertText != null)
        {
            displayAlertText.text = text;
        }
    }

    private static void PlaySound(string name)
    {
        effectsController effects = effectsController.Instance;
        if (effects != null)
        {
            effects.fx(name);
        }
    }

    private static bool PrimaryPointerReleased()
    {
        if (Input.GetMouseButtonUp(0))
        {
            return true;
        }
        return Input.touchCount > 0 && Input.GetTouch(0).phase is TouchPhase.Ended;
    }
}
