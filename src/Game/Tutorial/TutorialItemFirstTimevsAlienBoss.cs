namespace Revoduvev.Game.Tutorial;

/// <summary>The first alien boss (content id 43): one text, time stopped until its button.</summary>
public class TutorialItemFirstTimevsAlienBoss : TutorialItemBattleNotice
{
}
