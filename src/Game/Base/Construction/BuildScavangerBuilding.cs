using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Construction;

/// <summary>
/// The scavengers' construction popup. Building them is written at once as "ScavangerAustria",
/// like the other buildings, so it is not lost when the game closes before the next scavenger save.
/// </summary>
public class BuildScavangerBuilding : ConstructionPopUp
{
    public const string RecordNode = "ScavangerAustria";

    public void OpenScavangerConstructPanel()
    {
        MenuFeedback.Sound("openMine");
        Show();
    }

    public void ConstructBuilding()
    {
        BuildSounds();
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (manager != null && player != null)
        {
            ScavangerOfficeModel record = player.ScavangerAustria ??= BuildingManager.NewScavengerOffice();
            record.ScavsConstructed = true;
            manager.SaveDataBuilding(RecordNode, record);
        }
        BaseServices.Neighbours.OnBuildingConstructed(BasePanel.Scavengers);
        BaseTutorialEvents.RaiseScavangerBuidlingConstructed();
        Hide();
    }
}
