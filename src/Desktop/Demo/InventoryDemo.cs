using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// Developer scenes "Inventory-Items", "Inventory-Treasures" and "Inventory-Reveal": the base with
/// its inventory open on a sample player (in memory only), the last one opening an Epic box.
/// </summary>
public static class InventoryDemo
{
    public static void Register()
    {
        SceneManager.Register("Inventory-Items", () => Build(InventoryDemoOpener.Mode.Items));
        SceneManager.Register("Inventory-Treasures", () => Build(InventoryDemoOpener.Mode.Treasures));
        SceneManager.Register("Inventory-Reveal", () => Build(InventoryDemoOpener.Mode.Reveal));
        SceneManager.Register("Inventory-RevealAll", () => Build(InventoryDemoOpener.Mode.RevealAll));
    }

    private static void Build(InventoryDemoOpener.Mode mode)
    {
        LogoScene.BuildPersistentManagers();
        // Made before the base, so its sample player is there when the base's objects start.
        new GameObject("InventoryDemoOpener").AddComponent<InventoryDemoOpener>().mode = mode;
        BaseScene.Build();
    }
}
