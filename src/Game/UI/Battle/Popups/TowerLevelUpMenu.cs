/*
 * Announces a tower's new level and lists what that level brings. Show settles the pause, reads
 * the level from the running game, fills the labels and rebuilds the entries through
 * UpdateAbilitiesUi before it activates the popup.
 */
using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>A tower kind reached a new tower level: the upgrades of that level on each path, and the super upgrade at level 4.</summary>
public class TowerLevelUpMenu : TowerPopup
{
    public const int SuperUpgradeLevel = 4;

    public Text? levelNumberText;

    public void Show(int towerNum, bool popupQueue)
    {
        PauseHandling(popupQueue, PopupPause.InBattleScene);
        this.towerNum = towerNum;
        TowerNumArray? tower = PopupPictures.Tower(towerNum);
        GameController game = GameController.Instance;
        // Without a running game, or with a tower number outside the array, the level falls back
        // to 0.
        int level = game != null && towerNum >= 0 && towerNum < game.towerLevels.Length ? game.towerLevels[towerNum] : 0;
        if (towerNameText != null)
        {
            towerNameText.text = tower != null ? tower.TowerName : "";
        }
        PopupPictures.Set(towerImage, tower != null ? tower.TowerIcon : null);
        if (levelNumberText != null)
        {
            levelNumberText.text = level.ToString(CultureInfo.InvariantCulture);
        }
        UpdateAbilitiesUi(tower, level);
        gameObject.SetActive(true);
    }

    public void UpdateAbilitiesUi(TowerNumArray? tower, int level)
    {
        // Clearing comes before the early return, so an unknown tower leaves no rows from the
        // previous one.
        ClearEntries();
        if (tower == null || !CanFillEntries)
        {
            return;
        }
        for (int path = 0; path < 3; path++)
        {
            TowerLevelUpItem item = AddEntry();
            // Levels count from 1 and the array from 0: level 3 reads index 2, and level 0 asks
            // for -1, which PathUpgrade answers with null.
            UpgradeArray? upgrade = PathUpgrade(tower, path, level - 1);
            if (upgrade != null)
            {
                item.SetUpgrade(upgrade);
            }
        }
        if (level == SuperUpgradeLevel)
        {
            AddEntry().SetUpgrade(tower.superUpgrade);
        }
    }
}
