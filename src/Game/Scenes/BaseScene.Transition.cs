/*
 * Builds the notice as a hidden veil with a heading, an empty text label and one button, and
 * returns the veil, which Build keeps as the hub's transitionRewardsPopup. TransitionPopup holds
 * the label to write to, and PopUpController closes the veil.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.Scenes;

// The one-time notice after the save moved to its third version; its text is chosen when it first shows.
public static partial class BaseScene
{
    private static GameObject BuildTransitionPopup(Transform parent)
    {
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect("transitionRewardsPopup", parent));
        // Switched off before the components are added, so closer.PopUp and popup.textField are
        // set before the notice can first show.
        veil.gameObject.SetActive(false);
        ShellUi.Fill(veil, new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 1400f, 860f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -60f, 1300f, 70f), "<b>WHAT'S NEW</b>", 48f).color = ShellUi.Gold;
        Text text = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", panel), 0.5f, 0.5f, 0f, 10f, 1300f, 560f), "", 30f);
        PopUpController closer = veil.gameObject.AddComponent<PopUpController>();
        // The closer's target is the whole veil, so closing takes the dimmed background away with
        // the panel.
        closer.PopUp = veil.gameObject;
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseTransitionPopup", panel), 0.5f, 0f, 0f, 75f, 360f, 100f);
        MultyTargetButton button = MenuUi.Button(close, "CONTINUE", 40f, gold: true);
        button.onClick.AddPersistentListener(() => MenuFeedback.Click());
        button.onClick.AddPersistentListener(closer.ClosePopUp);
        TransitionPopup popup = veil.gameObject.AddComponent<TransitionPopup>();
        popup.textField = text;
        return veil.gameObject;
    }
}
