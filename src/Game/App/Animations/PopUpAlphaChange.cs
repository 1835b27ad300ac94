/*
 * On each enable, resets both targets to the start alpha and runs two independent unscaled fades;
 * a target that is null is skipped.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Animations;

/// <summary>A popup's dim fades in to <see cref="EndAlpha"/> and its content group to opaque, in real time.</summary>
public class PopUpAlphaChange : MonoBehaviour
{
    public Image? PopUp;
    public CanvasGroup? SecondPopUp;
    public float startAlpha;
    public float EndAlpha = 0.8f;
    public float Duration = 0.2f;
    public float DurationSecondPopUp = 0.7f;
    public Ease? EaseType;

    public override void OnEnable()
    {
        if (PopUp != null)
        {
            PopUp.color = PopUp.color.WithAlpha(startAlpha);
            // The lambdas capture this local, so a running fade keeps to the same image even if
            // the field is reassigned.
            Image dim = PopUp;
            Tweener<float> fade = Tweens.ToAlpha(() => dim.color, c => dim.color = c, EndAlpha, Duration).SetTarget(dim).SetUnscaled();
            if (EaseType is Ease ease)
            {
                fade.SetEase(ease);
            }
        }
        if (SecondPopUp != null)
        {
            SecondPopUp.alpha = startAlpha;
            // Ends at 1 whatever EndAlpha is, and EaseType does not apply here.
            SecondPopUp.TweenFade(1f, DurationSecondPopUp).SetUnscaled();
        }
    }
}
