/*
 * Checks which enter, stay and exit messages reach listeners when colliders move, toggle, change
 * layer or are destroyed between physics steps. The constructor runs one step so that R and E1 are
 * already in contact, then empties the log, so a test starts from a standing contact and sees only
 * what it causes itself. A test changes the scene, calls Frame to run the step that delivers the
 * messages, and compares the logged lines in their exact order. Logs are cleared between steps so
 * that each comparison covers one step.
 */
using System.Collections;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>
/// Classes in one xUnit collection do not run in parallel. That matters here because the layer
/// rules set through Physics2D are static and shared.
/// </summary>
[Collection("Engine")]
public sealed class TriggerEventTests : PhysicsFixture
{
    private const int EnemyLayer = 8;
    private const int TowerLayer = 12;

    private readonly CircleCollider2D range;
    private readonly CircleCollider2D e1;
    private readonly CircleCollider2D e2;
    private readonly EnterExitLog rangeLog;

    /// <summary>A tower range R (trigger, radius 2) with enemy E1 inside and E2 outside; the first step has run.</summary>
    public TriggerEventTests()
    {
        range = Circle("R", 0f, 0f, 2f, trigger: true, layer: TowerLayer);
        rangeLog = range.gameObject.AddComponent<EnterExitLog>();
        e1 = Circle("E1", 1f, 0f, 0.5f, trigger: false, layer: EnemyLayer);
        e2 = Circle("E2", 5f, 0f, 0.5f, trigger: false, layer: EnemyLayer);
        // xUnit builds a new instance for each test case, so this step runs before every one. E1
        // covers x from 0.5 to 1.5, within the radius of 2, while E2 starts at 4.5.
        Frame();
        Assert.Equal(new[] { "Enter R E1" }, rangeLog.log);
        rangeLog.log.Clear();
    }

    /// <summary>
    /// Each row gives a change made between two steps and the messages R's object must hear at the
    /// next one. Exits come before enters when both happen in one step.
    /// </summary>
    [Theory]
    [InlineData("one leaves, another enters", new[] { "Exit R E1", "Enter R E2" })]
    [InlineData("moves inside", new string[0])]
    [InlineData("collider disabled", new[] { "Exit R E1" })]
    [InlineData("collider disabled and enabled", new[] { "Exit R E1", "Enter R E1" })]
    [InlineData("object deactivated", new[] { "Exit R E1" })]
    [InlineData("object deactivated and activated", new[] { "Exit R E1", "Enter R E1" })]
    [InlineData("object destroyed", new[] { "Exit R E1" })]
    [InlineData("range collider disabled", new[] { "Exit R E1" })]
    [InlineData("range object deactivated", new string[0])]
    [InlineData("range re-activated", new[] { "Exit R E1", "Enter R E1" })]
    [InlineData("layers ignored", new[] { "Exit R E1" })]
    [InlineData("layers ignored then allowed", new string[0])]
    [InlineData("range no longer a trigger", new[] { "Exit R E1" })]
    [InlineData("enemy enabled inside", new[] { "Enter R E2" })]
    public void NextStepReportsTheChange(string change, string[] expected)
    {
        switch (change)
        {
            case "one leaves, another enters":
                Move(e1, 6f, 0f);
                Move(e2, -1f, 0f);
                break;
            case "moves inside":
                // (0.5, 0.5) is about 0.71 from the centre, so the contact goes on and neither an
                // exit nor an enter is due.
                Move(e1, 0.5f, 0.5f);
                break;
            case "collider disabled":
                e1.enabled = false;
                break;
            case "collider disabled and enabled":
                // Switching off ends the contact even though the collider is on again before the
                // step, so the step reports an exit and a new enter rather than no change.
                e1.enabled = false;
                e1.enabled = true;
                break;
            case "object deactivated":
                e1.gameObject.SetActive(false);
                break;
            case "object deactivated and activated":
                e1.gameObject.SetActive(false);
                e1.gameObject.SetActive(true);
                break;
            case "object destroyed":
                EngineObject.DestroyImmediate(e1.gameObject);
                break;
            case "range collider disabled":
                // Only the collider goes off; the log on the same object stays active and so still
                // hears the exit.
                range.enabled = false;
                break;
            case "range object deactivated":
                // The log sits on the object being deactivated, so it cannot hear the exit that
                // its collider's loss would bring.
                range.gameObject.SetActive(false);
                break;
            case "range re-activated":
                // With the object active again by the time of the step, its log hears both the end
                // of the old contact and the start of the new one.
                range.gameObject.SetActive(false);
                range.gameObject.SetActive(true);
                break;
            case "layers ignored":
                Physics2D.IgnoreLayerCollision(EnemyLayer, TowerLayer);
                break;
            case "layers ignored then allowed":
                // The two calls name the layers in opposite order, so this also proves that a rule
                // covers the pair either way round. Unlike a collider toggle, a rule restored
                // before the step leaves the contact untouched.
                Physics2D.IgnoreLayerCollision(TowerLayer, EnemyLayer);
                Physics2D.IgnoreLayerCollision(EnemyLayer, TowerLayer, false);
                break;
            case "range no longer a trigger":
                // E1 is not a trigger either, so the pair stops qualifying although the shapes
                // still overlap, and the contact ends with an exit.
                range.isTrigger = false;
                break;
            case "enemy enabled inside":
                e2.enabled = false;
                // E2 is moved while disabled, so its enter comes from being enabled inside the
                // range and not from crossing the edge.
                Move(e2, -1f, 0f);
                e2.enabled = true;
                break;
        }
        // Changes send nothing on their own; messages wait for the step in Frame.
        Assert.Empty(rangeLog.log);
        Frame();
        Assert.Equal(expected, rangeLog.log);
        rangeLog.log.Clear();
        // A second step without changes must be silent, which shows that each change is reported
        // once.
        Frame();
        Assert.Empty(rangeLog.log);
    }

