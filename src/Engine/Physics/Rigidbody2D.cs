using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// A body that moves its object: each fixed step (after FixedUpdate, before the trigger pass) a
/// Dynamic or Kinematic body that is awake and simulated moves by velocity × fixed step and turns
/// by angularVelocity × fixed step, or jumps to the point given to <see cref="MovePosition"/>.
/// There is no collision response. Colliders on the object and its children belong to the body:
/// colliders of one body never raise messages with each other, and their messages also go to the
/// body's object. A body that is not simulated (or disabled) takes its colliders out of the world.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D bodyTypeValue = RigidbodyType2D.Dynamic;
    private bool simulatedValue = true;
    private Vector2 velocityValue;
    private float angularVelocityValue;
    private bool awake = true;
    private bool hasMoveTarget;
    private Vector2 moveTarget;
    private bool hasRotationTarget;
    private float rotationTarget;

    /// <summary>Index in the world's body list; -1 while not registered.</summary>
    internal int slot = -1;

    public RigidbodyType2D bodyType
    {
        get => bodyTypeValue;
        set
        {
            bodyTypeValue = value;
            if (value == RigidbodyType2D.Static)
            {
                velocityValue = Vector2.zero;
                angularVelocityValue = 0f;
            }
        }
    }

    public bool isKinematic
    {
        get => bodyTypeValue == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public bool simulated
    {
        get => simulatedValue;
        set
        {
            if (simulatedValue != value)
            {
                simulatedValue = value;
                PhysicsWorld.Instance.BodiesChanged();
            }
        }
    }

    /// <summary>World units per second. A static body keeps zero; a non-zero velocity wakes the body.</summary>
    public Vector2 velocity
    {
        get => velocityValue;
        set
        {
            if (bodyTypeValue == RigidbodyType2D.Static)
            {
                return;
            }
            velocityValue = value;
            if (value.x != 0f || value.y != 0f)
            {
                awake = true;
            }
        }
    }

    /// <summary>Degrees per second about z.</summary>
    public float angularVelocity
    {
        get => angularVelocityValue;
        set
        {
            if (bodyTypeValue == RigidbodyType2D.Static)
            {
                return;
            }
            angularVelocityValue = value;
            if (value != 0f)
            {
                awake = true;
            }
        }
    }

    /// <summary>Multiplies <see cref="Physics2D.gravity"/> for Dynamic bodies; 0 by default (a top-down world).</summary>
    public float gravityScale { get; set; }

    public Vector2 position
    {
        get => (Vector2)transform.position;
        set => transform.position = new Vector3(value.x, value.y, transform.position.z);
    }

    /// <summary>The z angle in degrees.</summary>
    public float rotation
    {
        get => transform.eulerAngles.z;
        set => SetZAngle(value);
    }

    /// <summary>Moves the body to <paramref name="target"/> at the next fixed step (instead of its velocity).</summary>
    public void MovePosition(Vector2 target)
    {
        moveTarget = target;
        hasMoveTarget = true;
        awake = true;
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees at the next fixed step.</summary>
    public void MoveRotation(float angle)
    {
        rotationTarget = angle;
        hasRotationTarget = true;
        awake = true;
    }

    public void WakeUp() => awake = true;

    /// <summary>A sleeping body does not move until woken (by WakeUp, a velocity or a move); its triggers keep working.</summary>
    public void Sleep() => awake = false;

    public bool IsAwake() => awake;

    public bool IsSleeping() => !awake;

    public override void OnEnable() => PhysicsWorld.Instance.RegisterBody(this);

    public override void OnDisable() => PhysicsWorld.Instance.UnregisterBody(this);

    /// <summary>One fixed step of motion; called by the physics world.</summary>
    internal void Integrate(float dt, Vector2 gravity)
    {
        if (!simulatedValue || bodyTypeValue == RigidbodyType2D.Static)
        {
            hasMoveTarget = hasRotationTarget = false;
            return;
        }
        if (!awake)
        {
            return;
        }
        if (bodyTypeValue == RigidbodyType2D.Dynamic && gravityScale != 0f)
        {
            velocityValue += gravity * (gravityScale * dt);
        }
        Transform t = transform;
        if (hasMoveTarget)
        {
            hasMoveTarget = false;
            t.position = new Vector3(moveTarget.x, moveTarget.y, t.position.z);
        }
        else if (velocityValue.x != 0f || velocityValue.y != 0f)
        {
            Vector3 p = t.position;
            t.position = new Vector3(p.x + velocityValue.x * dt, p.y + velocityValue.y * dt, p.z);
        }
        if (hasRotationTarget)
        {
            hasRotationTarget = false;
            SetZAngle(rotationTarget);
        }
        else if (angularVelocityValue != 0f)
        {
            t.Rotate(0f, 0f, angularVelocityValue * dt, Space.World);
        }
    }

    private void SetZAngle(float angle)
    {
        Vector3 e = transform.eulerAngles;
        transform.eulerAngles = new Vector3(e.x, e.y, angle);
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        slot = -1;
        hasMoveTarget = false;
        hasRotationTarget = false;
    }
}
