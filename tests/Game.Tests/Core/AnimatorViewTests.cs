/*
 * Checks that a coroutine waiting on AnimatorHelpers resumes only after the first pass of a
 * looping state. A real Animator and controller are driven by stepping FrameLoop by hand, with the
 * flag read on both sides of the clip's end.
 */
using System.Collections;
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Core;

public sealed class AnimatorViewTests : EngineTestBase
{
    /// <summary>
    /// Empty, because StartCoroutine only needs some MonoBehaviour to run on.
    /// </summary>
    private sealed class Host : MonoBehaviour
    {
    }

    [Fact]
    public void WaitsForTheFirstLoopOfARealAnimatorState()
    {
        var controller = new AnimatorController();
        controller.AddParameter("hit", AnimatorControllerParameterType.Trigger);
        controller.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        controller.AddState("Shoot", new AnimationClip("Shoot", 0.5f, loop: true));
        var go = new GameObject("tower");
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        Host host = go.AddComponent<Host>();
        Assert.True(Helpers.HasParameter("hit", animator));

        bool done = false;
        IEnumerator Run()
        {
            yield return AnimatorHelpers.PlayAndWaitUntilFirstLoopFinished(animator, "Shoot", exact: true);
            done = true;
        }
        host.StartCoroutine(Run());
        // The clip lasts 0.5 s, so 20 frames must stop short of its end and 35 must pass it.
        FrameLoop.Run(20);
        Assert.False(done);
        Assert.True(AnimatorHelpers.IsPlayingFirstLoopOfAnimatorState(animator, "Shoot"));
        FrameLoop.Run(15);
        Assert.True(done);
    }
}
