/*
 * Keeps the gold text current in two ways: the change event drives it while enabled, and each
 * enable reads the loaded player's amount.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.App.Counters;

/// <summary>The gold counter: follows every change while enabled; its plus button opens the shop on its packs.</summary>
public sealed class CoinsUIController : MonoBehaviour
{
    public Text? GoldCoinsText;

    public override void OnEnable()
    {
        GameCommunicationManager.OnGoldCoinsChange += SetGold;
        PlayerDataManager manager = PlayerDataManager.Instance;
        // Changes made while disabled were not heard, so the amount is read again here; without a
        // loaded player the old text stays until the next event.
        if (manager != null && manager.IsPlayerInit && manager.Player != null)
        {
            SetGold(manager.Player.GoldCoins);
        }
    }

    public override void OnDisable() => GameCommunicationManager.OnGoldCoinsChange -= SetGold;

    public void SetGold(int goldNum)
    {
        if (GoldCoinsText != null)
        {
            GoldCoinsText.text = CountersText.Amount(goldNum);
        }
    }

    public void OpenShopOnPlusClick() => ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Packs);

    public void OpenShopOnProductsClick()
    {
        ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Packs);
        // Raised after the request to open the shop; the plus button's handler opens the same tab
        // without it.
        ShopServices.Neighbours.RaiseShopButtonLesson();
    }
}
