using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>One step of a tutorial item: the bubble's text and the advisor shown beside it.</summary>
[Serializable]
public class TutorialStepData
{
    /// <summary>May hold the trait keywords that the bubble turns into icons.</summary>
    public string Description = "";

    public Enums.GeneralSelect GeneralType;
}
