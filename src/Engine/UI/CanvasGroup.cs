using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.UI;

/// <summary>Fades and gates a whole subtree: alpha multiplies, interactable and blocksRaycasts combine with enclosing groups.</summary>
public sealed class CanvasGroup : Behaviour, Animation.IFadeable
{
    private float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Math.Clamp(value, 0f, 1f);
    }

    public bool interactable { get; set; } = true;

    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one no longer apply to its subtree.</summary>
    public bool ignoreParentGroups { get; set; }

    /// <summary>Whether the groups enclosing <paramref name="t"/> allow interaction with it.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (Transform? p = t; p != null; p = p.parent)
        {
            CanvasGroup? g = p.gameObject.GetComponent<CanvasGroup>();
            if (g != null && g.enabled)
            {
                if (!g.interactable)
                {
                    return false;
                }
                if (g.ignoreParentGroups)
                {
                    return true;
                }
            }
        }
        return true;
    }
}
