using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>An entry of the items tab: a currency or a forge token, following its count's change event while subscribed.</summary>
public class ItemInventoryPanel : InventoryEntry
{
    public ItemModel Item = new();

    /// <summary>Bound to the entry's button.</summary>
    public ItemsTabInventory? tab;

    private InventoryCountFollower? counts;

    private InventoryCountFollower Counts => counts ??= new InventoryCountFollower(SetAmount, SetAmount);

    public override int ShownAmount => Item.Amount;

    public void SetAmount(int amount)
    {
        Item.SetAmount(amount);
        UpdateUI();
    }

    /// <summary>Only a token entry takes its own kind's count; other entries stay as they are.</summary>
    public void SetAmount(TokenForgeItemsModel tokens)
    {
        if (InventoryCounts.Token(tokens, Item.InventoryType) is int amount)
        {
            SetAmount(amount);
        }
    }

    public void ItemClick()
    {
        if (tab != null)
        {
            tab.ItemClick(this);
        }
    }

    public void Subscribe()
    {
        if (!Counts.Subscribed)
        {
            Counts.Subscribe(Item.InventoryType);
        }
    }

    public void Unsubscribe() => Counts.Unsubscribe();

    public override void OnDestroy() => Unsubscribe();
}
