using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Progression;

/// <summary>
/// The season pass hub, alive for the whole run: the season's data from the cloud, the season
/// and post-season windows on the game clock, the once-per-season reset of the player's season
/// progress, the claimed flags kept in step with the season's tiers, claims and their grants,
/// and the pass's expiry. The base's start-up calls <see cref="RunBaseStartUp"/> (the tiers' set-up
/// and the reset), then the free-pass and expiry checks. Partials: the pass, the rewards.
/// </summary>
public partial class ProPassManager : MonoSingletonDontDestroyOnLoad<ProPassManager>
{
    public ProPass ProPassData = DefaultProPass();

    /// <summary>The season's data reached this manager (the cloud's flag is raised just after it arrives).</summary>
    private bool dataArrived;

    public override void Awake()
    {
        base.Awake();
        if (Instance != this)
        {
            return;
        }
        if (StartupResults.SeasonPass.Value != null)
        {
            ProPassData = StartupResults.SeasonPass.Value;
            dataArrived = true;
        }
        StartupResults.SeasonPass.Arrived += OnProPassDataArrived;
    }

    public override void OnDestroy()
    {
        StartupResults.SeasonPass.Arrived -= OnProPassDataArrived;
        base.OnDestroy();
    }

    /// <summary>The record's own dates until the cloud's arrive: no season, no post-season.</summary>
    public static ProPass DefaultProPass() => new()
    {
        StartingCurrentSeasonDate = new DateTime(2023, 1, 12),
        FinishingCurrentSeasonDate = new DateTime(2023, 1, 2),
        FinishingCurrentPostSeason = new DateTime(2023, 1, 25),
        StartingPreviousPostSeason = new DateTime(2021, 1, 1),
        FinishingPreviousPostSeason = new DateTime(2023, 1, 11),
        StartingNewSeasonDate = new DateTime(2023, 1, 25),
    };

    /// <summary>
    /// The season data came in. The tiers' set-up and the reset that the base's start-up skipped
    /// while the data was missing run now, for a loaded player.
    /// </summary>
    public void OnProPassDataArrived(ProPass data)
    {
        // A manager left behind by a scene that is gone no longer answers.
        if (!IsAlive(this) || Instance != this)
        {
            StartupResults.SeasonPass.Arrived -= OnProPassDataArrived;
            return;
        }
        ProPassData = data;
        dataArrived = true;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null && manager.IsPlayerInit && manager.Player != null)
        {
            RunBaseStartUp();
        }
    }

    /// <summary>What the base's start-up runs first: the tiers' set-up, then the season reset.</summary>
    public void RunBaseStartUp()
    {
        SetRewards();
        ResetSeason();
    }

    /// <summary>
    /// The season pass's part of the base's start-up, in its order: the tiers and the reset, then
    /// the free one-day pass when it is due, else the pass's expiry panels when one is due.
    /// </summary>
    public void RunBaseStartUpSequence()
    {
        RunBaseStartUp();
        if (GetFreeProPassOnBeatLevel())
        {
            GetFreeProPass();
        }
        else if (IsProPassExpiring())
        {
            CheckProPassExpiringTime();
        }
    }

    public static DateTime Now => PlayerServices.Clock?.CurrentTime ?? DateTime.UtcNow;

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager == null ? null : manager.Player;
        }
    }

    private bool DataLoaded
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return dataArrived || (manager != null && manager.proPassDataLoaded);
        }
    }

    private static void Write(string field, object? value) => ProgressionServices.Writer.Write(field, value);

    public bool IsSeasonActive() => ProPassRules.InWindow(ProPassData.StartingCurrentSeasonDate, ProPassData.FinishingCurrentSeasonDate, Now);

    public bool IsPostSeasonActive() => ProPassRules.InWindow(ProPassData.FinishingCurrentSeasonDate, ProPassData.FinishingCurrentPostSeason, Now);

    public bool IsResetedSeason()
    {
        PlayerData? player = Player;
        return player != null && ProPassRules.InClosedWindow(ProPassData.StartingCurrentSeasonDate, ProPassData.FinishingCurrentPostSeason, ProPassRules.FromTicks(player.LastTimeReseted));
    }

    /// <summary>
    /// Sizes the claimed flags to the season's tiers. Refused until the season data has arrived:
    /// the default record has no tiers, and sizing to it would cut the claim history and write that.
    /// </summary>
    public void SetRewards()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        if (!DataLoaded)
        {
            Debug.Log("Season rewards wait for the season's data.");
            return;
        }
        int n = ProPassData.Rewards?.Count ?? 0;
        if (player.IsClaimedProPass == null || player.IsClaimedProPass.Count == 0)
        {
            player.IsClaimedProPass = Enumerable.Repeat(false, n).ToList();
            Write("IsClaimedProPass", player.IsClaimedProPass);
        }
        if (ProPassRules.Resize(player.IsClaimedProPass, n))
        {
            Write("IsClaimedProPass", player.IsClaimedProPass);
        }
    }

    public void ResetRewards()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        player.IsClaimedProPass = new List<bool>();
        Write("IsClaimedProPass", player.IsClaimedProPass);
        SetRewards();
    }

    /// <summary>Resets the player's season progress the first time the base starts in a new season.</summary>
    public void ResetSeason()
    {
        PlayerData? player = Player;
        if (player == null || !DataLoaded)
        {
            return;
        }
        long now = Now.Ticks;
        if (!player.LastTimeReseted.HasValue)
        {
            player.LastTimeReseted = now;
            Write("LastTimeReseted", player.LastTimeReseted);
            player.seasonPoints = 0;
            Write("seasonPoints", player.seasonPoints);
            ProgressionServices.Neighbours.ResetLeaderBoard();
            ResetRewards();
        }
        if (IsResetedSeason())
        {
            return;
        }
        ProgressionServices.Neighbours.ClearLeaderboardCaches();
        player.Leaderboard3 = 0f;
        Write("Leaderboard3", player.Leaderboard3);
        player.Leaderboard2 = 0f;
        Write("Leaderboard2", player.Leaderboard2);
        player.Leaderboard1 = 0f;
        Write("Leaderboard1", player.Leaderboard1);
        player.seasonPoints = 0;
        ProgressionServices.Neighbours.ResetLeaderBoard();
        Write("seasonPoints", player.seasonPoints);
        player.ShowSeasonStart = false;
        Write("ShowSeasonStart", player.ShowSeasonStart);
        player.LastTimeReseted = now;
        Write("LastTimeReseted", player.LastTimeReseted);
        ResetRewards();
    }

    /// <summary>A developer reset of the claimed flags; nothing in the game calls it.</summary>
    public void ResetProPass()
    {
        PlayerData? player = Player;
        if (player != null)
        {
            player.IsClaimedProPass.Clear();
            Write("IsClaimedProPass", player.IsClaimedProPass);
        }
    }
}
