/*
 * Works out, once per step, which colliders overlap on the ground, and reports it to the listeners
 * on the node of the collider that was looking. Colliders register with their tags turned into
 * bits. Step measures them into footprints, fills the grid with those whose tag is sought, queues
 * enter, stay and exit contacts, sorts them and delivers them one by one. A contact carries the
 * generations of both colliders, so switching either off voids what is still queued for it.
 */
using System.Runtime.InteropServices;

namespace Standfast.Engine.Physics;

/// <summary>Finds which colliders touch, once a frame, and tells their listeners in order of impact.</summary>
public sealed class ContactWorld
{
    private const float CellSize = 2;

    private readonly SlotList<Collider> _colliders = new();
    /// <summary>
    /// Indexed by collider slot. An entry that was not measured this step may be stale.
    /// </summary>
    private readonly List<Footprint> _footprints = [];
    private readonly List<Contact> _contacts = [];
    private readonly Dictionary<string, ulong> _tagBits = [];
    private readonly SpatialGrid _grid = new(CellSize);

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    internal void Add(Collider collider)
    {
        collider.TagBit = BitOf(collider.Node.Tag);
        collider.MeetsBits = 0;
        foreach (var tag in collider.Meets)
        {
            collider.MeetsBits |= BitOf(tag);
        }

        _colliders.Add(collider);
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    internal void Step()
    {
        Measure();
        foreach (var collider in _colliders)
        {
            if (collider.MeetsBits != 0)
            {
                FindContacts(collider);
            }
        }

        // Listeners switch colliders on and off, so nothing is delivered before everything has been found.
        _contacts.Sort(static (a, b) => a.Moment != b.Moment ? a.Moment.CompareTo(b.Moment) : a.Order - b.Order);
        foreach (var contact in _contacts)
        {
            Deliver(contact);
        }

        _contacts.Clear();
    }

    private static void Deliver(in Contact contact)
    {
        var (own, other) = (contact.Own, contact.Other);
        // An enter is dropped once either path was cut short: if a listener calls EndSweep at
        // moment 0.3, a hit at 0.6 is not reported. Stay and exit still go out.
        if (!contact.IsCurrent || (contact.Phase == Phase.Enter && (own.IsSweepEnded || other.IsSweepEnded)))
        {
            return;
        }

        var touch = new Touch(other, contact.OtherGeneration);
        if (contact.Phase == Phase.Enter)
        {
            // Recorded before the listeners run: one of them may disable the collider, which
            // clears Touches, and adding afterwards would leave a stale entry.
            own.Touches.Add(touch);
            Rewind(own, contact.Moment);
            Rewind(other, contact.Moment);
            Tell(contact);
            Restore(own, contact.OwnGeneration);
            Restore(other, contact.OtherGeneration);
            return;
        }

        if (contact.Phase == Phase.Exit)
        {
            own.Touches.Remove(touch);
        }

        Tell(contact);
    }

    /// <summary>
    /// Puts a swept node where it was at impact while the listeners run: on a path from x = 0 to x
    /// = 8, moment 0.25 gives x = 2.
    /// </summary>
    private static void Rewind(Collider collider, float moment)
    {
        if (collider.Swept)
        {
            collider.Node.Position = Vector3.Lerp(collider.PathStart, collider.PathEnd, moment);
        }
    }

    /// <summary>
    /// Returns the node to its path's end, unless a listener switched the collider off, after which
    /// the node may stand elsewhere, or ended the sweep to stay at the impact.
    /// </summary>
    private static void Restore(Collider collider, int generation)
    {
        if (collider.Swept && collider.Generation == generation && !collider.IsSweepEnded)
        {
            collider.Node.Position = collider.PathEnd;
        }
    }

    private static void Tell(in Contact contact)
    {
        var components = contact.Own.Node.Components;
        // Count and IsCurrent are read again on each turn, since a listener may change the
        // components or switch off either collider, which silences the rest.
        for (var i = 0; i < components.Count && contact.IsCurrent; i++)
        {
            if (!components[i].IsRunning)
            {
                continue;
            }

            try
            {
                switch (contact.Phase)
                {
                    case Phase.Enter when components[i] is IContactEnter listener:
                        listener.OnContactEnter(contact.Other);
                        break;
                    case Phase.Stay when components[i] is IContactStay listener:
                        listener.OnContactStay(contact.Other);
                        break;
                    case Phase.Exit when components[i] is IContactExit listener:
                        listener.OnContactExit(contact.Other);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// Gives a new tag the next free bit, so the third gets 1 &lt;&lt; 2 = 4, and keeps it from
    /// then on. A null or empty tag gets 0, which matches no mask.
    /// </summary>
    private ulong BitOf(string? tag)
    {
        if (string.IsNullOrEmpty(tag))
        {
            return 0;
        }

        if (!_tagBits.TryGetValue(tag, out var bit))
        {
            _tagBits[tag] = bit = _tagBits.Count < 64
                ? 1UL << _tagBits.Count
                : throw new InvalidOperationException($"No room for the contact tag '{tag}': there are 64 already");
        }

        return bit;
    }

    // Only what somebody looks for goes into the grid: a crowd that nobody shoots at costs nothing here.
    private void Measure()
    {
        ulong sought = 0;
        foreach (var collider in _colliders)
        {
            sought |= collider.MeetsBits;
        }

        _grid.Clear();
        CollectionsMarshal.SetCount(_footprints, _colliders.Count);
        foreach (var collider in _colliders)
        {
            var isSought = (collider.TagBit & sought) != 0;
            // A swept collider is measured even if nobody seeks it, because measuring also moves
            // its sweep start; skipped, its next path would begin at an old place.
            if (isSought || collider.MeetsBits != 0 || collider.Swept)
            {
                var footprint = _footprints[collider.Slot] = collider.Measure();
                if (isSought)
                {
                    _grid.Insert(collider.Slot, footprint.Min, footprint.Max);
                }
            }
        }
    }

    private void FindContacts(Collider own)
    {
        var footprints = CollectionsMarshal.AsSpan(_footprints);
        ref readonly var footprint = ref footprints[own.Slot];

        // Runs backwards so that RemoveAt skips nothing. A changed generation means the other was
        // switched off: it is forgotten without an exit.
        for (var i = own.Touches.Count - 1; i >= 0; i--)
        {
            var (other, generation) = own.Touches[i];
            if (other.Generation != generation)
            {
                own.Touches.RemoveAt(i);
                continue;
            }

            // The other's footprint is fresh: it was met by its tag bit, so it is still sought.
            // Moment 0 sorts these ahead of impacts later in the step.
            Queue(own, other, footprint.TryFindImpact(footprints[other.Slot], out _) ? Phase.Stay : Phase.Exit, 0);
        }

        foreach (var slot in _grid.Query(footprint.Min, footprint.Max))
        {
            var other = _colliders[slot];
            // The grid only offers candidates, so the cheap tag and node tests come before the
            // exact one. A pair already in Touches was queued above.
            if ((other.TagBit & own.MeetsBits) != 0
                && other.Node != own.Node
                && footprint.TryFindImpact(footprints[slot], out var moment)
                && !own.Touches.Contains(new Touch(other, other.Generation)))
            {
                Queue(own, other, Phase.Enter, moment);
            }
        }
    }

    /// <summary>
    /// The list's length numbers the contacts, to break ties between equal moments: List.Sort alone
    /// does not keep their order.
    /// </summary>
    private void Queue(Collider own, Collider other, Phase phase, float moment) =>
        _contacts.Add(new Contact(own, own.Generation, other, other.Generation, phase, moment, _contacts.Count));

    private readonly record struct Contact(
        Collider Own, int OwnGeneration, Collider Other, int OtherGeneration, Phase Phase, float Moment, int Order)
    {
        /// <summary>False once either side was switched off, even if its pool has already handed it out again.</summary>
        public bool IsCurrent => Own.Generation == OwnGeneration && Other.Generation == OtherGeneration;
    }
}
