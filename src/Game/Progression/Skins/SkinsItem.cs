/*
 * Shows one tower of the skins list and grows it while it is selected. SkinsTab makes the entry,
 * sets TowerNum, fills both pictures through SetTower and scales the entry on selection. TowerNum
 * must be set before UpdateTowerImage, which finds the tower by that number.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression.Inventory;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>One tower of the skins list: its type's frame and its chosen skin's picture.</summary>
public class SkinsItem : MonoBehaviour
{
    public int TowerNum;
    public Image? TowerFrame;
    public Image? TowerImage;
    public Button? SelectButton;
    public Vector2 DescriptionImagePosition = new(0f, -6.405f);
    public Vector2 DescriptionImageSize = new(252f, 142.91f);
    public Vector3 NormalSize = Vector3.one;
    public Vector3 ActivatedSize = new(1.3f, 1.3f, 1.3f);

    public void SetTower(Sprite frame, Sprite tower)
    {
        if (TowerFrame != null)
        {
            TowerFrame.sprite = frame;
        }
        if (TowerImage != null)
        {
            TowerImage.sprite = tower;
        }
    }

    public void UpdateTowerImage()
    {
        PlayerData? player = InventoryCounts.Player;
        // The record is looked up again on each call. A number without a record leaves the old
        // picture in place.
        var tower = ShopCatalogueTowers.Record(TowerNum);
        if (TowerImage != null && tower != null)
        {
            TowerImage.sprite = SkinPictures.Of(tower, Data.Content.TowerSkinChoice.Chosen(tower, player));
        }
    }

    public void AcivateItem() => transform.localScale = ActivatedSize;

    public void DeselectItem() => transform.localScale = NormalSize;
}
