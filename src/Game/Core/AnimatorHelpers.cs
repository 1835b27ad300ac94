using System.Collections;
using Revoduvev.Engine.Animation;

namespace Revoduvev.Game.Core;

/// <summary>Timed routines and tests on the first loop of an animator state (layer 0).</summary>
public static class AnimatorHelpers
{
    // One wait shared by every coarse poll.
    private static readonly WaitForSeconds PollWait = new(0.1f);

    public static IEnumerator PlayAndWaitUntilFirstLoopFinished(IAnimatorView animator, string animatorStateName, bool exact)
    {
        animator.Play(animatorStateName);
        yield return WaitUntilFirstLoopOfAnimationFinished(animator, animatorStateName, exact);
    }

    /// <summary>
    /// Waits until layer 0 enters the state, then while its first loop plays; polls every frame
    /// when <paramref name="exact"/>, else every 0.1 s.
    /// </summary>
    public static IEnumerator WaitUntilFirstLoopOfAnimationFinished(IAnimatorView animator, string animatorStateName, bool exact)
    {
        while (!animator.IsCurrentState(0, animatorStateName))
        {
            yield return exact ? null : PollWait;
        }
        while (IsPlayingFirstLoopOfAnimatorState(animator, animatorStateName))
        {
            yield return exact ? null : PollWait;
        }
    }

    public static bool IsPlayingFirstLoopOfAnimatorState(IAnimatorView animator, string stateName) =>
        animator.IsCurrentState(0, stateName) && animator.GetCurrentNormalizedTime(0) < 1f;

    public static bool IsPlayingFirstLoopOfCurrentAnimation(IAnimatorView animator) =>
        animator.GetCurrentNormalizedTime(0) < 1f;

    public static IEnumerator PlayAndWaitUntilFirstLoopFinished(Animator animator, string animatorStateName, bool exact) =>
        PlayAndWaitUntilFirstLoopFinished(new AnimatorView(animator), animatorStateName, exact);

    public static IEnumerator WaitUntilFirstLoopOfAnimationFinished(Animator animator, string animatorStateName, bool exact) =>
        WaitUntilFirstLoopOfAnimationFinished(new AnimatorView(animator), animatorStateName, exact);

    public static bool IsPlayingFirstLoopOfAnimatorState(Animator animator, string stateName) =>
        IsPlayingFirstLoopOfAnimatorState(new AnimatorView(animator), stateName);

    public static bool IsPlayingFirstLoopOfCurrentAnimation(Animator animator) =>
        IsPlayingFirstLoopOfCurrentAnimation(new AnimatorView(animator));
}
