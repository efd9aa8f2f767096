using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Workbench.Moves;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Tests.Workbench;

public sealed class MotionTests
{
    [Fact]
    public void No_clip_of_the_game_has_a_fault() => Assert.Empty(MotionVerb.Measure("").Faults);

    [Fact]
    public void A_foot_that_slides_is_caught()
    {
        // The poser itself never lets one slide, so a sound take is dragged along the floor afterwards.
        Take sound = Record(Once("still", Key(0, Guard), Key(1, Guard)));
        Take dragged = sound with
        {
            Moments = [.. sound.Moments.Select(moment => moment with { First = Moved(moment.First, 0.05f * moment.Seconds) })],
        };

        Assert.Empty(Inspection.FaultsOf(sound));
        AssertCaught(dragged, "Left foot slides");

        static Body Moved(Body body, float metres) =>
            body with { Bones = [.. body.Bones.Select(bone => bone with { Position = bone.Position + Ahead * metres })] };
    }

    [Fact]
    public void A_knee_that_bends_the_wrong_way_is_caught()
    {
        Pose stork = Guard.LeftFoot(-0.13f, 0.1f, 14, knee: Behind);
        AssertCaught(Record(Once("stork", Key(0, stork), Key(1, stork))), "Left knee points backward");
    }

    [Fact]
    public void A_grip_out_of_reach_is_caught()
    {
        var apart = new Couple(Guard.Grip(Side.Right, Spot.Nape), Guard.Opposite(1.2f));
        AssertCaught(
            Record(new PairPart(Loop("apart", Key(0, apart), Key(1, apart)), Role.Holder)), "holder's Right grip is off its anchor");
    }

    [Fact]
    public void A_strike_that_falls_short_at_its_own_range_is_caught()
    {
        Clip poke = Strike(
            "poke", Limb.LeftHand, Spot.Head, (0.05f, 0.15f), Key(0, Guard), Key(0.1f, Guard.LeftHand(Chin), Ease.Snap), Key(0.4f, Guard));
        AssertCaught(Record(poke.Reaching(1.6f)), "LeftHand misses its target");
    }

    private static Take Record(Motion motion)
    {
        using var test = new TestWorld();
        return Take.Record(test.World, new(motion, ["test"]));
    }

    private static void AssertCaught(Take take, string fault) =>
        Assert.Contains(fault, Inspection.FaultsOf(take).Select(found => found.What));
}
