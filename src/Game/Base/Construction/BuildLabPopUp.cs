/*
 * Sets the player's laboratory flag in memory and in the save, has the base redraw the lab, then
 * raises the tutorial event and closes the popup.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Construction;

/// <summary>The laboratory's construction popup: the lab of the stored world is redrawn as built.</summary>
public class BuildLabPopUp : ConstructionPopUp
{
    public void OpenLabBuildPanel() => Show();

    public void UpgradeBuilding()
    {
        BuildSounds();
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (manager != null && player != null)
        {
            player.isLabaratoryConstructed = true;
            manager.SaveValue("isLabaratoryConstructed", true);
            // Redraws only when the current menu controller is a live BaseController; otherwise
            // the flag just saved is the whole result.
            if (MainMenuController.Instance is BaseController controller && controller != null)
            {
                controller.SetLabaratory(player.UserSettings?.TimeLine ?? 1);
            }
        }
        BaseTutorialEvents.RaiseResearchLabConstructed();
        Hide();
    }
}