    [Fact]
    public void ALayerIgnoringItselfStillMeetsTheOthersAndAnObjectMovedOffItJoinsIn()
    {
        const int ShotLayer = 10;
        // The shots lie at x 1.0 to 1.5 and overlap each other, R and E1, but these two rules
        // leave E1 as the only partner they may meet.
        Physics2D.IgnoreLayerCollision(ShotLayer, ShotLayer);
        Physics2D.IgnoreLayerCollision(ShotLayer, TowerLayer);
        var heard = new List<string>();
        var shots = new CircleCollider2D[6];
        for (int i = 0; i < shots.Length; i++)
        {
            shots[i] = Circle("S" + i, 1f + (0.1f * i), 0f, 0.5f, trigger: true, layer: ShotLayer);
            // All six logs write to one list. The assertions sort it, so the order among the shots
            // is not part of the test.
            shots[i].gameObject.AddComponent<EnterExitLog>().log = heard;
        }
        Frame();
        Assert.Equal(Enumerable.Range(0, shots.Length).Select(i => $"Enter S{i} E1"), heard.Order());
        Assert.Empty(rangeLog.log);
        heard.Clear();

        // On layer 0 the shot is free of both rules and gains R and the five other shots. Its
        // contact with E1 carries on, so no second enter for E1 is expected.
        shots[0].gameObject.layer = 0;
        Frame();
        Assert.Equal(new[] { "Enter S0 R", "Enter S0 S1", "Enter S0 S2", "Enter S0 S3", "Enter S0 S4", "Enter S0 S5" },
            heard.Where(line => line.StartsWith("Enter S0", StringComparison.Ordinal)).Order());
        // The other shots may hear S0 arrive, as in "Enter S1 S0", but a line such as "Enter S1
        // S2" would mean that the layer no longer ignores itself.
        Assert.DoesNotContain(heard, line => line.StartsWith("Enter S", StringComparison.Ordinal) && !line.Contains("S0", StringComparison.Ordinal));
        Assert.Equal(new[] { "Enter R S0" }, rangeLog.log);
    }

