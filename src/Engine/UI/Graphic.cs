using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Something drawn in a canvas: a colour, whether the pointer can hit it, and a tint that
/// selectables cross-fade (on scaled or real time) without touching <see cref="color"/>.
/// Graphics draw in hierarchy order, parents before children.
/// </summary>
public abstract class Graphic : UIBehaviour, Animation.IColorTarget
{
    private Color tintFrom = Color.white;
    private Color tintTo = Color.white;
    private float fadeStart;
    private float fadeDuration;
    private bool fadeUnscaled;

    public Color color { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The nearest enabled canvas at or above this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (Transform? t = transform; t != null; t = t.parent)
            {
                Canvas? c = t.gameObject.GetComponent<Canvas>();
                if (c != null && c.enabled)
                {
                    return c;
                }
            }
            return null;
        }
    }

    /// <summary>Fades the tint to <paramref name="targetColor"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha, bool useRGB = true)
    {
        Color current = CurrentTint();
        Color target = new(
            useRGB ? targetColor.r : current.r,
            useRGB ? targetColor.g : current.g,
            useRGB ? targetColor.b : current.b,
            useAlpha ? targetColor.a : current.a);
        tintFrom = current;
        tintTo = target;
        fadeUnscaled = ignoreTimeScale;
        fadeStart = ignoreTimeScale ? Time.unscaledTime : Time.time;
        fadeDuration = Math.Max(0f, duration);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(new Color(1f, 1f, 1f, alpha), duration, ignoreTimeScale, true, false);

    /// <summary>The tint at this moment of its fade.</summary>
    public Color CurrentTint()
    {
        if (fadeDuration <= 0f)
        {
            return tintTo;
        }
        float now = fadeUnscaled ? Time.unscaledTime : Time.time;
        return Color.Lerp(tintFrom, tintTo, (now - fadeStart) / fadeDuration);
    }

    /// <summary>Whether a screen point (pixels, origin bottom left) given in this rect's local space hits it.</summary>
    public virtual bool Raycast(Vector2 localPoint) => rectTransform.rect.Contains(localPoint);

    /// <summary>The colour to draw with: colour, tint and the enclosing groups' alpha.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        Color c = color * CurrentTint();
        c.a *= groupAlpha;
        return c;
    }

    /// <summary>Adds this graphic's commands; called by the canvas drawing pass in hierarchy order.</summary>
    internal abstract void Draw(UIDrawContext context);

    /// <summary>The size this graphic would like (sprite or text size); -1 for none.</summary>
    internal virtual Vector2 PreferredSize() => new(-1f, -1f);

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        fadeDuration = 0f;
    }
}
