using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>What the two tower popups share: the catalogue entry, the entries under the holder and the guide button.</summary>
public abstract class TowerPopup : QueuedPopup
{
    public const int GuideCategoryAll = 0;

    public Image? towerImage;
    public Text? towerNameText;
    public Transform? unlockedItemsHolder;
    public TowerLevelUpItem? levelUpItemPrefab;
    public int towerNum;

    /// <summary>The entries of the last refresh, in order.</summary>
    public readonly List<TowerLevelUpItem> entries = new();

    protected TowerLevelUpItem AddEntry()
    {
        TowerLevelUpItem item = Instantiate(levelUpItemPrefab!, unlockedItemsHolder);
        item.gameObject.SetActive(true);
        entries.Add(item);
        return item;
    }

    protected void ClearEntries()
    {
        ClearRows(unlockedItemsHolder);
        entries.Clear();
    }

    /// <summary>The path's upgrade at <paramref name="index"/>, when the catalogue has it.</summary>
    protected static UpgradeArray? PathUpgrade(TowerNumArray tower, int path, int index)
    {
        if (path >= tower.abilityNum.Length || tower.abilityNum[path] == null)
        {
            return null;
        }
        UpgradeArray[] levels = tower.abilityNum[path].upgadeNum;
        return index >= 0 && index < levels.Length ? levels[index] : null;
    }

    protected bool CanFillEntries => levelUpItemPrefab != null && unlockedItemsHolder != null;

    public void GuideButtonClick()
    {
        MenuFeedback.Click();
        PopupServices.Neighbours.OpenGuide(GuideCategoryAll, GuideEntry(towerNum));
    }

    /// <summary>The guide page of the tower's family; the first family that applies, or none.</summary>
    public static string GuideEntry(int towerNum) =>
        TowerHelpers.IsInfantryTower(towerNum) ? "Towers: Infantry"
        : TowerHelpers.IsBombardmentTower(towerNum) ? "Towers: Bombardment"
        : TowerHelpers.IsSupportTower(towerNum) ? "Towers: Support"
        : TowerHelpers.IsAlienTower(towerNum) ? "Towers: Alien"
        : "";
}
