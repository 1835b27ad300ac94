using Revoduvev.Game.Allies.Ui;

namespace Revoduvev.Game.Allies;

/// <summary>The battle scene's ally objects: the spawner with the camps, and the send buttons beside the camps.</summary>
public static class AllyScene
{
    public static allySpawnController Add()
    {
        var obj = new GameObject("Allies");
        allySpawnController spawner = obj.AddComponent<allySpawnController>();
        obj.AddComponent<AllyBase>();
        AllySendPanelBuilder.Build();
        var abilities = new GameObject("TimeBasedAbilities");
        Abilities.TimeBasedAbilitiesManager manager = abilities.AddComponent<Abilities.TimeBasedAbilitiesManager>();
        manager.InventoryController = abilities.AddComponent<Abilities.TimeBasedPowerupInventoryController>();
        return spawner;
    }
}
