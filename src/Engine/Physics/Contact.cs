namespace Revoduvev.Engine.Physics;

/// <summary>Two colliders whose shapes overlap and that may raise trigger messages; <see cref="a"/> is the one registered first.</summary>
internal sealed class Contact
{
    public Collider2D a = null!;
    public Collider2D b = null!;

    /// <summary>The step that made the contact, or the last that confirmed it from the side of a partner that moved too (each side's own confirmations sit in its <see cref="ContactLink"/>).</summary>
    public int stamp;

    /// <summary>The step that found the overlap (its Enter step; Stay starts the step after).</summary>
    public int createdStep;

    /// <summary>Enter has been raised, so an Exit is owed when the contact ends.</summary>
    public bool entered;

    public bool alive;

    /// <summary>Position in the world's list of contacts.</summary>
    public int index = -1;

    /// <summary>Positions in <see cref="a"/>'s and <see cref="b"/>'s lists of contacts, so either drops it without a search.</summary>
    public int indexInA;
    public int indexInB;

    /// <summary>Order of making: a collider leaving the world ends its contacts newest first.</summary>
    public long sequence;
}
