/*
 * Checks how upright bodies push each other inside an enclosure, and what rays and walkable-point
 * queries find there. Two figures stand one metre apart on the z axis, each with a capsule of
 * radius 0.3, so they touch at a distance of 0.6. The enclosure has eight sides, each 4 from the
 * centre, and the expected numbers follow from these sizes.
 */
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Tests.Engine.Physics;

public sealed class BodyTests : TestWorld
{
    private const string Fence = "Fence";
    private const float Floor = 1.6f;

    private SceneObject first = null!, second = null!;

    public BodyTests() => Open(scene =>
    {
        scene.AddChild("Cage").With(new Enclosure(8, 4, 2, Fence)).LocalPosition = new(0, Floor, 0);
        (first, second) = (Dummy.AddTo(scene, new(0, Floor, 0)).Owner, Dummy.AddTo(scene, new(0, Floor, 1)).Owner);
        first.Add(NewBody());
        second.Add(NewBody());
    });

    private float Distance => Vector3.Distance(first.Position, second.Position);

    [Fact]
    public void A_man_who_walks_into_another_drives_him_to_the_wall_and_no_further()
    {
        first.Rotation = Rotations.Euler(0, 20);
        for (int tick = 0; tick < 300; tick++)
        {
            // The tilt given above and this small rise have to be undone by the physics, as the
            // last two assertions show.
            first.Position += new Vector3(0, 0.01f, 2.5f) * Clock.TickSeconds;
            Tick();
            Assert.True(Distance > 0.595f);
        }

        // The wall at 4 less the capsule's radius of 0.3.
        Assert.Equal(3.7f, second.Position.Z, 0.001f);
        Assert.Equal(Floor, first.Position.Y, 0.0001f);
        Assert.Equal(1, first.Up.Y, 0.0001f);
    }

    [Fact]
    public void Two_who_ignored_each_other_ease_apart_afterwards_even_from_one_point()
    {
        first.Get<Collider>().Ignore(second.Get<Collider>());
        second.Position = first.Position;
        Play(0.5f);
        Assert.Equal(0, Distance);

        // The ignoring was set from the first collider and is lifted from the second, so it
        // belongs to the pair.
        second.Get<Collider>().Ignore(first.Get<Collider>(), false);
        Assert.InRange(PlayUntil(() => Distance > 0.599f, 1), 0.2f, 0.4f);
    }

    [Theory]
    [InlineData(0, 1, 0.8f, Fence, 0.5f)]
    [InlineData(0, 1, 0.4f, Fence, null)]
    [InlineData(0, -1, 0.8f, Fence, null)]
    [InlineData(1, 0, 3, Fence, 2.157f)]
    [InlineData(0, -1, 9, SceneObject.DefaultLayer, 2.2f)]
    public void A_ray_meets_the_nearest_collider_of_its_layer(float x, float z, float length, string layer, float? distance)
    {
        RayHit? hit = World.Physics.CastRay(new(0, Floor + 1, 3.5f), new(x, 0, z), length, layer);

        // Stands in -1 for a miss on both sides, so that an expected null only matches no hit.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.002f);
    }

    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(1, 6, 1, 4)]
    [InlineData(3.4f, 8, 1.657f, 4)]
    public void The_nearest_walkable_point_is_on_the_floor_within_the_walls(float x, float z, float nearestX, float nearestZ)
    {
        Assert.InRange(Vector3.Distance(new(nearestX, Floor, nearestZ), World.Physics.NearestWalkable(new(x, 0, z), 10)!.Value), 0, 0.002f);
        // The query starts at height 0, so the floor at 1.6 is out of reach for a radius of 1.
        Assert.Null(World.Physics.NearestWalkable(new(x, 0, z), 1));
    }

    private static CapsuleCollider NewBody() => new(ColliderRole.Body, 0.3f, new(0, 0.3f, 0), new(0, 1.5f, 0));
}
