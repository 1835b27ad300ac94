/*
 * Exercises the helpers that clone objects without waking them, switch the active state of loosely
 * typed objects, delay an action by a frame, and wait on callbacks or animator states. The tests
 * build real engine objects and advance frames by hand with Step, so a coroutine gets no further
 * between those calls. Two nested types act as probes: Recorder counts wake and enable calls,
 * while FakeAnimator lets a test set exactly what the animator helpers read.
 */
using System.Collections;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Core;

public sealed class ObjectHelpersTests : EngineTestBase
{
    public sealed class Recorder : MonoBehaviour
    {
        public int awakes;
        public int enables;
        public override void Awake() => awakes++;
        public override void OnEnable() => enables++;
    }

    /// <summary>
    /// Every GameObject has one Transform, so this counts objects. Passing true includes inactive
    /// ones; without it a leftover disabled holder would go unnoticed.
    /// </summary>
    private static int ObjectCount() => EngineObject.FindObjectsOfType<Transform>(true).Length;

    [Fact]
    public void InstantiateDisabledOfAnActiveOriginalGivesAnInactiveCopyThatHasNotWoken()
    {
        var parent = new GameObject("Parent").transform;
        var original = new GameObject("Unit").AddComponent<Recorder>();
        original.awakes = original.enables = 0; // the copy takes the counters over
        // Taken once parent and original exist, so the later before + 1 leaves room for the copy
        // alone.
        int before = ObjectCount();

        Recorder copy = InstantiateHelpers.InstantiateDisabled(original, parent, false);

        Assert.False(copy.gameObject.activeSelf);
        Assert.Equal(0, copy.awakes);
        Assert.Equal(0, copy.enables);
        Assert.Same(parent, copy.transform.parent);
        Assert.Equal(before + 1, ObjectCount());
        Assert.Single(parent.gameObject.GetComponentsInChildren<Transform>(true), t => t != parent);

        // Waking is postponed, not lost: the first activation moves both counters from 0 to 1.
        copy.gameObject.SetActive(true);
        Assert.Equal(1, copy.awakes);
        Assert.Equal(1, copy.enables);
    }

    [Fact]
    public void InstantiateDisabledAtAPoseKeepsThatPoseUnderTheParent()
    {
        var parent = new GameObject("Map").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        var original = new GameObject("Tower");

        // The pose is in world space. With the parent at x = 10, world x = 12 means a local x of
        // 2; a pose applied as local would end up at 22.
        GameObject copy = InstantiateHelpers.InstantiateDisabled(original, new Vector3(12f, 3f, 0f), Quaternion.identity, parent);

        Assert.False(copy.activeSelf);
        Assert.Same(parent, copy.transform.parent);
        Assert.Equal(new Vector3(12f, 3f, 0f), copy.transform.position);
        Assert.Equal(3, ObjectCount()); // map, original and copy: no holder left
    }

    [Fact]
    public void InstantiateDisabledOfAnInactiveTemplateCopiesItDirectly()
    {
        var template = new GameObject("Template").AddComponent<Recorder>();
        template.gameObject.SetActive(false);
        // Cleared after the deactivation because the component already woke when it was added to
        // an active object, and the copy would inherit those counts.
        template.awakes = template.enables = 0;
        int before = ObjectCount();

        Recorder copy = InstantiateHelpers.InstantiateDisabled(template, null, false);

        Assert.False(copy.gameObject.activeSelf);
        Assert.Equal(0, copy.awakes);
        Assert.Equal(before + 1, ObjectCount());
    }

    [Fact]
    public void ObjectHelpersAcceptObjectsAndComponentsAndIgnoreAnythingElse()
    {
        var go = new GameObject("Thing");
        var component = go.AddComponent<Recorder>();

        // The state is set through the component and read through its object, then the other way
        // round, so both forms must lead to the same object.
        InstantiateHelpers.SetActiveState(component, false);
        Assert.False(InstantiateHelpers.GetActiveState(go));
        InstantiateHelpers.SetActiveState(go, true);
        Assert.True(InstantiateHelpers.GetActiveState(component));

        Assert.False(InstantiateHelpers.GetActiveState("not an object"));
        // Nothing is asserted here: the call passes by returning without an exception.
        InstantiateHelpers.SetActiveState("not an object", false);
        EngineObject.DestroyImmediate(go);
        // A destroyed object reads as inactive, even though the variable still holds a reference
        // to it.
        Assert.False(InstantiateHelpers.GetActiveState(go));

        (GameObject holder, Transform holderTransform) = InstantiateHelpers.CreateDisabledCoreObject(null);
        Assert.Equal("", holder.name);
        Assert.False(holder.activeSelf);
        Assert.Same(holder.transform, holderTransform);
    }

