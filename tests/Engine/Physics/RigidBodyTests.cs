/*
 * Checks free rigid bodies and joints on a floor whose top is at height 0. AddCube makes cubes of
 * side 1, which rest with their centre at 0.5, and the tests read the positions of the owners
 * after some time has passed.
 */
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Physics.Rigid;

namespace ThreeRounds.Tests.Engine.Physics;

public sealed class RigidBodyTests : TestWorld
{
    public RigidBodyTests() => Open(scene => scene.Add(new BoxCollider(ColliderRole.Solid, new(20, 2, 20), -Vector3.UnitY)));

    [Fact]
    public void A_body_falls_onto_the_scenery_unless_it_is_kinematic_and_tips_over_unless_it_is_frozen()
    {
        RigidBody loose = AddCube(new(0, 2, 0)), frozen = AddCube(new(3, 2, 0)), kinematic = AddCube(new(6, 2, 0));
        loose.Owner.Rotation = frozen.Owner.Rotation = Rotations.Euler(0, 20);
        (frozen.IsRotationFrozen, kinematic.IsKinematic) = (true, true);
        Play(3);
        Assert.Equal(0.5f, loose.Owner.Position.Y, 0.02f);
        // Frozen rotation keeps the tilt of 20 degrees through the landing, while the loose cube
        // must tip flat to rest at 0.5.
        Assert.Equal(20, frozen.Owner.Up.DegreesTo(Vector3.UnitY), 0.1f);
        Assert.Equal(2, kinematic.Owner.Position.Y);
    }

    [Fact]
    public void A_sunken_body_comes_out_no_faster_than_it_may()
    {
        RigidBody free = AddCube(new(0, 0.2f, 0)), slow = AddCube(new(3, 0.2f, 0));
        slow.FastestSeparation = 0.1f;
        Play(1);
        Assert.Equal(0.5f, free.Owner.Position.Y, 0.02f);
        // Both cubes start 0.3 deep. At 0.1 a second this one has risen only from 0.2 to 0.3 when
        // the second is over.
        Assert.Equal(0.3f, slow.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void A_jointed_body_swings_through_its_carrier_and_drops_when_the_carrier_is_gone()
    {
        Vector3 pivot = new(0, 4, 0);
        RigidBody carrier = AddCube(pivot), bob = AddCube(pivot, centre: Vector3.UnitX * 0.8f);
        carrier.IsKinematic = true;
        // The cubes' centres are 0.8 apart, so they overlap from the start and the bob could not
        // swing through if they collided.
        bob.Owner.Add(new Joint(carrier) { BodiesCollide = false });
        PlayUntil(() => bob.Owner.Right.X < -0.5f, 2);
        // The bob's owner sits at the pivot and its mass 0.8 beside it, so the owner must stay put
        // while the body turns.
        Assert.True(Vector3.Distance(pivot, bob.Owner.Position) < 0.02f);

        carrier.Owner.Destroy();
        PlayUntil(() => bob.Owner.Position.Y < 2, 2);
    }

    private RigidBody AddCube(Vector3 position, Vector3 centre = default) => World.Scenes.Current
        .AddChild(new SceneObject("Cube") { LocalPosition = position })
        .With(new BoxCollider(ColliderRole.Marker, Vector3.One, centre)).Add(new RigidBody(10) { CentreOfMass = centre });
}
