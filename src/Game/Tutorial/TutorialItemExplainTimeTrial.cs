namespace Revoduvev.Game.Tutorial;

/// <summary>The first time trial (mode 4) greets the player with its rules in two texts (id 37).</summary>
public class TutorialItemExplainTimeTrial : TutorialItemTwoTextExplanation
{
}
