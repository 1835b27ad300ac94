using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Progression;

// The pass itself: the free one-day gift, its grant, the expiry warning and the expired pass.
public partial class ProPassManager
{
    public const string AboutToExpireKey = "ProPassAboutToExpire";
    public const int FreePassDays = 1;

    /// <summary>Ends the benefits of a pass bought before the previous post-season; nothing in the game calls it.</summary>
    public void ResetProPassFeatures()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        if (!player.ProPassBuyedTime.HasValue)
        {
            player.ProPassBuyedTime = Now.Ticks;
            Write("ProPassBuyedTime", player.ProPassBuyedTime);
        }
        DateTime bought = ProPassRules.FromTicks(player.ProPassBuyedTime);
        if (ProPassRules.InClosedWindow(ProPassData.StartingPreviousPostSeason, ProPassData.FinishingPreviousPostSeason, bought)
            || ProPassRules.InClosedWindow(ProPassData.StartingCurrentSeasonDate, ProPassData.FinishingCurrentPostSeason, bought))
        {
            return;
        }
        if (bought.Ticks <= ProPassData.StartingPreviousPostSeason.Ticks && player.ProPackBuyed)
        {
            EndPassBenefits(player);
        }
    }

    /// <summary>Whether the free one-day pass is due: never for a pass owner or after the gift; 48 hours after the account began, or once its campaign level is won.</summary>
    public bool GetFreeProPassOnBeatLevel()
    {
        PlayerData? player = Player;
        if (player == null || player.ProPackBuyed || player.FreeProPack)
        {
            return false;
        }
        if (ProPassRules.FromTicks(player.AccountCreationTime).AddHours(ProPassRules.FreePassAfterHours).Ticks <= Now.Ticks)
        {
            return true;
        }
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        int k = content != null ? content.FeatureUnlocksByLevelScriptableObject.GiveFreeOneDayProPassWhenBeatLevel : new featureUnlocksByLevel().GiveFreeOneDayProPassWhenBeatLevel;
        int[] rome = player.levelsCompleteRome;
        return k >= 0 && k < rome.Length && rome[k] > 0;
    }

    /// <summary>The free one-day gift, as the base's start-up grants it once <see cref="GetFreeProPassOnBeatLevel"/> answers true.</summary>
    public void GetFreeProPass() => Shop.ShopProducts.GetFreeProPass();

    /// <summary>Grants a pass of <paramref name="expiringTime"/> days (the shop's pass grant).</summary>
    public void Buyed_Pro_Pack(bool addGodLike, int expiringTime, bool isFreeProPass) => Shop.Purchasing.instance.Buyed_Pro_Pack(addGodLike, expiringTime, isFreeProPass);

    /// <summary>Whether a pass panel is due: the pass ran out, or it is in its warning window and not yet warned.</summary>
    public bool IsProPassExpiring()
    {
        PlayerData? player = Player;
        if (player == null || !player.ProPackBuyed)
        {
            return false;
        }
        DateTime now = Now;
        DateTime end = ProPassRules.FromTicks(player.ProPassExpiringTime);
        if (end.Ticks <= now.Ticks)
        {
            return true;
        }
        double window = ProPassRules.WarningHours(ProPassRules.IsOneDayPass(end, ProPassRules.FromTicks(player.ProPassPurchasedTime)));
        return (end - now).TotalHours < window && !PlayerPrefs.HasKey(AboutToExpireKey);
    }

    /// <summary>The about-to-expire warning while the pass runs, else the expired pass is ended and its panel shown.</summary>
    public void CheckProPassExpiringTime()
    {
        PlayerData? player = Player;
        if (player == null || !player.ProPackBuyed)
        {
            return;
        }
        DateTime now = Now;
        DateTime end = ProPassRules.FromTicks(player.ProPassExpiringTime);
        if (end.Ticks > now.Ticks)
        {
            SetProPassAboutToExpirePanel(end - now, ProPassRules.IsOneDayPass(end, ProPassRules.FromTicks(player.ProPassPurchasedTime)));
            return;
        }
        if (PlayerPrefs.HasKey(AboutToExpireKey))
        {
            PlayerPrefs.DeleteKey(AboutToExpireKey);
        }
        EndPassBenefits(player);
        ProgressionServices.Neighbours.ShowProPassExpiredPanel();
        ProgressionServices.Neighbours.SetProPassIcon(false);
        ProgressionServices.Neighbours.LogEvent("ProPassViewExpiredPanel", Array.Empty<AnalyticsParameter>());
    }

    /// <summary>The warning, once per pass, inside the last 6 hours of a one-day pass or the last 24 of another.</summary>
    public void SetProPassAboutToExpirePanel(TimeSpan difference, bool freePack)
    {
        if (PlayerPrefs.HasKey(AboutToExpireKey))
        {
            return;
        }
        if (!(difference.TotalHours < ProPassRules.WarningHours(freePack)))
        {
            return;
        }
        PlayerPrefs.SetInt(AboutToExpireKey, 1);
        ProgressionServices.Neighbours.ShowAboutToExpirePanel(ProPassRules.AboutToExpireText(difference));
    }

    private static void EndPassBenefits(PlayerData player)
    {
        player.ProPackBuyed = false;
        Write("ProPackBuyed", player.ProPackBuyed);
        player.FastForwardButtonUnlocked = false;
        Write("FastForwardButtonUnlocked", player.FastForwardButtonUnlocked);
        player.doubleXP = false;
        Write("doubleXP", player.doubleXP);
    }
}
