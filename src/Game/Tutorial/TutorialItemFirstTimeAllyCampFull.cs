namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first full ally camp (id 44): a low bubble says a full camp trains no more troops, with time
/// stopped until its button. The camps ask for it at most once a battle.
/// </summary>
public class TutorialItemFirstTimeAllyCampFull : TutorialItemBattleNotice
{
    protected override bool ShowsLow => true;

    public void SetUiStartTutorial() => StartTutorial();
}
