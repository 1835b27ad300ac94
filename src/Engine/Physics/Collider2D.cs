using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// A 2D shape on its object, in world space through the object's transform (objects are moved by
/// their transforms or bodies; nothing pushes them apart). While enabled and active it is found by
/// the <see cref="Physics2D"/> queries at once. Trigger messages, each fixed step after FixedUpdate:
/// <list type="bullet">
/// <item>two colliders pair when their shapes overlap (outlines touching counts), at least one is a
/// trigger and the layer collision matrix allows their layers; no Rigidbody2D is needed, but two
/// colliders of one object or of one body never pair;</item>
/// <item>a new overlap (including one that exists when a collider is enabled) raises Enter at the
/// next step, then Stay each step while it lasts;</item>
/// <item>an overlap that ends, or a collider disabled, deactivated or destroyed, raises Exit at the
/// next step; a destroyed collider is passed to the other side as it is (it reads as null);</item>
/// <item>disabling and re-enabling before the next step raises Exit then Enter for an overlap that
/// still exists (the way to make ranges report what is already inside them again);</item>
/// <item>each step delivers every Exit, then every Enter, then every Stay; Exits and Enters in the
/// order the colliders were enabled.</item>
/// </list>
/// </summary>
public abstract partial class Collider2D : Behaviour
{
    private Vector2 offsetValue;
    private bool isTriggerValue;

    private protected Collider2D()
    {
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set
        {
            offsetValue = value;
            MarkShapeChanged();
        }
    }

    public bool isTrigger
    {
        get => isTriggerValue;
        set
        {
            isTriggerValue = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The nearest active Rigidbody2D on this object or a parent, or null.</summary>
    public Rigidbody2D? attachedRigidbody => isDestroyed ? null : FindAttachedBody();

    /// <summary>World-aligned box around the shape in its current pose (z is the object's depth).</summary>
    public Bounds bounds
    {
        get
        {
            Shape2D s = CurrentShape();
            Vector2 h = s.AabbHalf;
            return new Bounds(new Vector3(s.center.x, s.center.y, transform.position.z), new Vector3(h.x * 2f, h.y * 2f, 0f));
        }
    }

    /// <summary>True when this enabled collider covers the point (its outline included).</summary>
    public bool OverlapPoint(Vector2 point) => isActiveAndEnabled && CurrentShape().Contains(point);

    /// <summary>True when both colliders are enabled and active and their shapes overlap now.</summary>
    public bool IsTouching(Collider2D? other)
    {
        if (other == null || ReferenceEquals(other, this) || !isActiveAndEnabled || !other.isActiveAndEnabled)
        {
            return false;
        }
        return ShapeMath.Overlaps(CurrentShape(), other.CurrentShape());
    }

    /// <summary>True when an enabled collider on the given layers overlaps this one now.</summary>
    public bool IsTouchingLayers(int layerMask = Physics2D.AllLayers)
    {
        if (!isActiveAndEnabled)
        {
            return false;
        }
        return PhysicsWorld.Instance.AnyOverlap(this, CurrentShape(), layerMask);
    }

    public override void OnEnable() => PhysicsWorld.Instance.Register(this);

    public override void OnDisable() => PhysicsWorld.Instance.Unregister(this);

    public override void OnDestroy() => PhysicsWorld.ReleaseListeners(gameObject);

    /// <summary>The shape in world space for the transform's current pose.</summary>
    internal abstract Shape2D ComputeShape(Transform t);

    /// <summary>The shape now: the synced one while registered, else computed from the transform.</summary>
    internal Shape2D CurrentShape()
    {
        if (slot >= 0)
        {
            PhysicsWorld.Instance.SyncOne(this);
            return shape;
        }
        return ComputeShape(transform);
    }

    private protected void MarkShapeChanged()
    {
        if (!shapeDirty)
        {
            shapeDirty = true;
            if (slot >= 0)
            {
                PhysicsWorld.Instance.ShapeChanged(this);
            }
        }
    }

    internal Rigidbody2D? FindAttachedBody()
    {
        for (Transform? t = transform; t != null; t = t.parent)
        {
            foreach (Component c in t.gameObject.components)
            {
                if (c is Rigidbody2D body && body.slot >= 0)
                {
                    return body;
                }
            }
        }
        return null;
    }
}
