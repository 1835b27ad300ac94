/*
 * Turns the shop's calls into the surrounding screens into text entries in one list, so a test can
 * check which calls ran, with which key argument and in what order. Each overridden method only
 * appends its entry, except UnlockTowerShop, which also runs the base class. A test puts an
 * instance into ShopServices.Neighbours before it acts, then compares entries by exact text, so
 * changing a prefix here breaks those comparisons.
 */
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>Keeps the screens' calls a grant makes, in order; towers outside a battle are claimed as the base would.</summary>
public sealed class RecordingShopNeighbours : ShopNeighbours
{
    public List<string> Calls { get; } = new();

    public bool IndexOpen { get; set; }

    public override bool IsCloudInitialized => true;

    public override bool IsTowerIndexOpen => IndexOpen;

    /// <summary>
    /// Keeps just the name, so a test on Calls cannot check parameter values.
    /// </summary>
    public override void LogEvent(string name, params Revoduvev.Platform.Cloud.AnalyticsParameter[] parameters) => Calls.Add("event " + name);

    public override void Alert(string text) => Calls.Add("alert " + text);

    public override void CheckPacksIsBuyed(string scene) => Calls.Add("packs " + scene);

    public override void CloseLearnMore(string scene) => Calls.Add("close " + scene);

    public override void ShowPurchaseComplete(string scene) => Calls.Add("popup " + scene);

    public override void RaiseTowersPurchased() => Calls.Add("towers event");

    public override void RaisePlatformTokensBought() => Calls.Add("platform event");

    public override void RefreshTowerIndex() => Calls.Add("index");

    /// <summary>
    /// The entry is added before the base call, so it precedes anything the base claim records.
    /// </summary>
    public override void UnlockTowerShop(int towerNum)
    {
        Calls.Add("shop tower " + towerNum);
        base.UnlockTowerShop(towerNum);
    }

    /// <summary>
    /// Without a base call nothing is claimed here; tower 3 sent to the queue reads "battle tower 3
    /// True".
    /// </summary>
    public override void UnlockOnlyTowerPurchase(int towerNum, bool addToPopupQueue) => Calls.Add($"battle tower {towerNum} {addToPopupQueue}");

    public override void RefreshTowerBar() => Calls.Add("bar");

    public override void ShowBattlePopupQueue() => Calls.Add("queue");

    public override void ContinueAfterDefeat() => Calls.Add("continue");

    public override void StopStarterSale() => Calls.Add("stop sale");

    public override void AfterProPassGranted(string scene) => Calls.Add("pass " + scene);

    public override void SetAlertUnlockGreeceWorld(string scene, string price) => Calls.Add("greece alert " + price);

    public override void RaiseBuyAlienHardwareLesson() => Calls.Add("lesson buy alien hardware");

    public override void AfterGreeceUnlocked(string scene) => Calls.Add("greece " + scene);
}
