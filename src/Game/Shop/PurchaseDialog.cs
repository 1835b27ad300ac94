/*
 * Asks the player to confirm a purchase and returns the answer as a task. AskAsync stores a
 * TaskCompletionSource in open and shows the dialog; the buttons and the escape key end in Answer,
 * which hides it and completes that task. At most one question is open at a time. Create builds
 * the UI and wires the buttons, and has to run before a question can be seen.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The store's confirmation in the game's own look, over every scene: "Buy NAME for PRICE?"
/// with Buy and Cancel. A new question while one is open cancels the open one.
/// </summary>
public sealed class PurchaseDialog : MonoSingletonDontDestroyOnLoad<PurchaseDialog>, IPurchaseDialog
{
    /// <summary>
    /// Canvases with a higher order are drawn on top, so this must stay above those the dialog
    /// should cover.
    /// </summary>
    public const int SortingOrder = 1100;

    public GameObject? DialogRoot;
    public Text? QuestionText;

    /// <summary>
    /// The question waiting for an answer; null means none is open.
    /// </summary>
    private TaskCompletionSource<PurchaseAnswer>? open;

    public bool IsOpen => open != null;

    public static string Question(string productName, string priceText) => $"Buy {productName} for {priceText}?";

    public Task<PurchaseAnswer> AskAsync(string productName, string priceText)
    {
        // Has to come before the new source is stored: it completes the older task with Cancel, so
        // its caller does not wait forever, and it also hides the dialog.
        Answer(PurchaseAnswer.Cancel);
        open = new TaskCompletionSource<PurchaseAnswer>();
        if (QuestionText != null)
        {
            QuestionText.text = Question(productName, priceText);
        }
        if (DialogRoot != null)
        {
            DialogRoot.SetActive(true);
        }
        Revoduvev.Game.App.Menu.MenuFeedback.Sound("openShop");
        return open.Task;
    }

    /// <summary>The Buy button.</summary>
    public void ConfirmPurchase()
    {
        Revoduvev.Game.App.Menu.MenuFeedback.Click();
        Answer(PurchaseAnswer.Buy);
    }

    /// <summary>The Cancel button, the dim behind the dialog and the back key.</summary>
    public void CancelPurchase()
    {
        Revoduvev.Game.App.Menu.MenuFeedback.Click();
        Answer(PurchaseAnswer.Cancel);
    }

    public override void Update()
    {
        // The key counts only while a question is open, so it causes no click feedback at other
        // times.
        if (open != null && Engine.Devices.Input.GetKeyUp(Engine.Devices.KeyCode.Escape))
        {
            CancelPurchase();
        }
    }

    private void Answer(PurchaseAnswer answer)
    {
        TaskCompletionSource<PurchaseAnswer>? asked = open;
        // Cleared before the result is set, because the waiting code may run inside TrySetResult
        // and ask again at once; clearing afterwards would lose that new question.
        open = null;
        if (DialogRoot != null)
        {
            DialogRoot.SetActive(false);
        }
        // Does nothing when no question was open, as with the first call from AskAsync.
        asked?.TrySetResult(answer);
    }

    /// <summary>Builds the dialog on its own canvas, kept across scenes.</summary>
    public static PurchaseDialog Create()
    {
        Canvas canvas = ShellUi.NewCanvas("PurchaseDialog", SortingOrder);
        // Sits on the canvas and not on the root that gets hidden, so the component stays active
        // while the dialog is closed.
        PurchaseDialog dialog = canvas.gameObject.AddComponent<PurchaseDialog>();
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("PurchaseDialogRoot", canvas.transform));
        Image dim = ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.6f));
        Button dimButton = root.gameObject.AddComponent<Button>();
        dimButton.transition = Selectable.Transition.None;
        dimButton.targetGraphic = dim;
        dimButton.onClick.AddListener(dialog.CancelPurchase);

        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("PurchasePanel", root), 0.5f, 0.5f, 0f, 0f, 900f, 420f);
        ShellUi.Panel(panel);
        // Has no listener: it catches clicks on the panel that would otherwise reach the dim
        // behind it and cancel the purchase.
        panel.gameObject.AddComponent<Button>().transition = Selectable.Transition.None;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("StoreTitle", panel), 0.5f, 1f, 0f, -60f, 800f, 70f), "STORE", 44f).color = ShellUi.Gold;
        dialog.QuestionText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Question", panel), 0.5f, 0.5f, 0f, 30f, 820f, 150f), "", 46f);
        Button buy = ShellUi.MakeButton(ShellUi.Anchor(ShellUi.NewRect("ConfirmPurchase", panel), 0.5f, 0f, 190f, 85f, 300f, 100f), "BUY", new Color(0.22f, 0.62f, 0.3f, 1f), 44f);
        buy.onClick.AddListener(dialog.ConfirmPurchase);
        Button cancel = ShellUi.MakeButton(ShellUi.Anchor(ShellUi.NewRect("CancelPurchase", panel), 0.5f, 0f, -190f, 85f, 300f, 100f), "CANCEL", new Color(0.55f, 0.2f, 0.2f, 1f), 44f);
        cancel.onClick.AddListener(dialog.CancelPurchase);
        dialog.DialogRoot = root.gameObject;
        // Starts hidden until AskAsync shows it.
        root.gameObject.SetActive(false);
        return dialog;
    }
}
