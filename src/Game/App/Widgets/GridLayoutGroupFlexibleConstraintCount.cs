using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>
/// A grid with a fixed column (or row) count of at most <see cref="maxConstraintCount"/>: with
/// fewer children it uses only as many columns as it has children, so they stay centred.
/// </summary>
public class GridLayoutGroupFlexibleConstraintCount : GridLayoutGroup
{
    public int maxConstraintCount = 2;

    public override void CalculateLayoutInputHorizontal()
    {
        // The first pass gathers the children; the count is known only after it.
        base.CalculateLayoutInputHorizontal();
        FitConstraintCount();
        base.CalculateLayoutInputHorizontal();
    }

    public override void CalculateLayoutInputVertical()
    {
        FitConstraintCount();
        base.CalculateLayoutInputVertical();
    }

    public override void SetLayoutHorizontal()
    {
        FitConstraintCount();
        base.SetLayoutHorizontal();
    }

    public override void SetLayoutVertical()
    {
        FitConstraintCount();
        base.SetLayoutVertical();
    }

    private void FitConstraintCount() => constraintCount = Math.Min(maxConstraintCount, rectChildren.Count);
}
