/*
 * Gives each child the same cellSize and places it in a grid by its index. The two Calculate
 * methods report the group's sizes, then the two SetLayout methods apply them, both through
 * SetCellsAlongAxis. Horizontal steps must come before vertical ones: the flexible row count reads
 * the width already given to the rect, and placement needs its final width and height. All steps
 * share the rectChildren list and the constraint settings.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>Children in equal cells, row by row (or column by column), optionally with a fixed number of columns or rows.</summary>
public class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// The numeric order matters: the value modulo 2 gives left (0) or right (1), and the value
    /// divided by 2 gives upper (0) or lower (1), so LowerLeft (2) splits into 0 and 1. Reordering
    /// the members would move the starting corner.
    /// </summary>
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    private int constraintCountValue = 2;

    public Corner startCorner { get; set; } = Corner.UpperLeft;

    public Axis startAxis { get; set; } = Axis.Horizontal;

    public Vector2 cellSize { get; set; } = new(100f, 100f);

    public Vector2 spacing { get; set; }

    public Constraint constraint { get; set; } = Constraint.Flexible;

    public int constraintCount
    {
        get => constraintCountValue;
        // Kept at 1 or more because the count is used as a divisor; setting 0 or -3 stores 1.
        set => constraintCountValue = Math.Max(1, value);
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = rectChildren.Count;
        int minColumns;
        int preferredColumns;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = constraintCount;
                break;
            case Constraint.FixedRowCount:
                // Rounds up so that a part-filled last column counts: 7 children in 3 rows give
                // 2.33, so 3 columns. Taking off 0.001 keeps a quotient that rounding nudged just
                // above a whole number from adding an empty column.
                minColumns = preferredColumns = Mathf.CeilToInt(count / (float)constraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Asks for a roughly square block, 4 columns for 10 children, but accepts being
                // squeezed to a single column.
                preferredColumns = Mathf.CeilToInt(MathF.Sqrt(count));
                break;
        }
        // Every column brings one spacing and the surplus one is taken off again: 3 columns of 100
        // with spacing 10 need 320 plus padding. The flexible size of -1 means no opinion.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.x + spacing.x) * minColumns - spacing.x,
            padding.horizontal + (cellSize.x + spacing.x) * preferredColumns - spacing.x,
            -1f,
            0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = rectChildren.Count;
        int minRows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                minRows = Mathf.CeilToInt(count / (float)constraintCount - 0.001f);
                break;
            case Constraint.FixedRowCount:
                minRows = constraintCount;
                break;
            default:
                float width = rectTransform.rect.width;
                // One spacing is added because the last column has none after it: without padding,
                // a width of 320 holds (320 + 10) / 110 = 3 columns of 100. The 0.001 keeps such
                // an exact fit from being rounded down to 2.
                int cellCountX = Math.Max(1, Mathf.FloorToInt((width - padding.horizontal + spacing.x + 0.001f) / (cellSize.x + spacing.x)));
                minRows = Mathf.CeilToInt(count / (float)cellCountX);
                break;
        }
        float space = padding.vertical + (cellSize.y + spacing.y) * minRows - spacing.y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);

    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    private void SetCellsAlongAxis(int axis)
    {
        int count = rectChildren.Count;
        if (axis == 0)
        {
            // The horizontal pass only sizes the cells; the vertical pass places them.
            var corner = new Vector2(0f, 1f);
            foreach (RectTransform child in rectChildren)
            {
                // With both anchors on the parent's top left corner, sizeDelta is the child's full
                // size. Each value is compared first, so a child already set up is not written to
                // again.
                if (child.anchorMin != corner)
                {
                    child.anchorMin = corner;
                }
                if (child.anchorMax != corner)
                {
                    child.anchorMax = corner;
                }
                if (child.sizeDelta != cellSize)
                {
                    child.sizeDelta = cellSize;
                }
            }
            return;
        }
        (int columns, int rows) = CellCounts(count);
        int cornerX = (int)startCorner % 2;
        int cornerY = (int)startCorner / 2;
        int perMainAxis;
        int actualX;
        int actualY;
        if (startAxis == Axis.Horizontal)
        {
            perMainAxis = columns;
            // Counts only the columns in use, so that alignment moves the children and not empty
            // cells: 2 children with room for 3 columns give actualX 2, while perMainAxis stays 3.
            // The inner Max keeps the upper bound at 1 for an empty group, since Math.Clamp throws
            // when its minimum exceeds its maximum.
            actualX = Math.Clamp(columns, 1, Math.Max(1, count));
            actualY = Math.Clamp(rows, 1, Math.Max(1, Mathf.CeilToInt(count / (float)perMainAxis)));
        }
        else
        {
            // Filling column by column swaps the roles: the row count decides when a line is full,
            // and the columns in use follow from the number of children.
            perMainAxis = rows;
            actualY = Math.Clamp(rows, 1, Math.Max(1, count));
            actualX = Math.Clamp(columns, 1, Math.Max(1, Mathf.CeilToInt(count / (float)perMainAxis)));
        }
        var required = new Vector2(actualX * cellSize.x + (actualX - 1) * spacing.x, actualY * cellSize.y + (actualY - 1) * spacing.y);
        var start = new Vector2(GetStartOffset(0, required.x), GetStartOffset(1, required.y));
        for (int i = 0; i < count; i++)
        {
            // The remainder is the place within a line and the quotient is the line: with 3 per
            // row, child 4 lands at x 1, y 1.
            int x = startAxis == Axis.Horizontal ? i % perMainAxis : i / perMainAxis;
            int y = startAxis == Axis.Horizontal ? i / perMainAxis : i % perMainAxis;
            if (cornerX == 1)
            {
                // Mirrors the column for a right-hand corner: with 3 columns in use, child 0 takes
                // column 2 and the row fills leftwards.
                x = actualX - 1 - x;
            }
            if (cornerY == 1)
            {
                y = actualY - 1 - y;
            }
            SetChildAlongAxis(rectChildren[i], 0, start.x + (cellSize.x + spacing.x) * x, cellSize.x);
            SetChildAlongAxis(rectChildren[i], 1, start.y + (cellSize.y + spacing.y) * y, cellSize.y);
        }
    }

    private (int columns, int rows) CellCounts(int count)
    {
        Rect r = rectTransform.rect;
        int columns = 1;
        int rows = 1;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = constraintCount;
                if (count > columns)
                {
                    // Whole rows plus one for a remainder: 7 children in 3 columns give 2 + 1 = 3
                    // rows.
                    rows = count / columns + (count % columns > 0 ? 1 : 0);
                }
                break;
            case Constraint.FixedRowCount:
                rows = constraintCount;
                if (count > rows)
                {
                    columns = count / rows + (count % rows > 0 ? 1 : 0);
                }
                break;
            default:
                // A cell plus spacing of zero or less cannot be divided into the width, so the
                // count is treated as unlimited and the caller clamps it to the children present.
                columns = cellSize.x + spacing.x <= 0f ? int.MaxValue
                    : Math.Max(1, Mathf.FloorToInt((r.width - padding.horizontal + spacing.x + 0.001f) / (cellSize.x + spacing.x)));
                rows = cellSize.y + spacing.y <= 0f ? int.MaxValue
                    : Math.Max(1, Mathf.FloorToInt((r.height - padding.vertical + spacing.y + 0.001f) / (cellSize.y + spacing.y)));
                break;
        }
        return (columns, rows);
    }
}
