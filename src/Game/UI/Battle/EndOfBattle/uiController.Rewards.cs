/*
 * Pays out a won battle and runs the offer to pay one reward a second time. SetRewardsOnVictory or
 * SetRewardsDaily empties the shared list, grants rewards through giveReward and ends with
 * DoubleReward, which picks one entry and prepares the video panel. RewardsEarnedOnVictory feeds
 * the rows of VictoryMenu, while SelectedRewardForDouble holds the open offer and is emptied once
 * it is taken or declined. The video and decline callbacks lead back to
 * VictoryMenu.ContinueAction, whereas DoubleRewardProPass only grants. Running an entry method
 * twice for one battle would pay its rewards twice.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The rewards of a won battle, granted and listed, and the offer to double one of them.</summary>
public partial class uiController
{
    public const string WatchRewardVideoOnVictory = "WatchRewardVideoOnVictory";

    public void SetRewardsOnVictory()
    {
        RewardsEarnedOnVictory.Clear();
        SelectedRewardForDouble.RewardName = null;
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        // The checks are independent and their rewards add up: an endless run can pass this one
        // and the next, each drawing its own token kind.
        if (game.endless && game.WaveNum >= 100)
        {
            int kind = ForgeTokenKind();
            int amount = game.endlessMode switch
            {
                0 => drawInclusive(5, 10),
                1 => drawInclusive(10, 20),
                2 => drawInclusive(15, 30),
                _ => drawInclusive(20, 40),
            };
            giveReward(kind, amount);
        }
        if (game.endless && game.firstTimeBeatingEndless3Star)
        {
            int kind = ForgeTokenKind();
            int amount = game.timeline switch
            {
                0 => drawInclusive(8, 24),
                1 => drawInclusive(2, 9),
                2 => drawInclusive(4, 14),
                3 => drawInclusive(6, 19),
                _ => 1,
            };
            giveReward(kind, amount);
        }
        if (!game.endless && game.firstTimeBeatingCampaign)
        {
            foreach (RewardListItems item in CampaignRewards(game.gameLevel))
            {
                // Coins vary by half either way and other items are fixed: an entry of 101 coins
                // draws between 50 and 151, as both bounds are rounded down.
                int amount = item.rewardNum == RewardNumber.GoldCoins
                    ? drawInclusive((int)Math.Floor(item.amount * 0.5), (int)Math.Floor(item.amount * 1.5))
                    : item.amount;
                giveReward(item.rewardNum, amount);
            }
        }
        if (!game.endless && game.firstTimeBeatingCampaignChallenge)
        {
            (int min, int max)? range = game.timeline switch
            {
                Timeline.Austria => (5, 8),
                Timeline.Rome => (3, 5),
                Timeline.Mongolia => (4, 6),
                Timeline.Greece => (5, 7),
                _ => null,
            };
            // A timeline outside the four listed has no range and pays no hardware.
            if (range.HasValue)
            {
                giveReward(RewardNumber.AlienHardware, drawInclusive(range.Value.min, range.Value.max));
            }
        }
        if (game.flyingPlatformMode)
        {
            // Read once into a local, so the token kind and amount come from the same record.
            // Without a platform the default record counts as a first run, which leaves just the
            // platform token below.
            PlatformBattle platform = EndOfBattleServices.Neighbours.Platform ?? new PlatformBattle();
            if (!platform.IsPlayingFirstTime)
            {
                if (platform.score >= 1 && platform.hardwareReward > 0)
                {
                    giveReward(RewardNumber.AlienHardware, platform.hardwareReward);
                }
                if (platform.forgeReward.amount > 0)
                {
                    giveReward(platform.forgeReward.rewardNumber, platform.forgeReward.amount);
                }
            }
            giveReward(RewardNumber.TokensPlatform, 1);
        }
        // Has to come last, since the pick is made among the rewards already listed.
        DoubleReward();
    }

    public void SetRewardsDaily()
    {
        RewardsEarnedOnVictory.Clear();
        SelectedRewardForDouble.RewardName = null;
        foreach ((int type, int amount) in EndOfBattleServices.Neighbours.DailyRewards)
        {
            giveReward(type, amount);
        }
        GameController game = GameController.Instance;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        if (game != null && content != null)
        {
            // Added to the battle's total, which AddSeasonPoints pays to the player afterwards;
            // victoryPanelUI runs the two in that order.
            game.seasonPointsThisBattle += content.GameDataScriptableObject.pointsDailyChallengeVictory;
        }
        PlayerData? p = GameController.Player;
        if (p != null)
        {
            p.dailyTrialsCompleted += 1;
            Save("dailyTrialsCompleted", p.dailyTrialsCompleted);
        }
        DoubleReward();
    }

    /// <summary>Forge-token kind from a draw of 1-26: infantry 1-10, support 11-16, bombardment 17-22, alien 23-26.</summary>
    public int ForgeTokenKind()
    {
        int r = drawInclusive(1, 26);
        return r <= 10 ? RewardNumber.TokensInfantry : r <= 16 ? RewardNumber.TokensSupport : r <= 22 ? RewardNumber.TokensBombardment : RewardNumber.TokensAlien;
    }

    /// <summary>Grants one reward to the player and stores the changed part at once; unknown numbers grant nothing.</summary>
    public static void AddReward(int rewardNumber, int amount)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (p == null)
        {
            return;
        }
        switch (rewardNumber)
        {
            case RewardNumber.GoldCoins:
                p.GoldCoins += amount;
                manager!.PlayerSaveCoins();
                break;
            case RewardNumber.AlienHardware:
                p.AlienHardware += amount;
                manager!.PlayerSaveAlienHardware();
                break;
            // The ranges rely on consecutive numbers: subtracting the first one gives a slot
            // counted from 0, so Energy1k is slot 0 and the number after it slot 1.
            case >= RewardNumber.Energy1k and <= RewardNumber.AlliedMech:
                p.SetPowerUp(rewardNumber - RewardNumber.Energy1k, amount);
                manager!.PlayerSavePowerUps();
                break;
            case >= RewardNumber.TreasureCommon and <= RewardNumber.TreasureGodlike:
                p.SetLootBox(rewardNumber - RewardNumber.TreasureCommon, amount);
                manager!.PlayerSaveLootBox();
                break;
            case >= RewardNumber.TokensInfantry and <= RewardNumber.TokensAlien:
                p.SetTowerForgeTokens(rewardNumber - RewardNumber.TokensInfantry, amount);
                manager!.PlayerSaveTfTokens();
                break;
            case RewardNumber.TokensPlatform:
                FlyingPlatformModel platform = p.GetPlatformData(true);
                platform.tokens += amount;
                platform.tokensEarned += amount;
                manager!.SaveDataFlyingPlatform();
                break;
        }
    }

    public void AddToRewardsEarned(int type, int amount) =>
        RewardsEarnedOnVictory.Add(new RewardData(type, amount, RewardName(type)));

    /// <summary>
    /// Pays and lists in one step; calling only AddToRewardsEarned would show a row for something
    /// the player did not get.
    /// </summary>
    public void giveReward(int rewardNumber, int amount)
    {
        AddReward(rewardNumber, amount);
        AddToRewardsEarned(rewardNumber, amount);
    }

    /// <summary>Picks one granted reward for the doubling offer, once the gating campaign level has a star.</summary>
    public void DoubleReward()
    {
        // The entry methods have already blanked the selected name, so returning here leaves no
        // offer pending and VictoryMenu exits directly.
        if (RewardsEarnedOnVictory.Count == 0 || !DoublingUnlocked())
        {
            return;
        }
        // The last index is Count - 1: with three rewards the draw runs from 0 to 2. The selected
        // record is the list's own entry, not a copy.
        SelectedRewardForDouble = RewardsEarnedOnVictory[drawInclusive(0, RewardsEarnedOnVictory.Count - 1)];
        EndOfBattleServices.Neighbours.SetWatchVideoPanelAfterPurchases(SetActionAfterBuyedProPass);
        SetWatchVideoPanel();
    }

    public void SetActionAfterBuyedProPass() => SetWatchVideoPanel();

    public void SetWatchVideoPanel()
    {
        RewardData r = SelectedRewardForDouble;
        IEndOfBattleNeighbours n = EndOfBattleServices.Neighbours;
        // The panel gets one callback per outcome: watch the video and be paid, take the pro pass
        // grant, or drop the offer and leave. A missing name is passed as an empty text.
        n.SetWatchVideoPanelBattleScene(r.RewardName ?? "", r.RewardAmount, RewardImage(r.RewardType),
            () => n.ShowRewardedVideo(WatchRewardVideoOnVictory, WatchedDoubleReward), DoubleRewardProPass, n.IsAdReady,
            ClearDoubleRewardAndContinueFromVictory);
    }

    /// <summary>The offer is pending while the selected record has a name.</summary>
    public bool IsDoublingPending => !string.IsNullOrWhiteSpace(SelectedRewardForDouble.RewardName);

    public void WatchedDoubleReward()
    {
        RewardData r = SelectedRewardForDouble;
        AddReward(r.RewardType, r.RewardAmount);
        IEndOfBattleNeighbours n = EndOfBattleServices.Neighbours;
        string name = r.RewardName ?? "";
        // A new record replaces the selection instead of its name being blanked, because the old
        // one is still an entry of RewardsEarnedOnVictory; r keeps the old values for the panel
        // below.
        SelectedRewardForDouble = new RewardData();
        n.HideWatchVideoPanel();
        n.ShowWatchedVideoPanel(name, r.RewardAmount, RewardImage(r.RewardType), ContinueFromVictory);
    }

    public void DoubleRewardProPass()
    {
        RewardData r = SelectedRewardForDouble;
        // The first call empties the selection, so a repeated call stops here and the reward is
        // granted once.
        if (!IsDoublingPending)
        {
            return;
        }
        AddReward(r.RewardType, r.RewardAmount);
        SelectedRewardForDouble = new RewardData();
    }

    public void ClearDoubleRewardAndContinueFromVictory()
    {
        SelectedRewardForDouble = new RewardData();
        ContinueFromVictory();
    }

    /// <summary>The rewards hook that leaves a victory.</summary>
    public void continueToRewards()
    {
        IEndOfBattleNeighbours n = EndOfBattleServices.Neighbours;
        GameController game = GameController.Instance;
        // The first platform run takes precedence over the base and the offer alike: the scene
        // changes to the battle, with platform mode and its map stored in PlayerPrefs.
        if (n.ShouldPlayFirstTimeFlyingPlatform)
        {
            MenuFeedback.Click();
            Revoduvev.Game.Battle.Seams.BattleServices.Shell.changeScene(App.SceneNames.Battle, 1f);
            Revoduvev.Engine.Storage.PlayerPrefs.SetInt("flyingPlatformMode", 1);
            Revoduvev.Engine.Storage.PlayerPrefs.SetInt("flyingPlatformMap", (n.Platform ?? new PlatformBattle()).mapNumberFirstTimePlay);
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null && manager.Player != null)
            {
                manager.Player.GetPlatformData(true).gamesStarted += 1;
                manager.SaveDataFlyingPlatform();
            }
            return;
        }
        // A platform battle without an offer returns straight to the base; with one it goes on to
        // the video panel.
        if (game != null && game.flyingPlatformMode && !IsDoublingPending)
        {
            Revoduvev.Game.Battle.Seams.BattleServices.Shell.changeScene(App.SceneNames.Base, 1f);
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("superUpgradeAlly");
        n.ShowWatchVideoPanel();
    }

    public static bool DoublingUnlocked()
    {
        PlayerData? p = GameController.Player;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        int gate = content != null ? content.FeatureUnlocksByLevelScriptableObject.dontShowDoubleRewardAdsUntilCampaignLvl : 0;
        // Level 0 is the gate when no content is loaded, and a missing player keeps doubling
        // locked.
        return p != null && p.GetCampaignStar(gate) >= 1;
    }

    private static void ContinueFromVictory()
    {
        VictoryMenu? menu = VictoryMenu.Current;
        if (menu != null)
        {
            menu.ContinueAction();
        }
    }

    /// <summary>
    /// Types 2, 3 and those outside 0 to 23 get an empty name, which IsDoublingPending reads as no
    /// offer.
    /// </summary>
    private static string RewardName(int type) => type is >= 0 and <= 23 and not 2 and not 3 ? RewardHelpers.GetRewardString(type) : "";

    private static List<RewardListItems> CampaignRewards(int level)
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        List<LevelNum> levels = content != null ? content.CampaignRewardsScriptableObject.levelNum : new List<LevelNum>();
        // The level number is the index into the list, so a list of 125 entries serves levels 0 to
        // 124. A gap logs an error and returns an empty list, which leaves the caller's loop with
        // nothing to grant.
        if (level < 0 || level >= levels.Count || levels[level] == null)
        {
            Debug.LogError($"The campaign rewards have no entry for level {level}; the first win grants nothing.");
            return new List<RewardListItems>();
        }
        return levels[level].campaignRewards;
    }
}
