namespace Revoduvev.Game.Tutorial;

/// <summary>The first battering ram (id 30): one text, time stopped until its button.</summary>
public class TutorialItemFirstTimevsBatteringRam : TutorialItemBattleNotice
{
}
