/*
 * Marks the gold mine's record as built, starts its production and saves it, then redraws the
 * linked building, tells the tutorial and closes the popup.
 */
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Construction;

/// <summary>The gold mine's construction popup: a newly built mine starts empty and produces from that moment.</summary>
public class BuildGoldMinePopUp : ConstructionPopUp
{
    public GoldMineBuilding? selectedGoldMine;

    public void OpenGoldMineBuildPanel() => Show();

    public void UpgradeBuilding()
    {
        BuildSounds();
        PlayerDataManager? manager = BasePlayer.Manager;
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        if (manager != null && record != null)
        {
            record.IsBuildingConstructed = true;
            // Runs before the save, so whatever it changes in the record is written together with
            // the built flag.
            GoldMineBuilding.StartProduction(record);
            manager.SaveDataBuilding(GoldMineBuilding.RecordNode, record);
        }
        // The building is optional: without one the record is still saved and the popup still
        // closes.
        if (selectedGoldMine != null)
        {
            selectedGoldMine.SetBuildingsImages();
        }
        BaseTutorialEvents.RaiseGoldBuildingConstructed();
        Hide();
        if (selectedGoldMine != null)
        {
            selectedGoldMine.SetBuildingNotification();
        }
    }
}
