namespace Revoduvev.Game.Tutorial;

/// <summary>The first Normal endless battle (mode 1) greets the player with its rules in two texts (id 34).</summary>
public class TutorialItemExplainEndlessNormal : TutorialItemTwoTextExplanation
{
}
