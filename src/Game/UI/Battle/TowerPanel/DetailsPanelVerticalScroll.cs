using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The details column: back to the top on every opening, with its hint arrow when there is more below.</summary>
public class DetailsPanelVerticalScroll : MonoBehaviour
{
    public bool IsForTowerPanel;
    public ScrollRect? verticalScroll;
    public GameObject? scrollArrowIndicator;

    public void ResetView()
    {
        if (verticalScroll != null && verticalScroll.content != null)
        {
            verticalScroll.content.anchoredPosition = Vector2.zero;
        }
        UpdateHint();
    }

    /// <summary>
    /// The tower panel's arrow shows while the priority or stats rows are shown, and whenever the column
    /// holds more than its view (the targeting row sits just below the pages).
    /// </summary>
    public void UpdateHint()
    {
        if (!IsForTowerPanel || scrollArrowIndicator == null)
        {
            return;
        }
        TowerPanel? panel = TowerPanel.Current;
        bool more = panel != null && ((panel.prioritizeContainer != null && panel.prioritizeContainer.activeSelf)
            || (panel.statsContainer != null && panel.statsContainer.activeSelf));
        if (verticalScroll != null && verticalScroll.content != null && verticalScroll.viewport != null)
        {
            more |= verticalScroll.content.rect.height > verticalScroll.viewport.rect.height + 1f;
        }
        scrollArrowIndicator.SetActive(more);
    }
}
