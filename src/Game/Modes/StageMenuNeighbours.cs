using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The menu neighbours of a base that holds the campaign stage screen: the Play button's battle
/// start runs through the screen. A base with more neighbours derives from this class.
/// </summary>
public class StageMenuNeighbours : MenuNeighbours
{
    public override void StartStageBattle() => StageController.StartStageBattle();

    public override void RaiseCampaignPlayButtonClick() => Tutorial.TutorialItemCampaignScreenIntroController.RaiseOnPlayButtonClick();

    public override void MarkAustriaLevelOpened(int levelIndex)
    {
        AustriaCampaignMapController austria = AustriaCampaignMapController.Instance;
        if (austria != null)
        {
            austria.SavePlayerLevel(levelIndex);
        }
    }
}
