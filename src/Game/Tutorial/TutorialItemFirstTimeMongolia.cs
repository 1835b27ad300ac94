namespace Revoduvev.Game.Tutorial;

/// <summary>The first visit to the Mongolia base (id 20): one big bubble.</summary>
public class TutorialItemFirstTimeMongolia : TutorialItemBaseNotice
{
    protected override bool Big => true;
}
