using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

/// <summary>One row of the towers screen's list: a tower kind's picture in its frame, dimmed while the kind is not owned.</summary>
public class TowerPanelItem : MonoBehaviour, ITowerListRow
{
    public int TowerNum;
    public TowerNumArray? TowerInfo;
    public Image? TowerImage;
    public Image? TowerFrameImage;

    int ITowerListRow.TowerNum => TowerNum;

    public TowerType? Category => TowerInfo != null ? TowerInfo.TowerType : null;

    /// <summary>Takes the kind's catalogue entry and draws the row by ownership.</summary>
    public void InitModel()
    {
        TowerInfo = TowersPanel.CatalogueEntry(TowerNum);
        SetTowerIcon(TowersPanel.IsClaimed(TowerNum));
    }

    public void SetTowerIcon(bool isUnlocked) => TowerViews.SetOwnedLook(TowerImage, TowerFrameImage, isUnlocked);

    /// <summary>A tap on the row.</summary>
    public void ButtonClick() => TowersPanel.RaiseOnSelectTower(this);
}
