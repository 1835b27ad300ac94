namespace Revoduvev.Game.Tutorial;

/// <summary>The first Hard endless battle (mode 2) greets the player with its rules in two texts (id 35).</summary>
public class TutorialItemExplainEndlessHard : TutorialItemTwoTextExplanation
{
}
