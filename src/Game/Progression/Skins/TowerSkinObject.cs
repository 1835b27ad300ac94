/*
 * Lets the player step through one tower's skins and choose an owned one. SetTower loads the
 * tower, starts at its chosen skin and connects the buttons; Left and Right then move CurrentSkin,
 * and SetObject redraws the picker from it. CurrentSkin is just the skin being looked at: the
 * player's data changes in Select alone.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>The older one-tower skin picker: arrows through the tower's skins and a choose button.</summary>
public class TowerSkinObject : MonoBehaviour
{
    public TowerNumArray? TowerInfo;
    public int CurrentSkin;
    public Image? TowerIcon;
    public Button? LeftArrow;
    public Button? RightArrow;
    public Button? SelectSkin;
    public GameObject? SelectedSkin;
    public Text? Heading;
    public Text? SkinName;

    /// <summary>
    /// The highest skin index, taken from the number of icons: 4 icons give 3. No tower or no icons
    /// give 0, which keeps the arrows on skin 0.
    /// </summary>
    private int MaxSkin => TowerInfo != null ? Math.Max(0, TowerInfo.TowerIconsSkins.Length - 1) : 0;

    public void SetTower(int i)
    {
        // Stored before the null check, so an unknown number also clears the previous tower, and
        // SetObject and Select then return early.
        TowerInfo = ShopCatalogueTowers.Record(i);
        if (TowerInfo == null)
        {
            Debug.LogError($"The skin picker has no tower {i}.");
            return;
        }
        CurrentSkin = TowerSkinChoice.Chosen(TowerInfo, InventoryCounts.Player);
        Listen(LeftArrow, Left);
        Listen(RightArrow, Right);
        Listen(SelectSkin, Select);
        SetObject();
    }

    public void SetObject()
    {
        PlayerData? player = InventoryCounts.Player;
        if (TowerInfo == null || player == null)
        {
            return;
        }
        if (Heading != null)
        {
            Heading.text = TowerInfo.TowerName;
        }
        if (SkinName != null)
        {
            SkinName.text = SkinPictures.Name(TowerInfo, CurrentSkin);
        }
        if (TowerIcon != null)
        {
            TowerIcon.sprite = SkinPictures.Of(TowerInfo, CurrentSkin);
        }
        // A chosen skin shows the marker, an owned but unchosen one shows the choose button, and a
        // skin not owned shows neither.
        bool chosen = TowerSkinChoice.Chosen(TowerInfo, player) == CurrentSkin;
        SkinPictures.Show(SelectedSkin, chosen);
        SkinPictures.Show(SelectSkin != null ? SelectSkin.gameObject : null, !chosen && SkinPictures.Owned(player, TowerInfo.towerNum, CurrentSkin));
    }

    public void Left()
    {
        MenuFeedback.Click();
        // Wraps around: with MaxSkin 3, stepping left goes 1, 0, 3.
        CurrentSkin = CurrentSkin <= 0 ? MaxSkin : CurrentSkin - 1;
        SetObject();
    }

    public void Right()
    {
        MenuFeedback.Click();
        // Wraps the other way: with MaxSkin 3, stepping right goes 2, 3, 0.
        CurrentSkin = CurrentSkin >= MaxSkin ? 0 : CurrentSkin + 1;
        SetObject();
    }

    /// <summary>Chooses the shown skin, when it is owned.</summary>
    public void Select()
    {
        MenuFeedback.Click();
        PlayerData? player = InventoryCounts.Player;
        if (TowerInfo == null || player == null)
        {
            return;
        }
        if (!SkinPictures.Owned(player, TowerInfo.towerNum, CurrentSkin))
        {
            Debug.LogError($"Skin {CurrentSkin} of tower {TowerInfo.towerNum} is not owned; it is not chosen.");
            SetObject();
            return;
        }
        SkinPictures.Choose(player, TowerInfo.towerNum, CurrentSkin);
        // The name and picture already show this skin, so swapping the button for the marker is
        // enough and no full redraw is made.
        SkinPictures.Show(SelectSkin != null ? SelectSkin.gameObject : null, false);
        SkinPictures.Show(SelectedSkin, true);
    }

    private static void Listen(Button? button, Action call)
    {
        if (button != null)
        {
            button.onClick.AddListener(call);
        }
    }
}
