using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The category mark of a row of the forge's tower list, read by its filter bar.</summary>
public class TowerForgeIcons : MonoBehaviour
{
    public TowerType TowerType;
}
