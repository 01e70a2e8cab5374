/*
 * Turns overlaps between active areas into enter and exit calls on their owners. An area gets a
 * fresh serial when added and 0 when removed, and a pair's two serials form the key of its
 * contact. Step stamps the contact of each overlapping pair with the frame number and takes those
 * with an older stamp as ended. It gathers the changes before making the first call, so calls that
 * add or remove areas do not disturb the search.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>Compares this frame's overlaps with the last frame's and tells both sides: exits first, then entries.</summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(int, int), Contact> contacts = [];
    private readonly List<(Area A, Area B)> overlaps = [];
    private readonly List<Contact> entered = [];
    private readonly List<Contact> ended = [];
    private int lastSerial;

    public AreaGrid[] Layers { get; } = [.. Enumerable.Range(0, Layer.Count).Select(_ => new AreaGrid())];

    public void Add(Area area)
    {
        area.Serial = ++lastSerial;
        Layers[area.Layer.Index].Add(area);
    }

    public void Remove(Area area)
    {
        area.Serial = 0;
        Layers[area.Layer.Index].Remove(area);
    }

    public void Step()
    {
        FindOverlaps();
        FindChanges();
        foreach (var contact in ended)
        {
            contacts.Remove(contact.Key);
            Tell(Steps.ContactExit, contact.A, contact.B);
            Tell(Steps.ContactExit, contact.B, contact.A);
        }

        foreach (var contact in entered)
        {
            // An earlier contact may have used one of them up, as a hit does a bullet.
            if (contact.Key != KeyOf(contact.A, contact.B))
            {
                // Dropped without an enter, so no exit follows later. If the area with serial 8 is
                // removed, the key (3, 8) no longer equals KeyOf, which now gives (0, 3).
                contacts.Remove(contact.Key);
                continue;
            }

            Tell(Steps.ContactEnter, contact.A, contact.B);
            Tell(Steps.ContactEnter, contact.B, contact.A);
        }
    }

    private static (int, int) KeyOf(Area a, Area b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    private static void Tell(Steps step, Area area, Area other)
    {
        // An owner that was merely deactivated is still sent the exit.
        if (!area.Owner.IsDestroyed)
        {
            area.Owner.Send(step, other);
        }
    }

    private void FindOverlaps()
    {
        overlaps.Clear();
        foreach (var (a, b) in Runtime.Current.Options.Catalogue.TouchingLayers)
        {
            // Walks the layer with fewer areas and looks each one up in the other's grid.
            var (few, many) = (Layers[a.Index], Layers[b.Index]);
            (few, many) = few.Areas.Count <= many.Areas.Count ? (few, many) : (many, few);
            foreach (var area in few.Areas)
            {
                many.FindOverlaps(area, overlaps);
            }
        }
    }

    private void FindChanges()
    {
        entered.Clear();
        foreach (var (a, b) in overlaps)
        {
            // A layer that touches itself yields both (a, b) and (b, a); the sorted key makes them
            // one contact, entered once.
            var key = KeyOf(a, b);
            ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, key, out var isKnown);
            contact = new Contact(key, a, b, Time.FrameCount);
            if (!isKnown)
            {
                entered.Add(contact);
            }
        }

        ended.Clear();
        foreach (var contact in contacts.Values)
        {
            // The stamp tells only frames apart, so a second Step in the same frame would miss
            // contacts that had just ended.
            if (contact.SeenInFrame != Time.FrameCount)
            {
                ended.Add(contact);
            }
        }
    }

    private readonly record struct Contact((int, int) Key, Area A, Area B, int SeenInFrame);
}
