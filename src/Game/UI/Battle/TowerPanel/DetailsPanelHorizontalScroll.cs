/*
 * Routes one drag gesture between two scroll views that share the same screen area. OnBeginDrag
 * stops a running snap, records the start point and locks both axes. OnDrag passes the movement on
 * and, once the pointer has travelled DecideDistance, unlocks one axis for the rest of the
 * gesture. OnEndDrag starts the snap and unlocks both axes again, so the views are ready for the
 * next drag.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// Takes every drag on the pages, decides once per drag whether it is horizontal (the page row)
/// or vertical (the details column), and lets only that view move; a drag always ends in a snap.
/// </summary>
public class DetailsPanelHorizontalScroll : MonoBehaviour, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    /// <summary>
    /// Compared with distances between the results of WorldPoint, so it is in world units while a
    /// camera exists and in screen pixels when there is none.
    /// </summary>
    public const float DecideDistance = 0.2f;

    public ScrollRect? horizontalScroll;
    public DetailsPanelVerticalScroll? verticalScroll;
    public HorizontalMagneticScrollWithIndicators? scrollPanel;
    public Camera? mainCameraCached;
    /// <summary>
    /// Holds the result of WorldPoint at the start of the drag, a world position and not a viewport
    /// one; OnDrag must measure with the same conversion.
    /// </summary>
    public Vector3 dragStartViewportPosition;
    public bool isScrollDirectionDecided;

    public Camera? GetMainCamera()
    {
        if (mainCameraCached == null)
        {
            mainCameraCached = Camera.main;
        }
        return mainCameraCached;
    }

    /// <summary>
    /// Null when either the column component or its inner scroll view is missing, so callers test
    /// this one value.
    /// </summary>
    private ScrollRect? Column => verticalScroll != null ? verticalScroll.verticalScroll : null;

    public void ShowPanel(int panelIndex)
    {
        if (scrollPanel != null)
        {
            scrollPanel.ShowPanel(panelIndex);
        }
    }

    public void SetMinorUpgradesPanelActive(bool active)
    {
        if (scrollPanel != null)
        {
            // The 2 is a child index in the page row, counted from zero and including hidden
            // pages.
            scrollPanel.SetPanelActive(2, active);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        ScrollRect? column = Column;
        if (column != null)
        {
            column.OnBeginDrag(eventData);
        }
        if (scrollPanel != null)
        {
            scrollPanel.StopAutoScroll();
        }
        dragStartViewportPosition = WorldPoint(eventData.position);
        isScrollDirectionDecided = false;
        if (column != null)
        {
            column.vertical = false;
        }
        if (horizontalScroll != null)
        {
            horizontalScroll.horizontal = false;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        // The column receives the movement even while its vertical flag is off, so its own drag
        // state stays in step when the flag is switched on partway through the gesture.
        ScrollRect? column = Column;
        if (column != null)
        {
            column.OnDrag(eventData);
        }
        if (scrollPanel != null)
        {
            scrollPanel.UpdateScrollIndicators();
            scrollPanel.OnScroll();
        }
        // The choice holds until the next OnBeginDrag; without this return a curved drag could
        // unlock the second axis as well.
        if (isScrollDirectionDecided)
        {
            return;
        }
        Vector3 now = WorldPoint(eventData.position);
        Vector3 moved = now - dragStartViewportPosition;
        if (moved.magnitude < DecideDistance)
        {
            return;
        }
        // A tie counts as horizontal. A move of (0.15, 0.15) has length 0.21, passes the threshold
        // and unlocks the page row; (0.05, 0.25) unlocks the column and hides its arrow.
        if (Mathf.Abs(moved.x) >= Mathf.Abs(moved.y))
        {
            if (horizontalScroll != null)
            {
                horizontalScroll.horizontal = true;
            }
        }
        else
        {
            if (column != null)
            {
                column.vertical = true;
            }
            if (verticalScroll != null && verticalScroll.scrollArrowIndicator != null)
            {
                verticalScroll.scrollArrowIndicator.SetActive(false);
            }
        }
        isScrollDirectionDecided = true;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        ScrollRect? column = Column;
        if (column != null)
        {
            column.OnEndDrag(eventData);
        }
        if (scrollPanel != null)
        {
            // The snap reads the positions sampled by OnScroll during the drag, so it has to be
            // started before another drag overwrites them.
            scrollPanel.StartAutoScrollBasedOnScrollSpeed();
            scrollPanel.UpdateScrollIndicators();
        }
        if (column != null)
        {
            column.vertical = true;
        }
        if (horizontalScroll != null)
        {
            horizontalScroll.horizontal = true;
        }
    }

    private Vector3 WorldPoint(Vector2 screen)
    {
        Camera? cam = GetMainCamera();
        return cam != null ? cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f)) : new Vector3(screen.x, screen.y, 0f);
    }
}
