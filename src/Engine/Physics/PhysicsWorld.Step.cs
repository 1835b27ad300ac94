using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// The fixed step: bodies move, colliders are synced, the pairs of every collider that changed
/// are tested in the grid, then the messages go out: Exit for contacts ended by a disable,
/// deactivation or destruction since the last step, Exit for contacts that stopped overlapping,
/// Enter for new ones, Stay for the rest. Exits and enters of one step go in registration order.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private readonly List<Contact> allContacts = new();
    private List<Contact> pendingExits = new();
    private List<Contact> exitsNow = new();
    private readonly List<Contact> ended = new();
    private readonly List<Contact> started = new();
    private readonly List<Contact> stays = new();

    // Ended contacts come back for new pairs once their messages are out: a battle makes and ends
    // hundreds a step.
    private readonly List<Contact> dropped = new();
    private readonly Stack<Contact> spareContacts = new();
    private readonly List<Collider2D> movedList = new();
    private readonly List<int> candidates = new();
    private int stepCount;

    // Sorting by a number per contact (no comparer calls): pairs and sequences are unique, so the
    // order is the one a comparison of them gives.
    private ulong[] sortKeys = new ulong[64];
    private Contact[] sortItems = new Contact[64];

    // PERF: a blast in a crowd starts and ends thousands of contacts in one step; counting sorts on
    // the bytes the keys differ in cost far less than comparing them.
    private const int RadixFrom = 64;
    private readonly RadixSorter<Contact> radix = new();

    /// <summary>One fixed step of bodies and triggers.</summary>
    public void Run()
    {
        stepCount++;
        IntegrateBodies();
        SyncAll();
        RecomputeExtent();
        (exitsNow, pendingExits) = (pendingExits, exitsNow);
        FindContacts();
        Dispatch();
    }

    private void IntegrateBodies()
    {
        float dt = Time.fixedDeltaTime;
        Mathematics.Vector2 g = Physics2D.gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].Integrate(dt, g);
        }
    }

    private void FindContacts()
    {
        movedList.Clear();
        foreach (Collider2D c in colliders)
        {
            if (allMoved)
            {
                c.moved = true;
            }
            if (c.moved)
            {
                movedList.Add(c);
                grid.Pair(c.proxy).movedStep = stepCount;
            }
        }
        allMoved = false;

        ReadOnlySpan<Collider2D> movers = CollectionsMarshal.AsSpan(movedList);
        for (int mi = 0; mi < movers.Length; mi++)
        {
            Collider2D m = movers[mi];
            FetchAhead(movers, mi);
            if (!m.simulatedNow)
            {
                continue;
            }
            candidates.Clear();
            // Only layers the matrix lets this one meet, and only pairs with a trigger in them, can touch.
            int meets = Physics2D.CollisionMask(m.syncedLayer) & occupiedLayers;
            if (meets != 0)
            {
                GatherProxies(m.aabbMin, m.aabbMax, candidates, meets, triggersOnly: !m.isTrigger);
            }
            // Each partner of a contact is marked with its place in this one's list, so a
            // candidate's contact is found at once.
            grid.BeginPairs();
            Span<ContactLink> own = CollectionsMarshal.AsSpan(m.contacts);
            for (int i = 0; i < own.Length; i++)
            {
                grid.MarkPartner(own[i].partnerProxy, i);
            }
            int self = m.proxy;
            int serial = m.serial;
            var side = new PairSide(m);
            // A copy: the writes to links below would otherwise make the shape be read again for each candidate.
            Shape2D shape = m.shape;
            ReadOnlySpan<int> found = CollectionsMarshal.AsSpan(candidates);
            for (int i = 0; i < found.Length; i++)
            {
                int id = found[i];
                // PERF: the records of a crowded cell's candidates are scattered; fetch a few ahead.
                if (i + 4 < found.Length)
                {
                    grid.PrefetchPair(found[i + 4]);
                }
                ref PairRecord o = ref grid.Pair(id);
                bool moved = o.movedStep == stepCount;
                // A pair of two changed colliders is tested once, from the older one.
                if (id == self || (moved && o.serial < serial) || !side.CanInteract(o) || !ShapeMath.Overlaps(shape, o.shape))
                {
                    continue;
                }
                int place = grid.PartnerPlace(id);
                if (place >= 0)
                {
                    ref ContactLink link = ref own[place];
                    link.stamp = stepCount;
                    if (moved)
                    {
                        // The partner checks its own side at the end of the step: tell it through the contact.
                        link.contact.stamp = stepCount;
                    }
                }
                else
                {
                    started.Add(AddContact(m, grid.ColliderOf(id)));
                    own = CollectionsMarshal.AsSpan(m.contacts);
                }
            }
        }

        for (int mi = 0; mi < movers.Length; mi++)
        {
            Collider2D m = movers[mi];
            FetchAhead(movers, mi);
            // Ending a contact only moves this list's last link into its place (the array stays), so
            // the span reads the list as it stands.
            Span<ContactLink> own = CollectionsMarshal.AsSpan(m.contacts);
            for (int i = own.Length - 1; i >= 0; i--)
            {
                ref ContactLink link = ref own[i];
                if (link.stamp != stepCount && link.contact.stamp != stepCount)
                {
                    // The last contact moves into this place; it has been looked at already.
                    Contact k = link.contact;
                    RemoveContact(k);
                    (k.entered ? ended : dropped).Add(k);
                }
            }
            m.moved = false;
        }
        SortByPair(ended);
        SortByPair(started);
    }

    /// <summary>
    /// PERF: a mover's collider, its list of contacts and the list's links lie apart on the heap, and
    /// a crowd's movers each wait on all three. Each is asked for a little ahead, read through the
    /// one asked for before it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void FetchAhead(ReadOnlySpan<Collider2D> movers, int at)
    {
        if (!Sse.IsSupported)
        {
            return;
        }
        if (at + 3 < movers.Length)
        {
            Prefetcher.Fetch(movers[at + 3], large: true);
        }
        if (at + 2 < movers.Length)
        {
            Prefetcher.Fetch(movers[at + 2].contacts);
        }
        if (at + 1 < movers.Length && movers[at + 1].contacts is { } next)
        {
            byte* links = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(CollectionsMarshal.AsSpan(next)));
            Sse.Prefetch0(links);
            Sse.Prefetch0(links + 64);
        }
    }

    /// <summary>
    /// What the pair test reads of the collider whose pairs are searched, read once for all its
    /// candidates. Two can interact with at least one trigger, not on one object nor on one body,
    /// on layers the matrix does not ignore. No body is needed: triggers and units here are moved
    /// by their transforms.
    /// </summary>
    private readonly struct PairSide
    {
        private readonly GameObject owner;
        private readonly Rigidbody2D? body;
        // The layers the matrix lets this one meet (all of them from outside the layers, as the matrix answers).
        private readonly int meets;
        private readonly bool trigger;

        public PairSide(Collider2D c)
        {
            owner = c.owner!;
            body = c.body;
            int layer = c.syncedLayer;
            meets = (uint)layer < 32 ? Physics2D.CollisionMask(layer) : -1;
            trigger = c.isTrigger;
        }

        public bool CanInteract(in PairRecord b)
        {
            if (!(trigger || b.trigger) || !b.simulated || ReferenceEquals(owner, b.owner))
            {
                return false;
            }
            if (body is not null && ReferenceEquals(body, b.body))
            {
                return false;
            }
            return (uint)b.layer >= 32 || (meets & (1 << b.layer)) != 0;
        }
    }

    private Contact AddContact(Collider2D m, Collider2D o)
    {
        Contact k = spareContacts.Count > 0 ? spareContacts.Pop() : new Contact();
        k.a = m.serial < o.serial ? m : o;
        k.b = m.serial < o.serial ? o : m;
        k.stamp = stepCount;
        k.createdStep = stepCount;
        k.entered = false;
        k.alive = true;
        k.index = allContacts.Count;
        k.sequence = ++contactSequence;
        allContacts.Add(k);
        k.indexInA = Link(k.a, new ContactLink(k, k.b, stepCount));
        k.indexInB = Link(k.b, new ContactLink(k, k.a, stepCount));
        return k;
    }

    /// <summary>Adds the link to the collider's list, a larger pooled one when it is full; returns its place.</summary>
    private int Link(Collider2D c, ContactLink link)
    {
        List<ContactLink> list = c.contacts!;
        if (list.Count == list.Capacity)
        {
            list = c.contacts = contactLists.Grow(list);
        }
        list.Add(link);
        int count = list.Count;
        if (count > c.contactPeak)
        {
            c.contactPeak = count;
        }
        return count - 1;
    }

    /// <summary>Ends a contact: it leaves both colliders' lists and the world's, each by its place there.</summary>
    private void RemoveContact(Contact k)
    {
        k.alive = false;
        RemoveFrom(k.a, k.indexInA);
        RemoveFrom(k.b, k.indexInB);
        int last = allContacts.Count - 1;
        Contact moving = allContacts[last];
        allContacts[k.index] = moving;
        moving.index = k.index;
        allContacts.RemoveAt(last);
        k.index = -1;
    }

    /// <summary>Drops the contact at <paramref name="at"/> from the collider's list; the last one takes its place.</summary>
    private static void RemoveFrom(Collider2D c, int at)
    {
        List<ContactLink> list = c.contacts!;
        int last = list.Count - 1;
        if (at != last)
        {
            ContactLink movingLink = list[last];
            list[at] = movingLink;
            Contact moving = movingLink.contact;
            if (ReferenceEquals(moving.a, c))
            {
                moving.indexInA = at;
            }
            else
            {
                moving.indexInB = at;
            }
        }
        list.RemoveAt(last);
    }

    private readonly List<Contact> leaving = new();
    private long contactSequence;


    /// <summary>A collider left the world: its entered contacts owe an Exit at the next step, newest contact first.</summary>
    private void EndContacts(Collider2D c)
    {
        leaving.Clear();
        foreach (ContactLink link in c.contacts!)
        {
            leaving.Add(link.contact);
        }
        SortNewestFirst(leaving);
        foreach (Contact k in leaving)
        {
            RemoveContact(k);
            (k.entered ? pendingExits : dropped).Add(k);
        }
        leaving.Clear();
    }

    /// <summary>By the first collider's serial, then the second's.</summary>
    private void SortByPair(List<Contact> list)
    {
        if (list.Count < 2)
        {
            return;
        }
        Span<ulong> keys = SortScratch(list);
        for (int i = 0; i < keys.Length; i++)
        {
            Contact k = sortItems[i];
            keys[i] = ((ulong)(uint)k.a.serial << 32) | (uint)k.b.serial;
        }
        SortByKeys(list);
    }

    private void SortNewestFirst(List<Contact> list)
    {
        if (list.Count < 2)
        {
            return;
        }
        Span<ulong> keys = SortScratch(list);
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = ulong.MaxValue - (ulong)sortItems[i].sequence;
        }
        SortByKeys(list);
    }

    /// <summary>Copies the list into the scratch items; returns the keys to fill.</summary>
    private Span<ulong> SortScratch(List<Contact> list)
    {
        int n = list.Count;
        if (sortKeys.Length < n)
        {
            int size = Math.Max(n, sortKeys.Length * 2);
            sortKeys = new ulong[size];
            sortItems = new Contact[size];
        }
        list.CopyTo(sortItems);
        return sortKeys.AsSpan(0, n);
    }

    private void SortByKeys(List<Contact> list)
    {
        int n = list.Count;
        if (n < RadixFrom)
        {
            Array.Sort(sortKeys, sortItems, 0, n);
        }
        else
        {
            radix.Sort(ref sortKeys, ref sortItems, n);
        }
        for (int i = 0; i < n; i++)
        {
            list[i] = sortItems[i];
        }
        Array.Clear(sortItems, 0, n);
    }

    private void ClearContacts()
    {
        foreach (Contact k in allContacts)
        {
            k.alive = false;
        }
        allContacts.Clear();
        pendingExits.Clear();
        exitsNow.Clear();
        ended.Clear();
        started.Clear();
        stays.Clear();
        dropped.Clear();
        spareContacts.Clear();
        movedList.Clear();
        candidates.Clear();
    }

    /// <summary>After the messages: the contacts whose Exit went out, and those that ended unentered, can be used again.</summary>
    private void RecycleContacts()
    {
        Recycle(exitsNow);
        Recycle(ended);
        Recycle(dropped);
    }

    private void Recycle(List<Contact> list)
    {
        foreach (Contact k in list)
        {
            k.a = null!;
            k.b = null!;
            spareContacts.Push(k);
        }
        list.Clear();
    }
}
