/*
 * Turns meetings between colliders into contacts. Run advances the trails, sweeps strikes against
 * the zones of other figures, tests bodies and markers against scenery zones by plain overlap, and
 * only then delivers what it found. A strike's HasLanded flag and the list of visits last from
 * tick to tick, so that an entry is reported once and not again while it goes on.
 */
namespace ThreeRounds.Engine.Physics;

/// <summary>Finds what has entered which zone in this tick, and tells those who listen.</summary>
internal sealed class ContactStep(PhysicsWorld physics)
{
    private readonly List<Trail> trails = [];
    private readonly List<Contact> found = [];
    /// <summary>
    /// Pairs that overlap now. A pair stays until the two part or one stops running, and only then
    /// can it be reported again.
    /// </summary>
    private readonly List<(Collider Zone, Collider Visitor)> visits = [];

    public List<ContactListener> Listeners { get; } = [];

    public Trail TrailOf(SceneObject carrier)
    {
        // Trails of destroyed carriers are dropped here, when a trail is next asked for.
        trails.RemoveAll(trail => trail.Carrier.IsDestroyed);
        if (trails.Find(trail => trail.Carrier == carrier) is { } shared) return shared;
        trails.Add(new(carrier));
        return trails[^1];
    }

    /// <summary>All contacts are found before any is delivered, so two men who land in the same tick are both hit.</summary>
    public void Run(float seconds)
    {
        foreach (Trail trail in trails) trail.Advance();
        foreach (Collider strike in physics.Colliders(ColliderRole.Strike))
        {
            if (!strike.HasLanded) FindFirstZone(strike, seconds);
            strike.IsFresh = false;
        }

        visits.RemoveAll(static visit => !Overlap(visit.Zone, visit.Visitor));
        foreach (Collider zone in physics.Colliders(ColliderRole.Zone))
        {
            // Cleared only after the strikes have been swept, because FindFirstZone still reads
            // it.
            zone.IsFresh = false;
            if (zone.Figure is not null) continue;
            FindVisitors(zone, ColliderRole.Body);
            FindVisitors(zone, ColliderRole.Marker);
        }

        foreach (Contact contact in found) Deliver(contact);
        found.Clear();
    }

    private static bool Overlap(Collider zone, Collider visitor) =>
        zone.IsRunning && visitor.IsRunning && !zone.Ignored.Contains(visitor) && visitor.Volume.GapTo(zone.Volume, out _) <= 0;

    private static void Tell(Component component, Contact contact)
    {
        // Checked at each delivery, since a receiver told earlier may have switched this one off.
        if (component is not IContactReceiver receiver || !component.IsRunning) return;
        try
        {
            receiver.OnContact(contact);
        }
        catch (Exception exception)
        {
            component.Report(exception);
        }
    }

    private void FindFirstZone(Collider strike, float seconds)
    {
        Sweep path = Sweep.Of(strike);
        (float Time, float Gap, Collider? Zone, Vector3 Point) first = (float.MaxValue, 0, null, default);
        foreach (Collider zone in physics.Colliders(ColliderRole.Zone))
        {
            if (zone.Figure is null || zone.Figure == strike.Figure || strike.Ignored.Contains(zone)) continue;
            Sweep target = Sweep.Of(zone);
            // A fresh collider on either side starts the search at time 1, the end of the path, so
            // only where the two are now counts.
            if (path.FirstTouch(target, strike.IsFresh || zone.IsFresh ? 1 : 0, out Vector3 point) is not { } time) continue;

            // A strike that opens inside several zones has entered the one it is deepest in.
            float gap = path.At(time).GapTo(target.At(time), out _);
            // Gaps are negative inside a zone: at equal times, -0.05 beats -0.02.
            if (time < first.Time || (time == first.Time && gap < first.Gap)) first = (time, gap, zone, point);
        }
        if (first.Zone is null) return;

        strike.HasLanded = true;
        Vector3 tip = path.At(1).CoreNearest(first.Point);
        // The velocity is the tip's way from its rewound place over the tick's length: 0.1 m in
        // 0.02 s gives 5 m/s. Without a trail it is zero.
        found.Add(new(strike, first.Zone, first.Point, (tip - (strike.Trail?.Rewind(tip) ?? tip)) / seconds));
    }

    private void FindVisitors(Collider zone, ColliderRole role)
    {
        foreach (Collider visitor in physics.Colliders(role))
        {
            if (visits.Contains((zone, visitor)) || !Overlap(zone, visitor)) continue;
            visits.Add((zone, visitor));
            found.Add(new(visitor, zone, zone.Volume.CoreNearest(visitor.Volume.Frame.Position), Vector3.Zero));
        }
    }

    private void Deliver(Contact contact)
    {
        contact.Zone.Figure?.Find<Ragdoll>()?.Strike(contact.Point, contact.Velocity);
        // Receivers may add or remove listeners while they are told; a foreach would throw then,
        // an index does not.
        for (int i = 0; i < Listeners.Count; i++) Tell(Listeners[i], contact);

        IReadOnlyList<Component> components = contact.Zone.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Listeners were told in the loop above, so one on the zone's own object must not hear
            // twice.
            if (components[i] is not ContactListener) Tell(components[i], contact);
        }
    }
}
