using Revoduvev.Game.Towers.Developer;

namespace Revoduvev.Game.Towers;

/// <summary>The towers' objects of the battle scene: the catalogue (with the tower seams) and the developer preset.</summary>
public static class TowerScene
{
    public static abilityContainer Add()
    {
        var obj = new GameObject("Towers");
        abilityContainer catalogue = obj.AddComponent<abilityContainer>();
        obj.AddComponent<DeveloperTowerPreset>();
        return catalogue;
    }
}
