/*
 * Shows a modal star question and hands the choice to whoever asked, as a number from 0 to 5. The
 * dialog is built once and hidden; asking stores the callback and shows it, and a button press
 * hides it and reports back. One question can be pending at a time, and its callback runs at most
 * once.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Review;

namespace Revoduvev.Game.App.Review;

/// <summary>The local review service's question over every scene: five stars to pick from, or "Not now".</summary>
public sealed class RatingDialog : MonoSingletonDontDestroyOnLoad<RatingDialog>, IRatingPrompt
{
    public const int SortingOrder = 1150;
    public const string Question = "Enjoying the game? Rate it!";

    public GameObject? Root;
    private Action<int>? answered;

    public bool IsShown => Root != null && Root.activeSelf;

    public void Ask(Action<int> onAnswer)
    {
        // A question still open is closed as "Not now" first, so its asker gets an answer before
        // the callback is replaced.
        Answer(0);
        answered = onAnswer;
        if (Root != null)
        {
            Root.SetActive(true);
        }
    }

    /// <summary>A star button (1..5) or "Not now" (0).</summary>
    public void Answer(int stars)
    {
        // The callback is taken out and cleared before it runs, so a second press reports nothing
        // and a callback that asks again does not lose its new question.
        Action<int>? report = answered;
        answered = null;
        if (Root != null)
        {
            Root.SetActive(false);
        }
        report?.Invoke(stars);
    }

    public static RatingDialog Create()
    {
        Canvas canvas = ShellUi.NewCanvas("RatingDialog", SortingOrder);
        RatingDialog dialog = canvas.gameObject.AddComponent<RatingDialog>();
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("RateGame", canvas.transform));
        ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, 0f, 1000f, 460f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Question", panel), 0.5f, 1f, 0f, -90f, 900f, 100f), "<b>" + Question + "</b>", 52f).color = ShellUi.Gold;
        for (int star = 1; star <= 5; star++)
        {
            // A copy for each pass: the loop variable is shared by the handlers, and every star
            // would otherwise report 6.
            int stars = star;
            // Centred on the third star: offsets run -300, -150, 0, 150, 300.
            RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("Star" + star, panel), 0.5f, 0.5f, (star - 3) * 150f, 0f, 130f, 110f);
            MenuUi.Button(rt, star + "\u2605", 44f, gold: true).onClick.AddListener(() => dialog.Answer(stars));
        }
        RectTransform later = ShellUi.Anchor(ShellUi.NewRect("NotNow", panel), 0.5f, 0f, 0f, 80f, 340f, 100f);
        MenuUi.Button(later, "Not now", 42f).onClick.AddListener(() => dialog.Answer(0));
        PopUpMotion.GrowIn(root, panel);
        dialog.Root = root.gameObject;
        // Only the root below the canvas is hidden; the dialog's own object stays active.
        root.gameObject.SetActive(false);
        return dialog;
    }
}
