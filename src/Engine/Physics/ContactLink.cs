namespace Revoduvev.Engine.Physics;

/// <summary>
/// One of a collider's contacts as its list holds it: the partner's grid number and the last step
/// this side confirmed the overlap sit beside the contact, so the pair search marks partners and
/// confirms overlaps without reading the contacts themselves.
/// </summary>
internal struct ContactLink
{
    public Contact contact;

    /// <summary>The partner's number in the grid (it keeps it while registered).</summary>
    public int partnerProxy;

    /// <summary>The last step that confirmed the overlap from this side (see <see cref="Contact.stamp"/> for the other).</summary>
    public int stamp;

    public ContactLink(Contact contact, Collider2D partner, int stamp)
    {
        this.contact = contact;
        partnerProxy = partner.proxy;
        this.stamp = stamp;
    }
}
