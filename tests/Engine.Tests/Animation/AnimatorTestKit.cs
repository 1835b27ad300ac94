/*
 * Shared pieces for the animator tests: a component that records animation events, a sprite and
 * colour holder for tracks to drive, a state behaviour that records entries, and builders for a
 * ready controller and object. Clips name the method to call, and the Animator calls it on the
 * object's components, so the names and parameters of EventLog's methods must match the events in
 * the tests. When its animator is set, EventLog also acts back on it, which closes the fire cycle.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Animation;

/// <summary>Receives animation events and records them with the game time they came at.</summary>
public sealed class EventLog : MonoBehaviour
{
    public readonly List<(string name, float time, object? arg)> calls = new();
    /// <summary>
    /// Build sets this. Tests that only count events set it to null so that Shoot changes nothing.
    /// </summary>
    public Animator? animator;
    /// <summary>
    /// State that Shoot switches to, or null to stay; it has no effect while animator is null.
    /// </summary>
    public string? playOnShoot;

    public void Shoot()
    {
        // Recorded before the animator is touched, so the call is kept even if what follows
        // changes the state.
        calls.Add(("Shoot", Time.time, null));
        if (animator != null)
        {
            animator.SetInteger("Firing", 0);
            if (playOnShoot != null)
            {
                animator.Play(playOnShoot);
            }
        }
    }

    public void Say(string text) => calls.Add(("Say", Time.time, text));

    public void Count(int n) => calls.Add(("Count", Time.time, n));

    public void Weigh(float f) => calls.Add(("Weigh", Time.time, f));

    /// <summary>
    /// Keeps only the sender, so a test can check which Animator sent the event.
    /// </summary>
    public void Whole(AnimationEvent e) => calls.Add(("Whole", Time.time, e.animator));

    public int CountOf(string name) => calls.Count(c => c.name == name);
}

/// <summary>A stand-in for a sprite renderer: a sprite and a colour the clips can drive.</summary>
public sealed class FakeSpriteView : Behaviour, ISpriteTarget, IColorTarget
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;
}

public sealed class RecordEnter : StateMachineBehaviour
{
    /// <summary>
    /// The length is the one reported on entry, with the state's speed already counted in.
    /// </summary>
    public readonly List<(string animator, float length)> entered = new();

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        entered.Add((animator.name, stateInfo.length));
}

internal static class AnimatorTestKit
{
    /// <summary>
    /// Each call makes a new sprite, so tests can tell frames apart with Assert.Same.
    /// </summary>
    internal static Sprite Frame(string name) => new(new Texture2D(1, 1), new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f)) { name = name };

    /// <summary>A tower-like controller: Idle, Attack (event Shoot at half), "Firing" picks the state.</summary>
    internal static AnimatorController Turret(float attackLength = 1f, bool attackLoops = true)
    {
        var attack = new AnimationClip("attack", attackLength, attackLoops).AddEventAtNormalized(0.5f, "Shoot");
        // speedMult starts at 1 because it multiplies the speed of Attack.
        var controller = new AnimatorController("turret").AddInt("Firing").AddFloat("speedMult", 1f).AddTrigger("fire").AddBool("busy");
        // Added first, which makes Idle the state the controller starts in.
        controller.AddState("Idle", new AnimationClip("idle", 1f, true));
        controller.AddState("Attack", attack).speedParameter = "speedMult";
        // Any state can take these two transitions, and the current state is not entered again
        // while its condition holds, so Idle plays on at Firing 0. A test that plays Attack by
        // hand must set Firing to 1 first, or the next frame returns it to Idle.
        controller.AddAnyStateTransition("Attack").WhenInt("Firing", 1);
        controller.AddAnyStateTransition("Idle").WhenInt("Firing", 0);
        return controller;
    }

    internal static (GameObject go, Animator animator, EventLog log) Build(AnimatorController controller, string name = "turret")
    {
        var go = new GameObject(name);
        EventLog log = go.AddComponent<EventLog>();
        Animator animator = go.AddComponent<Animator>();
        // Assigning the controller starts its first state at once, before any frame runs.
        animator.runtimeAnimatorController = controller;
        log.animator = animator;
        return (go, animator, log);
    }
}
