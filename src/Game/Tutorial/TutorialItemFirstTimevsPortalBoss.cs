namespace Revoduvev.Game.Tutorial;

/// <summary>The portal boss (content id 55, which no trigger shows yet): one text, time stopped until its button.</summary>
public class TutorialItemFirstTimevsPortalBoss : TutorialItemBattleNotice
{
}
