namespace Revoduvev.Game.Tutorial;

/// <summary>The EMP ability's lesson (id 53), at the start of the battle after the level that unlocks it: one text, time stopped.</summary>
public class TutorialItemUnlockAlienEMP : TutorialItemBattleNotice
{
}
