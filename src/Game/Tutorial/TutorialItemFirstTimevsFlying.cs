namespace Revoduvev.Game.Tutorial;

/// <summary>The first flying enemies (content id 42): one text, time stopped until its button.</summary>
public class TutorialItemFirstTimevsFlying : TutorialItemBattleNotice
{
}
