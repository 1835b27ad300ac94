/*
 * Gives the physics tests a clean engine and short builders for objects with one 2D collider. The
 * test framework makes a new instance for each test, so the constructor and Dispose reset the
 * shared engine state before and after it. Builders only place objects; a test calls Frame when it
 * needs a physics step and its messages.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>Fresh engine state per test and small builders for collider objects.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>One frame of exactly one fixed step.</summary>
    protected const float Step = 0.02f;

    protected PhysicsFixture()
    {
        FrameLoop.Reset();
    }

    public void Dispose()
    {
        FrameLoop.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Colliders are triggers unless told otherwise, so tests about solid bodies must pass false.
    /// </summary>
    protected static CircleCollider2D Circle(string name, float x, float y, float radius, bool trigger = true, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0f);
        CircleCollider2D c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }

    /// <summary>
    /// Width and height are full sizes, not halves, and the angle is in degrees about the z axis.
    /// </summary>
    protected static BoxCollider2D Box(string name, float x, float y, float w, float h, float angle = 0f, bool trigger = true, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0f);
        go.transform.rotation = Quaternion.Euler(0f, 0f, angle);
        BoxCollider2D c = go.AddComponent<BoxCollider2D>();
        c.size = new Vector2(w, h);
        c.isTrigger = trigger;
        return c;
    }

    protected static void Move(Component c, float x, float y) => c.transform.position = new Vector3(x, y, 0f);

    protected static void Frame(int frames = 1) => FrameLoop.Run(frames, Step);
}
