using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// A scrolling list of tower rows with the floating highlight. Selecting a row moves the highlight
/// onto it and scrolls it into view; rows run downwards from the content's top.
/// </summary>
public abstract class TowerRowList<TRow> : MonoBehaviour where TRow : MonoBehaviour, ITowerListRow
{
    public ActivatedIconTowersPanelItem? ActivatedItem;
    public TRow? FirstTower;
    public TRow? SelectedTowerIcon;
    public RectTransform? Content;
    public RectTransform? Viewport;
    public VerticalLayoutGroup? ScrollViewLayoutGroup;

    /// <summary>The rows in display order.</summary>
    protected abstract IReadOnlyList<TRow> Rows { get; }

    /// <summary>The highlight onto <paramref name="row"/> (a click when it is another row), then the row scrolled into view.</summary>
    public void SelectRow(TRow row)
    {
        if (Content != null)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(Content);
        }
        if (row != SelectedTowerIcon)
        {
            MenuFeedback.Click();
        }
        if (ActivatedItem != null)
        {
            ActivatedItem.gameObject.SetActive(false);
        }
        SelectedTowerIcon = row;
        bool owned = TowersPanel.IsClaimed(row.TowerNum);
        if (ActivatedItem != null)
        {
            CopyPictures(row, ActivatedItem);
            ActivatedItem.transform.position = CentreOf(row);
            ActivatedItem.SetActiveFrame(owned);
        }
        row.SetTowerIcon(owned);
        if (ActivatedItem != null)
        {
            ActivatedItem.gameObject.SetActive(true);
        }
        ScrollIntoView(row);
    }

    /// <summary>The content's y that shows the row at the view's top.</summary>
    public float TopPosition(float itemHeight, Transform row)
    {
        float spacing = ScrollViewLayoutGroup != null ? ScrollViewLayoutGroup.spacing : 0f;
        float top = ScrollViewLayoutGroup != null ? ScrollViewLayoutGroup.padding.top : 0f;
        return (spacing + itemHeight) * ShownIndex(row) + top - itemHeight * 0.5f;
    }

    /// <summary>The content's y that shows the row at the view's bottom.</summary>
    public float BottomPosition(float itemHeight, Transform row)
    {
        float top = ScrollViewLayoutGroup != null ? ScrollViewLayoutGroup.padding.top : 0f;
        return TopPosition(itemHeight, row) - ViewportHeight + top + itemHeight * 1.5f;
    }

    public static bool ShouldScrollTop(float itemHeight, float viewportTopPosition, float itemPosition) => itemPosition < itemHeight * 0.5f + viewportTopPosition;

    public static bool ShouldScrollBottom(float itemHeight, float viewportBottomPosition, float itemPosition) => viewportBottomPosition - itemHeight * 0.5f < itemPosition;

    /// <summary>The first row of <paramref name="type"/> in list order, or none.</summary>
    public TRow? GetFirstTowerByTowerType(TowerType type) => Rows.FirstOrDefault(t => t != null && t.Category == type);

    private void ScrollIntoView(TRow row)
    {
        if (Content == null || row.transform is not RectTransform rt)
        {
            return;
        }
        float c = Content.anchoredPosition.y;
        float r = rt.rect.height;
        float p = -rt.anchoredPosition.y;
        if (ShouldScrollTop(r, c, p))
        {
            Content.anchoredPosition = new Vector2(Content.anchoredPosition.x, TopPosition(r, row.transform));
        }
        else if (ShouldScrollBottom(r, c + ViewportHeight, p))
        {
            Content.anchoredPosition = new Vector2(Content.anchoredPosition.x, BottomPosition(r, row.transform));
        }
    }

    private float ViewportHeight => Viewport != null ? Viewport.rect.height : 0f;

    /// <summary>The row's place among the rows shown (rows hidden by a filter do not count).</summary>
    private int ShownIndex(Transform row)
    {
        int i = 0;
        foreach (TRow t in Rows)
        {
            if (t == null || !t.gameObject.activeSelf)
            {
                continue;
            }
            if (t.transform == row)
            {
                return i;
            }
            i++;
        }
        return i;
    }

    /// <summary>The frame from the row's first child's image, the picture from that child's first child.</summary>
    private static void CopyPictures(TRow row, ActivatedIconTowersPanelItem highlight)
    {
        if (row.transform.childCount == 0)
        {
            return;
        }
        Transform frame = row.transform.GetChild(0);
        Image? frameImage = frame.GetComponent<Image>();
        if (highlight.Frame != null && frameImage != null)
        {
            highlight.Frame.sprite = frameImage.sprite;
        }
        Image? icon = frame.childCount > 0 ? frame.GetChild(0).GetComponent<Image>() : null;
        if (highlight.Icon != null && icon != null)
        {
            highlight.Icon.sprite = icon.sprite;
        }
    }

    private static Vector3 CentreOf(TRow row)
    {
        if (row.transform is not RectTransform rt)
        {
            return row.transform.position;
        }
        Vector3[] corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return (corners[0] + corners[2]) * 0.5f;
    }
}
