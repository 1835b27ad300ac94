/*
 * Checks when a destroyed or switched-off engine object really goes, and which handlers run on the
 * way. The tests act on live objects, advance frames with Step and compare the static
 * Recorder.Log, where handler calls stand in order as "id.Handler". Destroy and
 * DeactivateAtFrameEnd wait for the end of a frame, while DestroyImmediate finishes before it
 * returns.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Core;

public sealed class DestroyTests : EngineTestBase
{
    /// <summary>
    /// The log is static and xUnit builds a new instance of the class for each test case, so
    /// entries left by an earlier test are dropped here.
    /// </summary>
    public DestroyTests() => Recorder.Log.Clear();

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        GameObject go = Recorder.Make("a");
        Step();
        Recorder.Log.Clear();

        EngineObject.Destroy(go);
        Assert.False(go == null);
        Assert.Empty(Recorder.Log);

        Step();
        Assert.True(go == null);
        // The doomed object still gets its full last frame, both updates included, before its
        // teardown handlers.
        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, Recorder.Log);
    }

    [Fact]
    public void DestroyImmediateRunsHandlersBeforeReturning()
    {
        GameObject parent = Recorder.Make("p");
        Recorder.Make("c", parent: parent.transform);
        Recorder.Log.Clear();

        EngineObject.DestroyImmediate(parent);
        Assert.True(parent == null);
        // Teardown makes two passes, parent first in both: the whole hierarchy is disabled before
        // anything in it gets OnDestroy.
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy" }, Recorder.Log);
        Assert.Empty(World.ActiveScene.GetRootGameObjects());
    }

    /// <summary>
    /// At scale 1.5, 36 frames count as 54 unscaled ones and 42 as 63, and the one-second delay
    /// must run out between them. At scale 0 the delay never advances, even over 600 frames.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 36, false)]
    [InlineData(1.5f, 42, true)]
    [InlineData(0f, 600, false)]
    public void DelayedDestroyWaitsOneSecondOfScaledTime(float timeScale, int frames, bool gone)
    {
        GameObject go = Recorder.Make("a");
        Engine.Timing.Time.timeScale = timeScale;
        EngineObject.Destroy(go, 1f);
        Step(frames);
        Assert.Equal(gone, go == null);
    }

    [Fact]
    public void DestroyedReferencesReadAsNullButLiveOnesDoNot()
    {
        var go = new GameObject("a");
        var comp = go.AddComponent<Recorder>();
        EngineObject live = new GameObject("b");
        EngineObject.DestroyImmediate(go);

        Assert.True(go == null);
        Assert.True(comp == null);
        Assert.False(EngineObject.IsAlive(comp));
        Assert.False((bool)comp);
        Assert.True(live != null);
        Assert.True(EngineObject.IsAlive(live));
        // The variable still holds a reference after destruction, so Equals can be called on it; a
        // real null would throw here.
        Assert.True(go!.Equals(null));
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        GameObject go = Recorder.Make("a");
        Step();
        Recorder.Log.Clear();
        EngineObject.Destroy(go.GetComponent<Recorder>());
        Step();
        Assert.True(go != null);
        Assert.Null(go.GetComponent<Recorder>());
        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, Recorder.Log);
    }

    [Fact]
    public void DestroyingTheTransformIsRefused()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go.transform);
        Step();
        Assert.True(go.transform != null);
        Assert.Contains(Errors, e => e.Contains("transform"));
    }

    [Fact]
    public void NeverAwakenedObjectGetsNoOnDestroy()
    {
        GameObject go = Recorder.Make("a", active: false);
        EngineObject.DestroyImmediate(go);
        Assert.Empty(Recorder.Log);
    }

    [Fact]
    public void DeactivatingAtFrameEndTakesItsTurnAmongTheDestructionsAndADestroyWins()
    {
        GameObject a = Recorder.Make("a");
        GameObject b = Recorder.Make("b");
        GameObject c = Recorder.Make("c");
        Step();
        Recorder.Log.Clear();

        EngineObject.Destroy(a);
        EngineObject.DeactivateAtFrameEnd(b);
        EngineObject.DeactivateAtFrameEnd(c);
        EngineObject.Destroy(c);
        Assert.True(b.activeSelf);
        Step();

        // Requests are served in the order made, so b goes off between a and c. For c, asked for
        // both, OnDisable comes once and OnDestroy follows. The filter drops Update and
        // LateUpdate, as both end in "Update".
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy", "b.OnDisable", "c.OnDisable", "c.OnDestroy" }, Recorder.Log.Where(e => !e.EndsWith("Update", StringComparison.Ordinal)));
        Assert.True(b != null);
        Assert.False(b.activeSelf);
        Assert.True(c == null);
    }

    [Fact]
    public void AnObjectWaitingToBeSwitchedOffNeverStarts()
    {
        GameObject go = Recorder.Make("a");
        EngineObject.DeactivateAtFrameEnd(go);
        Step();
        go.SetActive(true);
        Step();
        Assert.Contains("a.Start", Recorder.Log);
        Assert.Equal(1, Recorder.Log.Count(e => e == "a.Start"));
        // Start has to come from the second frame, after the object was switched off and on again.
        Assert.True(Recorder.Log.IndexOf("a.Start") > Recorder.Log.IndexOf("a.OnDisable"));
    }
}
