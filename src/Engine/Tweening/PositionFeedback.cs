/*
 * Adds one tween of a target's local position to a sequence. AddTo turns the fields into a tween
 * for the chosen mode and hands it to Sequence.Insert, which takes over its stepping; with no
 * target it adds nothing. Capturing stores the local position so that restoring can write it back.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>Moves or shakes the local position of <see cref="AnimatePositionTarget"/> (a camera for a screen shake).</summary>
[Serializable]
public sealed class PositionFeedback : Feedback
{
    public Transform? AnimatePositionTarget;
    public PositionMode Mode = PositionMode.Relative;
    public float AnimatePositionDuration = 0.2f;
    public Ease Ease = Ease.OutQuad;
    public Vector3 Destination;
    public Vector3 ShakeStrength = new(0.2f, 0.2f, 0f);
    public int Vibrato = 10;

    private Vector3 initialPosition;

    public override float Duration => Math.Max(0f, AnimatePositionDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
        Transform? target = AnimatePositionTarget;
        if (target == null)
        {
            return;
        }
        // Ease shapes the two moves, while a shake sets its own linear ease. With the target at x
        // = 3 and Destination.x = 2, Relative ends at 5 and ToDestination ends at 2.
        Tween tween = Mode switch
        {
            PositionMode.Shake => target.TweenShakePosition(Duration, ShakeStrength, Vibrato),
            PositionMode.Relative => target.TweenLocalMove(Destination, Duration).SetRelative().SetEase(Ease),
            _ => target.TweenLocalMove(Destination, Duration).SetEase(Ease),
        };
        sequence.Insert(at, tween);
    }

    protected override bool CaptureInitialValues()
    {
        if (AnimatePositionTarget == null)
        {
            return false;
        }
        initialPosition = AnimatePositionTarget.localPosition;
        return true;
    }

    internal override void RestoreInitialValues()
    {
        if (hasInitialValues && AnimatePositionTarget != null)
        {
            AnimatePositionTarget.localPosition = initialPosition;
        }
    }
}
