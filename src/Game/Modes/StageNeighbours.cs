using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes;

/// <summary>
/// What the stage screen asks of screens built beside it: the tutorials, the base's interface
/// hub (the campaign button's bounce, the world chosen in the base) and the guide. Each owner
/// derives from this class and installs itself in <see cref="StageServices.Neighbours"/>; until
/// then nothing happens.
/// </summary>
public class StageNeighbours
{
    /// <summary>The last entry of the finished-tutorial list when the strip is opened in Rome is 2: tutorial 3 follows.</summary>
    public virtual void ShowTutorial(int tutorialNumber)
    {
    }

    /// <summary>The campaign-screen tutorial hears that the screen opened.</summary>
    public virtual void RaiseCampaignButtonClick()
    {
    }

    public virtual void StopCampaignButtonBounce()
    {
    }

    public virtual void ActivateCampaignButtonBounce()
    {
    }

    /// <summary>The base's chosen world follows the player's world again when the screen closes.</summary>
    public virtual void SetCurrentWorldTemp(int world)
    {
    }

    /// <summary>The guide's information page of the screen's info button.</summary>
    public virtual void OpenInfoPanel(string entryName) => MenuServices.Neighbours.OpenInfoPanel(entryName);

    /// <summary>The trials tutorial hears that the trials screen opened.</summary>
    public virtual void RaiseTrialsOpen()
    {
    }

    /// <summary>
    /// The season's leaderboard popup on one of its boards, from a trial popup; false while the
    /// leaderboards are not in the game.
    /// </summary>
    public virtual bool OpenLeaderboardFromEndlessStage(Trials.LeaderboardKind board) => false;

    /// <summary>The current season's name ("Season 13"), empty when the season is not known.</summary>
    public virtual string SeasonName
    {
        get
        {
            Progression.ProPassManager pass = Progression.ProPassManager.Instance;
            return pass != null ? pass.ProPassData.SeasonName ?? "" : "";
        }
    }
}
