using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// Stands in until the neighbours exist: no boards are loaded, no daily challenge, no platform, no
/// ads. The doubling offer has no video button yet, so showing it declines it at once and the
/// victory screen's exit goes on.
/// </summary>
public sealed class InertEndOfBattleNeighbours : IEndOfBattleNeighbours
{
    public readonly List<int> boardsUpdated = new();
    public readonly List<string> hints = new();
    private Action? decline;

    public int PlayerFlag { get; set; }

    public Dictionary<int, int> boardSeasonPoints { get; } = new();

    public int seasonBoardUpdates { get; private set; }

    public int threeStarChecks { get; private set; }

    public bool dailyWon { get; set; }

    public int dailyWinsMarked { get; private set; }

    public List<(int Type, int Amount)> dailyRewards { get; } = new();

    public IReadOnlyList<(int Type, int Amount)> DailyRewards => dailyRewards;

    public string? DailyHint { get; set; }

    public BattleCounters Counters { get; set; } = new();

    public PlatformBattle? Platform { get; set; }

    public bool ShouldPlayFirstTimeFlyingPlatform { get; set; }

    public bool ShouldShowOnlyHomeButton { get; set; }

    public bool IsAdReady => false;

    public int offersShown { get; private set; }

    public int? LeaderboardUserSeasonPoints(int board) => boardSeasonPoints.TryGetValue(board, out int p) ? p : null;

    public void UpdateLeaderboardSeasonPoints(int board) => boardsUpdated.Add(board);

    public void UpdateSeasonUserLeaderboard() => seasonBoardUpdates++;

    public void CheckThreeStarMissions() => threeStarChecks++;

    public bool CheckIsDailyWin() => dailyWon;

    public void SetVictoryDailyChallenge()
    {
        dailyWon = true;
        dailyWinsMarked++;
    }

    public void ShowHint(string hint) => hints.Add(hint);

    public void SetWatchVideoPanelBattleScene(string name, int amount, Sprite? icon, Action watch, Action proPass, bool adReady, Action decline) =>
        this.decline = decline;

    public void SetWatchVideoPanelAfterPurchases(Action rebuild)
    {
    }

    public void ShowWatchVideoPanel()
    {
        offersShown++;
        Action? d = decline;
        decline = null;
        d?.Invoke();
    }

    public void HideWatchVideoPanel()
    {
    }

    public void ShowWatchedVideoPanel(string name, int amount, Sprite? icon, Action continueAction) => continueAction();

    public void ShowRewardedVideo(string placement, Action watched) => Debug.LogWarning($"No rewarded video for {placement}.");

    public void SelectProduct()
    {
    }
}
