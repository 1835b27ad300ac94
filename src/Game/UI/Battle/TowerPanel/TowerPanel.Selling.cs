/*
 * Shows what a tower would bring back and carries out its sale in two steps.
 * UpdateSellTowerTextAndButton writes the refund text and shows the first button, SellButtonClick
 * swaps that for the confirm button, and ConfirmSellButtonClick settles the counts, pays through
 * Refund, destroys the tower and closes the panel. SellText and Refund each branch on
 * SellForFullRefund, so a change to one has to be made in the other or the sum shown will differ
 * from the sum paid.
 */
using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>Selling from the panel: the refund text, the two-step button, and the sale itself.</summary>
public partial class TowerPanel
{
    /// <summary>
    /// Slightly under a third: 3000 energy spent gives back 999, not 1000.
    /// </summary>
    public const float SaleShare = 0.333f;

    public RectTransform? verticalLayout;
    public GameObject? sellTowerHolder;
    public Text? towerSalePrice;
    public GameObject? sellTowerConfirmButton;
    public GameObject? sellTowerButton;

    // Whether the sell text last showed the full refund.
    private bool shownFullRefund;

    /// <summary>A third of the energy spent (single precision), rounded half to even.</summary>
    public static int SaleRefund(int spentOnTower) => (int)MathF.Round(spentOnTower * SaleShare, MidpointRounding.ToEven);

    public static string SellText(TowerController t)
    {
        CultureInfo c = CultureInfo.CurrentCulture;
        if (!t.SellForFullRefund)
        {
            return "<sprite=0> " + SaleRefund(t.spentOnTower).ToString("N0", c);
        }
        // Hardware is named only with a full refund, because a partial one returns none.
        return t.hardwareSpent > 0
            ? string.Format(CultureInfo.InvariantCulture, "<sprite=0>{0} + <sprite=1>{1}", t.spentOnTower.ToString("N0", c), t.hardwareSpent)
            : "<sprite=0>" + t.spentOnTower.ToString("N0", c);
    }

    public void UpdateSellTowerTextAndButton(bool keepSellConfirmationIfShown)
    {
        if (tower == null)
        {
            return;
        }
        if (towerSalePrice != null)
        {
            towerSalePrice.text = SellText(tower);
        }
        shownFullRefund = tower.SellForFullRefund;
        ToggleSellTowerHolder(true);
        // With the flag set, a refresh leaves a confirmation already on screen alone and updates
        // only the text above it. Otherwise the row goes back to its first step.
        if (keepSellConfirmationIfShown && sellTowerConfirmButton != null && sellTowerConfirmButton.activeSelf)
        {
            return;
        }
        SetActive(sellTowerButton, true);
        SetActive(sellTowerConfirmButton, false);
    }

    /// <summary>The details column ends above the sell row while it shows.</summary>
    public void ToggleSellTowerHolder(bool shown)
    {
        SetActive(sellTowerHolder, shown);
        if (verticalLayout != null)
        {
            // While the sell row shows, the column's lower edge sits at a tenth of the parent's
            // height; without the row it sits 15 units above the parent's bottom. The x parts are
            // passed through unchanged.
            verticalLayout.anchorMin = new Vector2(verticalLayout.anchorMin.x, shown ? 0.1f : 0f);
            verticalLayout.offsetMin = new Vector2(verticalLayout.offsetMin.x, shown ? 0f : 15f);
        }
    }

    public void SellButtonClick()
    {
        MenuFeedback.Click();
        SetActive(sellTowerButton, false);
        SetActive(sellTowerConfirmButton, true);
    }

    public void ConfirmSellButtonClick()
    {
        TowerController? sold = tower;
        if (sold == null)
        {
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("sellButton");
        threeStarMissions missions = threeStarMissions.Instance;
        if (missions != null)
        {
            missions.towersInPlay.Remove(sold);
            if (sold.towerNum >= 0 && sold.towerNum < missions.towersInPlayCount.Length)
            {
                missions.towersInPlayCount[sold.towerNum] -= 1;
            }
        }
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar != null)
        {
            // The counts above are lowered before the bar is asked to check costs and limits
            // again.
            bar.checkEnergyCostMult();
            bar.checkTowerLimitsSold(sold.towerNum);
        }
        Refund(sold, missions);
        GameController game = GameController.Instance;
        if (game != null)
        {
            if (sold.isSuperUpgraded && sold.towerNum >= 0 && sold.towerNum < game.superUpgradeLimiter.Length)
            {
                // Only a super upgraded tower clears the entry for its kind; selling a plain tower
                // of the same kind leaves it as it is.
                game.superUpgradeLimiter[sold.towerNum] = false;
            }
            game.towersSold += 1;
        }
        if (missions != null)
        {
            missions.soldTowerStats.Add(new TowerStat { TowerName = sold.towerName, DamageDone = sold.damageGiven, EnergyGenerated = sold.energyGenerated });
        }
        // Comes after the refund, the limiter and the statistics, since they all read the tower's
        // fields.
        TowerPanelServices.Neighbours.destroyTower(sold);
        // The panel's methods return early on a null tower, so late clicks and refreshes do
        // nothing until another tower is shown.
        tower = null;
        if (towerPanel != null)
        {
            towerPanel.SetActive(false);
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetTowerFilterVisible(true);
        }
        TowerController.turnOffAllTowerBuffs();
    }

    /// <summary>
    /// A full refund returns all the energy and hardware spent, saves the hardware at once and
    /// removes the tower number from towersEverBought. A partial refund returns energy alone.
    /// </summary>
    private static void Refund(TowerController sold, threeStarMissions? missions)
    {
        GameController game = GameController.Instance;
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = GameController.Player;
        if (sold.SellForFullRefund)
        {
            if (game != null)
            {
                game.addEnergy(sold.spentOnTower);
            }
            if (p != null && sold.hardwareSpent != 0)
            {
                p.AlienHardware += sold.hardwareSpent;
                manager!.PlayerSaveAlienHardware();
            }
            if (missions != null)
            {
                missions.towersEverBought.Remove(sold.towerNum);
            }
            return;
        }
        int refund = SaleRefund(sold.spentOnTower);
        if (game != null)
        {
            game.addEnergy(refund);
        }
        // Full refunds have returned above, so only partial ones add to the proceeds, and none do
        // in flyingPlatformMode. A missing controller does not stop the count.
        if (p != null && (game == null || !game.flyingPlatformMode))
        {
            p.towerSaleProceeds += refund;
        }
    }
}
