/*
 * Gives the cards of a shop tab a common width each time the tab is enabled, taken from the
 * viewport's current width; heights stay as they are.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Shop;

/// <summary>Sizes a shop tab's cards: five across the viewport, each at least 380 wide.</summary>
public sealed class TabElementsSizeShop : MonoBehaviour
{
    public const float MinimumWidth = 380f;

    public RectTransform? ViewPortObject;
    public List<RectTransform> ItemsTransform = new();
    public float elementSize;

    /// <summary>
    /// A viewport of 2001 gives (2001 - 1) / 5 = 400; one of 1500 gives 299.8, which is raised to
    /// 380, so five cards then overflow the viewport.
    /// </summary>
    public static float CardWidth(float viewportWidth) => Math.Max(MinimumWidth, (viewportWidth - 1f) / 5f);

    public override void OnEnable()
    {
        // The layout is brought up to date first, because the viewport's width is read on the next
        // line.
        Canvas.ForceUpdateCanvases();
        elementSize = CardWidth(ViewPortObject != null ? ViewPortObject.rect.width : 0f);
        foreach (RectTransform item in ItemsTransform)
        {
            if (item != null)
            {
                item.sizeDelta = new Vector2(elementSize, item.sizeDelta.y);
            }
        }
    }
}
