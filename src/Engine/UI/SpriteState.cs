using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>The pictures a selectable's image swaps to in each state (none: the image's own sprite).</summary>
[Serializable]
public struct SpriteState
{
    public Sprite? highlightedSprite;
    public Sprite? pressedSprite;
    public Sprite? selectedSprite;
    public Sprite? disabledSprite;
}
