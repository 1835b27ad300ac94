/*
 * Keeps a row of equally wide pages resting on whole pages. RefreshScrollXPositions turns the
 * active children of the scroll content into a list of rest positions, and the nearest entry to
 * the current x decides both the lit indicator and the snap target. During a drag OnScroll samples
 * the position, and at its end StartAutoScrollBasedOnScrollSpeed compares the row with the older
 * sample to choose a page. One tween at a time moves the row, held in scrollTween, and it must be
 * stopped before the position is set by hand.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>Snaps the page row to whole pages with a short real-time animation and lights the indicator of the page in view.</summary>
public class HorizontalMagneticScrollWithIndicators : MonoBehaviour
{
    public const float SnapSeconds = 0.3f;

    public ScrollRect? horizontalScroll;
    public Image?[] indicatorImages = Array.Empty<Image?>();
    public Tween? scrollTween;
    public Color deselectedIndicatorColor = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>
    /// Content x at which each active page rests, in child order; an index here skips hidden pages
    /// and so can differ from a child index.
    /// </summary>
    public List<float> scrollXPositions = new();
    public float singlePanelWidth = 394f;
    /// <summary>
    /// Least movement in content units, measured from the older OnScroll sample, that counts as a
    /// flick; exactly 20 does not.
    /// </summary>
    public float pointerSpeedScrollToNext = 20f;
    public float xPositionLastFrame;
    public float xPositionThisFrame;

    private RectTransform? Content => horizontalScroll != null ? horizontalScroll.content : null;

    private float ContentX => Content != null ? Content.anchoredPosition.x : 0f;

    public override void Awake()
    {
        RefreshScrollXPositions();
        RefreshIndicators();
    }

    /// <summary>
    /// Has to run again whenever a page is shown or hidden, since the list holds active pages only.
    /// </summary>
    public void RefreshScrollXPositions()
    {
        scrollXPositions.Clear();
        RectTransform? content = Content;
        if (content == null)
        {
            return;
        }
        int n = 0;
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i).gameObject.activeSelf)
            {
                // Positions grow more negative because the content moves left to reveal later
                // pages. With children 0, 1 and 3 active and a width of 394, the list becomes 0,
                // -394, -788.
                scrollXPositions.Add(-n * singlePanelWidth);
                n++;
            }
        }
    }

    public void RefreshIndicators() => UpdateScrollIndicators();

    /// <summary>
    /// With rests at 0, -394 and -788, an x of -250 is 250, 144 and 538 away, giving index 1. The
    /// strict comparison gives a tie to the earlier page, and an empty list yields 0, so callers
    /// must still check the range.
    /// </summary>
    public int GetNearestScrollPositionIndex()
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        float x = ContentX;
        for (int i = 0; i < scrollXPositions.Count; i++)
        {
            float d = Mathf.Abs(scrollXPositions[i] - x);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    public int GetVisiblePanelIndex() => GetNearestScrollPositionIndex();

    public void UpdateScrollIndicators()
    {
        int nearest = GetNearestScrollPositionIndex();
        for (int i = 0; i < indicatorImages.Length; i++)
        {
            if (indicatorImages[i] != null)
            {
                indicatorImages[i]!.color = i == nearest ? Color.white : deselectedIndicatorColor;
            }
        }
    }

    public void OnScroll()
    {
        // The order matters: the previous sample is saved before it is overwritten, so the two
        // fields hold consecutive positions.
        xPositionLastFrame = xPositionThisFrame;
        xPositionThisFrame = ContentX;
    }

    /// <summary>
    /// Jumps without animation. The index refers to scrollXPositions, and one outside that list is
    /// ignored.
    /// </summary>
    public void ShowPanel(int panelIndex)
    {
        // An empty list is filled here, so the method also works before Awake has run.
        if (scrollXPositions.Count == 0)
        {
            RefreshScrollXPositions();
        }
        RectTransform? content = Content;
        if (content == null || panelIndex < 0 || panelIndex >= scrollXPositions.Count)
        {
            return;
        }
        // A tween left running would overwrite the position on its next update.
        StopAutoScroll();
        content.anchoredPosition = new Vector2(scrollXPositions[panelIndex], content.anchoredPosition.y);
        UpdateScrollIndicators();
    }

    /// <summary>
    /// Also serves as the range check; a row within 0.1 of its rest counts as settled and gets no
    /// tween.
    /// </summary>
    public bool ShouldAutoScroll(int positionIndex) =>
        positionIndex >= 0 && positionIndex < scrollXPositions.Count && Mathf.Abs(ContentX - scrollXPositions[positionIndex]) > 0.1f;

    public void StartAutoScrollToPosition(int positionIndex)
    {
        RectTransform? content = Content;
        if (content == null || !ShouldAutoScroll(positionIndex))
        {
            return;
        }
        StopAutoScroll();
        if (horizontalScroll != null)
        {
            // Ends the scroll view's leftover inertia, which would otherwise pull against the
            // tween.
            horizontalScroll.StopMovement();
        }
        // Only x is animated; y is read anew on each step. Unscaled time lets the snap finish
        // while the game's time scale is zero.
        Tween tween = Tweens.To(() => content.anchoredPosition.x, x => content.anchoredPosition = new Vector2(x, content.anchoredPosition.y),
                scrollXPositions[positionIndex], SnapSeconds)
            .SetEase(Ease.InOutSine)
            .SetUnscaled()
            .SetTarget(this)
            .OnUpdate(UpdateScrollIndicators);
        tween.OnComplete(() =>
        {
            // Clears the field only if it still holds this tween, so a late completion cannot drop
            // the reference to a newer one.
            if (ReferenceEquals(scrollTween, tween))
            {
                scrollTween = null;
            }
            UpdateScrollIndicators();
        });
        scrollTween = tween;
    }

    public void StartAutoScrollToNearestPosition() => StartAutoScrollToPosition(GetNearestScrollPositionIndex());

    /// <summary>A fast flick moves one page its way; anything slower settles on the nearest page.</summary>
    public void StartAutoScrollBasedOnScrollSpeed()
    {
        int i = GetNearestScrollPositionIndex();
        // Positive when the content moved right, towards earlier pages. From a rest at -394, a
        // release at -330 with 30 of recent movement goes to page 0, while 10 of movement returns
        // to page 1.
        float m = ContentX - xPositionLastFrame;
        if (ShouldScrollToPreviousPanel(m, i))
        {
            StartAutoScrollToPosition(i - 1);
        }
        else if (ShouldScrollToNextPanel(m, i))
        {
            StartAutoScrollToPosition(i + 1);
        }
        else
        {
            StartAutoScrollToPosition(i);
        }
    }

    /// <summary>
    /// The last condition requires the row to lie on the earlier side of its nearest rest. Once
    /// past the midpoint the nearest page is already the earlier one, so a flick does not skip a
    /// further page.
    /// </summary>
    public bool ShouldScrollToPreviousPanel(float scrollMovementX, int scrollPositionIndex) =>
        scrollMovementX > 0f && scrollPositionIndex > 0 && scrollMovementX > pointerSpeedScrollToNext
        && ContentX > scrollXPositions[scrollPositionIndex];

    public bool ShouldScrollToNextPanel(float scrollMovementX, int scrollPositionIndex) =>
        scrollMovementX < 0f && scrollMovementX < -pointerSpeedScrollToNext && scrollPositionIndex < indicatorImages.Length - 1
        && scrollPositionIndex + 1 < scrollXPositions.Count && IndicatorActive(scrollPositionIndex + 1)
        && ContentX < scrollXPositions[scrollPositionIndex];

    public void StopAutoScroll()
    {
        if (scrollTween != null)
        {
            scrollTween.Kill();
            scrollTween = null;
        }
    }

    public bool IsAutoScrolling() => scrollTween != null && scrollTween.IsActive();

    /// <summary>
    /// Takes a child index, hides or shows the page with its indicator, and then rebuilds the rest
    /// positions because later pages shift by one width.
    /// </summary>
    public void SetPanelActive(int panelIndex, bool active)
    {
        RectTransform? content = Content;
        if (content != null && panelIndex >= 0 && panelIndex < content.childCount)
        {
            content.GetChild(panelIndex).gameObject.SetActive(active);
        }
        if (panelIndex >= 0 && panelIndex < indicatorImages.Length && indicatorImages[panelIndex] != null)
        {
            indicatorImages[panelIndex]!.gameObject.SetActive(active);
        }
        RefreshScrollXPositions();
        UpdateScrollIndicators();
    }

    private bool IndicatorActive(int i) => i < indicatorImages.Length && indicatorImages[i] != null && indicatorImages[i]!.gameObject.activeSelf;
}
