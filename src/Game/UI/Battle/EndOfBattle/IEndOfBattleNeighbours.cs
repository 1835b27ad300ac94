using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// What the end of a battle asks of the season boards, achievements, daily challenge, flying
/// platform, ads and shop, each built elsewhere.
/// </summary>
public interface IEndOfBattleNeighbours
{
    /// <summary>The player's flag; season points only go to a player whose flag is 0.</summary>
    int PlayerFlag { get; }

    /// <summary>The loaded user record's season points of board 1-3, or none when not loaded.</summary>
    int? LeaderboardUserSeasonPoints(int board);

    void UpdateLeaderboardSeasonPoints(int board);

    void UpdateSeasonUserLeaderboard();

    void CheckThreeStarMissions();

    bool CheckIsDailyWin();

    void SetVictoryDailyChallenge();

    /// <summary>The rewards of the day's first challenge level, in order.</summary>
    IReadOnlyList<(int Type, int Amount)> DailyRewards { get; }

    /// <summary>The hint of the day's first challenge level, or none.</summary>
    string? DailyHint { get; }

    void ShowHint(string hint);

    BattleCounters Counters { get; }

    /// <summary>The flying platform of a platform battle; none outside one.</summary>
    PlatformBattle? Platform { get; }

    /// <summary>The player should now play the flying platform for the first time.</summary>
    bool ShouldPlayFirstTimeFlyingPlatform { get; }

    /// <summary>The battle core's rule that only Home may be offered.</summary>
    bool ShouldShowOnlyHomeButton { get; }

    /// <summary>Fills the doubling offer panel (it is shown later by the victory screen).</summary>
    void SetWatchVideoPanelBattleScene(string name, int amount, Sprite? icon, Action watch, Action proPass, bool adReady, Action decline);

    /// <summary>What the offer panel does again once the pro pass is bought.</summary>
    void SetWatchVideoPanelAfterPurchases(Action rebuild);

    /// <summary>Shows the doubling offer panel.</summary>
    void ShowWatchVideoPanel();

    void HideWatchVideoPanel();

    /// <summary>The panel after a watched doubling video, with its continue action.</summary>
    void ShowWatchedVideoPanel(string name, int amount, Sprite? icon, Action continueAction);

    bool IsAdReady { get; }

    /// <summary>Asks for a rewarded video of the placement; <paramref name="watched"/> runs when it was watched to the end.</summary>
    void ShowRewardedVideo(string placement, Action watched);

    /// <summary>Chooses the paid continue offer shown before the first defeat screen.</summary>
    void SelectProduct();
}
