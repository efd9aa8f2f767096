namespace ThreeRounds.Engine.Physics;

/// <summary>A collider has entered a zone, at a point of the world and with that point of it moving at a velocity.</summary>
public readonly record struct Contact(Collider Entering, Collider Zone, Vector3 Point, Vector3 Velocity);

/// <summary>A component that hears of what enters the zones on its object.</summary>
public interface IContactReceiver
{
    void OnContact(Contact contact);
}

/// <summary>Lets a scene hear of every contact, wherever it is, before the zone's own receivers do.</summary>
public sealed class ContactListener(Action<Contact> heard) : Component, IContactReceiver
{
    public void OnContact(Contact contact) => heard(contact);

    protected override void OnEnabled() => World.Physics.Contacts.Listeners.Add(this);

    protected override void OnDisabled() => World.Physics.Contacts.Listeners.Remove(this);
}
