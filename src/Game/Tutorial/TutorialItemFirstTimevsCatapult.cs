namespace Revoduvev.Game.Tutorial;

/// <summary>The first catapult (id 29): one text, time stopped until its button.</summary>
public class TutorialItemFirstTimevsCatapult : TutorialItemBattleNotice
{
}
