using Revoduvev.Game.Base.Laboratory;
using Revoduvev.Game.Base.Startup;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The base's tutorial object: the controller, the references the base's lessons work on, and the
/// start-up sequence that picks the first thing the player sees. The base scene's builder calls it
/// once its screens exist, and fills the references it has.
/// </summary>
public static class TutorialBaseScene
{
    public const string ObjectName = "TutorialController";

    public static TutorialBaseReference Add(LabMenu? labMenu = null)
    {
        TutorialOverlayTemplates.Install();
        var obj = new GameObject(ObjectName);
        obj.AddComponent<TutorialController>();
        TutorialBaseReference references = obj.AddComponent<TutorialBaseReference>();
        references.LabMenuPopUp = labMenu;
        obj.AddComponent<PanelControllerBaseScene>();
        return references;
    }
}
