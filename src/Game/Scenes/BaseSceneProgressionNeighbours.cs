using Revoduvev.Engine.Core;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Scenes;

/// <summary>The base's side of the season pass, loot boxes and inventory: after a loot box closes the base's alert icons follow.</summary>
public class BaseSceneProgressionNeighbours : ProgressionNeighbours
{
    public override void RefreshAlertIcons()
    {
        if (MainMenuController.Instance is BaseController controller && EngineObject.IsAlive(controller))
        {
            controller.setAlertIcons();
        }
    }

    public override void RaiseLootBoxTutorialEvent(LootBoxTutorialStep step) => Tutorial.TutorialItemLootBoxOpenController.Raise(step);
}
