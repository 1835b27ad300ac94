using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// Plays a set-up battle without a window: automatic sending on, the first wave sent, frames
/// stepped at a fixed delta until the battle ends or the frame budget is spent.
/// </summary>
public static class HeadlessBattle
{
    /// <summary>Steps the loaded "Battle" scene; the frames stepped.</summary>
    public static int Play(int maxFrames, float dt)
    {
        Func<int, bool>? before = Tutorial.TutorialController.LeftOut;
        Tutorial.TutorialController.LeftOut = Tutorial.TutorialController.LeftOutOfUnwatchedRuns;
        try
        {
            return Step(maxFrames, dt);
        }
        finally
        {
            Tutorial.TutorialController.LeftOut = before;
        }
    }

    private static int Step(int maxFrames, float dt)
    {
        int frames = 0;
        // The set-up runs in the first frame's start.
        FrameLoop.Step(dt);
        frames++;
        GameController game = GameController.Instance;
        if (game == null)
        {
            Debug.LogError("No battle controller in the scene.");
            return frames;
        }
        game.autoSend = true;
        if (InitGame.Instance != null && InitGame.Instance.isSetUp)
        {
            game.sendWavePress();
        }
        while (frames < maxFrames && BattleOutcome.Result == BattleResult.None && InitGame.Instance != null && InitGame.Instance.isSetUp)
        {
            FrameLoop.Step(dt);
            frames++;
        }
        return frames;
    }
}
