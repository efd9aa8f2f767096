using ThreeRounds.Engine.Ui;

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
}
