/*
 * Casts a ray from the middle of the cage to find the wall that physics knows, then sets a camera
 * just inside and just outside that point and compares which meshes are kept from it. A second
 * test excites the crowd and times its rise and fall. Both use the arena that the constructor adds
 * to a newly opened scene.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Tests.Content.Arena;

public sealed class ArenaTests : TestWorld
{
    private FightArena arena = null!;

    public ArenaTests() => Open(scene => arena = FightArena.AddTo(scene));

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(100)]
    [InlineData(265)]
    public void TheFenceThatIsFeltIsTheOneThatIsSeenAndItGivesWayToACameraBehindIt(float heading)
    {
        Vector3 outward = Rotations.Euler(heading).Turn(Vector3.UnitZ), middle = Cage.Centre + Vector3.UnitY;
        Vector3 wall = World.Physics.CastRay(middle, outward, 10, Cage.WallLayer)!.Value.Point;
        Camera camera = World.Scenes.Current.AddChild("Camera").Add(new Camera());

        camera.Owner.Position = wall - outward * 0.5f;
        Assert.Empty(Hidden());

        camera.Owner.Position = wall + outward * 0.1f;
        Assert.Equal(["Fence", "Kerb", "Post", "Post", "Rail"], Hidden().Select(part => part.Name).Order());
        // What is hidden faces within 45 degrees of the way back to the middle, so it belongs to
        // the near side of the cage.
        Assert.All(Hidden(), part => Assert.True(part.Forward.DegreesTo(-outward) < 45));

        SceneObject[] Hidden() =>
            [.. World.Stage.Renderers.OfType<MeshRenderer>().Where(mesh => !mesh.IsSeenBy(camera)).Select(mesh => mesh.Owner)];
    }

    [Fact]
    public void TheCrowdRisesQuicklyAndCalmsDown()
    {
        arena.Crowd.Excite(1);
        PlayUntil(() => arena.Crowd.Excitement > 0.85f, withinSeconds: 0.5f);
        PlayUntil(() => arena.Crowd.Excitement < 0.1f, withinSeconds: 6);
    }
}
