/*
 * Reads both amounts from the loaded player in Start and joins them into one text; it subscribes
 * to no change event.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.App.Counters;

/// <summary>Gold and alien hardware on one line, written once when it starts (it does not follow later changes).</summary>
public sealed class CoinAndAlienHardwareUI : MonoBehaviour
{
    public Text? CoinsAndHardwareText;

    public override void Start()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        // If the player is not ready at this moment the text stays untouched, and a later update
        // needs a call to SetCoinsAndText.
        if (manager != null && manager.IsPlayerInit && manager.Player != null)
        {
            SetCoinsAndText(manager.Player.GoldCoins, manager.Player.AlienHardware);
        }
    }

    public void SetCoinsAndText(int gold, int alienHardware)
    {
        if (CoinsAndHardwareText != null)
        {
            // With US English formatting, 1500 gold and 12 hardware give "1,500 <sprite=1>| 12
            // <sprite=0>".
            CoinsAndHardwareText.text = CountersText.Amount(gold) + " <sprite=1>| " + CountersText.Amount(alienHardware) + " <sprite=0>";
        }
    }

    public void OpenShopOnPlusClick() => ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Items);
}
