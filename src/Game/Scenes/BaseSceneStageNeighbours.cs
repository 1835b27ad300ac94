using Revoduvev.Game.Base;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// The campaign map's neighbours in the base: the base's tutorials (the map's own lesson follows
/// the laboratory's), the campaign button's bounce and the world the base shows.
/// </summary>
public class BaseSceneStageNeighbours : StageNeighbours
{
    public override void ShowTutorial(int tutorialNumber)
    {
        TutorialController controller = TutorialController.Instance;
        if (controller != null)
        {
            controller.ShowTutorial(tutorialNumber);
        }
    }

    public override void StopCampaignButtonBounce() => UIControllerBase.StopBounceInScene();

    public override void RaiseCampaignButtonClick() => TutorialItemCampaignScreenIntroController.RaiseOnCampaignButtonClick();

    public override void RaiseTrialsOpen() => TutorialItemTrialsUnlocked.RaiseOnTrialsOpen();

    public override void ActivateCampaignButtonBounce() => UIControllerBase.ActivateBounceInScene();

    /// <summary>A trial popup's leaderboard button: the leaderboards popup on that board.</summary>
    public override bool OpenLeaderboardFromEndlessStage(Modes.Trials.LeaderboardKind board)
    {
        Base.Leaderboards.LeaderBoardPopUp.Get().OpenFromEndlessStage(board switch
        {
            Modes.Trials.LeaderboardKind.LeaderboardOne => Base.Leaderboards.LeaderboardType.LeaderboardOne,
            Modes.Trials.LeaderboardKind.LeaderboardTwo => Base.Leaderboards.LeaderboardType.LeaderboardTwo,
            _ => Base.Leaderboards.LeaderboardType.LeaderboardThree,
        });
        return true;
    }

    public override void SetCurrentWorldTemp(int world)
    {
        if (Revoduvev.Game.App.Menu.MainMenuController.Instance is BaseController controller && controller != null)
        {
            controller.CurrentWorldTemp = world;
        }
    }
}
