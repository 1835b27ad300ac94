/*
 * Answers the base start-up's questions for panels that have nothing to show, so
 * PanelControllerBaseScene, which reaches it through BaseStartupServices.Neighbours, falls through
 * each check to the next. Only the timeline, the gold mine and the scavengers get real answers,
 * read from the live menu, player and content singletons on each call. The members are virtual, so
 * a subclass can replace one answer and keep the rest.
 */
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Startup;

/// <summary>
/// Stands in until the base's panels exist: each panel not built yet is skipped with a log line,
/// so the sequence goes on to the next instead of waiting for it.
/// </summary>
public class InertBaseStartupNeighbours : IBaseStartupNeighbours
{
    public virtual int BaseTimeline
    {
        get
        {
            // Without a main menu the base counts as Rome.
            MainMenuController menu = MainMenuController.Instance;
            return menu != null ? menu.timeline : Core.Timeline.Rome;
        }
    }

    public virtual bool GetFreeProPassOnBeatLevel() => Skipped("the free pro pass", false);

    public virtual void GetFreeProPass() => Skipped("the free pro pass panel", false);

    /// <summary>
    /// With this and the free pass both false, CheckPlayerOnStart goes straight on to the events
    /// and never waits for ContinueAfterProPassBuyed.
    /// </summary>
    public virtual bool IsProPassExpiring() => false;

    public virtual void CheckProPassExpiringTime() => Skipped("the pro pass expiry panels", false);

    public virtual bool IsStageScreenVisible => false;

    public virtual void ShowTransitionRewardsPopup() => Skipped("the transition rewards popup", false);

    public virtual bool CallSeasonStart() => Skipped("the new-season panel", false);

    public virtual bool ShowSyncAccountWarning() => Skipped("the account-sync warning", false);

    public virtual bool OpenSeasonRewardsLeaderboard() => Skipped("the season rewards", false);

    public virtual bool IsGoldMineFull => BaseStartupRules.IsGoldMineFull(Player, Container);

    public virtual bool IsScavReturned => BaseStartupRules.IsScavReturned(Player);

    /// <summary>
    /// Null when no manager exists; the rules then answer false.
    /// </summary>
    private static Data.PlayerData? Player
    {
        get
        {
            Data.PlayerDataManager manager = Data.PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    private static Data.Content.ScriptableObjectContainer? Container
    {
        get
        {
            Data.Content.ScriptableObjectContainer c = Data.Content.ScriptableObjectContainer.Instance;
            return c != null ? c : null;
        }
    }

    /// <summary>
    /// Logs the skip and hands the answer back, so a member stays one expression; void members drop
    /// the result.
    /// </summary>
    protected static bool Skipped(string what, bool answer)
    {
        Debug.Log($"Base start-up: {what} is not built yet; skipped.");
        return answer;
    }
}
