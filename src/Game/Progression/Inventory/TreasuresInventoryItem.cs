using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>An entry of the treasures tab: a box kind and its count, followed while shown.</summary>
public class TreasuresInventoryItem : InventoryEntry
{
    public TreasuresModel Item = new();

    private bool subscribed;

    public override int ShownAmount => Item.Amount;

    /// <summary>Follows the box counts and takes the current one.</summary>
    public void SetItem()
    {
        if (!subscribed)
        {
            subscribed = true;
            GameCommunicationManager.OnLootBoxChange += SetLootBoxAmount;
        }
        PlayerData? player = InventoryCounts.Player;
        if (player != null)
        {
            SetLootBoxAmount(player.GetLootBoxes());
        }
    }

    public void SetLootBoxAmount(LootBoxItemsModel model) => UpdateAmountAndSetText(InventoryCounts.Box(model, Item.LootBoxType));

    public void UpdateAmountAndSetText(int amount)
    {
        Item.Amount = amount;
        UpdateUI();
    }

    /// <summary>Bound to the entry's button.</summary>
    public void ItemClick() => TreasuresTab.RaiseItemClick(this);

    public override void OnDisable()
    {
        if (subscribed)
        {
            subscribed = false;
            GameCommunicationManager.OnLootBoxChange -= SetLootBoxAmount;
        }
    }
}
