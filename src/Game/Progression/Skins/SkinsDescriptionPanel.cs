/*
 * Shows one tower's skins, one at a time. SetPanel has to come first: it stores the tower, the
 * last skin index and the chosen skin as the starting point. The arrows then move CurrentSkin
 * round in a ring, and each change redraws through SetDescription, which sets picture and name,
 * calls SetButtons and lastly decides on the shop button. Browsing saves nothing.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>Browses one tower's skins with the arrows and offers the owned ones to choose.</summary>
public class SkinsDescriptionPanel : MonoBehaviour
{
    /// <summary>
    /// The highest skin index and not a count: a tower with 4 skins gives 3, and one with a single
    /// skin or none gives 0.
    /// </summary>
    public int MaxSkinsByTower;
    public int TowerNum;
    public int CurrentSkin;
    public Image? TowerImage;
    public Text? TowerName;
    public Text? SkinName;
    public GameObject? ItemSelect;
    public GameObject? SelectedItem;
    public GameObject? LockedItem;
    public GameObject? BuyItem;
    public Button? BuyItemButton;

    /// <summary>
    /// Looked up again at each read, so it follows TowerNum; null when there is no record.
    /// </summary>
    private TowerNumArray? Tower => ShopCatalogueTowers.Record(TowerNum);

    public void SetPanel(int towerNum)
    {
        TowerNum = towerNum;
        TowerNumArray? tower = Tower;
        MaxSkinsByTower = tower != null ? Math.Max(0, tower.TowerIconsSkins.Length - 1) : 0;
        PlayerData? player = InventoryCounts.Player;
        CurrentSkin = tower != null ? TowerSkinChoice.Chosen(tower, player) : 0;
        if (TowerName != null && tower != null)
        {
            TowerName.text = tower.TowerName;
        }
        SetDescription();
    }

    /// <summary>Also called by the shop after a skin purchase, to show the new ownership.</summary>
    public void SetDescription()
    {
        TowerNumArray? tower = Tower;
        if (tower == null)
        {
            return;
        }
        if (TowerImage != null)
        {
            TowerImage.sprite = SkinPictures.Of(tower, CurrentSkin);
        }
        if (SkinName != null)
        {
            SkinName.text = SkinPictures.Name(tower, CurrentSkin);
        }
        // Must run before the shop button is set below: for an owned skin it hides BuyItem, but
        // for one not owned it leaves BuyItem as it was.
        SetButtons();
        // A skin sold in the shop and not owned yet offers the shop; the shop marks it owned and calls back here.
        PlayerData? player = InventoryCounts.Player;
        bool sold = CurrentSkin < tower.TowerIconsSkins.Length && tower.TowerIconsSkins[CurrentSkin].BuyInapp;
        // Without a player the shop button stays hidden.
        SkinPictures.Show(BuyItem, player != null && sold && !SkinPictures.Owned(player, TowerNum, CurrentSkin));
    }

    public void OpenShop()
    {
        MenuFeedback.Click();
        ProgressionServices.Neighbours.OpenShop(itemsTab: true);
    }

    public void SetButtons()
    {
        PlayerData? player = InventoryCounts.Player;
        TowerNumArray? tower = Tower;
        if (player == null || tower == null)
        {
            return;
        }
        // An owned skin shows either the select button or the selected mark. One not owned shows
        // the lock only if the shop does not sell it, since SetDescription offers BuyItem for the
        // rest.
        if (SkinPictures.Owned(player, TowerNum, CurrentSkin))
        {
            bool chosen = TowerSkinChoice.Chosen(tower, player) == CurrentSkin;
            SkinPictures.Show(ItemSelect, !chosen);
            SkinPictures.Show(SelectedItem, chosen);
            SkinPictures.Show(LockedItem, false);
            SkinPictures.Show(BuyItem, false);
            return;
        }
        SkinPictures.Show(ItemSelect, false);
        SkinPictures.Show(SelectedItem, false);
        bool sold = CurrentSkin >= 0 && CurrentSkin < tower.TowerIconsSkins.Length && tower.TowerIconsSkins[CurrentSkin].BuyInapp;
        SkinPictures.Show(LockedItem, !sold);
    }

    public void NextSkin()
    {
        MenuFeedback.Click();
        // Wraps past the last skin: with MaxSkinsByTower 3, 2 goes to 3 and 3 to 0. With 0 it
        // stays on 0.
        CurrentSkin = CurrentSkin >= MaxSkinsByTower ? 0 : CurrentSkin + 1;
        SetDescription();
    }

    public void PrevSkin()
    {
        MenuFeedback.Click();
        // The same ring backwards: from 0 it goes to the last index.
        CurrentSkin = CurrentSkin <= 0 ? MaxSkinsByTower : CurrentSkin - 1;
        SetDescription();
    }

    public void SetDesciptionImageSizeAndPosition(Vector2 position, Vector2 size)
    {
        if (TowerImage != null)
        {
            RectTransform rt = TowerImage.rectTransform;
            rt.anchoredPosition = position;
            rt.sizeDelta = size;
        }
    }
}
