/*
 * Scales a target inside a sequence in one of three ways, chosen when AddTo lays the step out. Two
 * modes tween towards To, while the punch drives a phase from 0 to 1 and computes the scale from
 * it. The punch swings around the captured initial scale, so capturing has to come before AddTo.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>Tweens or punches the local scale of <see cref="AnimateScaleTarget"/>.</summary>
[Serializable]
public sealed class ScaleFeedback : Feedback
{
    public Transform? AnimateScaleTarget;
    public ScaleMode Mode = ScaleMode.Punch;
    public float AnimateScaleDuration = 0.2f;
    public Ease Ease = Ease.OutQuad;
    public Vector3 From = Vector3.one;
    public Vector3 To = Vector3.one;
    public Vector3 PunchAmount = new(0.2f, 0.2f, 0f);
    public int Vibrato = 4;
    public float Elasticity = 1f;

    private Vector3 initialScale = Vector3.one;

    public override float Duration => Math.Max(0f, AnimateScaleDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
        Transform? target = AnimateScaleTarget;
        if (target == null)
        {
            return;
        }
        switch (Mode)
        {
            // The rest scale is initialScale, not the scale at play time, so a punch that starts
            // while another has the target enlarged still settles on the captured size instead of
            // drifting.
            case ScaleMode.Punch:
                // Every play runs the phase from 0, also a kept sequence played again.
                sequence.Insert(at, Tweens.To(static () => 0f, new Punching(target, initialScale, PunchAmount, Vibrato, Elasticity).Apply, 1f, Duration)
                    .SetEase(Ease.Linear).SetTarget(target));
                break;
            case ScaleMode.FromTo:
                sequence.Insert(at, target.TweenScale(To, Duration).From(From).SetEase(Ease));
                break;
            default:
                sequence.Insert(at, target.TweenScale(To, Duration).SetEase(Ease));
                break;
        }
    }

    /// <summary>A punch's values as they were when it was laid out, and the step that applies it.</summary>
    private sealed class Punching(Transform target, Vector3 rest, Vector3 amount, int vibrato, float elasticity)
    {
        /// <summary>
        /// With rest 1, amount 0.2, vibrato 4 and full elasticity, p = 0.125 gives a factor of
        /// 0.875 and a scale of 1.175. At p = 1 the factor is 0 and the scale is rest.
        /// </summary>
        public void Apply(float p) => target.localScale = rest + amount * TransformTweens.Punch(p, vibrato, elasticity);
    }

    protected override bool CaptureInitialValues()
    {
        if (AnimateScaleTarget == null)
        {
            return false;
        }
        initialScale = AnimateScaleTarget.localScale;
        return true;
    }

    internal override void RestoreInitialValues()
    {
        if (hasInitialValues && AnimateScaleTarget != null)
        {
            AnimateScaleTarget.localScale = initialScale;
        }
    }
}
