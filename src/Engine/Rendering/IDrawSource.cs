namespace Revoduvev.Engine.Rendering;

/// <summary>Something that adds to the frame's draw list (a screen overlay, a debug view).</summary>
public interface IDrawSource
{
    void CollectDraw(DrawList list);
}
