namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first camouflaged enemies (id 28): one text over the battle's popup pause, which also closes
/// the panels; its button brings back only the time scale.
/// </summary>
public class TutorialItemFirstTimevsCamo : TutorialItemBattleNotice
{
    protected override bool PausesGameplay => true;
}
