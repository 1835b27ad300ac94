using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The base of every tutorial item. <see cref="TutorialController"/> adds the item to its object,
/// sets <see cref="TutorialId"/> and calls <see cref="StartTutorial"/>; the item then runs its steps
/// over an overlay, advancing on its overlay's button or on its class's static events, and ends
/// with <see cref="FinishResearchItem"/>, which records the id and removes the item at frame end.
/// </summary>
public abstract partial class TutorialItemController : MonoBehaviour
{
    public TutorialItemData? CurrentTutorialData;
    public int TutorialId;
    public int currentStepInTutorial;

    /// <summary>Loads the item's record; overrides call it before reading any step.</summary>
    public virtual void StartTutorial()
    {
        CurrentTutorialData = GetTutorialItemData();
        if (CurrentTutorialData == null)
        {
            Debug.LogError($"Tutorial {TutorialId} ({GetType().Name}) has no content record: it has no steps to show.");
        }
    }

    /// <summary>Records the item as finished and removes it; overrides first undo what they changed.</summary>
    public virtual void FinishResearchItem()
    {
        SaveTutorial();
        RemoveComponent();
    }

    public TutorialItemData? GetTutorialItemData() => TutorialController.Content.Find(TutorialId);

    public Enums.GeneralSelect GetGeneralType()
    {
        TutorialStepData? step = CurrentStep();
        return step != null ? step.GeneralType : Enums.GeneralSelect.RomanGeneral;
    }

    public string GetTutorialStepDescription()
    {
        TutorialStepData? step = CurrentStep();
        return step != null ? step.Description ?? "" : "";
    }

    public void IncrementTutorialStep() => currentStepInTutorial++;

    /// <summary>Appends the id to the finished list once and writes that one field.</summary>
    public void SaveTutorial()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager == null || p == null)
        {
            Debug.LogWarning($"Tutorial {TutorialId} finished with no player loaded: it is not recorded.");
            return;
        }
        int id = CurrentTutorialData != null ? CurrentTutorialData.TutorialID : TutorialId;
        if (p.PlayedEventsTutorial.Contains(id))
        {
            return;
        }
        p.PlayedEventsTutorial.Add(id);
        manager.SaveValue("PlayedEventsTutorial", p.PlayedEventsTutorial);
    }

    /// <summary>Destroys the item at the end of the frame; its object (the scene's tutorial object) stays.</summary>
    public void RemoveComponent() => Destroy(this);

    /// <summary>The current step, or null (logged once per index) when the record has too few steps.</summary>
    private TutorialStepData? CurrentStep()
    {
        List<TutorialStepData>? steps = CurrentTutorialData != null ? CurrentTutorialData.StepData : null;
        if (steps != null && currentStepInTutorial >= 0 && currentStepInTutorial < steps.Count && steps[currentStepInTutorial] != null)
        {
            return steps[currentStepInTutorial];
        }
        if (missingStepLogged != currentStepInTutorial)
        {
            missingStepLogged = currentStepInTutorial;
            Debug.LogError($"Tutorial {TutorialId} ({GetType().Name}) has no step {currentStepInTutorial} in its content record.");
        }
        return null;
    }

    private int missingStepLogged = -1;
}
