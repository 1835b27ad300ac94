/*
 * Describes the selected box kind and sets the open and open-all controls from its count.
 * TreasuresTab calls SetRightPanel on selection; while enabled, the panel also follows
 * OnLootBoxChange by itself. Both paths end in UpdateAmountAndSetText, which keeps the number and
 * the two controls in step.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The treasures tab's description: the selected box kind's count, its open button and, from two boxes on, open-all.</summary>
public class TreasuresDescriptionPanel : MonoBehaviour
{
    public TreasuresItems TreasureType;
    public Image? ItemImage;
    public Text? Heading;
    public Text? AmountText;
    public Text? Description;
    public Image? ButtonImage;
    public Button? OpenChest;
    public Sprite? ButtonActive;
    public Sprite? ButonDisabled;
    public GameObject? OpenAllChest;

    public override void OnEnable() => GameCommunicationManager.OnLootBoxChange += GetLootBoxAmount;

    public override void OnDisable() => GameCommunicationManager.OnLootBoxChange -= GetLootBoxAmount;

    public void SetRightPanel(TreasuresModel model)
    {
        // Remembered because later count events carry the boxes of the various kinds, and
        // GetLootBoxAmount picks out this one.
        TreasureType = model.LootBoxType;
        DescriptionFields.Show(ItemImage, model.SpriteItem, Heading, model.Heading, Description, model.Description);
        PlayerData? player = InventoryCounts.Player;
        // The player's live count wins; the model's stored amount serves only when there is no
        // player data.
        int count = player != null ? InventoryCounts.Box(player.GetLootBoxes(), model.LootBoxType) : model.Amount;
        UpdateAmountAndSetText(count);
    }

    public void GetLootBoxAmount(LootBoxItemsModel model) => UpdateAmountAndSetText(InventoryCounts.Box(model, TreasureType));

    public void UpdateAmountAndSetText(int amount)
    {
        DescriptionFields.SetAmount(AmountText, amount);
        SetButton(amount);
        SetOpenAllButton(amount);
    }

    public void SetButton(int n)
    {
        if (ButtonImage != null)
        {
            ButtonImage.sprite = n > 0 ? ButtonActive : ButonDisabled;
        }
        if (OpenChest != null)
        {
            OpenChest.interactable = n > 0;
        }
    }

    public void SetOpenAllButton(int n)
    {
        if (OpenAllChest != null)
        {
            // With one box the single open button is enough: n = 1 hides this control, n = 2 shows
            // it.
            OpenAllChest.SetActive(n >= 2);
        }
    }
}
