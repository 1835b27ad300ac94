using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>An achievement row's icon: where it sits in the row, its size, its picture and its frame.</summary>
public sealed class IconCollection
{
    public Vector3 Position;
    public Vector2 Size;
    public Sprite? IconSprite;
    public Sprite? IconBorder;
}
