using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Animation;

/// <summary>A component showing one sprite (sprite renderers, images) that sprite-frame clip tracks can switch.</summary>
public interface ISpriteTarget
{
    Sprite? sprite { get; set; }
}
