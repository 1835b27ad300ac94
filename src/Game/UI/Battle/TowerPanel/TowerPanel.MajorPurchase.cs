/*
 * Turns a press on the major upgrade button into a purchase. The press buys at once when no gold
 * is due or gold is locked; otherwise it opens a confirmation naming the gold, which one button
 * accepts and another closes. Both routes end in DoMajorUpgrade, which buys on the tower, plays
 * the effects, moves the selection on and redraws the panel a frame later. A refused purchase only
 * redraws.
 */
using System.Collections;
using System.Globalization;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>Buying a major level: at once with energy, or after the gold confirmation.</summary>
public partial class TowerPanel
{
    public void MajorUpgradeButtonClick()
    {
        MenuFeedback.Click();
        if (tower == null)
        {
            return;
        }
        (int _, int gold) = tower.GetMajorUpgradeEarlyPrice(selection.x, selection.y, out _);
        if (gold <= 0 || IsSpendingGoldLocked())
        {
            // With gold locked the purchase is still attempted, and TryUpgradeTower alone decides
            // whether it goes through.
            DoMajorUpgrade();
            return;
        }
        SetActive(majorUpgradeConfirmButtonHolder, true);
        if (majorUpgradeButton != null)
        {
            majorUpgradeButton.enabled = false;
        }
        SetActive(selectedUpgradeGraphic != null ? selectedUpgradeGraphic.gameObject : null, false);
        SetText(majorUpgradeConfirmText, string.Format(CultureInfo.InvariantCulture, SpendGoldText, gold));
    }

    public void MajorUpgradeConfirmGoldButtonClick()
    {
        MenuFeedback.Click();
        HideMajorConfirmation();
        DoMajorUpgrade();
    }

    public void MajorUpgradeHideGoldButtonClick()
    {
        MenuFeedback.Click();
        HideMajorConfirmation();
    }

    private void HideMajorConfirmation()
    {
        SetActive(majorUpgradeConfirmButtonHolder, false);
        if (majorUpgradeButton != null)
        {
            majorUpgradeButton.enabled = true;
        }
        SetActive(selectedUpgradeGraphic != null ? selectedUpgradeGraphic.gameObject : null, true);
    }

    public void DoMajorUpgrade()
    {
        TowerController? t = tower;
        if (t == null)
        {
            return;
        }
        int x = selection.x;
        int y = selection.y;
        // Read before the purchase, because buying can lock a path. The row animation plays only
        // when the array, minors included, goes from no lock at all to its first one.
        bool anyLockBefore = t.upgradePathLocked.Any(l => l);
        if (!t.TryUpgradeTower(x))
        {
            UpdateUi(false);
            return;
        }
        MenuFeedback.Sound("towerMajorUpgrade");
        if (!anyLockBefore)
        {
            int first = Array.IndexOf(t.upgradePathLocked, true);
            if (first >= 0 && first < majorUpgradeRowLockAnimations.Length && majorUpgradeRowLockAnimations[first] != null)
            {
                majorUpgradeRowLockAnimations[first]!.RestartFeedbacks();
            }
        }
        TowerPanelMajorUpgradeItem?[] path = MajorPath(x);
        if (y >= 0 && y < path.Length && path[y] != null)
        {
            path[y]!.PlayAnimation();
        }
        AutoSelectMajorUpgrade(x);
        StartCoroutine(RefreshNextFrame());
        if (t.SpecialAbbilities == 8 && horizontalScroll != null && horizontalScroll.scrollPanel != null)
        {
            // At a count of eight PageToShow picks page 1 as well, so this scroll and a later
            // automatic choice agree.
            horizontalScroll.scrollPanel.StartAutoScrollToPosition(1);
        }
        TowerPanelServices.Neighbours.RaiseOnUpgradeTower();
    }

    private IEnumerator RefreshNextFrame()
    {
        yield return null;
        UpdateUi(false);
    }
}
