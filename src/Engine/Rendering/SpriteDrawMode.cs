namespace Revoduvev.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>Stretched to <see cref="SpriteRenderer.size"/> keeping the sprite's borders (nine-slice).</summary>
    Sliced,

    /// <summary>The whole sprite repeated at its own size to fill <see cref="SpriteRenderer.size"/>.</summary>
    Tiled,
}
