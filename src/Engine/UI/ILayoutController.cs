namespace Revoduvev.Engine.UI;

/// <summary>Sets rect sizes and positions during a layout rebuild (its own: a fitter; its children's: a group).</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
