/*
 * Keeps counts live only while the tab is shown: enabling reads the current amounts and
 * subscribes, disabling drops every subscription. A click passes through ItemClick, which unmarks
 * the old entry, marks the new one and refills the description. The description follows its count
 * separately from the entries.
 */
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The items tab: currencies and forge tokens with live counts while shown, and the selected entry's description.</summary>
public class ItemsTabInventory : MonoBehaviour
{
    public List<ItemInventoryPanel> Items = new();
    public ItemInventoryPanel? SelectedItem;
    public ItemDescriptionPanel? ItemDescription;

    public override void OnEnable()
    {
        var player = InventoryCounts.Player;
        foreach (ItemInventoryPanel entry in Items)
        {
            // Other kinds have no count to read or follow. Without a player the old amount stays,
            // but the entry still subscribes.
            if ((int)entry.Item.InventoryType is >= 0 and <= 6)
            {
                if (player != null)
                {
                    entry.SetAmount(InventoryCounts.Item(player, entry.Item.InventoryType));
                }
                entry.Subscribe();
            }
        }
        if (SelectedItem == null && Items.Count > 0)
        {
            SelectItem(Items[0]);
        }
        else if (SelectedItem != null)
        {
            // Selecting the same entry again refreshes the description and restores the
            // subscription OnDisable dropped.
            SelectItem(SelectedItem);
        }
    }

    public override void OnDisable()
    {
        foreach (ItemInventoryPanel entry in Items)
        {
            entry.Unsubscribe();
        }
        if (ItemDescription != null)
        {
            ItemDescription.Unsubscribe();
        }
    }

    public void ItemClick(ItemInventoryPanel item)
    {
        if (item != SelectedItem)
        {
            MenuFeedback.Click();
        }
        // Must come before SelectItem, which overwrites SelectedItem; afterwards it would unmark
        // the new entry.
        DeselectSelectedItem();
        SelectItem(item);
    }

    public void SelectItem(ItemInventoryPanel item)
    {
        SelectedItem = item;
        item.SelectItem();
        UpdateItemDescription();
    }

    public void DeselectSelectedItem()
    {
        if (ItemDescription != null)
        {
            ItemDescription.Unsubscribe();
        }
        if (SelectedItem != null)
        {
            SelectedItem.DeselectItem();
        }
    }

    public void UpdateItemDescription()
    {
        if (ItemDescription == null || SelectedItem == null)
        {
            return;
        }
        // UpdatePanel sets the kind that Subscribe then follows, so the order matters.
        ItemDescription.UpdatePanel(SelectedItem.Item);
        ItemDescription.Subscribe();
    }

    /// <summary>Bound to the shop button.</summary>
    public void OpenShop()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        ProgressionServices.Neighbours.OpenShop(false);
    }
}
