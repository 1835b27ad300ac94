using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The icons of one world's ally path levels.</summary>
[Serializable]
public class SpriteArray
{
    public List<Sprite?> sprites = new();
}
