using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The treasures tab: the box kinds with live counts, and where boxes are opened one at a time or all at once.</summary>
public class TreasuresTab : MonoBehaviour
{
    public static event Action<TreasuresInventoryItem>? OnItemClick;

    public List<TreasuresInventoryItem> ItemsTreasures = new();
    public TreasuresDescriptionPanel? ItemDescription;
    public TreasuresInventoryItem? SelectedItem;
    public int mostRecentBox;
    public GameObject? lootBoxPopup;
    public LootBoxScript? lootBoxScript;

    public static void RaiseItemClick(TreasuresInventoryItem item) => OnItemClick?.Invoke(item);

    public override void OnEnable()
    {
        SetItems();
        OnItemClick += ItemClick;
        if (SelectedItem == null && ItemsTreasures.Count > 0)
        {
            SelectedItem = ItemsTreasures[0];
        }
        if (SelectedItem != null)
        {
            SetButton(SelectedItem);
        }
    }

    public override void OnDisable() => OnItemClick -= ItemClick;

    public void SetItems()
    {
        foreach (TreasuresInventoryItem entry in ItemsTreasures)
        {
            entry.SetItem();
        }
    }

    public void ItemClick(TreasuresInventoryItem item)
    {
        if (item != SelectedItem)
        {
            MenuFeedback.Click();
        }
        if (SelectedItem != null)
        {
            SelectedItem.DeselectItem();
        }
        SetButton(item);
    }

    public void SetButton(TreasuresInventoryItem item)
    {
        SelectedItem = item;
        if (ItemDescription != null)
        {
            ItemDescription.SetRightPanel(item.Item);
        }
        item.SelectItem();
    }

    /// <summary>Bound to the open button: one box is taken and written, then its reveal starts.</summary>
    public void OpenChest()
    {
        PlayerData? player = InventoryCounts.Player;
        if (SelectedItem == null || player == null || lootBoxScript == null || lootBoxScript.IsRevealing)
        {
            return;
        }
        // The button is unclickable at 0; a stale press must not take a box that is not there.
        int kind = (int)SelectedItem.Item.LootBoxType;
        if (player.GetLootBox(kind) <= 0)
        {
            return;
        }
        MenuFeedback.Click();
        player.SetLootBox(kind, -1);
        ProgressionServices.Writer.WriteOwn("lootBoxes");
        ProgressionServices.Neighbours.RaiseLootBoxTutorialEvent(LootBoxTutorialStep.OpenLootBox);
        ShowPopup();
        lootBoxScript.OpenTreasure(SelectedItem.Item.LootBoxType, SelectedItem.Item.Heading);
    }

    /// <summary>Bound to the open-all control.</summary>
    public void OpenAllChest()
    {
        if (SelectedItem == null || lootBoxScript == null || lootBoxScript.IsRevealing)
        {
            return;
        }
        ShowPopup();
        lootBoxScript.OpenAllBoxes(SelectedItem.Item.LootBoxType, SelectedItem.Item.Heading);
    }

    /// <summary>Bound to the shop button: the shop's offer of the selected box kind.</summary>
    public void ShopClick()
    {
        if (SelectedItem != null)
        {
            ProgressionServices.Neighbours.OpenShopItem((int)SelectedItem.Item.LootBoxType + 3);
        }
    }

    public void OpenTreasurePack() => ProgressionServices.Neighbours.SetLearnMorePanel("lootbox_pack");

    private void ShowPopup()
    {
        if (lootBoxPopup != null)
        {
            lootBoxPopup.SetActive(true);
        }
    }
}
