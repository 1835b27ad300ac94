using Revoduvev.Engine.Animation;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App;

/// <summary>
/// Builds the persistent alert banner: a panel at the top of the screen that slides in from
/// above (the animator state "display-alert", in real time) and closes on a tap. It draws above
/// every panel and lesson, in the strip above where panels and popups put their titles and close
/// buttons, and narrow enough to leave the corner buttons free.
/// </summary>
public static class AlertBannerView
{
    public const int SortingOrder = 1000;
    public const float SlideSeconds = 0.35f;
    public const float Width = 1100f;
    public const float Height = 96f;
    private const float ShownY = -54f;
    private const float HiddenY = 120f;

    public static DisplayNotificatinController Create()
    {
        Canvas canvas = ShellUi.NewCanvas("DisplayNotificatinController", SortingOrder);
        canvas.sortingLayerName = Core.SortingLayer.TutorialCanvas;
        DisplayNotificatinController controller = canvas.gameObject.AddComponent<DisplayNotificatinController>();

        RectTransform popup = ShellUi.Anchor(ShellUi.NewRect("AlertPopup", canvas.transform), 0.5f, 1f, 0f, ShownY, Width, Height);
        ShellUi.Panel(popup);
        Button tap = popup.gameObject.AddComponent<Button>();
        tap.transition = Selectable.Transition.None;
        tap.onClick.AddListener(controller.CloseInfoAlertClickOnPanel);
        controller.displayAlertText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", popup), 10f), "", 32f);
        controller.displayAlertText.iconSheet = RichTextIcons.Sheet();

        Animator animator = popup.gameObject.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.runtimeAnimatorController = Controller();
        controller.displayAlertAnimator = animator;
        controller.displayAlertPopup = popup.gameObject;
        popup.gameObject.SetActive(false);
        return controller;
    }

    private static AnimatorController Controller()
    {
        var clip = new AnimationClip(DisplayNotificatinController.EntryState, SlideSeconds);
        clip.AddTrack(new AnimationTrack("", AnimatedProperty.Custom, AnimationCurve.EaseInOut(0f, HiddenY, SlideSeconds, ShownY))
        {
            apply = static (go, y) =>
            {
                RectTransform? rt = go.GetComponent<RectTransform>();
                if (rt != null)
                {
                    rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, y);
                }
            },
        });
        var controller = new AnimatorController("AlertBanner");
        controller.AddState(DisplayNotificatinController.EntryState, clip);
        return controller;
    }
}
