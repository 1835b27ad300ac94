using Revoduvev.Engine.Animation;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The side panels' slide in from the left or right edge, on real time so a paused battle still shows it.</summary>
public static class SidePanelSlide
{
    public const float Seconds = 0.18f;

    /// <summary>An animator with one state per side; each state slides the panel from <c>fromX</c> to <c>toX</c> on its edge's anchor.</summary>
    public static Animator Add(GameObject target, string controllerName,
        (string name, float anchorX, float fromX, float toX) left,
        (string name, float anchorX, float fromX, float toX) right)
    {
        var controller = new AnimatorController(controllerName);
        controller.AddState(left.name, Clip(left.name, left.anchorX, left.fromX, left.toX));
        controller.AddState(right.name, Clip(right.name, right.anchorX, right.fromX, right.toX));
        Animator animator = target.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    public static AnimationClip Clip(string name, float anchorX, float fromX, float toX)
    {
        var clip = new AnimationClip(name, Seconds);
        clip.AddCustom("", (go, x) =>
        {
            RectTransform? rt = go.GetComponent<RectTransform>();
            if (rt != null)
            {
                rt.anchorMin = new Vector2(anchorX, rt.anchorMin.y);
                rt.anchorMax = new Vector2(anchorX, rt.anchorMax.y);
                rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.y);
            }
        }, AnimationCurve.EaseInOut(0f, fromX, Seconds, toX));
        return clip;
    }
}
