/*
 * Makes the calendar's cells squares one seventh as wide as its rectangle, measured again at each
 * enable with the references Awake found; a width of 1400 gives cells of 200 by 200.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.ScreenFit;

/// <summary>Seven square cells across the daily-rewards calendar, whatever its width.</summary>
public class DailyRewardsGridResizer : MonoBehaviour
{
    public const int CellsPerRow = 7;

    public GridLayoutGroup? layout;
    public RectTransform? rectTransform;

    public override void Awake()
    {
        layout = GetComponent<GridLayoutGroup>();
        rectTransform = transform as RectTransform;
    }

    public override void OnEnable()
    {
        if (layout != null && rectTransform != null)
        {
            float side = rectTransform.rect.width / CellsPerRow;
            layout.cellSize = new Vector2(side, side);
        }
    }
}
