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
    /// <summary>Its number in the grid's flat arrays; -1 while not in the grid.</summary>
    internal int proxy = -1;

    internal bool inGrid => proxy >= 0;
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

    /// <summary>
    /// Its contacts while registered, else null (so copying an object shares no list). Lists come
    /// from the world's pool at registration and go back when the collider leaves, so colliders
    /// made in the middle of a battle start with room.
    /// </summary>
    internal List<ContactLink>? contacts;

    /// <summary>The most contacts it held at once when it last left (copies keep it): a pooled shot coming back asks for as much room again.</summary>
    internal int contactRoom;

    /// <summary>The most contacts it has held at once since it entered the world.</summary>
    internal int contactPeak;


    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        slot = -1;
        serial = 0;
        proxy = -1;
        oversized = false;
        gridTrigger = false;
        owner = null;
        syncedTransform = null;
        syncedBodyVersion = -1;
        body = null;
        simulatedNow = true;
        shapeDirty = true;
        moved = false;
        contacts = null;
        contactPeak = 0;
    }
}
