using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>What the physics world keeps on each collider between steps.</summary>
public abstract partial class Collider2D
{
    /// <summary>Index in the world's collider list; -1 while not registered.</summary>
    internal int slot = -1;

    /// <summary>Registration number: grows with each enable, orders events and results.</summary>
    internal int serial;

    internal Shape2D shape;
    internal Vector2 aabbMin;
    internal Vector2 aabbMax;

    internal int cellX0;
    internal int cellY0;
    internal int cellX1;
    internal int cellY1;
    internal bool inGrid;
    internal bool oversized;

    /// <summary>Whether the grid holds it among the triggers too (its trigger flag when last placed).</summary>
    internal bool gridTrigger;

    internal GameObject? owner;
    internal Transform? syncedTransform;
    internal int syncedVersion;
    internal int syncedLayer;
    internal int syncedBodyVersion = -1;
    internal Rigidbody2D? body;
    internal bool simulatedNow = true;

    /// <summary>Offset, size, radius or trigger flag changed since the last sync.</summary>
    internal bool shapeDirty = true;

    /// <summary>Changed since the last fixed step: its pairs are tested again at the next one.</summary>
    internal bool moved;

    internal int queryStamp;

    internal List<Contact> contacts = new();

    /// <summary>The step's pair search: this collider's contact with the collider being tested, valid while <see cref="pairMark"/> is the search's mark.</summary>
    internal int pairMark;
    internal Contact? pairContact;

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        slot = -1;
        serial = 0;
        inGrid = false;
        oversized = false;
        gridTrigger = false;
        owner = null;
        syncedTransform = null;
        syncedBodyVersion = -1;
        body = null;
        simulatedNow = true;
        shapeDirty = true;
        moved = false;
        queryStamp = 0;
        contacts = new List<Contact>();
        pairMark = 0;
        pairContact = null;
    }
}
