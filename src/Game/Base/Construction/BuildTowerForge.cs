/*
 * Stores the forge as created, announces it to the neighbouring systems, tries to open the forge's
 * own screen, then raises the tutorial event and closes this popup.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Construction;

/// <summary>The tower forge's construction popup: once built, the forge's own screen opens.</summary>
public class BuildTowerForge : ConstructionPopUp
{
    public void OpenTowerForge()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openMine");
        Show();
    }

    public void UpgradeBuilding()
    {
        BuildSounds();
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (manager != null && player != null)
        {
            // Set before the announcement and the panel, so code they run that reads the player
            // already finds the forge built.
            player.TowerForgeCreated = true;
            manager.SaveValue("TowerForgeCreated", true);
        }
        BaseServices.Neighbours.OnBuildingConstructed(BasePanel.TowerForge);
        // A false answer is only logged: the forge stays built and the popup still closes.
        if (!BaseServices.Neighbours.OpenPanel(BasePanel.TowerForge))
        {
            Debug.Log("The tower forge's screen is not in the game yet.");
        }
        BaseTutorialEvents.RaiseTowerForgeBuidlingConstructed();
        Hide();
    }
}
