using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Base.Towers;

// Buying a kind sold for gold: the confirmation, then the purchase.
public partial class TowersPanel
{
    /// <summary>The kind the open confirmation is for, taken when it opened so the price and the kind bought are one.</summary>
    public int pendingTowerNum = -1;

    /// <summary>The detail panel's buy button: the confirmation for the kind shown.</summary>
    public void ProceedToBuyTower()
    {
        TowerNumArray? info = TowerInfoPanel != null ? TowerInfoPanel.TowerInfo : null;
        if (info == null || BuyTowerPanelPopUp == null)
        {
            return;
        }
        pendingTowerNum = info.towerNum;
        Sprite? picture = Pictures.Exists(info.TowerIcon) ? Pictures.GetSprite(info.TowerIcon) : null;
        BuyTowerPanelPopUp.SetTower(picture, info.TowerName, info.towerDescription, info.unlockNowCost);
    }

    /// <summary>The confirmation's buy button.</summary>
    public void BuyTower()
    {
        int n = pendingTowerNum;
        TowerNumArray? info = CatalogueEntry(n);
        if (info == null)
        {
            CloseConfirmation();
            return;
        }
        int price = info.unlockNowCost;
        switch (TowerGoldPurchase.Buy(n, price))
        {
            case TowerGoldPurchase.Outcome.NotEnoughGold:
                MenuFeedback.Alert(TowerIndexTexts.NotEnoughGold, 7f);
                MenuFeedback.Sound(MenuFeedback.WarningAlert);
                OpenShopPacks();
                return;
            case TowerGoldPurchase.Outcome.Bought:
                break;
            default:
                // Already owned (a second press) or no player: nothing is charged and the question closes.
                CloseConfirmation();
                RefreshView();
                return;
        }
        CloseConfirmation();
        if (selectedItem != null)
        {
            SetTowerPanelUI(selectedItem);
        }
        if (SceneManager.GetActiveScene().name == SceneNames.Battle)
        {
            RefreshBattleAfterPurchase();
        }
        TutorialItemBuyShotgunTowerController.RaiseOnBuyTower();
    }

    private void CloseConfirmation()
    {
        pendingTowerNum = -1;
        if (BuyTowerPanelPopUp != null)
        {
            BuyTowerPanelPopUp.Hide();
        }
    }

    /// <summary>The bought kind joins the buy bar at once, and the battle's gold counter shows what is left.</summary>
    private static void RefreshBattleAfterPurchase()
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar != null)
        {
            bar.RefreshTowerButtons();
        }
        goldCoinsInBattle? coins = FindObjectOfType<goldCoinsInBattle>();
        if (coins != null && coins.coinsText != null)
        {
            coins.coinsText.text = TowerIndexTexts.Grouped(Gold);
        }
    }

    /// <summary>The shop's packs page, drawn above this screen so the player sees it over the index.</summary>
    private static void OpenShopPacks()
    {
        Shop.ShopMenu? shop = Shop.ShopScreens.ShopOfScene;
        Canvas? canvas = shop != null ? shop.GetComponentInParent<Canvas>() : null;
        if (canvas != null)
        {
            canvas = canvas.rootCanvas;
            canvas.sortingOrder = Math.Max(canvas.sortingOrder, TowersPanelBuilder.SortingOrder + 1);
        }
        if (SceneManager.GetActiveScene().name == SceneNames.Battle)
        {
            TowerNeighbours.Current.ShowPanelPacks();
        }
        else
        {
            BaseServices.Neighbours.OpenPanel(BasePanel.Shop);
        }
    }
}