    [Fact]
    public void DestroyedObjectsAreReportedOnceAsGoneAndThenForgotten()
    {
        var log = range.gameObject.AddComponent<TriggerLog>();
        EngineObject.Destroy(e1.gameObject);
        Frame();
        // The destroy happened at the end of that frame, after its step: still a stay.
        Assert.Equal(new[] { "Stay R E1" }, log.log);
        log.log.Clear();
        // Two steps run, yet one exit is expected: the second step must have forgotten the pair.
        // TriggerLog adds "(gone)" because the collider is no longer alive when the exit arrives.
        Frame(2);
        Assert.Equal(new[] { "Exit R E1(gone)" }, log.log);
    }

    [Fact]
    public void CamouflageRescanWithinOneFrameReportsExitThenEnter()
    {
        var camo = e1.gameObject.AddComponent<CamoToggle>();
        camo.target = e1;
        camo.toggle = true;
        // The step of this frame runs before Update, so it still sees the collider untouched. The
        // toggle happens afterwards and is reported by the next frame's step.
        Frame();
        Assert.True(e1.enabled);
        Assert.Empty(rangeLog.log);
        Frame();
        Assert.Equal(new[] { "Exit R E1", "Enter R E1" }, rangeLog.log);
    }

    [Fact]
    public void BothSidesHearInRegistrationOrderAndStayFollowsEnter()
    {
        var a = range.gameObject.AddComponent<TriggerLog>();
        var b = e2.gameObject.AddComponent<TriggerLog>();
        // Sharing one list records the order between the two receivers, which separate lists would
        // lose.
        b.log = a.log;
        Move(e2, 0f, 1f);
        Frame();
        // The new pair gets its enter but no stay in the same step, while the older contact with
        // E1 gets its stay after all enters. E1 has no listener, so only R's side of that pair is
        // logged.
        Assert.Equal(new[] { "Enter R E2", "Enter E2 R", "Stay R E1" }, a.log);
        a.log.Clear();
        Frame();
        Assert.Equal(new[] { "Stay R E1", "Stay R E2", "Stay E2 R" }, a.log);
    }

    [Fact]
    public void DisabledBehavioursAndNonTriggerPairsHearNothing()
    {
        rangeLog.enabled = false;
        var e1Log = e1.gameObject.AddComponent<EnterExitLog>();
        // E2 now overlaps both R and E1. R's only listener is disabled, and E1 with E2 has no
        // trigger in the pair, so E1's log stays empty too; its contact with R is old and brings
        // no new enter.
        Move(e2, 1f, 0.2f);
        Frame();
        Assert.Empty(rangeLog.log);
        Assert.Empty(e1Log.log);
    }

    [Fact]
    public void ColliderDisabledByAnEnterHandlerExitsAtTheNextStep()
    {
        Move(e1, 9f, 9f);
        Frame();
        var log = range.gameObject.AddComponent<TriggerLog>();
        // The handler switches off the collider whose enter is being delivered. The running step
        // adds neither a stay nor an exit for it; the exit comes with the next step, without
        // "(gone)" because the collider is disabled, not destroyed.
        log.onEnter = static (_, other) => other.enabled = false;
        Move(e2, -1f, 0f);
        Frame();
        Assert.Equal(new[] { "Enter R E2" }, log.log);
        log.log.Clear();
        Frame();
        Assert.Equal(new[] { "Exit R E2" }, log.log);
    }

    [Fact]
    public void StaysReachBehavioursAddedOrEnabledAfterTheObjectWasFoundDeaf()
    {
        // Nothing listens for stays yet: the step notes both sides as deaf to them.
        Frame();
        // Adding a listener must undo the note that E1 is deaf, or the stay below would be
        // skipped. Enabling one later in the test has to do the same.
        var log = e1.gameObject.AddComponent<TriggerLog>();
        Frame();
        Assert.Equal(new[] { "Stay E1 R" }, log.log);
        log.log.Clear();
        log.enabled = false;
        Frame();
        Assert.Empty(log.log);
        log.enabled = true;
        Frame();
        Assert.Equal(new[] { "Stay E1 R" }, log.log);
        log.log.Clear();
        EngineObject.DestroyImmediate(log);
        var other = e1.gameObject.AddComponent<TriggerLog>();
        // A disabled listener must not count as hearing, and the destroyed one must get nothing
        // more. Its list can still be read because it is a plain field.
        other.enabled = false;
        Frame();
        Assert.Empty(log.log);
        Assert.Empty(other.log);
    }

