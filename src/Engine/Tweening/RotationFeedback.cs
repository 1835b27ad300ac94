/*
 * Adds one tween of a target's local euler angles to a sequence, built from the field values at
 * the time AddTo runs. With no target it adds nothing. Capturing stores the local rotation as a
 * quaternion, and restoring writes that back without going through the angles.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>Turns <see cref="AnimateRotationTarget"/> by (or to) local euler angles, optionally turning back.</summary>
[Serializable]
public sealed class RotationFeedback : Feedback
{
    public Transform? AnimateRotationTarget;
    public Vector3 Rotation = new(0f, 0f, 15f);
    public bool Relative = true;

    /// <summary>Turns there in the first half and back in the second.</summary>
    public bool Yoyo;

    public float AnimateRotationDuration = 0.2f;
    public Ease Ease = Ease.OutQuad;

    private Quaternion initialRotation = Quaternion.identity;

    public override float Duration => Math.Max(0f, AnimateRotationDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
        Transform? target = AnimateRotationTarget;
        if (target == null)
        {
            return;
        }
        // FastBeyond360 keeps the angles as plain numbers, so 360 stays a full turn. With Yoyo
        // each pass gets half the time, because two loops double the tween's length: 0.2 s becomes
        // two passes of 0.1 s and still matches Duration.
        Tweener<Vector3> tween = target.TweenLocalRotate(Rotation, Yoyo ? Duration / 2f : Duration, RotateMode.FastBeyond360).SetEase(Ease);
        if (Relative)
        {
            tween.SetRelative();
        }
        if (Yoyo)
        {
            tween.SetLoops(2, LoopType.Yoyo);
        }
        sequence.Insert(at, tween);
    }

    protected override bool CaptureInitialValues()
    {
        if (AnimateRotationTarget == null)
        {
            return false;
        }
        initialRotation = AnimateRotationTarget.localRotation;
        return true;
    }

    internal override void RestoreInitialValues()
    {
        if (hasInitialValues && AnimateRotationTarget != null)
        {
            AnimateRotationTarget.localRotation = initialRotation;
        }
    }
}
