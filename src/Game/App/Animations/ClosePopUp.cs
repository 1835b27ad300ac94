using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.App.Animations;

/// <summary>
/// A popup's close button: the popup shrinks back and its panel hides when that ends. Game time,
/// so it waits while the game is paused; give it only to popups that close while time runs.
/// </summary>
public class ClosePopUp : MonoBehaviour
{
    public GameObject? MainPanel;
    public Transform? PopUp;
    public Vector3 startScale = new(0.5f, 0.5f, 0.5f);
    public float DurationEnd = 0.2f;
    public Ease EaseType = Ease.InOutSine;

    public void QuitOnPopUp()
    {
        MenuFeedback.Click();
        BeforeShrink();
        Shrink();
    }

    /// <summary>What a variant does between the click and the shrink.</summary>
    protected virtual void BeforeShrink()
    {
    }

    private void Shrink()
    {
        Transform target = PopUp != null ? PopUp : transform;
        target.TweenScale(startScale, DurationEnd).SetEase(EaseType).OnComplete(() =>
        {
            if (MainPanel != null)
            {
                MainPanel.SetActive(false);
            }
        });
    }
}
