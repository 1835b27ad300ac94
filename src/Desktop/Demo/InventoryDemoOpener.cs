using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression.Inventory;

namespace Revoduvev.Desktop.Demo;

/// <summary>Gives the player sample goods; on its first frame opens the inventory as its mode says.</summary>
public sealed class InventoryDemoOpener : MonoBehaviour
{
    public enum Mode
    {
        Items,
        Treasures,
        Reveal,
        RevealAll,
    }

    public Mode mode;

    /// <summary>
    /// Made before the base: the sample player is in place before the base's objects start, so the
    /// base starts as it does after the logo, past the first lessons.
    /// </summary>
    public override void Awake() => DemoPlayer.Prepare(PreparePlayer);

    private static bool PreparePlayer()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            Debug.LogError("The inventory demo needs the player manager.");
            return false;
        }
        PlayerData player = NewPlayerTemplate.Load() ?? new PlayerData();
        player.GoldCoins = 12480;
        player.AlienHardware = 37;
        player.TechTokens = 4;
        player.SetTowerForgeTokens(0, 18);
        player.SetTowerForgeTokens(2, 6);
        player.SetPowerUp(0, 3);
        player.SetPowerUp(4, 1);
        player.SetPowerUp(9, 2);
        player.SetLootBox(0, 10);
        player.SetLootBox(1, 2);
        player.SetLootBox(2, 3);
        player.SetLootBox(4, 1);
        player.lootBoxesOpened = new[] { 0, 0, 1, 0, 0 };
        player.PlayedEventsTutorial = new List<int> { 0, 1, 2, 3 };
        manager.Player = player;
        manager.IsPlayerInit = true;
        return true;
    }

    public override void Start()
    {
        InventoryPopUp popup = InventoryPopUp.Open();
        if (mode == Mode.Items)
        {
            return;
        }
        popup.ButtonPress(InventoryPopUp.TreasuresTab);
        TreasuresTab? tab = popup.TreasuresPanel;
        if (tab == null)
        {
            return;
        }
        if (mode == Mode.Reveal)
        {
            tab.ItemClick(tab.ItemsTreasures[4]);
            tab.OpenChest();
        }
        else if (mode == Mode.RevealAll)
        {
            tab.ItemClick(tab.ItemsTreasures[0]);
            tab.OpenAllChest();
        }
    }
}
