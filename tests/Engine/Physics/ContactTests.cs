/*
 * Checks when a moving strike collider reports that it entered a zone. The striker's fist is
 * switched on for a window and moved by writing its hand into the pose, one tick for each move;
 * zones on the victim, the striker's own hand and the scenery report to Receivers that share one
 * list. A listener on the scene gathers the contacts separately. Throw always closes the old
 * window before it opens a new one.
 */
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Tests.Engine.Physics;

public sealed class ContactTests : TestWorld
{
    private readonly List<Contact> received = [], overheard = [];
    private Dummy striker = null!, victim = null!;
    private Collider fist = null!, head = null!, chest = null!;

    public ContactTests() => Open(scene =>
    {
        (striker, victim) = (Dummy.AddTo(scene, new(0, 0, -3)), Dummy.AddTo(scene, Vector3.Zero, yaw: 180));
        fist = striker.Skeleton.ObjectOf(Bone.LeftHand).AddChild("Fist").Add(new SphereCollider(ColliderRole.Strike, 0.04f));
        fist.Enabled = false;
        chest = AddZone(victim, Bone.Chest, new CapsuleCollider(ColliderRole.Zone, 0.15f, Vector3.Zero, new(0, 0.15f, 0)));
        head = AddZone(victim, Bone.Head, new SphereCollider(ColliderRole.Zone, 0.25f));
        // Shrinks the radius to 0.25 * 0.412 = 0.103, which shows that colliders follow the scale
        // of their object.
        head.Owner.LocalScale = new(0.412f);
        // Surrounds the fist all the time, so a strike that met its own figure's zones would add
        // contacts to the tests.
        AddZone(striker, Bone.LeftHand, new SphereCollider(ColliderRole.Zone, 0.2f));
        scene.Add(new ContactListener(overheard.Add));
    });

    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0.13f, 0.625f, true)]
    [InlineData(0.13f, 0.56f, true)]
    [InlineData(0.16f, 0.625f, false)]
    public void A_fist_at_15_metres_a_second_never_tunnels_through_a_head(float offCentre, float startsAt, bool lands)
    {
        Vector3 centre = victim.At(Bone.Head);
        Throw(centre + new Vector3(0, offCentre, -startsAt), new(0, 0, 15), ticks: 6);

        Assert.Equal(lands ? 1 : 0, received.Count);
        Assert.Equal(received, overheard);
        Assert.All(received, contact =>
        {
            Assert.Equal((fist, head), (contact.Entering, contact.Zone));
            Assert.Equal(0.103f, Vector3.Distance(contact.Point, centre), 0.005f);
            Assert.True(contact.Point.Z < centre.Z);
            Assert.Equal(15, contact.Velocity.Z, 0.01f);
        });
    }

    [Fact]
    public void Each_window_passes_only_the_first_zone_on_its_path()
    {
        // Goes 0.67 down in one tick, through head and chest alike; the second throw comes from
        // below and meets the chest first.
        Throw(victim.At(Bone.Head) + new Vector3(0, 0.2f, 0), new(0, -40, 0), ticks: 2);
        Throw(victim.At(Bone.Chest) - new Vector3(0, 0.25f, 0), new(0, 40, 0), ticks: 2);

        Assert.Equal([head, chest], received.Select(contact => contact.Zone));
    }

    [Fact]
    public void A_strike_switched_on_inside_a_zone_has_entered_it_but_one_switched_on_beyond_it_has_not()
    {
        Vector3 centre = victim.At(Bone.Head);
        MoveFist(centre - Vector3.UnitZ * 0.3f);
        fist.Enabled = true;
        // Crosses the whole head in the tick in which the fist is switched on. That tick has no
        // earlier point to sweep from, so the path does not count.
        MoveFist(centre + Vector3.UnitZ * 0.3f);
        Assert.Empty(received);

        // Starts inside the head and stays for ten ticks, but makes a single contact.
        Throw(centre, Vector3.Zero, ticks: 10);
        Assert.Single(received);
    }

    [Fact]
    public void Zones_that_are_off_or_ignored_and_teleported_figures_make_no_contact()
    {
        head.Enabled = false;
        Throw(victim.At(Bone.Head), Vector3.Zero, ticks: 2);
        fist.Ignore(chest);
        Throw(victim.At(Bone.Chest), Vector3.Zero, ticks: 2);

        // Lets the chest count again; otherwise the teleport below would pass through it unnoticed
        // for the wrong reason.
        fist.Ignore(chest, false);
        Throw(victim.At(Bone.Chest) - Vector3.UnitZ, Vector3.Zero, ticks: 2);
        // Carries the fist from 1 in front of the chest to 1 behind it by moving the whole figure,
        // which is not a strike.
        striker.Owner.Position += Vector3.UnitZ * 2;
        Tick();

        Assert.Empty(received);
    }

    [Fact]
    public void A_zone_of_the_scenery_hears_of_each_entry_once()
    {
        World.Scenes.Current.AddChild("Door").With(new BoxCollider(ColliderRole.Zone, new(2, 2, 1), new(0, 1, 5)), new Receiver(received));
        striker.Owner.Add(new CapsuleCollider(ColliderRole.Body, 0.3f, Vector3.Zero, Vector3.UnitY));
        // The box spans z 4.5 to 5.5 and the body reaches 0.3 ahead: it is outside at 4, enters at
        // 4.3, is still in at 5, leaves at 7 and enters again at 5.
        foreach (float z in new[] { 4, 4.3f, 5, 7, 5 })
        {
            striker.Owner.Position = new(0, 0, z);
            Tick();
        }

        Assert.Equal(2, received.Count);
    }

    private Collider AddZone(Dummy dummy, Bone bone, Collider zone) =>
        dummy.Skeleton.ObjectOf(bone).AddChild("Zone").With(new Receiver(received)).Add(zone);

    /// <summary>Opens a window at a point, and moves the fist from there.</summary>
    private void Throw(Vector3 from, Vector3 velocity, int ticks)
    {
        fist.Enabled = false;
        // Travels while the fist is off, so the way from its last place is not part of the window.
        MoveFist(from);
        fist.Enabled = true;
        for (int i = 0; i < ticks; i++) MoveFist(from + velocity * i * Clock.TickSeconds);
    }

    private void MoveFist(Vector3 point)
    {
        // The pose is in figure space, so the world point is converted first. Only the hand moves;
        // the arm does not follow.
        striker.Pose[(int)Bone.LeftHand] = new(striker.Owner.ToLocal(point), Quaternion.Identity);
        Tick();
    }

    private sealed class Receiver(List<Contact> contacts) : Component, IContactReceiver
    {
        public void OnContact(Contact contact) => contacts.Add(contact);
    }
}
