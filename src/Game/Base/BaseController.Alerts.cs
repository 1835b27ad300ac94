/*
 * Works out from the player's saved state which alert marks the base shows, and grants the Greece
 * world once enough ads were watched. The icon methods can be called again at any time, since each
 * sets objects on or off through SetShown, which accepts an object missing from the scene. The
 * season mark has one rule, ShouldShowSeasonRewardsExclamation, shared by setAlertIcons and
 * CheckProPassIcons. The Greece unlock changes and saves the player, then updates the shop and
 * tells the player.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base;

// The base's alert icons and the free Greece unlock.
public partial class BaseController
{
    /// <summary>
    /// The alert text below spells out 200 as well, so the two must change together.
    /// </summary>
    public const int GreeceFreeAfterAds = 200;
    public const string GreeceFreeAlert = "You have watched over 200 ads, so you have unlocked the Greece Timeline DLC for free!";

    /// <summary>Inventory icons while any loot box is owned; the season mark when a reward can be claimed.</summary>
    public void setAlertIcons()
    {
        // Both icons are switched off first, so they go out once the last box is gone or when
        // there is no player.
        SetShown(inventoryAlertIcon, false);
        SetShown(inventoryINSIDEAlertIcon, false);
        PlayerData? player = BasePlayer.Player;
        if (player != null)
        {
            for (int kind = 0; kind <= 4; kind++)
            {
                if (player.GetLootBox(kind) >= 1)
                {
                    SetShown(inventoryAlertIcon, true);
                    SetShown(inventoryINSIDEAlertIcon, true);
                }
            }
        }
        SetShown(SeasonExclamationMark, ShouldShowSeasonRewardsExclamation());
    }

    public void SetRewardsAlertIcons(bool isAchivmentActive, bool isDailyActive)
    {
        // The main icon covers both tabs: with only the daily reward ready, it and the daily tab
        // light up while the achievements tab stays dark.
        SetShown(AchivementsMainIconAlert, isAchivmentActive || isDailyActive);
        SetShown(AchivementsTabIconAlert, isAchivmentActive);
        SetShown(DailyTabIconAlert, isDailyActive);
    }

    /// <summary>A season reward reached and not claimed (a pro reward only for a pass holder), while the leaderboards are open and a season runs.</summary>
    public bool ShouldShowSeasonRewardsExclamation()
    {
        BaseNeighbours neighbours = BaseServices.Neighbours;
        PlayerData? player = BasePlayer.Player;
        if (neighbours.IsLeaderboardsLocked || !neighbours.IsSeasonActive || player == null)
        {
            return false;
        }
        IReadOnlyList<(int RequiredPoints, bool IsFreeReward)> rewards = neighbours.SeasonRewards;
        List<bool> claimed = player.IsClaimedProPass;
        // Claim flags and rewards are paired by index, and the shorter list ends the search.
        for (int i = 0; i < claimed.Count && i < rewards.Count; i++)
        {
            // With 120 points, an unclaimed free reward at 100 lights the mark; a pro reward at
            // 100 does so only with the pass.
            if (!claimed[i] && player.seasonPoints >= rewards[i].RequiredPoints && (player.ProPackBuyed || rewards[i].IsFreeReward))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Refreshes the season mark alone, leaving the inventory icons as they are.
    /// </summary>
    public void CheckProPassIcons() => SetShown(SeasonExclamationMark, ShouldShowSeasonRewardsExclamation());

    /// <summary>The trials' alert for a daily challenge not yet seen; in Austria only once its first level is won, and never on the endless screen.</summary>
    public void CheckAlertForDailyChallanges()
    {
        // While the daily trials are locked, the alerts keep whatever state they had.
        if (!BasePlayer.IsRomeLevelWon(BasePlayer.Unlocks.UnlockDailyTrials))
        {
            return;
        }
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        // Missing daily data counts as not yet viewed, so the alert can still show.
        if (daily != null && daily.CheckDailyViewed())
        {
            SetShown(AlertTrialsInEndlessScreen, false);
            SetShown(AlertTrials, false);
            return;
        }
        if (timeline != Austria)
        {
            SetShown(AlertTrials, true);
            SetShown(AlertTrialsInEndlessScreen, true);
            return;
        }
        int[]? austria = BasePlayer.Player?.levelsCompleteAustria;
        // The array may be missing or empty in the player's data, which counts as no win and
        // leaves the alert untouched.
        if (austria != null && austria.Length > 0 && austria[0] >= 1)
        {
            SetShown(AlertTrials, true);
        }
    }

    public void CheckForGreeceUnlockViaAds()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        // 199 ads stop here and 200 unlock. The unlocked flag makes later calls return at once, so
        // the alert and the shop changes do not repeat.
        if (player == null || player.GreeceWorldUnlocked || player.adsWatched < GreeceFreeAfterAds)
        {
            return;
        }
        player.GreeceWorldUnlocked = true;
        // The manager cannot be null here, because the player was read from it.
        manager!.SaveValue("GreeceWorldUnlocked", true);
        BaseServices.Neighbours.OnGreeceUnlockedForFree();
        Shop.ShopServices.Neighbours.HideBuyGreece();
        Shop.ShopMenu? shop = Shop.ShopScreens.ShopOfScene;
        // An open shop is closed after its Greece offer has been hidden, and the alert comes last.
        if (shop != null && shop.IsShown())
        {
            shop.CloseShopPanel();
        }
        MenuFeedback.Alert(GreeceFreeAlert, 9f);
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go != null)
        {
            go.SetActive(shown);
        }
    }
}
