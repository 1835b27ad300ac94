namespace Revoduvev.Game.Tutorial;

/// <summary>The first damage trial (mode 5) greets the player with its rules in two texts (id 38).</summary>
public class TutorialItemExplainDamageTrial : TutorialItemTwoTextExplanation
{
}
