/*
 * Lists the powerup entries and keeps one selected, with its details in the description panel.
 * While enabled it listens to OnPowerUpChange, and SetItemsAmount passes each new set of counts to
 * the entries. A click comes from the entry through ItemClick, which moves the selection and
 * refills the panel.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The powerups tab: the ten powerups with live counts while shown.</summary>
public class PowerupsTab : MonoBehaviour
{
    public List<PowerupInventoryItem> Items = new();
    public PowerupInventoryItem? SelectedItem;
    public PowerUpDescriptionPanel? ItemDescription;

    public override void OnEnable()
    {
        GameCommunicationManager.OnPowerUpChange += SetItemsAmount;
        PlayerData? player = InventoryCounts.Player;
        if (player != null)
        {
            // Changes raised while the tab was disabled were not heard, so the current counts are
            // pulled once here.
            SetItemsAmount(player.GetPowerups());
        }
        if (SelectedItem == null && Items.Count > 0)
        {
            SelectItem(Items[0]);
        }
        else if (SelectedItem != null)
        {
            SelectItem(SelectedItem);
        }
    }

    public override void OnDisable() => GameCommunicationManager.OnPowerUpChange -= SetItemsAmount;

    public void SetItemsAmount(PowerupsItemsModel model)
    {
        foreach (PowerupInventoryItem entry in Items)
        {
            entry.SetPowerUp(model);
        }
        // The panel keeps no link to the model, so it is refilled after the entries have taken
        // their new amounts.
        if (SelectedItem != null && ItemDescription != null)
        {
            ItemDescription.SetRightPanel(SelectedItem.Item);
        }
    }

    public void ItemClick(PowerupInventoryItem item)
    {
        if (item != SelectedItem)
        {
            MenuFeedback.Click();
        }
        // Deselecting comes first so that a second click on the selected entry still leaves it
        // selected.
        DeselectSelectedItem();
        SelectItem(item);
    }

    public void SelectItem(PowerupInventoryItem item)
    {
        SelectedItem = item;
        item.SelectItem();
        if (ItemDescription != null)
        {
            ItemDescription.SetRightPanel(item.Item);
        }
    }

    public void DeselectSelectedItem()
    {
        if (SelectedItem != null)
        {
            SelectedItem.DeselectItem();
        }
    }

    /// <summary>Bound to the shop button: the powerups pack's offer page.</summary>
    public void ShopClick() => ProgressionServices.Neighbours.SetLearnMorePanel("powerups_pack");
}
