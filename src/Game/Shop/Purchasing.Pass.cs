using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Shop;

// The season pass bought in the shop (30 or 7 days) or given free for a day.
public sealed partial class Purchasing
{
    /// <summary>
    /// Grants a pass of <paramref name="expiringTime"/> days: an active pass is extended, a lapsed
    /// or absent one runs from now; the pass's benefits switch on, a running platform cooldown is
    /// cut by an hour and the active scene's screens follow. <paramref name="isFreeProPass"/> opens no popup.
    /// </summary>
    public void Buyed_Pro_Pack(bool addGodLike, int expiringTime, bool isFreeProPass)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        if (addGodLike)
        {
            player.SetLootBox((int)Enums.TreasuresItems.GodLikeBox, 1);
        }
        PlayerPrefs.DeleteKey(ProPassManager.AboutToExpireKey);
        DateTime now = Now;
        DateTime end = ProPassRules.FromTicks(player.ProPassExpiringTime);
        DateTime from = player.ProPackBuyed && end.Ticks > now.Ticks ? end : now;
        player.ProPassExpiringTime = from.AddDays(expiringTime).Ticks;
        ShopServices.Writer.Write("ProPassExpiringTime", player.ProPassExpiringTime);
        player.ProPassPurchasedTime = now.Ticks;
        ShopServices.Writer.Write("ProPassPurchasedTime", player.ProPassPurchasedTime);
        player.FastForwardButtonUnlocked = true;
        player.ProPackBuyed = true;
        player.doubleXP = true;
        ShopServices.Writer.Write("doubleXP", player.doubleXP);
        ShopServices.Writer.Write("ProPackBuyed", player.ProPackBuyed);
        ShopServices.Writer.Write("FastForwardButtonUnlocked", player.FastForwardButtonUnlocked);
        ShopServices.Writer.WriteOwn("lootBoxes");

        FlyingPlatformModel platform = player.GetPlatformData(false);
        if (platform.cooldownEndTime > now.Ticks)
        {
            player.GetPlatformData(true).cooldownEndTime = new DateTime(platform.cooldownEndTime).AddHours(-1).Ticks;
            ShopServices.Writer.WriteOwn("FlyingPlatform");
        }
        Debug.Log(isFreeProPass ? "The free one-day pass is granted." : $"A {expiringTime}-day pass is granted.");

        string scene = ActiveScene;
        ShopServices.Neighbours.AfterProPassGranted(scene);
        if (!isFreeProPass && (scene == SceneNames.Base || scene == SceneNames.MainMenu))
        {
            ShopServices.Neighbours.ShowPurchaseComplete(scene);
        }
    }

    private static DateTime Now => ProPassManager.Now;
}
