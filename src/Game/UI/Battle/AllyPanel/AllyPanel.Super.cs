/*
 * Shows the price of the selected camp's super upgrade and carries out its purchase. The price
 * splits into an energy part and a gold part: a click with no gold part buys at once, otherwise it
 * opens a confirmation whose button buys. Both ways end in DoSuperUpgrade, which works the price
 * out again, checks energy and then gold, and only then pays and hands the upgrade to AllyBase.
 * While gold spending is locked, the page shows the full price in energy alone.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle.AllyPanel;

// The camp super upgrade page: its price, the gold confirmation and the purchase the panel pays itself.
public partial class AllyPanel
{
    /// <summary>
    /// The placeholder takes the gold part only; the energy part is not named in the question.
    /// </summary>
    public const string SpendGoldText = "Spend <sprite=2>{0} for this upgrade?";

    public GameObject? superUpgradeHolder;
    public Text? superUpgradePrice;
    public CustomButton? superUpgradeButton;
    public GameObject? superUpgradeCompletedImage1;
    public GameObject? superUpgradeCompletedImage2;
    public GameObject? superUpgradeConfirmGoldHolder;
    public Text? superUpgradeConfirmText;
    /// <summary>
    /// Marks a price with a gold part; the green sprite marks one paid in energy alone.
    /// </summary>
    public Sprite? goldUpgradeButtonSprite;
    public Sprite? greenUpgradeButtonSprite;

    /// <summary>
    /// Passing true keeps an open confirmation through a refresh, though the price update below
    /// still closes it once no gold is needed.
    /// </summary>
    public void UpdateSuperUpgradeUi(bool keepConfirmButton)
    {
        // A camp at level 6 counts as done too, even without the super upgrade flag.
        bool done = IsSuperUpgraded(selectedCamp) || CampLevel(selectedCamp) == 6;
        SetActive(superUpgradeCompletedImage1, done);
        SetActive(superUpgradeCompletedImage2, done);
        if (superUpgradePrice != null)
        {
            superUpgradePrice.gameObject.SetActive(!done);
        }
        if (superUpgradeButton != null)
        {
            superUpgradeButton.gameObject.SetActive(!done);
        }
        UpdateSuperUpgradePrice();
        if (!keepConfirmButton)
        {
            HideSuperUpgradeConfirm();
        }
    }

    public void UpdateSuperUpgradePrice()
    {
        AllyBase camps = AllyBase.Instance;
        if (camps == null)
        {
            return;
        }
        int gold = PlayerGold;
        // Without gold to fill the gap, the button works only once energy covers the full price:
        // at a price of 500 it stays off at 499.
        if (TowerPanel.TowerPanel.IsSpendingGoldLocked())
        {
            int full = camps.GetAllyCampSuperUpgradeFullPrice();
            SetPriceText(full, 0, gold);
            if (superUpgradeButton != null)
            {
                superUpgradeButton.interactable = Energy >= full;
            }
            return;
        }
        (int energyPart, int goldPart) = EarlyPrice(camps.GetAllyCampSuperUpgradeFullPrice());
        SetPriceText(energyPart, goldPart, gold);
        if (superUpgradeButton != null)
        {
            // The early price leaves the button clickable even when energy or gold is short;
            // DoSuperUpgrade then answers with an alert. This also undoes a disabling by the
            // locked branch.
            superUpgradeButton.interactable = true;
            superUpgradeButton.SetNormalSprite(goldPart > 0 ? goldUpgradeButtonSprite : greenUpgradeButtonSprite);
        }
        // A confirmation still open would ask for gold that the price no longer contains.
        if (goldPart <= 0)
        {
            HideSuperUpgradeConfirm();
        }
    }

    private void SetPriceText(int energy, int gold, int playerGold)
    {
        if (superUpgradePrice != null)
        {
            superUpgradePrice.text = TextHelpers.GetAllyCampUpgradePriceText(energy, gold, Energy, playerGold);
        }
    }

    /// <summary>
    /// Only decides between buying and asking; no energy or gold is taken here unless the gold part
    /// is zero.
    /// </summary>
    public void SuperUpgradeButtonClick()
    {
        MenuFeedback.Click();
        AllyBase camps = AllyBase.Instance;
        if (camps == null)
        {
            return;
        }
        (_, int goldPart) = EarlyPrice(camps.GetAllyCampSuperUpgradeFullPrice());
        if (goldPart <= 0)
        {
            DoSuperUpgrade();
            return;
        }
        SetActive(superUpgradeConfirmGoldHolder, true);
        if (superUpgradeButton != null)
        {
            // Uses enabled rather than interactable, because each price refresh sets interactable
            // again while the confirmation is open. HideSuperUpgradeConfirm turns it back on.
            superUpgradeButton.enabled = false;
        }
        if (superUpgradeConfirmText != null)
        {
            superUpgradeConfirmText.text = string.Format(CultureInfo.InvariantCulture, SpendGoldText, goldPart);
        }
    }

    public void SuperUpgradeConfirmGoldButtonClick()
    {
        MenuFeedback.Click();
        DoSuperUpgrade();
    }

    public void SuperUpgradeHideGoldButtonClick()
    {
        MenuFeedback.Click();
        HideSuperUpgradeConfirm();
    }

    /// <summary>
    /// The counterpart of opening the confirmation: it must switch the button on again, or the
    /// upgrade could not be clicked after a cancel.
    /// </summary>
    private void HideSuperUpgradeConfirm()
    {
        SetActive(superUpgradeConfirmGoldHolder, false);
        if (superUpgradeButton != null)
        {
            superUpgradeButton.enabled = true;
        }
    }

    /// <summary>Pays the early price of the camp super upgrade: the energy part first, then any gold part.</summary>
    public void DoSuperUpgrade()
    {
        AllyBase camps = AllyBase.Instance;
        GameController game = GameController.Instance;
        if (camps == null || game == null)
        {
            return;
        }
        (int energyPart, int goldPart) = EarlyPrice(camps.GetAllyCampSuperUpgradeFullPrice());
        // This check and the gold check both come before any payment, so a refused purchase leaves
        // energy, gold and the upgrade counter unchanged.
        if (game.Energy < energyPart)
        {
            BattleServices.Shell.displayAlert("Not enough Energy!", 4f);
            MenuFeedback.Sound("warningAlert");
            return;
        }
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = GameController.Player;
        // The daily challenge and early campaign never take gold, even when the early price names some.
        if (goldPart > 0 && (p == null || p.GoldCoins < goldPart || TowerPanel.TowerPanel.IsSpendingGoldLocked()))
        {
            AllyBase.ShowShopPacks?.Invoke();
            MenuFeedback.Sound("warningAlert");
            BattleServices.Shell.displayAlert("Not enough Gold!", 4f);
            return;
        }
        MenuFeedback.Sound("superUpgradeAlly");
        game.addEnergy(-energyPart);
        // Player data can be null here only when no gold is due; the energy is then paid and the
        // camp upgraded, but nothing is counted or saved.
        if (p != null)
        {
            p.campSuperUpgrades++;
            if (manager != null)
            {
                manager.SaveValue("campSuperUpgrades", p.campSuperUpgrades);
            }
            if (goldPart > 0)
            {
                // The balance changes before PlayerSaveCoins is called, so the save comes after
                // the deduction. Without a manager the change stays in memory only.
                p.GoldCoins -= goldPart;
                if (manager != null)
                {
                    manager.PlayerSaveCoins();
                }
                BattleAnalytics.Log("spend_gold_battle_upgrade", ("goldSpent", goldPart));
            }
        }
        // Runs after payment, and names the camp by its text form, which the campaign variant
        // below receives ready-made as side.
        camps.PerformSuperUpgrade(allySpawnController.CampText(selectedCamp), true);
        UpdateUi(false);
    }

    /// <summary>A camp that starts the battle super upgraded: no payment, no animation.</summary>
    public void PerformSuperUpgradeCampaign(string side)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            camps.PerformSuperUpgrade(side, false);
        }
        UpdateUi(false);
    }

    /// <summary>
    /// Reads 0 without player data, so the price text can still be built.
    /// </summary>
    private static int PlayerGold
    {
        get
        {
            PlayerData? p = GameController.Player;
            return p != null ? p.GoldCoins : 0;
        }
    }
}
