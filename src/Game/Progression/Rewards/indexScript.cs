/*
 * Drives a popup of three tabs, where buttons and containers are paired by position in one array
 * and a string key is turned into an index into it. openIndexPopup shows the root, restores the
 * panel's scale and selects the towers; indexButtonPress resets all tabs and then marks the chosen
 * one; closeIndexPopup shrinks the panel and hides the root once the tween completes. Index is the
 * root that is switched on and off, PopUp the panel that is scaled. A button, container or panel
 * that is null is skipped.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// The index popup: three tabs (towers, enemies, statistics) that only switch their containers,
/// and a close that shrinks the panel back to its start scale before it hides. The enemies
/// container is a host: the encyclopedia fills it.
/// </summary>
public class indexScript : MonoBehaviour
{
    /// <summary>
    /// indexButtonPress compares its argument with these keys, case included.
    /// </summary>
    public const string Towers = "towers";
    public const string Enemies = "enemies";
    public const string Stats = "stats";

    public GameObject? Index;
    public GameObject? PopUp;
    public GameObject? towersContainer;
    public GameObject? enemiesContainer;
    public GameObject? statsContainer;
    public Button? towersButton;
    public Button? enemiesButton;
    public Button? statsButton;
    public Color ActiveColor = Color.white;
    public Color DisabledColor = new(0.6f, 0.6f, 0.6f, 1f);
    public Vector3 startScale = new(0.3f, 0.3f, 0.3f);
    public float DurationEnd = 0.2f;
    public Ease EaseType = Ease.InBack;

    /// <summary>
    /// Sets label colours only; which container shows and which button is disabled is decided in
    /// indexButtonPress.
    /// </summary>
    public override void Start()
    {
        SetLabel(towersButton, ActiveColor);
        SetLabel(enemiesButton, DisabledColor);
        SetLabel(statsButton, DisabledColor);
    }

    /// <summary>Shows the popup on its towers tab, the panel at full size.</summary>
    public void openIndexPopup()
    {
        if (Index != null)
        {
            Index.SetActive(true);
        }
        if (PopUp != null)
        {
            // Closing leaves the panel at startScale, so without this reset the next opening would
            // show it at 0.3 of its size.
            PopUp.transform.localScale = Vector3.one;
        }
        indexButtonPress(Towers);
    }

    /// <summary>A tab button; the tab already shown is hidden and shown again, with its sounds.</summary>
    public void indexButtonPress(string tab)
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openIndex");
        (Button? Button, GameObject? Container)[] tabs = { (towersButton, towersContainer), (enemiesButton, enemiesContainer), (statsButton, statsContainer) };
        foreach ((Button? button, GameObject? container) in tabs)
        {
            if (button != null)
            {
                // The chosen button is disabled further down, so each press must first make all of
                // them clickable again.
                button.interactable = true;
            }
            if (container != null)
            {
                container.SetActive(false);
            }
        }
        int chosen = tab switch { Towers => 0, Enemies => 1, Stats => 2, _ => -1 };
        // An unknown key stops here, after the reset: the containers are hidden and no tab is
        // marked.
        if (chosen < 0)
        {
            return;
        }
        for (int i = 0; i < tabs.Length; i++)
        {
            Button? button = tabs[i].Button;
            if (button == null)
            {
                continue;
            }
            if (i == chosen)
            {
                button.interactable = false;
                Transform? label = Label(button);
                if (label != null)
                {
                    // Two yoyo loops go up to 1.15 and back, 0.16 seconds in all, in unscaled time
                    // so that a paused game does not freeze them.
                    label.TweenScale(1.15f, 0.08f).SetLoops(2, LoopType.Yoyo).SetUnscaled();
                }
                // Later siblings draw over earlier ones, so the chosen tab lies on top where
                // buttons overlap.
                button.transform.SetAsLastSibling();
                SetLabel(button, ActiveColor);
            }
            else
            {
                button.transform.SetAsFirstSibling();
                SetLabel(button, DisabledColor);
            }
        }
        if (tabs[chosen].Container != null)
        {
            tabs[chosen].Container!.SetActive(true);
        }
    }

    public void closeIndexPopup()
    {
        MenuFeedback.Click();
        // With no panel to shrink the root is hidden at once; otherwise it stays active until the
        // tween ends, 0.2 seconds by default.
        if (PopUp == null)
        {
            Hide();
            return;
        }
        PopUp.transform.TweenScale(startScale, DurationEnd).SetEase(EaseType).SetUnscaled().OnComplete(Hide);
    }

    private void Hide()
    {
        if (Index != null)
        {
            Index.SetActive(false);
        }
    }

    /// <summary>
    /// The label is taken to be the button's first child, so other children must come after it.
    /// </summary>
    private static Transform? Label(Button button) => button.transform.childCount > 0 ? button.transform.GetChild(0) : null;

    private static void SetLabel(Button? button, Color color)
    {
        Transform? label = button != null ? Label(button) : null;
        Text? text = label != null ? label.GetComponent<Text>() : null;
        if (text != null)
        {
            text.color = color;
        }
    }
}
