/*
 * Moves a soldier down at a steady speed and puts it back at the top once it passes the bottom.
 * Build makes a root with the collider, animator and this component, and a child with the picture,
 * so the animated squash scales the picture and not the collider.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Demo;

/// <summary>A soldier picture that walks down a lane with an animator bob and wraps to the top.</summary>
public sealed class DemoWalker : MonoBehaviour
{
    public float Speed = 1f;
    /// <summary>
    /// World heights; Bottom must lie below Top, or the walker is reset to Top on each frame.
    /// </summary>
    public float Bottom;
    public float Top;
    public int Steps;

    public override void Update()
    {
        Vector3 p = transform.position;
        p.y -= Speed * Time.deltaTime;
        if (p.y < Bottom)
        {
            p.y = Top;
        }
        transform.position = p;
    }

    /// <summary>Called by the walk clip's animation event on each footfall.</summary>
    public void Step() => Steps++;

    public static void Build(Vector3 start, float bottom, float speed)
    {
        var go = new GameObject("Walker");
        go.transform.position = start;
        // Half a turn makes the picture's upper side point down the lane.
        go.transform.rotation = Quaternion.Euler(0f, 0f, 180f);
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = 0.3f;

        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        var renderer = body.AddComponent<SpriteRenderer>();
        renderer.sprite = Pictures.GetSprite("Enemies/soldier", 150f);
        renderer.sortingLayerName = "Units";

        // Halfway through each 0.5 s loop the body is 10% shorter and 6% wider, and Step is
        // called, so twice a second. The track name must match the child object's name.
        var walk = new AnimationClip("Walk", 0.5f, loop: true)
            .AddTrack("Body", AnimatedProperty.ScaleY, (0f, 1f), (0.25f, 0.9f), (0.5f, 1f))
            .AddTrack("Body", AnimatedProperty.ScaleX, (0f, 1f), (0.25f, 1.06f), (0.5f, 1f))
            .AddEvent(0.25f, nameof(Step));
        var controller = new AnimatorController();
        controller.AddState("Walk", walk);
        go.AddComponent<Animator>().runtimeAnimatorController = controller;

        var walker = go.AddComponent<DemoWalker>();
        walker.Speed = speed;
        walker.Bottom = bottom;
        walker.Top = start.y;
    }
}
