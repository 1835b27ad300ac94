namespace Revoduvev.Game.Tutorial;

/// <summary>The first aliens (content id 41, Austria's first level): one text, time stopped until its button.</summary>
public class TutorialItemFirstTimevsAliens : TutorialItemBattleNotice
{
}
