namespace Halcorn.Engine;

/// <summary>Works out which triggers were entered and left during a physics step, then tells the objects.</summary>
internal sealed class ContactTracker
{
    // An entry is timed by its fraction of the step, 0 to 1. Exits sort round that.
    private const float BeforeEntries = -1;
    private const float AfterEntries = 2;

    private readonly List<Crossing> crossings = [];

    /// <summary>Updates a changed body's contacts. A pair of changed bodies is left to whichever is examined second.</summary>
    public void Examine(Body body, List<Body> nearby)
    {
        var contactsBefore = body.Contacts.Count;
        foreach (var other in nearby)
        {
            if (!other.HasChanged && CanTouch(body, other) && !AreInContact(body, other))
            {
                LookForEntry(body, other);
            }
        }

        for (var i = contactsBefore - 1; i >= 0; i--)
        {
            var other = body.Contacts[i];
            if (!other.HasChanged && !(CanTouch(body, other) && Geometry.Overlap(body.Shape, other.Shape)))
            {
                body.Contacts.RemoveAt(i);
                other.Contacts.Remove(body);
                Record(body, other, BeforeEntries, isEntry: false);
            }
        }
    }

    /// <summary>Runs the hooks in the order in which things happened, so that a shot meets the nearest target first.</summary>
    public void Announce()
    {
        crossings.Sort(static (a, b) => (a.Time, a.Trigger.Id, a.Other.Id).CompareTo((b.Time, b.Trigger.Id, b.Other.Id)));
        foreach (var crossing in crossings)
        {
            Tell(crossing.Trigger, crossing.Other, crossing);
            if (crossing.TellsOther)
            {
                Tell(crossing.Other, crossing.Trigger, crossing);
            }
        }

        crossings.Clear();
    }

    private static bool CanTouch(Body a, Body b) => (a.Senses(b) || b.Senses(a)) && a.Collider.Object != b.Collider.Object;

    private static bool AreInContact(Body a, Body b) =>
        a.Contacts.Count < b.Contacts.Count ? a.Contacts.Contains(b) : b.Contacts.Contains(a);

    private static void Tell(Body listener, Body about, in Crossing crossing)
    {
        var components = listener.Collider.Object.Components;
        for (var i = 0; i < components.Count && crossing.StillHolds; i++)
        {
            components[i].HearTrigger(about.Collider, crossing.IsEntry);
        }
    }

    private void LookForEntry(Body body, Body other)
    {
        var travel = body.Travel - other.Travel;
        if (!Geometry.Sweep(body.Shape, other.Shape, -travel, travel, out var time, out _))
        {
            return;
        }

        Record(body, other, time, isEntry: true);
        if (Geometry.Overlap(body.Shape, other.Shape))
        {
            body.Contacts.Add(other);
            other.Contacts.Add(body);
        }
        else
        {
            Record(body, other, AfterEntries, isEntry: false);
        }
    }

    private void Record(Body a, Body b, float time, bool isEntry)
    {
        var aLeads = a.Senses(b) == b.Senses(a) ? a.Id < b.Id : a.Senses(b);
        crossings.Add(aLeads ? new Crossing(a, b, time, isEntry) : new Crossing(b, a, time, isEntry));
    }

    private readonly record struct Crossing(Body Trigger, Body Other, float Time, bool IsEntry)
    {
        private readonly int lives = Trigger.Life + Other.Life;

        /// <summary>A trigger never hears of a layer that it does not sense, even when that collider senses it.</summary>
        public bool TellsOther { get; } = !Other.IsTrigger || Other.Senses(Trigger);

        /// <summary>False once an earlier hook has destroyed either object, or switched either collider off even for a moment.</summary>
        public bool StillHolds =>
            Trigger.Life + Other.Life == lives && !Trigger.Collider.Object.IsDoomed && !Other.Collider.Object.IsDoomed;
    }
}
