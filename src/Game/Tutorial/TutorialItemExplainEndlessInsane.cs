namespace Revoduvev.Game.Tutorial;

/// <summary>The first Insane endless battle (mode 3) greets the player with its rules in two texts (id 36).</summary>
public class TutorialItemExplainEndlessInsane : TutorialItemTwoTextExplanation
{
}
