/*
 * Switches a calendar cell between its selected and its dimmed look; both go through Set, which
 * writes every property each time, so nothing of the earlier look remains.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>One calendar cell: the selected day is lifted, framed and enlarged, the others dimmed.</summary>
public class DailyRewardsGridItem : MonoBehaviour
{
    public GameObject? FrameSelected;
    public CanvasGroup? CanvasGroup;
    public Canvas? CanvasElement;

    public void ActiveItem() => Set(22, 1f, true, 1.3f);

    public void InactiveItem() => Set(21, 0.5f, false, 1f);

    /// <summary>
    /// Missing parts are skipped one by one, while the scale is applied regardless. It is set and
    /// not multiplied, so selecting a cell twice leaves it at 1.3.
    /// </summary>
    private void Set(int order, float alpha, bool framed, float scale)
    {
        if (CanvasElement != null)
        {
            CanvasElement.sortingOrder = order;
        }
        if (CanvasGroup != null)
        {
            CanvasGroup.alpha = alpha;
        }
        if (FrameSelected != null)
        {
            FrameSelected.SetActive(framed);
        }
        transform.localScale = new Vector3(scale, scale, scale);
    }
}
