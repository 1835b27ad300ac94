using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Animation;

/// <summary>An interface element's position relative to its anchors, for anchored moves and clip tracks.</summary>
public interface IAnchoredPosition
{
    Vector2 anchoredPosition { get; set; }
}
