using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base.Forge;

/// <summary>One row of the forge's tower list: a kind's picture in its category frame, dimmed while not owned.</summary>
public class TowerForgeItem : MonoBehaviour, ITowerListRow
{
    public int TowerNum;
    public TowerForgeModel Item = new();
    public Image? TowerImage;
    public Image? TowerFrameImage;

    int ITowerListRow.TowerNum => TowerNum;

    public TowerType? Category => Item.TowerType;

    /// <summary>The kind's catalogue entry and forge paths into the model; the row drawn by ownership.</summary>
    public void InitModel()
    {
        TowerNumArray? entry = TowersPanel.CatalogueEntry(TowerNum);
        if (entry != null)
        {
            Item.TowerName = entry.TowerName;
            Item.TowerPrice = TowerIndexTexts.Grouped(entry.towerCost);
            Item.TowerPriceAllienHardware = entry.superUpgrade.baseTowerHardwareCost;
            Item.TowerAmmo = entry.AmmoNum;
            Item.DamageDots = entry.DamageDots;
            Item.RangeDots = entry.RangeDots;
            Item.FireRateDots = entry.FireRateDots;
            Item.TowerType = entry.TowerType;
        }
        Item.TFtowersInfo = TowerForge.Kind(TowerNum);
        SetTowerIcon(TowersPanel.IsClaimed(TowerNum));
    }

    public void SetTowerIcon(bool isUnlocked) => TowerViews.SetOwnedLook(TowerImage, TowerFrameImage, isUnlocked);

    /// <summary>A tap on the row.</summary>
    public void ButtonClick() => TowerForgePopUp.RaiseOnTowerSelect(this);
}
