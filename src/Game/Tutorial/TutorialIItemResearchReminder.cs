namespace Revoduvev.Game.Tutorial;

/// <summary>A reminder to spend the tech tokens in the laboratory (id 25): one low bubble.</summary>
public class TutorialIItemResearchReminder : TutorialItemBaseNotice
{
}
