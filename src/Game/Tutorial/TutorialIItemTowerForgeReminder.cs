namespace Revoduvev.Game.Tutorial;

/// <summary>A reminder to spend the infantry forge tokens at the tower forge (id 24): one low bubble.</summary>
public class TutorialIItemTowerForgeReminder : TutorialItemBaseNotice
{
}
