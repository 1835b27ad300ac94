namespace Revoduvev.Game.Progression.Inventory;

/// <summary>An entry of the powerups tab.</summary>
public class PowerupInventoryItem : InventoryEntry
{
    public PowerupModel Item = new();
    public PowerupsTab? tab;

    public override int ShownAmount => Item.Amount;

    /// <summary>Takes its kind's count; an entry of a kind outside the ten stays as it is.</summary>
    public void SetPowerUp(Data.PowerupsItemsModel model)
    {
        if (InventoryCounts.Powerup(model, Item.PowerUpType) is int amount)
        {
            UpdateAmountAndSetText(amount);
        }
    }

    public void UpdateAmountAndSetText(int amount)
    {
        Item.Amount = amount;
        UpdateUI();
    }

    public void ItemClick()
    {
        if (tab != null)
        {
            tab.ItemClick(this);
        }
    }

    public void UnsubscribeEvents()
    {
    }
}
