/*
 * Checks scene loading at once, at the end of a frame and asynchronously, along with object lookup
 * and the order of root objects. The constructor registers two scenes as builder callbacks, which
 * run when a scene is loaded and fill it with objects. Tests then load by name, step frames and
 * look at the Recorder log, the active scene and the error list.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Core;

public sealed class SceneTests : EngineTestBase
{
    public SceneTests()
    {
        Recorder.Log.Clear();
        SceneManager.Register("One", () => Recorder.Make("one"));
        SceneManager.Register("Two", () =>
        {
            GameObject two = Recorder.Make("two");
            var child = new GameObject("two-child");
            child.transform.SetParent(two.transform);
            child.tag = "Marker";
        });
    }

    [Fact]
    public void OldSceneIsTornDownBeforeTheNewSceneWakes()
    {
        SceneManager.LoadSceneImmediate("One");
        Recorder.Log.Clear();

        SceneManager.LoadScene("Two");
        Assert.Empty(Recorder.Log);
        Step();

        // LoadScene only queues the change. The old scene plays out its frame, including the Start
        // it still owed, and is fully destroyed before the new scene's builder wakes anything.
        Assert.Equal(new[] { "one.Start", "one.Update", "one.LateUpdate", "one.OnDisable", "one.OnDestroy", "two.Awake", "two.OnEnable" }, Recorder.Log);
        Assert.Equal("Two", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.FindWithTag("Marker"));
    }

    [Fact]
    public void DontDestroyOnLoadObjectsSurvive()
    {
        SceneManager.LoadSceneImmediate("One");
        GameObject keeper = Recorder.Make("keep");
        EngineObject.DontDestroyOnLoad(keeper);
        Recorder.Log.Clear();

        SceneManager.LoadSceneImmediate("Two");
        Assert.True(keeper != null);
        Assert.DoesNotContain("keep.OnDisable", Recorder.Log);
        Assert.NotNull(GameObject.Find("keep"));
        // The kept object is moved to a scene of its own, which is why loading "Two" doesn't tear
        // it down.
        Assert.Equal("DontDestroyOnLoad", keeper.scene.name);
    }

    [Fact]
    public void AsyncLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        SceneManager.LoadSceneImmediate("One");
        var op = SceneManager.LoadSceneAsync("Two");
        op.allowSceneActivation = false;
        Step(10);
        // With activation held back, progress stops at 0.9 however many frames pass, and the old
        // scene stays active.
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        Assert.Equal("One", SceneManager.GetActiveScene().name);

        bool completed = false;
        // Attached while the load is still held, so the callback must fire during the step that
        // activates the scene.
        op.completed += _ => completed = true;
        op.allowSceneActivation = true;
        Step();
        Assert.True(op.isDone);
        Assert.True(completed);
        Assert.Equal("Two", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void UnknownSceneLogsAndKeepsTheCurrentOne()
    {
        SceneManager.LoadSceneImmediate("One");
        SceneManager.LoadScene("Nowhere");
        Step();
        Assert.Equal("One", SceneManager.GetActiveScene().name);
        Assert.Contains(Errors, e => e.Contains("Nowhere"));
    }

    [Fact]
    public void FindByTypeNameAndTag()
    {
        SceneManager.LoadSceneImmediate("Two");
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>());
        // The slash makes this a path: a child named "two-child" under an object named "two".
        Assert.Equal("two-child", GameObject.Find("two/two-child")!.name);
        // Switching off the parent hides the child too, since both lookups skip objects that are
        // inactive in the hierarchy.
        GameObject.Find("two")!.SetActive(false);
        Assert.Null(GameObject.Find("two-child"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>(includeInactive: true));
    }
    [Fact]
    public void RootsKeepTheirOrderAsTheyMoveLeaveAndComeBack()
    {
        Scene scene = World.ActiveScene;
        string Order() => string.Join(",", scene.GetRootGameObjects().Select(g => g.name));
        GameObject a = new("a"), b = new("b"), c = new("c"), d = new("d");
        Assert.Equal("a,b,c,d", Order());

        b.transform.SetAsLastSibling();
        Assert.Equal("a,c,d,b", Order());
        d.transform.SetAsFirstSibling();
        Assert.Equal("d,a,c,b", Order());
        c.transform.SetSiblingIndex(1);
        Assert.Equal("d,c,a,b", Order());
        // An index past the end is clamped to the last place, where b already is, so nothing
        // moves.
        b.transform.SetSiblingIndex(99);
        Assert.Equal("d,c,a,b", Order());
        // Read by object: in "d,c,a,b" a is at 2, b at 3, c at 1 and d at 0.
        Assert.Equal(new[] { 2, 3, 1, 0 }, new[] { a, b, c, d }.Select(g => g.transform.GetSiblingIndex()));

        // The newest root put under another at once, and an older one: each leaves only its own place.
        var part = new GameObject("part");
        part.transform.SetParent(a.transform);
        c.transform.SetParent(b.transform);
        Assert.Equal("d,a,b", Order());
        c.transform.SetParent(null);
        // An object that becomes a root again joins at the end and doesn't return to its earlier
        // place.
        Assert.Equal("d,a,b,c", Order());
        EngineObject.DestroyImmediate(a);
        Assert.Equal("d,b,c", Order());
        // Indexes close up after a removal: with a gone, c moves from 3 to 2.
        Assert.Equal(2, c.transform.GetSiblingIndex());
    }
}
