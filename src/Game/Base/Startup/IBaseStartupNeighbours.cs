namespace Revoduvev.Game.Base.Startup;

/// <summary>
/// The panels and states the base's start-up sequence asks about, each owned by another part of the
/// base, the season pass or the shop. A panel that is not built yet answers that it showed nothing.
/// </summary>
public interface IBaseStartupNeighbours
{
    /// <summary>The world the base shows (0 Austria, 1 Rome, 2 Mongolia, 3 Greece).</summary>
    int BaseTimeline { get; }

    /// <summary>The free pass is due (the pass manager's rule).</summary>
    bool GetFreeProPassOnBeatLevel();

    /// <summary>Grants the free pass and shows its information panel.</summary>
    void GetFreeProPass();

    bool IsProPassExpiring();

    /// <summary>Shows the about-to-expire or expired panel; the sequence waits for <c>ContinueAfterProPassBuyed</c>.</summary>
    void CheckProPassExpiringTime();

    /// <summary>The campaign's stage screen was opened on start.</summary>
    bool IsStageScreenVisible { get; }

    void ShowTransitionRewardsPopup();

    /// <summary>Starts the new season's panel; true when it is now showing.</summary>
    bool CallSeasonStart();

    /// <summary>Shows the account-sync warning when due; true when it is showing.</summary>
    bool ShowSyncAccountWarning();

    /// <summary>Opens the season rewards when due; true when they opened.</summary>
    bool OpenSeasonRewardsLeaderboard();

    bool IsGoldMineFull { get; }

    bool IsScavReturned { get; }
}
