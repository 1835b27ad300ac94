using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;
using GameRewards = Revoduvev.Game.Data.Models.Rewards;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// The achievements tab. Progress is never stored: it is the player's statistic over the goal,
/// worked out each time the lists are built. A claimed achievement is remembered in the
/// player's <c>rewardsClaimedArray</c>; one whose statistic fell back below its goal (a reset)
/// loses its flag and can be earned again. Rows are made once; later builds refill them in
/// place, unclaimed first (best progress on top), claimed after.
/// </summary>
public class AchivmentController : MonoSingleton<AchivmentController>
{
    public const int GenericIcon = 31;

    public static readonly string[] ReviewTexts = { "Complete 10 Challenge Missions", "Collect 75 Campaign Stars", "Reach Player Level 25" };

    public List<RewardType> ClaimedReward = new();
    public List<RewardType> NotClaimedReward = new();
    public float val;
    public int temp;
    /// <summary>Makes one row under the given parent (the scene's row template).</summary>
    public Func<Transform, RewardList>? RewardListPrefab;
    public Transform? RewardListContainer;
    public List<IconCollection> IconsList = new();
    public Text? percentCompleteText;
    public int totalAchievements;
    public int completeAchievements;

    private static PlayerData? Player => BasePlayer.Player;

    /// <summary>The content's achievements; a refused one leaves an empty place.</summary>
    public static GameRewards?[] Entries
    {
        get
        {
            PlayerDataManager? manager = BasePlayer.Manager;
            return manager != null && manager.GameData != null ? manager.GameData.rewards ?? Array.Empty<GameRewards?>() : Array.Empty<GameRewards?>();
        }
    }

    public override void Awake()
    {
        base.Awake();
        if (IsAlive(this))
        {
            BaseAlertIconsController.IsAchivmentsClaimable = IsAchivmentsClaimable;
        }
    }

    public override void Start() => CreateAchivmentsOnStart();

    public override void OnDestroy()
    {
        BaseAlertIconsController.IsAchivmentsClaimable = static () => false;
        base.OnDestroy();
    }

    public void CreateAchivmentsOnStart()
    {
        CreateAchivmentsLists();
        CreateNotClaimedRewardItems();
        CreateClaimedRewardItems();
        CheckAlertIcons();
    }

