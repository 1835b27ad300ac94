/*
 * Sells one tower for gold. SetItem has to run before a purchase: it hides the card of an owned
 * tower and loads the price that BuyItem later checks and charges. BuyItem marks the tower as
 * claimed, takes the gold, writes both values through ShopServices.Writer, then shows the unlock
 * popup, hides the card and raises the shop's tower-buy event.
 */
using System.Globalization;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.Popups;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>A tower card: one tower sold for gold, hidden once the player owns it.</summary>
public sealed class ShopTowerItem : MonoBehaviour
{
    public const string NotEnoughGoldText = "Not enough Gold!";

    public FeedbackPlayer? animator;
    public FeedbackPlayer? particles;
    public int TowerNum;
    public int TowerPrice;
    public Text? priceTextHolder;

    /// <summary>"&lt;sprite=0&gt; " and the price with the culture's group separators.</summary>
    public static string PriceText(int price) => "<sprite=0> " + price.ToString("N0", CultureInfo.CurrentCulture);

    public void SetItem()
    {
        gameObject.SetActive(!IsOwned(Purchasing.Player, TowerNum));
        TowerPrice = ShopCatalogueTowers.Record(TowerNum)?.unlockNowCost ?? 0;
        if (priceTextHolder != null)
        {
            priceTextHolder.text = PriceText(TowerPrice);
        }
    }

    public void DeactivateItem() => gameObject.SetActive(false);

    public void BuyItem()
    {
        MenuFeedback.Click();
        PlayerData? player = Purchasing.Player;
        // A missing player is treated like one who is short of gold: the alert shows and nothing
        // is charged. Having exactly the price is enough.
        if (player == null || player.GoldCoins < TowerPrice)
        {
            MenuFeedback.LockedAlert(NotEnoughGoldText, 4f);
            return;
        }
        MenuFeedback.Sound("claimGold");
        if (particles != null)
        {
            particles.RestartFeedbacks();
        }
        // Without a saved array this starts from one where no kind is claimed. An array too short
        // for TowerNum is grown, which keeps the earlier claims and fills the new places with
        // false.
        bool[] claimed = player.towerClaimedArray ?? new bool[PlayerData.TowerKindCount];
        if (claimed.Length <= TowerNum)
        {
            Array.Resize(ref claimed, PlayerData.TowerKindCount);
        }
        claimed[TowerNum] = true;
        player.towerClaimedArray = claimed;
        ShopServices.Writer.Write("towerClaimedArray", claimed);
        MenuFeedback.Event("unlock_tower_only", AnalyticsParameter.Of("unlockTowerTowerNum", TowerNum));
        player.GoldCoins -= TowerPrice;
        ShopServices.Writer.Write("goldCoins", player.GoldCoins);
        ShowUnlocked(TowerNum);
        DeactivateItem();
        ShopMenu.RaiseOnTowerBuy(true);
    }

    /// <summary>
    /// A null player, a null array and a number outside the array all count as not owned, so a
    /// short saved array does not throw here.
    /// </summary>
    public static bool IsOwned(PlayerData? player, int towerNum)
    {
        bool[]? claimed = player?.towerClaimedArray;
        return claimed != null && towerNum >= 0 && towerNum < claimed.Length && claimed[towerNum];
    }

    private static void ShowUnlocked(int towerNum)
    {
        if (Purchasing.ActiveScene == SceneNames.Battle)
        {
            PopupQueueControllerBattle queue = PopupQueueControllerBattle.Instance;
            if (queue != null && queue.towerUnlockedMenu != null)
            {
                queue.towerUnlockedMenu.Show(towerNum, false);
            }
            return;
        }
        MenuServices.Neighbours.ShowTowerUnlocked(towerNum);
    }
}
