/*
 * Checks how a Rigidbody2D moves as frames run, using one body that starts at the origin. Each
 * test sets a velocity, sleep state, body type or target position, calls Frame to run a fixed
 * step, then reads the position back through AssertAt. Setting a value moves nothing by itself;
 * the step does.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class RigidbodyTests : PhysicsFixture
{
    private readonly Rigidbody2D body;

    public RigidbodyTests()
    {
        body = new GameObject("Shrapnel").AddComponent<Rigidbody2D>();
    }

    [Fact]
    public void VelocityMovesByVelocityTimesTheFixedStepEachStep()
    {
        body.velocity = new Vector2(3f, -1f);
        body.angularVelocity = 90f;
        Frame();
        // A step lasts 0.02 s: 3 × 0.02 = 0.06 and 90 × 0.02 = 1.8 degrees. Four more steps make x
        // 0.3.
        AssertAt(0.06f, -0.02f);
        Assert.Equal(1.8f, body.rotation, 3);
        Frame(4);
        AssertAt(0.3f, -0.1f);
        Assert.Equal(0f, body.gravityScale);
    }

    [Fact]
    public void NothingMovesAtTimeScaleZeroOrWhileAsleep()
    {
        body.velocity = new Vector2(1f, 0f);
        Time.timeScale = 0f;
        Frame(5);
        AssertAt(0f, 0f);
        Time.timeScale = 1f;
        body.Sleep();
        Frame();
        AssertAt(0f, 0f);
        Assert.False(body.IsAwake());
        body.WakeUp();
        Frame();
        AssertAt(0.02f, 0f);
    }

    [Fact]
    public void MovePositionLandsAtTheNextStepAndStaticBodiesStayPut()
    {
        body.velocity = new Vector2(100f, 0f);
        body.MovePosition(new Vector2(2f, 3f));
        Assert.Equal(Vector2.zero, body.position);
        // The pending move replaces the velocity for this step; adding 100 × 0.02 would put x at 4
        // instead of 2.
        Frame();
        AssertAt(2f, 3f);
        body.bodyType = RigidbodyType2D.Static;
        body.velocity = Vector2.one;
        Frame();
        AssertAt(2f, 3f);
        Assert.Equal(Vector2.zero, body.velocity);
    }

    [Fact]
    public void ABodyCarriesItsCollidersIntoTriggersWithinTheSameStep()
    {
        body.isKinematic = true;
        CircleCollider2D child = Circle("Piece", 0f, 0f, 0.1f, trigger: false);
        child.transform.SetParent(body.transform);
        var log = Circle("Enemy", 1f, 0f, 0.1f).gameObject.AddComponent<EnterExitLog>();
        // 50 × 0.02 carries the piece 1 unit, right onto the enemy, so the body must move before
        // pairs are tested.
        body.velocity = new Vector2(50f, 0f);
        Frame();
        Assert.Equal(new[] { "Enter Enemy Piece" }, log.log);
    }

    private void AssertAt(float x, float y)
    {
        Assert.Equal(x, body.position.x, 4);
        Assert.Equal(y, body.position.y, 4);
    }
}
