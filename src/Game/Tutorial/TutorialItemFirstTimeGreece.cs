namespace Revoduvev.Game.Tutorial;

/// <summary>The first visit to the Greece base (id 22): one big bubble.</summary>
public class TutorialItemFirstTimeGreece : TutorialItemBaseNotice
{
    protected override bool Big => true;
}
