using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The items tab's description of the selected entry, with its shop button where the entry can be bought.</summary>
public class ItemDescriptionPanel : MonoBehaviour
{
    public InventoryItems ItemType;
    public Image? ItemImage;
    public Text? HeadingText;
    public Text? AmountText;
    public Text? DescriptionText;
    public Button? PlusButton;

    private InventoryCountFollower? counts;

    private InventoryCountFollower Counts => counts ??= new InventoryCountFollower(SetAmount, SetAmount);

    public void UpdatePanel(ItemModel model)
    {
        if (PlusButton != null)
        {
            PlusButton.onClick.RemoveAllListeners();
        }
        ItemType = model.InventoryType;
        DescriptionFields.Show(ItemImage, model.SpriteItem, HeadingText, model.Heading, DescriptionText, model.Description);
        SetAmount(model.Amount);
        if (PlusButton != null)
        {
            Action action = SetButtonListner();
            PlusButton.onClick.AddListener(() => action());
            PlusButton.gameObject.SetActive(model.CanBuy);
        }
    }

    public void SetAmount(int amount) => DescriptionFields.SetAmount(AmountText, amount);

    public void SetAmount(TokenForgeItemsModel tokens)
    {
        if (InventoryCounts.Token(tokens, ItemType) is int amount)
        {
            SetAmount(amount);
        }
    }

    /// <summary>Alien hardware opens the shop's items at their start; every other kind the shop's packs.</summary>
    public Action SetButtonListner() => ItemType == InventoryItems.AlienHardware ? OpenAlienHardwareInShop : () => ProgressionServices.Neighbours.OpenShop(false);

    public void OpenAlienHardwareInShop() => ProgressionServices.Neighbours.OpenShop(true);

    /// <summary>Follows the count of the shown kind only.</summary>
    public void Subscribe()
    {
        Unsubscribe();
        Counts.Subscribe(ItemType);
    }

    public void Unsubscribe() => Counts.Unsubscribe();

    public override void OnDestroy() => Unsubscribe();
}
