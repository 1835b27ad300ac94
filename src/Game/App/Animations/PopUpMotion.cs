using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Animations;

/// <summary>Puts the grow-in, the dim's fade and a close shrink on a popup built in code (a veil holding a panel).</summary>
public static class PopUpMotion
{
    /// <summary>The panel grows to its laid-out size and the veil's dim fades in, each time the veil shows.</summary>
    public static PopUpAnimations GrowIn(RectTransform veil, RectTransform panel, Image? dim = null)
    {
        PopUpAnimations grow = veil.gameObject.AddComponent<PopUpAnimations>();
        grow.PopUp = panel;
        grow.endScale = grow.endScaleTablet = grow.endScaleTabletWideScreen = Vector3.one;
        if (veil.gameObject.activeInHierarchy)
        {
            // Added to a shown veil, its first grow-in began before it knew its panel: on the veil.
            veil.KillTweens();
            veil.localScale = Vector3.one;
            grow.OnEnable();
        }
        FadeDim(veil.gameObject, dim != null ? dim : veil.GetComponent<Image>());
        return grow;
    }

    /// <summary>The dim fades in to the alpha it was built with, each time <paramref name="owner"/> shows.</summary>
    public static void FadeDim(GameObject owner, Image? dim)
    {
        if (dim == null)
        {
            return;
        }
        PopUpAlphaChange fade = owner.AddComponent<PopUpAlphaChange>();
        fade.PopUp = dim;
        fade.EndAlpha = dim.color.a;
    }

    /// <summary>A tab's page fades in each time it is opened.</summary>
    public static void FadeTab(GameObject page)
    {
        CanvasGroup? group = page.GetComponent<CanvasGroup>();
        if (group == null)
        {
            group = page.AddComponent<CanvasGroup>();
        }
        page.AddComponent<TabsFade>().PopUp = group;
    }

    /// <summary><see cref="GrowIn"/>, and a close of kind <typeparamref name="T"/> that shrinks the panel and then hides the veil.</summary>
    public static T GrowAndShrink<T>(RectTransform veil, RectTransform panel) where T : ClosePopUp
    {
        GrowIn(veil, panel);
        T close = veil.gameObject.AddComponent<T>();
        close.MainPanel = veil.gameObject;
        close.PopUp = panel;
        return close;
    }
}