    public sealed class RoutineHost : MonoBehaviour
    {
    }

    [Fact]
    public void DoAfterOneFrameRunsTheActionOnTheNextFrame()
    {
        var host = new GameObject("Host").AddComponent<RoutineHost>();
        int runs = 0;

        Helpers.DoAfterOneFrame(() => runs++, host);
        Assert.Equal(0, runs);
        Step();
        Assert.Equal(1, runs);
        // Three further frames show that the action runs once and does not repeat.
        Step(3);
        Assert.Equal(1, runs);

        Helpers.DoAfterOneFrame(null, host);
        Step();
    }

    [Fact]
    public void WaitForCallbackHoldsTheRoutineUntilTheCallbackDelivers()
    {
        var host = new GameObject("Host").AddComponent<RoutineHost>();
        Action<string>? deliver = null;
        string? received = null;

        IEnumerator Routine()
        {
            // The completion delegate is kept outside the routine so that the test decides when
            // the result arrives.
            var wait = new WaitForCallback<string>(done => deliver = done);
            yield return wait;
            received = wait.Result;
        }

        host.StartCoroutine(Routine());
        Step(3);
        Assert.Null(received);
        deliver!("loaded");
        Step(2);
        Assert.Equal("loaded", received);
    }

    /// <summary>
    /// Play only records the name and leaves state alone. That lets a test hold the phase in which
    /// a state was requested but not yet entered.
    /// </summary>
    private sealed class FakeAnimator : IAnimatorView
    {
        public string state = "Idle";
        public float normalizedTime;
        public List<string> played = new();
        /// <summary>
        /// Answers true for layer 0 only, so a helper that asks about another layer never sees its
        /// state.
        /// </summary>
        public bool IsCurrentState(int layer, string stateName) => layer == 0 && state == stateName;
        public float GetCurrentNormalizedTime(int layer) => normalizedTime;
        public void Play(string stateName) => played.Add(stateName);
        public IEnumerable<string> ParameterNames => new[] { "Firing", "Speed" };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WaitingForTheFirstLoopWaitsForTheStateThenForItsEnd(bool exact)
    {
        var host = new GameObject("Host").AddComponent<RoutineHost>();
        var animator = new FakeAnimator();
        bool finished = false;

        IEnumerator Routine()
        {
            yield return AnimatorHelpers.PlayAndWaitUntilFirstLoopFinished(animator, "Shoot", exact);
            finished = true;
        }

        host.StartCoroutine(Routine());
        // No frame has been stepped yet, so Play must be called while StartCoroutine runs the
        // routine up to its first wait.
        Assert.Equal(new[] { "Shoot" }, animator.played);
        Step(10);
        Assert.False(finished);
        animator.state = "Shoot";
        // Halfway through the loop the wait must go on; at 1 it ends, with either value of exact.
        animator.normalizedTime = 0.5f;
        Step(10);
        Assert.False(finished);
        animator.normalizedTime = 1f;
        Step(10);
        Assert.True(finished);
    }

    [Fact]
    public void AnimatorPredicatesReadLayerZero()
    {
        // Just under 1 is still the first loop; 1.2 below is already in the second.
        var animator = new FakeAnimator { state = "Walk", normalizedTime = 0.99f };
        Assert.True(AnimatorHelpers.IsPlayingFirstLoopOfAnimatorState(animator, "Walk"));
        Assert.False(AnimatorHelpers.IsPlayingFirstLoopOfAnimatorState(animator, "Run"));
        Assert.True(AnimatorHelpers.IsPlayingFirstLoopOfCurrentAnimation(animator));
        animator.normalizedTime = 1.2f;
        Assert.False(AnimatorHelpers.IsPlayingFirstLoopOfCurrentAnimation(animator));
        Assert.True(Helpers.HasParameter("Firing", animator));
        Assert.False(Helpers.HasParameter("firing", animator));
    }
}