    [Fact]
    public void BehaviourEnabledByAnEnterHandlerHearsTheStayOfTheSameStep()
    {
        Frame();
        var e1Log = e1.gameObject.AddComponent<TriggerLog>();
        e1Log.enabled = false;
        var rLog = range.gameObject.AddComponent<TriggerLog>();
        rLog.log = e1Log.log;
        Frame();
        e1Log.log.Clear();
        // Enters are delivered before stays, so a listener enabled here is in time for the stay of
        // E1 with R in the same step.
        rLog.onEnter = (_, _) => e1Log.enabled = true;
        Move(e2, -1f, 0f);
        Frame();
        Assert.Equal(new[] { "Enter R E2", "Stay R E1", "Stay E1 R" }, e1Log.log);
    }

    [Fact]
    public void AHandlerChangingItsObjectsListenersAffectsOnlyTheMessagesAfterItsOwn()
    {
        Move(e1, 9f, 9f);
        Frame();
        var first = range.gameObject.AddComponent<TriggerLog>();
        var disabled = range.gameObject.AddComponent<TriggerLog>();
        var enabled = range.gameObject.AddComponent<TriggerLog>();
        enabled.enabled = false;
        TriggerLog? added = null;
        first.onEnter = (self, _) =>
        {
            // Clearing the handler makes it run for the first enter only; otherwise the second
            // enter would add yet another listener.
            self.onEnter = null;
            disabled.enabled = false;
            enabled.enabled = true;
            added = range.gameObject.AddComponent<TriggerLog>();
        };
        Move(e1, 1f, 0f);
        Move(e2, -1f, 0f);
        // Both enemies enter in one step, giving two messages. During the first, the listener
        // switched off is skipped at once, while those enabled or added have to wait for the
        // second.
        Frame();
        Assert.Equal(new[] { "Enter R E1", "Enter R E2" }, first.log);
        Assert.Empty(disabled.log);
        Assert.Equal(new[] { "Enter R E2" }, enabled.log);
        Assert.Equal(new[] { "Enter R E2" }, added!.log);
    }

    [Fact]
    public void ARangeTurningInPlaceKeepsItsContactsAndStillSeesEnemiesComeAndGo()
    {
        // A turn leaves a circle as it was: its pairs are not tested again, yet a moving enemy's still are.
        range.transform.rotation = Mathematics.Quaternion.Euler(0f, 0f, 30f);
        Frame();
        Assert.Empty(rangeLog.log);
        range.transform.rotation = Mathematics.Quaternion.Euler(0f, 0f, 60f);
        // The enemies move in the same frame as the range turns, so skipping the turned circle's
        // own tests must not hide changes caused by its partners.
        Move(e1, 6f, 0f);
        Move(e2, 1f, 0f);
        Frame();
        Assert.Equal(new[] { "Exit R E1", "Enter R E2" }, rangeLog.log);
        rangeLog.log.Clear();
        // A range moved away and back within one frame ends where it was: nothing changed.
        Move(range, 3f, 0f);
        Move(range, 0f, 0f);
        Frame();
        Assert.Empty(rangeLog.log);
    }

    /// <summary>
    /// Switches its target off in Update and on again at the end of the same frame, so a step finds
    /// the collider enabled but must still notice that it was off in between.
    /// </summary>
    private sealed class CamoToggle : MonoBehaviour
    {
        public Collider2D? target;
        public bool toggle;

        public override void Update()
        {
            if (!toggle || target == null)
            {
                return;
            }
            // Cleared before the coroutine starts, so the collider is toggled once and not in each
            // later Update.
            toggle = false;
            target.enabled = false;
            StartCoroutine(EnableAtEndOfFrame());
        }

        private IEnumerator EnableAtEndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            target!.enabled = true;
        }
    }
}
