using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>A tutorial item that only remembers that it started.</summary>
public sealed class ProbeTutorialItem : TutorialItemController
{
    public static int Started;

    public override void StartTutorial()
    {
        base.StartTutorial();
        Started++;
    }
}
