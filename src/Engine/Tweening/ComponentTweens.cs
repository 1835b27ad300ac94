using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Tweens of component properties reached through the small animation interfaces: fades
/// (<see cref="IFadeable"/>, else the alpha of <see cref="IColorTarget"/>), colours and anchored
/// positions (<see cref="IAnchoredPosition"/>). The component is the target.
/// </summary>
public static class ComponentTweens
{
    /// <summary>Fades a component with an alpha or a colour; anything else logs an error and does nothing.</summary>
    public static Tweener<float> TweenFade(this Component component, float endAlpha, float duration)
    {
        if (component is IFadeable fadeable)
        {
            return Tweens.To(() => fadeable.alpha, a => fadeable.alpha = a, endAlpha, duration).SetTarget(component);
        }
        if (component is IColorTarget colored)
        {
            // One holder for both ends (not a colour tween wrapped in an alpha one): hit bursts fade many a second.
            return Tweens.To(() => colored.color.a, a => colored.color = colored.color.WithAlpha(a), endAlpha, duration).SetTarget(component);
        }
        Debug.LogError($"{component.GetType().Name} on '{component.name}' has no alpha or colour to fade.");
        return Dead();
    }

    public static Tweener<Color> TweenColor<T>(this T component, Color endValue, float duration) where T : Component, IColorTarget =>
        Tweens.To(() => component.color, c => component.color = c, endValue, duration).SetTarget(component);

    public static Tweener<Vector2> TweenAnchorPos<T>(this T component, Vector2 endValue, float duration) where T : Component, IAnchoredPosition =>
        Tweens.To(() => component.anchoredPosition, v => component.anchoredPosition = v, endValue, duration).SetTarget(component);

    public static Tweener<float> TweenAnchorPosX<T>(this T component, float endValue, float duration) where T : Component, IAnchoredPosition =>
        Tweens.To(() => component.anchoredPosition.x, x => component.anchoredPosition = new Vector2(x, component.anchoredPosition.y), endValue, duration)
            .SetTarget(component);

    public static Tweener<float> TweenAnchorPosY<T>(this T component, float endValue, float duration) where T : Component, IAnchoredPosition =>
        Tweens.To(() => component.anchoredPosition.y, y => component.anchoredPosition = new Vector2(component.anchoredPosition.x, y), endValue, duration)
            .SetTarget(component);

    private static Tweener<float> Dead()
    {
        Tweener<float> t = Tweens.To(static () => 0f, static _ => { }, 0f, 0f);
        t.KillSilently();
        return t;
    }
}
