namespace Revoduvev.Game.Tutorial;

/// <summary>Austria's first level is open (content id 47): one low bubble.</summary>
public class TutorialItemAustriaLevel1Unlocked : TutorialItemBaseNotice
{
}
