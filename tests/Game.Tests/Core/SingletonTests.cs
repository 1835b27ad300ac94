/*
 * Pins down how three singleton base classes treat creation, duplicates, scene changes and
 * quitting. MonoSingleton lives per scene, MonoSingletonDontDestroyOnLoad survives scene loads,
 * and MonoSingletonDestroy creates a temporary instance when none is found. Components are added
 * to objects directly or by a registered scene builder; the base class reacts in Awake, and the
 * tests then read the static instance, the log and an Init counter. Those counters are static and
 * are not reset, so an expected count of 1 holds only while a type stays with one test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Core;

// Init runs once per type for the whole process, so every test uses singleton types of its own.
public sealed class SingletonTests : EngineTestBase
{
    public sealed class DuplicateSceneController : MonoSingleton<DuplicateSceneController>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    public sealed class DuplicateManager : MonoSingletonDontDestroyOnLoad<DuplicateManager>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    public sealed class DuplicatePurchasing : MonoSingletonDestroy<DuplicatePurchasing>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    public sealed class ReloadedController : MonoSingleton<ReloadedController>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    public sealed class SurvivingManager : MonoSingletonDontDestroyOnLoad<SurvivingManager>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    /// <summary>Declares its own creation handler, as the battle controller does.</summary>
    public sealed class OwnAwakeController : MonoSingleton<OwnAwakeController>
    {
        public static int inits;
        /// <summary>
        /// The empty override replaces the base Awake, so the component neither registers itself,
        /// nor calls Init, nor looks for duplicates when it is created.
        /// </summary>
        public override void Awake()
        {
        }
        public override void Init() => inits++;
    }

    public sealed class QuitController : MonoSingleton<QuitController>
    {
    }

    public sealed class QuitManager : MonoSingletonDontDestroyOnLoad<QuitManager>
    {
    }

    public sealed class TempPurchasing : MonoSingletonDestroy<TempPurchasing>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    public sealed class FoundPurchasing : MonoSingletonDestroy<FoundPurchasing>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    public sealed class EmptyController : MonoSingleton<EmptyController>
    {
    }

    public sealed class BuiltSceneController : MonoSingleton<BuiltSceneController>
    {
        public static int inits;
        public override void Init() => inits++;
    }

    /// <summary>
    /// Builds the text shared by all three bases. The long-lived base appends the object's name
    /// straight after the dots, which its test adds itself.
    /// </summary>
    private static string Duplicate(string typeName) => "Another instance of " + typeName + " is already exist! Destroying self...";

    [Fact]
    public void SecondPerSceneSingletonLogsErrorAndIsRemovedAtOnceWhileTheFirstStays()
    {
        var first = new GameObject("First").AddComponent<DuplicateSceneController>();
        // Awake runs inside AddComponent, so the duplicate is already destroyed when this call
        // returns. The variable still holds a reference, but the engine's == operator reports a
        // destroyed component as null.
        var second = new GameObject("Second").AddComponent<DuplicateSceneController>();

        Assert.True(second == null, "the duplicate is destroyed at once, not at the end of the frame");
        Assert.Same(first, DuplicateSceneController.Instance);
        LogEntry entry = Assert.Single(Logged("Another instance of"));
        // The per-scene base reports a duplicate as an error; the other two bases log the same
        // event as plain information.
        Assert.Equal(LogType.Error, entry.Type);
        Assert.Equal(Duplicate(nameof(DuplicateSceneController)), entry.Message);
        Assert.Equal(1, DuplicateSceneController.inits);
        GameObject? secondObject = GameObject.Find("Second");
        Assert.True(secondObject != null, "only the component is removed");
        Assert.Null(secondObject!.GetComponent<DuplicateSceneController>());
    }

    [Fact]
    public void InABuiltSceneTheObjectCreatedFirstStays()
    {
        // Registering only stores the builder; LoadSceneImmediate runs it. Early is therefore
        // created, and registered as the instance, before Late exists.
        SceneManager.Register("SingletonTwice", () =>
        {
            new GameObject("Early").AddComponent<BuiltSceneController>();
            new GameObject("Late").AddComponent<BuiltSceneController>();
        });

        SceneManager.LoadSceneImmediate("SingletonTwice");

        Assert.Equal("Early", BuiltSceneController.Instance.name);
        Assert.Null(GameObject.Find("Late")!.GetComponent<BuiltSceneController>());
        Assert.Single(Logged("Another instance of BuiltSceneController"));
        Assert.Equal(1, BuiltSceneController.inits);
    }

    [Fact]
    public void SecondLongLivedManagerLogsInformationWithItsObjectName()
    {
        var first = new GameObject("ManagerA").AddComponent<DuplicateManager>();
        var second = new GameObject("ManagerB").AddComponent<DuplicateManager>();

        Assert.True(second == null);
        Assert.Same(first, DuplicateManager.Instance);
        LogEntry entry = Assert.Single(Logged("Another instance of"));
        Assert.Equal(LogType.Log, entry.Type);
        // The message ends in "Destroying self...ManagerB", with no separator, and names the
        // rejected object, not the one that stays.
        Assert.Equal(Duplicate(nameof(DuplicateManager)) + "ManagerB", entry.Message);
        Assert.Equal(1, DuplicateManager.inits);
    }

    [Fact]
    public void SecondSelfCreatingSingletonLogsInformationWithoutName()
    {
        var first = new GameObject("ShopA").AddComponent<DuplicatePurchasing>();
        var second = new GameObject("ShopB").AddComponent<DuplicatePurchasing>();

        Assert.True(second == null);
        Assert.Same(first, DuplicatePurchasing.instance);
        LogEntry entry = Assert.Single(Logged("Another instance of"));
        Assert.Equal(LogType.Log, entry.Type);
        Assert.Equal(Duplicate(nameof(DuplicatePurchasing)), entry.Message);
        Assert.Equal(1, DuplicatePurchasing.inits);
        // Both components were added by hand, so the flag that marks self-created instances stays
        // false.
        Assert.False(DuplicatePurchasing.isTemporaryInstance);
    }

    [Fact]
    public void LoadingTheSceneTwiceFindsTheNewControllerAndDoesNotInitAgain()
    {
        // The builder runs on each load, so the two loads below create two separate controllers.
        SceneManager.Register("SingletonBattle", () => new GameObject("Controller").AddComponent<ReloadedController>());

        SceneManager.LoadSceneImmediate("SingletonBattle");
        ReloadedController firstBattle = ReloadedController.Instance;
        Assert.True(firstBattle != null);

        SceneManager.LoadSceneImmediate("SingletonBattle");
        ReloadedController secondBattle = ReloadedController.Instance;

        Assert.True(firstBattle == null, "the old scene's controller reads as none");
        Assert.True(secondBattle != null);
        // NotSame compares references, so it still tells the destroyed controller from the new
        // one, where the == checks above only show which is alive.
        Assert.NotSame(firstBattle, secondBattle);
        // Init is tied to the type and not to the instance: two controllers existed, yet it ran
        // once.
        Assert.Equal(1, ReloadedController.inits);
        // The old controller no longer counts as the instance when the new one wakes, so replacing
        // it through a scene load is not taken for a duplicate.
        Assert.Empty(Logged("Another instance of"));
    }

    [Fact]
    public void LongLivedManagerSurvivesSceneChangesAndTheNextScenesCopyIsRemoved()
    {
        SceneManager.Register("SingletonMenu", () => new GameObject("Manager").AddComponent<SurvivingManager>());
        SceneManager.LoadSceneImmediate("SingletonMenu");
        SurvivingManager manager = SurvivingManager.Instance;

        // The second load builds another Manager while the first is still alive, so the newcomer
        // is the one removed.
        SceneManager.LoadSceneImmediate("SingletonMenu");

        Assert.True(manager != null, "kept across the scene change");
        Assert.Same(manager, SurvivingManager.Instance);
        Assert.Equal("DontDestroyOnLoad", manager.gameObject.scene.name);
        Assert.Single(Logged("Another instance of SurvivingManager"));
        Assert.Equal(1, SurvivingManager.inits);
    }

    [Fact]
    public void OwnCreationHandlerMeansFoundOnFirstAccessWithoutInitOrDuplicateCheck()
    {
        var a = new GameObject("A").AddComponent<OwnAwakeController>();
        new GameObject("B").AddComponent<OwnAwakeController>();

        Assert.Empty(Logged("Another instance of"));
        // With no registration in Awake, the first read of Instance has to search the loaded
        // objects, and it returns A, the one created first.
        Assert.Same(a, OwnAwakeController.Instance);
        // Being found by that search does not trigger Init either, so a type with its own Awake
        // must do its own setup.
        Assert.Equal(0, OwnAwakeController.inits);
    }

    [Fact]
    public void InstanceIsNoneWhenNothingIsLoaded()
    {
        // Finding nothing is not remembered as a final answer: the component added next is
        // returned by the same property.
        Assert.True(EmptyController.Instance == null);
        var later = new GameObject("Later").AddComponent<EmptyController>();
        Assert.Same(later, EmptyController.Instance);
    }

    [Fact]
    public void QuittingClearsThePerSceneInstanceButNotTheLongLivedOne()
    {
        new GameObject("C1").AddComponent<QuitController>();
        new GameObject("M1").AddComponent<QuitManager>();

        // Shutdown comes between the two pairs. It clears the static reference of the per-scene
        // base, so C2 becomes a fresh instance, while M2 still meets the reference to M1.
        FrameLoop.Shutdown();
        var c2 = new GameObject("C2").AddComponent<QuitController>();
        var m2 = new GameObject("M2").AddComponent<QuitManager>();

        Assert.True(c2 != null, "after quitting the per-scene base starts over");
        Assert.Same(c2, QuitController.Instance);
        Assert.True(m2 == null, "the long-lived base still holds its instance");
        // One message in total: it belongs to M2, since C2 was not treated as a duplicate.
        Assert.Single(Logged("Another instance of"));
    }

    [Fact]
    public void AskingForAMissingSelfCreatingSingletonCreatesOneTemporaryInstance()
    {
        // Merely reading the property creates the object, so code that only wants to know whether
        // an instance exists changes the scene by asking.
        TempPurchasing created = TempPurchasing.instance;
        TempPurchasing again = TempPurchasing.instance;

        Assert.Same(created, again);
        Assert.Equal("Temp Instance of TempPurchasing", created.gameObject.name);
        Assert.True(TempPurchasing.isTemporaryInstance);
        Assert.Equal(1, TempPurchasing.inits);
        // Two reads give one warning, because the second finds the instance the first created.
        LogEntry warning = Assert.Single(Logged("No instance of"));
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Equal("No instance of TempPurchasing, a temporary one is created.", warning.Message);

        // Loading an empty scene would remove an ordinary object. The temporary instance has to
        // outlive it, and no second one may be made.
        SceneManager.Register("SingletonEmpty", () => { });
        SceneManager.LoadSceneImmediate("SingletonEmpty");
        Assert.Same(created, TempPurchasing.instance);
        Assert.Single(GameObjectsNamed("Temp Instance of TempPurchasing"));
    }

    [Fact]
    public void SelfCreatingSingletonPrefersTheObjectInTheScene()
    {
        var placed = new GameObject("Shop").AddComponent<FoundPurchasing>();

        Assert.Same(placed, FoundPurchasing.instance);
        Assert.Empty(Logged("No instance of"));
        Assert.False(FoundPurchasing.isTemporaryInstance);
        // Init has run exactly once by now, whether or not the property was read.
        Assert.Equal(1, FoundPurchasing.inits);
    }

    /// <summary>
    /// Searches inactive objects as well, so a hidden second temporary instance would also be
    /// counted.
    /// </summary>
    private static GameObject[] GameObjectsNamed(string name) =>
        EngineObject.FindObjectsOfType<Transform>(true).Select(t => t.gameObject).Where(g => g.name == name).ToArray();
}
