using Revoduvev.Game.Towers.Developer;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Towers;

/// <summary>The towers' objects of the battle scene: the catalogue (with the tower seams), the placement service and the developer presets.</summary>
public static class TowerScene
{
    public static abilityContainer Add()
    {
        var obj = new GameObject("Towers");
        abilityContainer catalogue = obj.AddComponent<abilityContainer>();
        obj.AddComponent<MoveTower>();
        obj.AddComponent<InterfaceBlockers>();
        obj.AddComponent<TowerPointerRaycaster>();
        obj.AddComponent<DeveloperTowerPreset>();
        obj.AddComponent<DeveloperKindsPreset>();
        return catalogue;
    }
}
