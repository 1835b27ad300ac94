/*
 * Lists the towers whose skins can change and keeps one of them selected for the description
 * panel. Opening the tab runs PopulateUI, which rebuilds the entries when their count has changed
 * and then selects one through a coroutine a frame later. Each selection goes through ItemClick,
 * which resizes the entries, points the panel at the tower and moves the selection frame.
 * SelectSkin takes the tower and skin from the panel, not from the list, and ItemClick keeps the
 * two on the same tower.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>The inventory's skins tab: the towers that have skins, and the chosen tower's skins to browse and choose.</summary>
public class SkinsTab : MonoBehaviour
{
    public List<SkinsItem> ItemsList = new();
    public SkinsItem? SelectedItem;
    /// <summary>Makes the selection frame inside the given list area.</summary>
    public Func<RectTransform, GameObject>? TowerSelectedFrameItemPrefab;
    public GameObject? TowerSelectedFrame;
    public int NumberOfItems;
    public SkinsDescriptionPanel? SkinsDescription;
    public RectTransform? ItemParent;
    /// <summary>Makes one entry inside the given list area.</summary>
    public Func<RectTransform, SkinsItem>? Item;
    /// <summary>Entry frames by tower type: infantry, supply, bombardment, alien.</summary>
    public Sprite?[] TowerTypeSpriteFrame = new Sprite?[4];
    public GameObject? NoAvailableSkins;

    /// <summary>Description-picture layout of the towers whose pictures need their own: y, width, height.</summary>
    public static readonly IReadOnlyDictionary<int, (float Y, float Width, float Height)> DescriptionLayouts = new Dictionary<int, (float, float, float)>
    {
        [0] = (0f, 228.42f, 129.54f),
        [1] = (-6.405f, 252f, 142.91f),
        [7] = (-6.405f, 252f, 142.91f),
        [8] = (-6.405f, 252f, 142.91f),
        [3] = (0f, 283.79f, 160.94f),
        [10] = (0f, 283.79f, 160.94f),
        [15] = (12f, 252f, 214f),
        [16] = (20.7f, 252f, 200f),
        [20] = (24.9f, 220.04f, 186.86f),
        [21] = (31.61f, 252f, 214f),
        [24] = (20.54f, 252f, 196.79f),
    };

    public override void OnEnable() => PopulateUI();

    public void PopulateUI()
    {
        int n = CountList();
        if (n == 0)
        {
            SkinPictures.Show(NoAvailableSkins, true);
            return;
        }
        SkinPictures.Show(NoAvailableSkins, false);
        // The count is compared with that of the last build. If 12 towers were listed and 12 are
        // counted again, the entries and the selection stay as they are.
        if (n == NumberOfItems)
        {
            return;
        }
        NumberOfItems = n;
        // Cleared before the entries are destroyed, so the coroutine below falls back to the first
        // new entry instead of one that is gone.
        SelectedItem = null;
        DestroyItems();
        InstantiateItems();
        StartCoroutine(SelectItemOnOpenPanel());
    }

    /// <summary>
    /// The query is deferred, so each enumeration reads the catalogue again. Sorting by tower
    /// number fixes the order of the list and decides which entry is selected first.
    /// </summary>
    public static IEnumerable<TowerNumArray> SkinnedTowers() =>
        ShopCatalogueTowers.Towers().Where(t => t.SkinsCanChange).OrderBy(t => t.towerNum);

    public int CountList() => SkinnedTowers().Count();

    public void DestroyItems()
    {
        foreach (SkinsItem entry in ItemsList)
        {
            Destroy(entry.gameObject);
        }
        ItemsList.Clear();
        // After a selection the frame is a child of an entry, but before one it sits directly in
        // the list, so it is destroyed on its own. InstantiateItems makes a new one.
        if (TowerSelectedFrame != null)
        {
            Destroy(TowerSelectedFrame);
            TowerSelectedFrame = null;
        }
    }

    public void InstantiateItems()
    {
        if (ItemParent == null || Item == null)
        {
            return;
        }
        PlayerData? player = InventoryCounts.Player;
        foreach (TowerNumArray tower in SkinnedTowers())
        {
            SkinsItem entry = Item(ItemParent);
            ItemsList.Add(entry);
            entry.TowerNum = tower.towerNum;
            entry.gameObject.name = "Skin" + tower.towerNum;
            if (entry.SelectButton != null)
            {
                // The lambda captures the loop's own entry variable, so each button selects its
                // own entry.
                entry.SelectButton.onClick.AddListener(() => ItemClick(entry));
            }
            Sprite? frame = TowerTypeSprite(tower.TowerType);
            entry.SetTower(frame != null ? frame : SkinPictures.Picture(""), SkinPictures.Of(tower, TowerSkinChoice.Chosen(tower, player)));
        }
        SetSelectedFrame();
    }

    public void SetContainer() => InstantiateItems();

    /// <summary>
    /// Infantry has no arm of its own: it and any type not named here take slot 0, so the array
    /// needs all four slots.
    /// </summary>
    public Sprite? TowerTypeSprite(TowerType type) => type switch
    {
        TowerType.Supply => TowerTypeSpriteFrame[1],
        TowerType.Bombardment => TowerTypeSpriteFrame[2],
        TowerType.Alien => TowerTypeSpriteFrame[3],
        _ => TowerTypeSpriteFrame[0],
    };

    public void SetSelectedFrame()
    {
        if (ItemParent != null && TowerSelectedFrameItemPrefab != null)
        {
            TowerSelectedFrame = TowerSelectedFrameItemPrefab(ItemParent);
        }
    }

    private IEnumerator SelectItemOnOpenPanel()
    {
        // Waits one frame, so the first selection happens after the call that built the list has
        // finished.
        yield return null;
        // An entry clicked during the waited frame keeps its selection. Otherwise the first entry
        // is taken, and an empty list selects nothing.
        SkinsItem? entry = SelectedItem != null ? SelectedItem : ItemsList.Count > 0 ? ItemsList[0] : null;
        if (entry != null)
        {
            ItemClick(entry);
        }
    }

    public void ItemClick(SkinsItem entry)
    {
        if (entry != SelectedItem)
        {
            MenuFeedback.Click();
        }
        // The old entry shrinks before the new one grows. When the same entry is clicked again it
        // shrinks and grows in turn, so it still ends up enlarged, without the click sound.
        if (SelectedItem != null)
        {
            SelectedItem.DeselectItem();
        }
        SelectedItem = entry;
        entry.AcivateItem();
        if (SkinsDescription != null)
        {
            SkinsDescription.SetPanel(entry.TowerNum);
        }
        SetSizeAndPosition(entry);
        TowerSelectFramePosition();
    }

    public void SetSizeAndPosition(SkinsItem entry)
    {
        // A tower in the table overwrites the entry's layout: tower 15 gets y 12 and a size of 252
        // by 214. Any other tower keeps the entry's own values, by default y -6.405 and 252 by
        // 142.91.
        if (DescriptionLayouts.TryGetValue(entry.TowerNum, out var layout))
        {
            entry.DescriptionImagePosition = new Vector2(0f, layout.Y);
            entry.DescriptionImageSize = new Vector2(layout.Width, layout.Height);
        }
        if (SkinsDescription != null)
        {
            SkinsDescription.SetDesciptionImageSizeAndPosition(entry.DescriptionImagePosition, entry.DescriptionImageSize);
        }
    }

    /// <summary>The frame rides on the selected entry, so it follows the list's layout.</summary>
    public void TowerSelectFramePosition()
    {
        if (TowerSelectedFrame != null && SelectedItem != null)
        {
            // With false the frame keeps its local placement instead of its place on screen, so it
            // lands on the entry and takes on its enlarged scale.
            TowerSelectedFrame.transform.SetParent(SelectedItem.transform, false);
        }
    }

    public void UpdateSelectedTowerSprite()
    {
        if (SelectedItem != null)
        {
            SelectedItem.UpdateTowerImage();
        }
    }

    /// <summary>Chooses the browsed skin; the ownership is checked again here, so a skin not owned is never worn.</summary>
    public void SelectSkin()
    {
        MenuFeedback.Click();
        PlayerData? player = InventoryCounts.Player;
        SkinsDescriptionPanel? panel = SkinsDescription;
        if (player == null || panel == null)
        {
            return;
        }
        if (!SkinPictures.Owned(player, panel.TowerNum, panel.CurrentSkin))
        {
            Debug.LogError($"Skin {panel.CurrentSkin} of tower {panel.TowerNum} is not owned; it is not chosen.");
            // The buttons are set again after a refusal, so they are worked out from the current
            // ownership.
            panel.SetButtons();
            return;
        }
        SkinPictures.Choose(player, panel.TowerNum, panel.CurrentSkin);
        // Must follow Choose, because the entry's picture is found by reading the chosen skin back
        // from the player's data.
        UpdateSelectedTowerSprite();
        panel.SetButtons();
    }
}
