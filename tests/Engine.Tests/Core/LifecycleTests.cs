/*
 * Pins down the order in which behaviours get Awake, OnEnable, Start, the updates and OnDisable as
 * objects are created, switched on and off, or destroyed. Most tests make Recorder objects,
 * advance frames with Step and compare the whole static log, so an extra or missing call fails as
 * surely as a wrong order. Small private behaviours cover what the log doesn't: overridden
 * handlers, types without an Update, spawning during an update and exceptions. Awake and OnEnable
 * run at once on activation, while Start waits for the next frame step.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTestBase
{
    public LifecycleTests() => Recorder.Log.Clear();

    [Fact]
    public void ActiveObjectWakesAtOnceAndStartsBeforeItsFirstUpdate()
    {
        Recorder.Make("a");
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Recorder.Log);

        Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, Recorder.Log);
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenActivated()
    {
        GameObject go = Recorder.Make("a", active: false);
        Step();
        Assert.Empty(Recorder.Log);

        go.SetActive(true);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Recorder.Log);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void ChildUnderInactiveParentWakesWithTheParent()
    {
        GameObject parent = Recorder.Make("p", active: false);
        Recorder.Make("c", parent: parent.transform);
        Assert.Empty(Recorder.Log);

        parent.SetActive(true);
        // The parent gets both of its calls before the child gets its first, so a child's Awake
        // can count on an awake and enabled parent.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "c.Awake", "c.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void ChildSwitchedOffByItsParentsOnDisableGoesOffAndGetsNoMoreUpdates()
    {
        GameObject parent = Recorder.Make("p");
        GameObject child = Recorder.Make("c", parent: parent.transform);
        // Switches the child off in the middle of the parent's own deactivation, when the child is
        // about to be disabled anyway.
        parent.GetComponent<Recorder>()!.OnDisableDo = _ => child.SetActive(false);
        Step();
        Recorder.Log.Clear();

        parent.SetActive(false);
        Step();
        // The child must get exactly one OnDisable although two causes reach it, and no update in
        // the following frame.
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable" }, Recorder.Log);

        Recorder.Log.Clear();
        parent.SetActive(true);
        // The child was switched off in its own right, so the parent's return doesn't bring it
        // back and it needs this call of its own.
        child.SetActive(true);
        Assert.Equal(new[] { "p.OnEnable", "c.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void DestroyedInAwakeStillEnablesButNeverStarts()
    {
        var go = new GameObject("a");
        // Switched off first so that AddComponent doesn't wake the recorder before its id and
        // Awake hook are set.
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Id = "a";
        r.OnAwakeDo = self => EngineObject.Destroy(self.gameObject);
        go.SetActive(true);
        Step(2);

        // Destroy inside Awake only takes effect at the end of the frame, so OnEnable still
        // follows. Start is skipped because the object is already marked to go, and the second
        // step shows that nothing comes after OnDestroy.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable", "a.OnDestroy" }, Recorder.Log);
        Assert.True(go == null);
    }

    [Fact]
    public void DisabledBehaviourGetsNoUpdateAndStartsWhenFirstEnabled()
    {
        GameObject go = Recorder.Make("a");
        var r = go.GetComponent<Recorder>()!;
        r.enabled = false;
        Step();
        // Disabling a component on an active object calls OnDisable at once. Start stays owed and
        // is paid in the first frame after it is enabled.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable" }, Recorder.Log);

        Recorder.Log.Clear();
        r.enabled = true;
        Step();
        Assert.Equal(new[] { "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, Recorder.Log);
    }

    [Fact]
    public void ABehaviourAskedToStartAgainStartsOnItsNextEnableAsANewCopyWould()
    {
        GameObject go = Recorder.Make("a");
        var r = go.GetComponent<Recorder>()!;
        Step();
        // Asked while on it changes nothing; once off, the next enable starts it again before its next Update.
        r.StartAgainWhenEnabled();
        Step();
        go.SetActive(false);
        r.StartAgainWhenEnabled();
        Step();
        Recorder.Log.Clear();
        go.SetActive(true);
        // Enabling alone doesn't run Start again; that waits for the step below, as with a first
        // start.
        Assert.Equal(new[] { "a.OnEnable" }, Recorder.Log);
        Step();
        Assert.Equal(new[] { "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, Recorder.Log);
        Recorder.Log.Clear();
        go.SetActive(false);
        go.SetActive(true);
        Step();
        // The request is used up by one start: a further switch off and on gives no second Start.
        Assert.Equal(new[] { "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate" }, Recorder.Log);
    }

    private sealed class Base : MonoBehaviour
    {
        public int Calls;

        public override void Update() => Calls++;
    }

    private sealed class Quiet : MonoBehaviour
    {
    }

    private class Parent : MonoBehaviour
    {
        /// <summary>
        /// Static and shared by the derived types, so the test clears it before each case.
        /// </summary>
        public static readonly List<string> Calls = new();

        public override void Awake() => Calls.Add("parent");
    }

    private sealed class Child : Parent
    {
        public override void Awake() => Calls.Add("child");
    }

    private sealed class ChildCallsBase : Parent
    {
        public override void Awake()
        {
            base.Awake();
            Calls.Add("child");
        }
    }

    [Fact]
    public void OverrideReplacesTheBaseHandlerUnlessItCallsBase()
    {
        Parent.Calls.Clear();
        new GameObject("x").AddComponent<Child>();
        Assert.Equal(new[] { "child" }, Parent.Calls);

        Parent.Calls.Clear();
        new GameObject("y").AddComponent<ChildCallsBase>();
        Assert.Equal(new[] { "parent", "child" }, Parent.Calls);
    }

    [Fact]
    public void OnlyTypesThatOverrideUpdateAreCalled()
    {
        var b = new GameObject("b").AddComponent<Base>();
        new GameObject("q").AddComponent<Quiet>();
        Step(3);
        Assert.Equal(3, b.Calls);
        // Quiet overrides nothing and takes no place among the updaters, so only Base is counted.
        Assert.Equal(1, World.UpdaterCount);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsNextFrame()
    {
        var spawner = new GameObject("s").AddComponent<Spawner>();
        Step();
        // An object made inside Update wakes at once but gets neither Start nor Update in the same
        // frame.
        Assert.Equal(new[] { "n.Awake", "n.OnEnable" }, Recorder.Log);
        Step();
        Assert.Equal(new[] { "n.Awake", "n.OnEnable", "n.Start", "n.Update", "n.LateUpdate" }, Recorder.Log);
        Assert.True(spawner.Spawned);
    }

    private sealed class Spawner : MonoBehaviour
    {
        public bool Spawned;

        public override void Update()
        {
            if (!Spawned)
            {
                // Set before the spawn and never reset, so later frames don't add more objects.
                Spawned = true;
                Recorder.Make("n");
            }
        }
    }

    [Fact]
    public void ExceptionInOneUpdateIsLoggedAndOthersStillRun()
    {
        // Added before the good one, so its exception comes first in update order and would stop
        // the other if it weren't caught per behaviour.
        new GameObject("bad").AddComponent<Throws>();
        var good = new GameObject("good").AddComponent<Base>();
        Step();
        Assert.Equal(1, good.Calls);
        Assert.Contains(Errors, e => e.Contains("Update of Throws"));
    }

    /// <summary>
    /// Objects switched off leave holes in the update list that are squeezed out only now and
    /// then: whatever the holes, updates run in the order the objects were switched on.
    /// </summary>
    [Fact]
    public void UpdatesKeepTheOrderObjectsWereSwitchedOnInWhileOthersComeAndGo()
    {
        var objects = Enumerable.Range(0, 12).Select(i => Recorder.Make("r" + i)).ToList();
        var order = objects.Select(o => o.name).ToList();
        Step();
        // The fixed seed makes the 40 rounds of switching the same in every run.
        var random = new System.Random(5);
        for (int round = 0; round < 40; round++)
        {
            GameObject go = objects[random.Next(objects.Count)];
            go.SetActive(!go.activeSelf);
            // Removed in both cases: an object switched on again goes to the end and doesn't get
            // its old place back. If r3 goes off and on, it updates after r11.
            order.Remove(go.name);
            if (go.activeSelf)
            {
                order.Add(go.name);
            }
            Recorder.Log.Clear();
            Step();
            // The dot in ".Update" keeps LateUpdate entries out of the comparison.
            Assert.Equal(order.Select(n => n + ".Update"), Recorder.Log.Where(l => l.EndsWith(".Update", StringComparison.Ordinal)));
        }
    }

    private sealed class Throws : MonoBehaviour
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }
}
