namespace Revoduvev.Game.Tutorial;

/// <summary>The first berserk enemy (id 10): one text, time stopped; its button first logs the analytics step.</summary>
public class TutorialItemFirstTimevsBerserk : TutorialItemBattleNotice
{
    public const int FtueStep = 20;

    protected override void BeforeResume() => Ftue(FtueStep);
}
