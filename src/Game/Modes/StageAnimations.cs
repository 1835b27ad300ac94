using Revoduvev.Engine.Animation;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The stage screen's animator states: a world map rests in "Idle" and zooms in on
/// "StartLevel"; the bars, popup and strip parts rest in "Idle" and fade out on "Disable".
/// </summary>
public static class StageAnimations
{
    public const string IdleState = "Idle";
    public const float ZoomSeconds = 1.6f;
    public const float FadeSeconds = 0.35f;

    private static AnimatorController? worldArt;
    private static AnimatorController? fader;

    public static Animator AddWorldArt(GameObject target)
    {
        Animator animator = target.AddComponent<Animator>();
        animator.runtimeAnimatorController = worldArt ??= WorldArtController();
        return animator;
    }

    /// <summary>An animator over a canvas group, so "Disable" fades the part and its children and stops taps on them.</summary>
    public static Animator AddFader(GameObject target)
    {
        if (target.GetComponent<CanvasGroup>() == null)
        {
            target.AddComponent<CanvasGroup>();
        }
        Animator animator = target.AddComponent<Animator>();
        animator.runtimeAnimatorController = fader ??= FaderController();
        return animator;
    }

    private static AnimatorController WorldArtController()
    {
        var controller = new AnimatorController("StageWorld");
        controller.AddState(IdleState, new AnimationClip(IdleState, 1f, loop: true));
        var zoom = new AnimationClip(StageController.StartLevelState, ZoomSeconds);
        zoom.AddTrack("", AnimatedProperty.ScaleX, AnimationCurve.EaseInOut(0f, 1f, ZoomSeconds, 1.18f));
        zoom.AddTrack("", AnimatedProperty.ScaleY, AnimationCurve.EaseInOut(0f, 1f, ZoomSeconds, 1.18f));
        controller.AddState(StageController.StartLevelState, zoom);
        return controller;
    }

    private static AnimatorController FaderController()
    {
        var controller = new AnimatorController("StagePart");
        controller.AddState(IdleState, new AnimationClip(IdleState, 1f, loop: true));
        var disable = new AnimationClip(StageController.DisableState, FadeSeconds);
        disable.AddTrack(new AnimationTrack("", AnimatedProperty.Custom, AnimationCurve.EaseInOut(0f, 1f, FadeSeconds, 0f))
        {
            apply = static (go, alpha) =>
            {
                CanvasGroup? group = go.GetComponent<CanvasGroup>();
                if (group != null)
                {
                    group.alpha = alpha;
                    group.blocksRaycasts = alpha > 0.5f;
                }
            },
        });
        controller.AddState(StageController.DisableState, disable);
        return controller;
    }
}
