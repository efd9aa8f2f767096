using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Screens.Fight;

/// <summary>The display says in words what a failed grapple does not show by itself, to the man it concerns.</summary>
public sealed class CalloutTests
{
    [Theory]
    [InlineData(true, "Sprawl", "Sprawl: his shot is stopped")]
    [InlineData(false, "Sprawl", "He sprawls on your shot")]
    [InlineData(true, "Take Down Full BREAK", "He stuffs your throw")]
    [InlineData(false, "Take Down Full BREAK", "You stuff his throw")]
    [InlineData(false, "Catch Single Leg Attacker BREAK", "You pull your leg free")]
    [InlineData(false, "Arm Bar Victim Escape", "He slips out of your arm bar")]
    [InlineData(true, "Arm Bar Victim Escape", "You slip out of the arm bar")]
    public void A_stuffed_throw_a_sprawl_and_a_slipped_lock_are_told_and_then_go(bool byPlayer, string state, string line)
    {
        using var bout = new Bout();
        SceneObject callout = bout.World.Scenes.FindNamed("Callout")!;
        Assert.Equal(0, callout.Get<Area>().Opacity);

        bout.Put(bout.Fighter(byPlayer), state);
        bout.Play(0.5f);
        Assert.Equal((line, 1f), (callout.AllBelow<Text>().Single().Value, callout.Get<Area>().Opacity));

        bout.Play(2.5f);
        Assert.Equal(0, callout.Get<Area>().Opacity);
    }

    /// <summary>
    /// On the player's own shot, by his button, a fresh man sprawls: his hips drop and his legs go back, away from the shooter, who is
    /// flattened under him; and the display says what happened.
    /// </summary>
    [Fact]
    public void A_shot_by_the_players_button_that_is_sprawled_on_shows_the_sprawl_and_says_so()
    {
        using var bout = new Bout();
        SaveManager.Instance.state.colorOwned = ~0;
        bout.Play(0.4f);
        bout.Press(ButtonsEnum.TakeDown);
        bout.Play(0.7f);

        Assert.Equal(("Sprawl", "Take Down Full BREAK"), (bout.Opponent.Animator.Current().Name, bout.Player.Animator.Current().Name));
        Assert.Equal("He sprawls on your shot", bout.World.Scenes.FindNamed("Callout")!.AllBelow<Text>().Single().Value);
        // A root stays on the canvas, whatever the body does.
        Vector3 shooter = bout.Player.Owner.Position;
        float Height(FighterController fighter, Bone bone) => Joint(fighter, bone).Y - shooter.Y;
        float Away(Bone bone) => Vector2.Distance(new(shooter.X, shooter.Z), new(Joint(bout.Opponent, bone).X, Joint(bout.Opponent, bone).Z));
        Assert.InRange(Height(bout.Opponent, Bone.Pelvis), 0, 0.55f);
        Assert.True(Away(Bone.LeftFoot) > Away(Bone.Pelvis) + 0.4f && Away(Bone.RightFoot) > Away(Bone.Pelvis) + 0.4f);
        Assert.InRange(Height(bout.Player, Bone.Head), 0, 0.8f);
    }

    private static Vector3 Joint(FighterController fighter, Bone bone) => fighter.Owner.Get<Skeleton>().ObjectOf(bone).Position;
}
