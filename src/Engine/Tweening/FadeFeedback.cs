/*
 * Adds one alpha tween to the player's sequence and can put the first alpha back later. The player
 * has the alpha captured before AddTo runs, and RestoreInitialValues writes only once a capture
 * has succeeded. Where a component offers both an alpha and a colour, reading and restoring both
 * prefer the alpha.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Tweening;

/// <summary>Fades a component with an alpha (<see cref="IFadeable"/>) or a colour (<see cref="IColorTarget"/>).</summary>
[Serializable]
public sealed class FadeFeedback : Feedback
{
    public Component? Target;
    public bool UseFrom;
    public float From = 1f;
    public float To;
    public float FadeDuration = 0.2f;
    public Ease Ease = Ease.OutQuad;

    private float initialAlpha = 1f;

    public override float Duration => Math.Max(0f, FadeDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
        // Returns quietly, since the capture has already logged an unsuitable target.
        if (Target == null || !HasAlpha(Target))
        {
            return;
        }
        Tweener<float> tween = Target.TweenFade(To, Duration).SetEase(Ease);
        // Starts the fade from the given alpha instead of the component's current one.
        if (UseFrom)
        {
            tween.From(From);
        }
        sequence.Insert(at, tween);
    }

    protected override bool CaptureInitialValues()
    {
        if (Target == null)
        {
            // False leaves the step uncaptured, so the next capture tries again.
            return false;
        }
        if (!HasAlpha(Target))
        {
            Debug.LogError($"Fade feedback '{Label}': {Target.GetType().Name} has no alpha or colour.");
            return false;
        }
        initialAlpha = Read(Target);
        return true;
    }

    internal override void RestoreInitialValues()
    {
        if (!hasInitialValues || Target == null)
        {
            return;
        }
        if (Target is IFadeable fadeable)
        {
            fadeable.alpha = initialAlpha;
        }
        else if (Target is IColorTarget colored)
        {
            // Only the alpha goes back; the colour's other channels keep their present values.
            colored.color = colored.color.WithAlpha(initialAlpha);
        }
    }

    private static bool HasAlpha(Component c) => c is IFadeable || c is IColorTarget;

    /// <summary>
    /// Call only after HasAlpha, or the cast throws.
    /// </summary>
    private static float Read(Component c) => c is IFadeable f ? f.alpha : ((IColorTarget)c).color.a;
}
