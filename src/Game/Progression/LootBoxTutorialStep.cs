namespace Revoduvev.Game.Progression;

/// <summary>The steps of the inventory and the loot-box popup that the loot-box tutorial listens for.</summary>
public enum LootBoxTutorialStep
{
    DisableInventoryButton,
    InventoryOpen,
    OpenTreasuresTab,
    OpenLootBox,
    CloseLootBox,
}
