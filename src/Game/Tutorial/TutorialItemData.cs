namespace Revoduvev.Game.Tutorial;

/// <summary>One tutorial item of the content: its id, the item class to create and its steps in order.</summary>
[Serializable]
public class TutorialItemData
{
    public int TutorialID;

    /// <summary>The class name under which the item is registered, e.g. TutorialItemTowerDragAndUpgradeIntroController.</summary>
    public string TutorialTypeName = "";

    public List<TutorialStepData> StepData = new();
}
