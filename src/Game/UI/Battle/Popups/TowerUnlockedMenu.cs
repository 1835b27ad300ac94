/*
 * Announces a newly unlocked tower and previews its upgrade paths. Show settles the pause, fills
 * the labels and picture, and rebuilds the entries through UpdateAbilitiesUi before it activates
 * the popup.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>A tower was unlocked: its name, description and the first upgrade of each path.</summary>
public class TowerUnlockedMenu : TowerPopup
{
    public Text? towerDescriptionText;

    public void Show(int towerNum, bool popupQueue)
    {
        Debug.Log("Show TowerUnlockedMenu");
        PauseHandling(popupQueue, PopupPause.InBattleScene);
        this.towerNum = towerNum;
        TowerNumArray? tower = PopupPictures.Tower(towerNum);
        if (towerNameText != null)
        {
            towerNameText.text = tower != null ? tower.TowerName : "";
        }
        if (towerDescriptionText != null)
        {
            towerDescriptionText.text = tower != null ? TextHelpers.GetTextWithIcons(tower.towerDescription, true) : "";
        }
        PopupPictures.Set(towerImage, tower != null ? tower.TowerIcon : null);
        UpdateAbilitiesUi(tower);
        gameObject.SetActive(true);
    }

    public void UpdateAbilitiesUi(TowerNumArray? tower)
    {
        // Old rows go first, so a null tower or a missing prefab or holder ends with an empty
        // list.
        ClearEntries();
        if (tower == null || !CanFillEntries)
        {
            return;
        }
        for (int path = 0; path < 3; path++)
        {
            // The entry is added before the lookup, so positions 0 to 2 in the entries list match
            // the path numbers.
            TowerLevelUpItem item = AddEntry();
            UpgradeArray? upgrade = PathUpgrade(tower, path, 0);
            if (upgrade != null)
            {
                item.SetUpgrade(upgrade);
            }
        }
    }
}
