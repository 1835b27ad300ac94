
namespace Revoduvev.Game.Data.Content;

/// <summary>The tower forge's record.</summary>
public partial class ScriptableObjectContainer
{
    public towerForgeAbilities TowerForgeAbilities = new();
}
