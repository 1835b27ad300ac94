namespace Revoduvev.Game.Tutorial;

/// <summary>The first return of the scavengers (id 18): one low bubble.</summary>
public class TutorialItemFirstTimeScavangerFinished : TutorialItemBaseNotice
{
}
