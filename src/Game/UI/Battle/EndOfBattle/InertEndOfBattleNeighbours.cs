using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// Stands in until the neighbours exist: no platform. The season boards are the leaderboards'
/// model where it runs; the daily challenge's rewards, hint and win mark are the battle's daily data's.
/// The doubling offer and its videos are the shop's panels and the ads, where the scene has them.
/// </summary>
public sealed class InertEndOfBattleNeighbours : IEndOfBattleNeighbours
{
    public readonly List<int> boardsUpdated = new();
    public readonly List<string> hints = new();
    private Action? decline;
    private bool offerFilled;

    public int PlayerFlag { get; set; }

    public Dictionary<int, int> boardSeasonPoints { get; } = new();

    public int seasonBoardUpdates { get; private set; }

    public int threeStarChecks { get; private set; }

    public bool dailyWon { get; set; }

    public int dailyWinsMarked { get; private set; }

    public List<(int Type, int Amount)> dailyRewards { get; } = new();

    /// <summary>The set rewards, else those of the day's first challenge level.</summary>
    public IReadOnlyList<(int Type, int Amount)> DailyRewards =>
        dailyRewards.Count > 0 ? dailyRewards : (TodaysLevel?.RewardsDailyData ?? Array.Empty<RewardsDailyChallange>()).Where(r => r != null).Select(r => (r.Type, r.Amount)).ToList();

    private string? dailyHint;

    /// <summary>The set hint, else the day's first challenge level's.</summary>
    public string? DailyHint
    {
        get => dailyHint ?? TodaysLevel?.Hint;
        set => dailyHint = value;
    }

    private static LevelData? TodaysLevel => WaveServices.DailyChallenge.LevelData is { Length: > 0 } levels ? levels[0] : null;

    public BattleCounters Counters { get; set; } = new();

    private PlatformBattle? platform;
    private PlatformBattle? wonPlatform;
    private Revoduvev.Game.Battle.Controller.GameController? wonGame;
    private bool? shouldPlayFirstTimeFlyingPlatform;

    /// <summary>The set value, else the running battle's platform (its rewards rolled once, when the run is won).</summary>
    public PlatformBattle? Platform
    {
        get => platform ?? LiveOrWonPlatform();
        set => platform = value;
    }

    /// <summary>The set value, else the battle core's rule for the player now.</summary>
    public bool ShouldPlayFirstTimeFlyingPlatform
    {
        get => shouldPlayFirstTimeFlyingPlatform ?? Revoduvev.Game.Battle.Controller.GameController.ShouldPlayFirstTimeFlyingPlatform();
        set => shouldPlayFirstTimeFlyingPlatform = value;
    }

    private PlatformBattle? LiveOrWonPlatform()
    {
        Revoduvev.Game.Battle.Controller.GameController game = Revoduvev.Game.Battle.Controller.GameController.Instance;
        if (game != null && game.victory && ReferenceEquals(game, wonGame) && wonPlatform != null)
        {
            return wonPlatform;
        }
        PlatformBattle? live = PlatformBattles.Of(game);
        if (game != null && game.victory)
        {
            wonGame = game;
            wonPlatform = live;
        }
        return live;
    }

    public bool ShouldShowOnlyHomeButton { get; set; }

    public bool IsAdReady
    {
        get
        {
            Shop.AdController ads = Shop.AdController.Instance;
            return ads != null && ads.IsAdReady();
        }
    }

    public int offersShown { get; private set; }

    /// <summary>The set value, else the season points of the leaderboards' own entry on the board (none without the model).</summary>
    public int? LeaderboardUserSeasonPoints(int board)
    {
        if (boardSeasonPoints.TryGetValue(board, out int p))
        {
            return p;
        }
        Online.LeaderboardController model = Online.LeaderboardController.Instance;
        return model != null && board is >= 1 and <= 3 ? model.UserData(board).SeasonPoints : null;
    }

    public void UpdateLeaderboardSeasonPoints(int board)
    {
        boardsUpdated.Add(board);
        Online.LeaderboardController model = Online.LeaderboardController.Instance;
        if (model != null && board is >= 1 and <= 3)
        {
            model.RefreshSeasonPoints(board);
        }
    }

    public void UpdateSeasonUserLeaderboard()
    {
        seasonBoardUpdates++;
        Online.LeaderboardController model = Online.LeaderboardController.Instance;
        if (model != null)
        {
            model.UpdateSeasonUserLeaderboard();
        }
    }

    public void CheckThreeStarMissions()
    {
        threeStarChecks++;
        Progression.PlatformAchievements.Achievements.IfPresent(a => a.CheckThreeStarMissions());
    }

    public bool CheckIsDailyWin() => dailyWon || WaveServices.DailyChallenge.IsWonToday;

    public void SetVictoryDailyChallenge()
    {
        dailyWon = true;
        dailyWinsMarked++;
        WaveServices.DailyChallenge.MarkWonToday();
    }

    public void ShowHint(string hint) => hints.Add(hint);

    /// <summary>
    /// Fills the battle's double-reward offer when it can double something now (a video is ready,
    /// or the player holds the pass); otherwise the offer is declined when it would show, so the
    /// victory's exit is never held by an offer with nothing to take.
    /// </summary>
    public void SetWatchVideoPanelBattleScene(string name, int amount, Sprite? icon, Action watch, Action proPass, bool adReady, Action decline)
    {
        this.decline = decline;
        Shop.WatchVideoPanel? offer = Shop.ShopScreens.WatchVideoOfScene;
        offerFilled = offer != null && (adReady || Shop.Purchasing.Player is { ProPackBuyed: true });
        if (offerFilled)
        {
            offer!.SetWatchVideoPanelBattleScene(name, amount, icon, watch, proPass, adReady, decline);
        }
    }

    public void SetWatchVideoPanelAfterPurchases(Action rebuild)
    {
        Shop.WatchVideoPanel? offer = Shop.ShopScreens.WatchVideoOfScene;
        if (offer != null)
        {
            offer.SetWatchVideoPanelAfterPurchases = rebuild;
        }
    }

    public void ShowWatchVideoPanel()
    {
        offersShown++;
        Shop.WatchVideoPanel? offer = Shop.ShopScreens.WatchVideoOfScene;
        if (offerFilled && offer != null)
        {
            offer.Show();
            return;
        }
        Action? d = decline;
        decline = null;
        d?.Invoke();
    }

    public void HideWatchVideoPanel()
    {
        Shop.WatchVideoPanel? offer = Shop.ShopScreens.WatchVideoOfScene;
        if (offer != null)
        {
            offer.gameObject.SetActive(false);
        }
    }

    public void ShowWatchedVideoPanel(string name, int amount, Sprite? icon, Action continueAction)
    {
        Shop.WatchedVideoPanel? after = Shop.ShopScreens.WatchedVideoOfScene;
        if (after == null)
        {
            continueAction();
            return;
        }
        after.SetWatchedVideoPanel(name, amount, icon, continueAction);
        after.Show();
    }

    public void ShowRewardedVideo(string placement, Action watched)
    {
        Shop.AdManager ads = Shop.AdManager.Instance;
        if (Enum.TryParse(placement, out Shop.AdPlacementEnum known) && ads != null)
        {
            ads.showRewardedAd(known);
            return;
        }
        Debug.LogWarning($"No rewarded video for {placement}.");
    }

    public void SelectProduct()
    {
        Shop.ProductOnDefeatController? products = Engine.Core.EngineObject.FindObjectOfType<Shop.ProductOnDefeatController>(true);
        if (products != null)
        {
            products.SelectProduct();
        }
    }
}
