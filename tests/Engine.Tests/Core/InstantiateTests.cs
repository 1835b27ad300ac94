/*
 * Checks how objects are copied from registered templates and from live objects, and what moving
 * an object to another parent does to its state and pose. BuildTurret makes a small hierarchy
 * whose Turret component holds several kinds of reference, so a copy can be checked for what it
 * shares with its source and what it owns. Other tests cover failed resource loads, which give
 * null, and the Recorder log shows when copies and moved objects wake, enable or disable.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Core;

public sealed class InstantiateTests : EngineTestBase
{
    public InstantiateTests() => Recorder.Log.Clear();

    [Serializable]
    public sealed class Stats
    {
        public int Damage = 3;
    }

    /// <summary>
    /// Its fields cover the cases a copy must tell apart: a reference into the hierarchy, a list of
    /// such references, a plain data object, a delegate bound to the component itself and a
    /// reference to an object outside.
    /// </summary>
    private sealed class Turret : MonoBehaviour
    {
        public Transform? Barrel;
        public List<GameObject> Parts = new();
        public Stats Stats = new();
        public Action? OnFire;
        public GameObject? Outside;
        public bool AwakeSawBarrel;

        /// <summary>
        /// Records whether Barrel was already set when Awake ran, which shows if references are
        /// filled in before a copy wakes.
        /// </summary>
        public override void Awake() => AwakeSawBarrel = Barrel != null;

        public void Fire() => OnFire?.Invoke();

        public void Bind() => OnFire = Fire2;

        private void Fire2() => Stats.Damage++;
    }

    /// <summary>
    /// Serves both as the builder behind a template and, called directly, as the maker of a live
    /// object. In the live case Awake runs inside AddComponent, before Barrel is set, so the
    /// source's AwakeSawBarrel stays false.
    /// </summary>
    private static GameObject BuildTurret()
    {
        var root = new GameObject("Turret");
        var barrel = new GameObject("Barrel");
        barrel.transform.SetParent(root.transform);
        barrel.transform.localPosition = new Vector3(0f, 1f, 0f);
        var t = root.AddComponent<Turret>();
        t.Barrel = barrel.transform;
        t.Parts.Add(barrel);
        t.Bind();
        return root;
    }

    [Fact]
    public void TemplateNeverWakesAndInstancesAreBuiltAndPlaced()
    {
        Templates.Register("Towers/Turret", BuildTurret);
        GameObject template = Resources.Load<GameObject>("Towers/Turret")!;
        Assert.False(template.activeInHierarchy);
        Assert.False(template.GetComponent<Turret>()!.awakeCalled);

        var parent = new GameObject("Holder");
        parent.transform.position = new Vector3(10f, 0f, 0f);
        GameObject a = EngineObject.Instantiate(template, new Vector3(3f, 4f, 0f), Quaternion.identity, parent.transform);
        Assert.Equal("Turret(Clone)", a.name);
        // The position passed in is a world position: under a holder at x = 10 the copy still
        // reads x = 3, not 13.
        Assert.Equal(new Vector3(3f, 4f, 0f), a.transform.position);
        Assert.True(a.GetComponent<Turret>()!.AwakeSawBarrel);
        Assert.Same(parent.transform, a.transform.parent);

        // Every copy carries the one name made for its source; a copy of a copy is named after the copy.
        GameObject b = EngineObject.Instantiate(template);
        Assert.Same(a.name, b.name);
        Assert.Equal("Turret(Clone)(Clone)", EngineObject.Instantiate(b).name);
        b.name = "Renamed";
        Assert.Equal("Renamed(Clone)", EngineObject.Instantiate(b).name);
    }

    [Fact]
    public void CloningALiveObjectRemapsInnerReferencesAndCopiesData()
    {
        GameObject original = BuildTurret();
        var outside = new GameObject("Outside");
        Turret source = original.GetComponent<Turret>()!;
        source.Outside = outside;

        // Copying a component copies its whole object, children included, and returns the matching
        // component on the copy.
        Turret copy = EngineObject.Instantiate(source);
        Assert.NotSame(source, copy);
        Assert.Same(copy.transform.GetChild(0), copy.Barrel);
        Assert.Same(copy.Barrel!.gameObject, copy.Parts[0]);
        Assert.NotSame(source.Parts, copy.Parts);
        Assert.NotSame(source.Stats, copy.Stats);
        Assert.Same(outside, copy.Outside);
        Assert.True(copy.AwakeSawBarrel);
        Assert.Equal(new Vector3(0f, 1f, 0f), copy.Barrel.localPosition);

        copy.Fire();
        // The copied delegate must call the copy's own Fire2: the copy's damage goes from 3 to 4
        // and the source's stays 3. A delegate still bound to the source would give the reverse.
        Assert.Equal(4, copy.Stats.Damage);
        Assert.Equal(3, source.Stats.Damage);
    }

    [Fact]
    public void InactiveCopyDoesNotWakeUntilActivated()
    {
        GameObject original = Recorder.Make("r", active: false);
        GameObject copy = EngineObject.Instantiate(original);
        Assert.Empty(Recorder.Log);
        copy.SetActive(true);
        // The copy logs under "r", because the recorder's id is carried over as data.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void MissingTemplateOrResourceLogsAndGivesNull()
    {
        Assert.Null(Resources.Load<GameObject>("Towers/Nothing"));
        Assert.Null(Resources.Load<TextAsset>("nothing-here"));
        Assert.Null(Templates.Load("Towers/Nothing"));
        // One error for each of the three failed loads above.
        Assert.Equal(3, Errors.Count());
    }

    [Fact]
    public void ResourcePathsCannotLeaveTheResourcesFolder()
    {
        Assert.Null(Resources.Load<TextAsset>("../../etc/passwd"));
        Assert.False(Resources.TextExists("../Resources/../../x"));
    }

    [Fact]
    public void ParentingUnderAnInactiveObjectDisablesAndBack()
    {
        GameObject child = Recorder.Make("c");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        Recorder.Log.Clear();

        child.transform.SetParent(hidden.transform);
        Assert.Equal(new[] { "c.OnDisable" }, Recorder.Log);
        child.transform.SetParent(null);
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void WorldPoseSurvivesReparenting()
    {
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(5f, 5f, 0f);
        parent.transform.rotation = Quaternion.Euler(0f, 0f, 90f);
        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject("c");
        child.transform.position = new Vector3(7f, 5f, 0f);

        child.transform.SetParent(parent.transform, true);
        Assert.True(child.transform.position == new Vector3(7f, 5f, 0f));
        Vector3 local = child.transform.localPosition;
        // The child lies (2, 0) from the parent in world space. Undoing the 90 degree turn gives
        // (0, -2), and dividing by the scale of 2 gives (0, -1).
        Assert.Equal(0f, local.x, 4);
        Assert.Equal(-1f, local.y, 4);

        parent.transform.position = new Vector3(0f, 0f, 0f);
        // The local value (0, -1) is kept when the parent moves: scaled to (0, -2) and turned by
        // 90 degrees it becomes (2, 0) from the new origin.
        Assert.True(child.transform.position == new Vector3(2f, 0f, 0f), child.transform.position.ToString());
    }
}
