/*
 * Checks small scene components, each in a scene of its own: the stamina display, render queues,
 * reskinning, and helpers that turn, clamp and remove an object. The class is itself a TestWorld,
 * so a test builds its objects, passes them to Open, lets time run where needed and reads the
 * objects afterwards.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Dressing;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class HelperTests : TestWorld
{
    [Theory]
    [InlineData(0.5f, "idle", 1, 0)]
    [InlineData(0.1f, "idle", 0.75f, 1)]
    [InlineData(0.1f, "High Slam Attacker", 1, 0)]
    public void LowStaminaShowsUnlessTheStateIsExempt(float fill, string tag, float speed, float tiredWeight)
    {
        var output = new Output<Values>(_ => { });
        // Eight layers share the tag, so the exemption is met whichever layer is read, and the
        // index TiredLayer exists. One Stat serves as every bar, so health and the rest are as low
        // as stamina.
        var animator = new Animator(Enumerable.Range(0, 8).Select(_ => new Layer<Values>(output, new State(tag) { Tags = [tag] })));
        Stat bar = new(1) { CurrentVal = fill };
        IgrokForEnemy stats = new() { health = bar, stamina = bar, head = bar, body = bar, block = bar, legs = bar, superAttack1 = bar };
        Open(scene => scene.With(animator, new TestCharacterEnemy { igrok = stats }));

        Play(1);

        Assert.Equal((speed, tiredWeight), (animator.Float("Speed"), animator.Layers[TestCharacterEnemy.TiredLayer].Weight));
        // At normal speed the three idle weights must sum to 1; this also covers the exempt state
        // with low stamina.
        if (speed == 1) Assert.Equal(1, animator.Float("I1") + animator.Float("I2") + animator.Float("I3"), 1e-5f);
    }

    [Fact]
    public void QueuesGoToAsManyMaterialsAsTheyName()
    {
        var figure = new Figure(Cast.Referee) { Enabled = false };
        // Two queues are named for three materials: the third keeps the opaque queue, and the
        // single value 3000 is not applied to it.
        Open(scene => scene.With(figure, new SetRenderQueue { queue = 3000, queues = [2100, 2101] }));

        Assert.Equal([2100, 2101, Material.OpaqueQueue], figure.SharedMaterials.Select(material => material.RenderQueue));
    }

    [Fact]
    public void AReskinnedMeshFollowsTheOtherSkeletonsBones()
    {
        SceneObject source = new("Source"), target = new("Target");
        Skeleton.AddTo(source);
        Skeleton bones = Skeleton.AddTo(target);
        source.Add(new Figure(Cast.Referee));
        Open(scene =>
        {
            scene.AddChild(source);
            scene.AddChild(target).Add(new Reskiner { source = source, destinationRoot = target });
        });

        // The moved mesh must list the target's bone objects in the order of the Bone enum, since
        // a mesh refers to its bones by index.
        Assert.Equal(Enum.GetValues<Bone>().Select(bones.ObjectOf), target.AllBelow<Figure>().Single().Bones);
    }

    [Fact]
    public void SceneHelpersTurnClampAndRemoveTheirObject()
    {
        var prop = new SceneObject("Prop") { LocalPosition = new(0, 5, 7) };
        prop.With(new RotateObject(), new ClamPosition(), new Destroy());
        Open(scene => scene.With(new Enclosure(8, 4, 2, "Wall")).AddChild(prop));

        // Removal comes after 3 seconds, and a yaw of 90 degrees by then corresponds to 30 degrees
        // a second. The depth of 7 is clamped to 4 while the other coordinates stay. The prop can
        // still be read after it is destroyed.
        Assert.Equal(3, PlayUntil(() => prop.IsDestroyed, 4), 0.02f);
        Assert.Equal(90, prop.LocalRotation.Yaw(), 0.6f);
        Assert.Equal(0, Vector3.Distance(new(0, 5, 4), prop.LocalPosition), 1e-4f);
    }
}
