/*
 * Shoots at the figure of the target demo in two ways: by clicking on the screen, which goes
 * through input and camera, and by calling DoDamage on the WeaponTarget of a bone. The results are
 * read from the health text and from the states and floats of the animator. xUnit creates a new
 * instance for each case, so the game field starts at full health each time and is disposed
 * afterwards.
 */
using ThreeRounds.Content.Demos;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Demos.Target;

namespace ThreeRounds.Tests.Game.Demos;

public sealed class TargetTests : IDisposable
{
    private readonly TestGame game = new(DemoScenes.Target);

    private Animator Animator => game.Find<Animator>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Four_clicks_hurt_him_the_fifth_kills_him_and_a_miss_does_nothing()
    {
        game.World.Input.Click(new(900, 400));
        game.Tick(3);
        Assert.True(game.Shows("Health = 100"));

        foreach ((int health, string state) in new[] { (80, "GetHit"), (60, "GetHit"), (40, "GetHit"), (20, "GetHit"), (0, "Death") })
        {
            // The chest is projected to the screen anew for each click, because the previous hit
            // has set him moving.
            game.World.Input.Click(Camera.Main!.WorldToScreen(Part(Bone.Chest).Position).AsVector2());
            game.Tick(3);
            Assert.True(game.Shows($"Health = {health}") && Animator.IsIn(state));
        }
        // H brings the health back to 100 even after the fifth hit has killed him.
        game.Press(Key.H);
        Assert.True(game.Shows("Health = 100"));
    }

    [Theory]
    [InlineData(Bone.Head, 0, 0, 2)]
    [InlineData(Bone.RightUpperArm, 45, 0, -1.5f)]
    [InlineData(Bone.LeftThigh, -75, -90, 1)]
    [InlineData(Bone.RightShin, 100, 90, -0.5f)]
    [InlineData(Bone.Pelvis, -150, 180, 1.5f)]
    public void A_shot_is_classed_by_direction_height_and_side_and_the_last_one_lays_him_down(Bone bone, float heading, float x, float y)
    {
        SceneObject part = Part(bone);
        // One shot of 100 is fatal. GetHitX is the heading taken to the nearest quarter turn: 100
        // becomes 90, -75 becomes -90, -150 becomes 180, and 45, halfway, goes to 0. GetHitY
        // shrinks from head to shin and is negative for the right limbs.
        part.Get<WeaponTarget>().DoDamage(100, part.Position, part.Position + Rotations.Euler(heading).Turn(new(0, 1, 3)));
        game.Play(2);
        Assert.Equal((x, y), (Animator.Float("GetHitX"), Animator.Float("GetHitY")));
        Assert.InRange(Part(Bone.Head).Position.Y, 0, 0.35f);
    }

    private SceneObject Part(Bone bone) => game.Find<Skeleton>().ObjectOf(bone);
}
