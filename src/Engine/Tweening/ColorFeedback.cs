using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>Flashes a component's colour to <see cref="FlashColor"/> and back (or tweens it there and stays).</summary>
[Serializable]
public sealed class ColorFeedback : Feedback
{
    public Component? Target;
    public Color FlashColor = Color.white;

    /// <summary>True: there in the first half, back to the colour before the first play in the second.</summary>
    public bool Flash = true;

    public float ColorDuration = 0.2f;
    public Ease Ease = Ease.OutQuad;

    private Color initialColor = Color.white;

    public override float Duration => Math.Max(0f, ColorDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
        if (Target is not IColorTarget colored || Target == null)
        {
            return;
        }
        Component target = Target;
        if (!Flash)
        {
            sequence.Insert(at, Tweens.To(() => colored.color, c => colored.color = c, FlashColor, Duration).SetEase(Ease).SetTarget(target));
            return;
        }
        // Back to the colour it had when the flash began, so a fade running alongside keeps its alpha.
        Color before = colored.color;
        Color flash = FlashColor;
        Ease ease = Ease;
        // Every play runs the phase from 0, also a kept sequence played again.
        Tweener<float> tween = Tweens.To(static () => 0f, p =>
        {
            colored.color = p < 0.5f
                ? Color.Lerp(before, flash, Easing.Evaluate(ease, p * 2f))
                : p >= 1f ? before : Color.Lerp(flash, before, Easing.Evaluate(ease, p * 2f - 1f));
        }, 1f, Duration).SetEase(Ease.Linear).SetTarget(target);
        tween.OnStartInternal(() => before = colored.color);
        sequence.Insert(at, tween);
    }

    protected override bool CaptureInitialValues()
    {
        if (Target == null)
        {
            return false;
        }
        if (Target is not IColorTarget colored)
        {
            Debug.LogError($"Colour feedback '{Label}': {Target.GetType().Name} has no colour.");
            return false;
        }
        initialColor = colored.color;
        return true;
    }

    internal override void RestoreInitialValues()
    {
        if (hasInitialValues && Target != null && Target is IColorTarget colored)
        {
            colored.color = initialColor;
        }
    }
}
