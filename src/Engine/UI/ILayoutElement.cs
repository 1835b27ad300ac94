namespace Revoduvev.Engine.UI;

/// <summary>
/// Something with sizes for layout. The rebuild calls the Calculate methods bottom-up (children
/// first), then the controllers set sizes top-down; the horizontal pass runs before the vertical.
/// A negative value means "no opinion".
/// </summary>
public interface ILayoutElement
{
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }

    /// <summary>Among the elements of one object, the highest priority with a value wins.</summary>
    int layoutPriority { get; }

    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();
}