    public void CreateAchivmentsLists()
    {
        PlayerData? player = Player;
        GameRewards?[] entries = Entries;
        if (player == null)
        {
            return;
        }
        totalAchievements = entries.Count(e => e != null);
        if (player.rewardsClaimedArray == null || player.rewardsClaimedArray.Length != entries.Length)
        {
            bool[] flags = new bool[entries.Length];
            Array.Copy(player.rewardsClaimedArray ?? Array.Empty<bool>(), flags, Math.Min(flags.Length, player.rewardsClaimedArray?.Length ?? 0));
            player.rewardsClaimedArray = flags;
        }
        completeAchievements = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            GameRewards? entry = entries[i];
            if (entry == null)
            {
                continue;
            }
            getVal(entry.rewardType, i);
            bool claimed = player.rewardsClaimedArray[i];
            if (claimed && val < 1f)
            {
                // The statistic fell back below the goal: the achievement is open again.
                player.rewardsClaimedArray[i] = false;
                claimed = false;
            }
            var row = new RewardType(i, claimed, entry.rewardType, entry.rewardText, val, entry.rewardIconType, entry.rewardAmount);
            if (claimed)
            {
                ClaimedReward.Add(row);
                completeAchievements++;
            }
            else
            {
                NotClaimedReward.Add(row);
            }
        }
        ProgressionServices.Writer.Write("rewardsClaimedArray", player.rewardsClaimedArray);
        // A stable sort: equal progress keeps the content's order.
        List<RewardType> sorted = NotClaimedReward.OrderByDescending(r => r.SliderValue).ToList();
        NotClaimedReward.Clear();
        NotClaimedReward.AddRange(sorted);
        if (percentCompleteText != null)
        {
            percentCompleteText.text = ClaimedReward.Count.ToString(CultureInfo.InvariantCulture) + "/" + totalAchievements.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void CreateNotClaimedRewardItems() => CreateRows(NotClaimedReward);

    public void CreateClaimedRewardItems() => CreateRows(ClaimedReward);

    /// <summary>Rebuilds the lists and refills the rows; when the popup shows, after each claim.</summary>
    public void PopulateAchivments()
    {
        ClaimedReward.Clear();
        NotClaimedReward.Clear();
        CreateAchivmentsLists();
        if (RewardListContainer != null)
        {
            int k = 0;
            foreach (RewardType row in NotClaimedReward.Concat(ClaimedReward))
            {
                if (k < RewardListContainer.childCount)
                {
                    RewardList? list = RewardListContainer.GetChild(k).GetComponent<RewardList>();
                    if (list != null)
                    {
                        Fill(list, row);
                    }
                }
                k++;
            }
        }
        CheckAlertIcons();
    }

    public void UpdateRewards() => PopulateAchivments();

    /// <summary>Some achievement has reached its goal and is not claimed (a missing flag counts as not claimed).</summary>
    public bool IsAchivmentsClaimable()
    {
        PlayerData? player = Player;
        GameRewards?[] entries = Entries;
        if (player == null)
        {
            return false;
        }
        for (int i = 0; i < entries.Length; i++)
        {
            bool claimed = player.rewardsClaimedArray != null && i < player.rewardsClaimedArray.Length && player.rewardsClaimedArray[i];
            if (entries[i] != null && !claimed && Progress(player, entries[i]!) >= 1f)
            {
                return true;
            }
        }
        return false;
    }

    public void getVal(string? s, int i)
    {
        temp = 0;
        GameRewards?[] entries = Entries;
        PlayerData? player = Player;
        val = player != null && i >= 0 && i < entries.Length && entries[i] != null ? Progress(player, entries[i]!) : 0f;
    }

    /// <summary>
    /// The Claim button of a row. Only an achievement that is unclaimed and has reached its goal
    /// is claimed: a second tap before the rows are redrawn grants nothing more.
    /// </summary>
    public void claimReward(int i)
    {
        PlayerData? player = Player;
        GameRewards?[] entries = Entries;
        if (player == null || i < 0 || i >= entries.Length || entries[i] == null)
        {
            return;
        }
        GameRewards entry = entries[i]!;
        bool claimed = i < player.rewardsClaimedArray.Length && player.rewardsClaimedArray[i];
        if (claimed || Progress(player, entry) < 1f)
        {
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("achievement");
        applyReward(entry.rewardIconType, entry.rewardAmount);
        CallReviewDIalogOnAchievements(i);
        MenuFeedback.Event("claimed_achievement", AnalyticsParameter.Of("achievementNum", i));
        if (i >= player.rewardsClaimedArray.Length)
        {
            Array.Resize(ref player.rewardsClaimedArray, entries.Length);
        }
        player.rewardsClaimedArray[i] = true;
        ProgressionServices.Writer.Write("rewardsClaimedArray", player.rewardsClaimedArray);
        CheckAlertIcons();
        PopulateAchivments();
        if (MainMenuController.Instance is BaseController controller && IsAlive(controller))
        {
            controller.setAlertIcons();
        }
    }

    /// <summary>The achievement's reward; its gold is not counted as collected gold.</summary>
    public void applyReward(string? typeToApply, int amountToApply)
    {
        PlayerData? player = Player;
        if (player != null && !RewardKeys.Grant(player, typeToApply, amountToApply, ProgressionServices.Writer))
        {
            Debug.Log($"Achievement reward '{typeToApply}' grants nothing.");
        }
    }

    public void CallReviewDIalogOnAchievements(int i)
    {
        GameRewards?[] entries = Entries;
        if (i >= 0 && i < entries.Length && entries[i] != null && ReviewTexts.Contains(entries[i]!.rewardText))
        {
            ProgressionServices.Neighbours.SetReviewDialog();
        }
    }

    /// <summary>The platform-achievements button: the game services' own achievements screen.</summary>
    public void ShowGoogleAch()
    {
        MenuFeedback.Click();
        ProgressionServices.Neighbours.ShowPlatformAchievements();
    }

    /// <summary>Statistic over goal, in single precision and not clamped; a key without a statistic shows 0.</summary>
    public static float Progress(PlayerData player, GameRewards entry) =>
        entry.rewardGoalNum <= 0 ? 0f : (AchievementStatistics.Of(player, entry.rewardType) ?? 0f) / entry.rewardGoalNum;

    private void CreateRows(List<RewardType> rows)
    {
        if (RewardListPrefab == null || RewardListContainer == null)
        {
            return;
        }
        foreach (RewardType row in rows)
        {
            RewardList list = RewardListPrefab(RewardListContainer);
            Fill(list, row);
        }
    }

    private void Fill(RewardList list, RewardType row)
    {
        int icon = IconIndex(row.IconType);
        list.controller = this;
        list.setRewardInfo(row.RewardNum, row.AlreadyClaimed, row.IconType, row.RewardTextToSet, row.SliderValue, row.RewardIconToSet, row.AmountToSet,
            icon < IconsList.Count ? IconsList[icon] : null);
    }

    private static void CheckAlertIcons()
    {
        BaseAlertIconsController alerts = BaseAlertIconsController.Instance;
        if (alerts != null)
        {
            alerts.CheckAlertIcons();
        }
    }

    /// <summary>The row icon of a statistic key; 31 is the generic one and 27 is not used.</summary>
    public static int IconIndex(string? key) => key switch
    {
        "stars" => 0,
        "kills" => 1,
        "campaignLevel" => 2,
        "troops" => 3,
        "playerLevel" => 4,
        "energy" => 5,
        "projectiles" => 6,
        "towerSuperUpgrades" => 7,
        "openLootBox" => 8,
        "usePowerup" => 9,
        "useNuke" => 10,
        "minorUpgrades" => 11,
        "researchNumUnlocked" => 12,
        "buildingUpgrades" => 13,
        "collectGold" => 14,
        "collectHardware" => 15,
        "unlock2ndCamp" => 16,
        "generateEnergyAllies" => 17,
        "loseLives" => 18,
        "victories" => 19,
        "defeats" => 20,
        "useTierA" => 21,
        "spawnTotalAllies" => 22,
        "towerSaleProceeds" => 23,
        "threeStarMissions" => 24,
        "spawnHeavyAllies" => 25,
        "spawnRangedAllies" => 26,
        "towerMajorUpgrades" => 28,
        "purchaseSingleTowerTimes" => 29,
        "TotalEnergyFlyingPlatform" or "flyingPlatformTotalScore" or "TimesPlayedFlyingPlatform" => 30,
        _ => 31,
    };
}
