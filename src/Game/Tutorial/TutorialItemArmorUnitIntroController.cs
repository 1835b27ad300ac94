namespace Revoduvev.Game.Tutorial;

/// <summary>The lesson on armoured enemies: one text with the battle's time stopped until its button.</summary>
public class TutorialItemArmorUnitIntroController : TutorialItemBattleNotice
{
}
