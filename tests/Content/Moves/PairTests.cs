/*
 * Checks how two posers play a pair of matching poses: the grip, the letting go and the change
 * from one pair to the next. Open builds a small scene with a fence and two men facing each other
 * along Z, each with the states "stand", "hold" and "move", and links them with Poser.Pair.
 * FadeBothTo starts a state on both, after which test.Play runs the time. The test of the released
 * hand needs no scene, as it samples the pair's poses directly.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>How pairs are played, apart from the rules.</summary>
public sealed class PairTests : IDisposable
{
    private const float ToFence = 4;

    private static readonly Pair Holding = Positions.Mount.Resting();

    /// <summary>
    /// Carries the mount 1.8 along and through 160 degrees in one second, with the halfway key at
    /// exactly half of both, so that a break between the two pairs would show clearly.
    /// </summary>
    private static readonly Pair Moving = Once("moving the mount",
        Key(0, Positions.Mount.Rest),
        Key(0.5f, Positions.Mount.Rest.Placed(0, 0.9f, 80)),
        Key(1, Positions.Mount.Rest.Placed(0, 1.8f, 160), Ease.Settle));

    private readonly TestWorld test = new();
    private Poser holder = null!, held = null!;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// In the last case the men stand at 3 and 3.7, with the fence at 4, so there is little room
    /// behind the held man.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(0, 1.4f)]
    [InlineData(ToFence - 1, 0.7f)]
    public void Grips_land_from_any_distance_inside_the_fence_however_the_roots_are_turned(float start, float distance)
    {
        Open(start, distance);
        // Keeps turning the holder's root in each tick, so the grip can hold just if the pose
        // makes up for the root's rotation.
        holder.Owner.Add(new EveryTick(() => holder.Owner.Rotation *= Rotations.Euler(7)));

        FadeBothTo("hold");
        test.Play(0.4f);

        Vector3 fist = holder.Skeleton.ObjectOf(Bone.LeftHand).ToWorld(Anatomy.WristToFist);
        Assert.InRange(Vector3.Distance(fist, holder.Pose.LeftGrip.In(held.Skeleton)), 0, 0.05f);
        // The roots must be drawn to the same narrow gap whether they began 0.6 or 1.4 apart.
        Assert.InRange(Vector3.Distance(holder.Owner.Position, held.Owner.Position), 0.15f, 0.3f);
        Assert.True(Spot.Head.In(held.Skeleton).Z < ToFence);
    }

    [Fact]
    public void A_hand_that_lets_go_comes_off_the_man_it_held_instead_of_cutting_through_him()
    {
        // Straight from the back of his neck to its guard, the hand would pass through his head.
        Pose other = Stances.Guard.Opposite(0.55f);
        // The other man's pose is the same in both keys, so his body can be solved once and used
        // for all the samples.
        Pair letGo = Once("letting go", Key(0, Stances.Guard.Grip(Side.Right, Spot.Nape), other), Key(0.4f, Stances.Guard, other));
        Frame[] body = PoseSolver.Solve(other);

        float deepest = 0;
        // Sampling starts at 0.1 seconds because the hand begins on his neck, where touching him
        // is intended.
        for (float seconds = 0.1f; seconds < 0.4f; seconds += 0.02f)
        {
            Vector3 fist = letGo.At(seconds, Role.Holder).Fist(Side.Right);
            foreach (int piece in (int[])[Solids.Skull, Solids.LeftChest, Solids.RightChest, Solids.LeftArm, Solids.RightArm])
            {
                Capsule capsule = Solids.Place(piece, body);
                // A capsule whose two ends are the same point is a sphere, here the glove around
                // the fist. The deepest overlap over all samples and pieces is kept.
                deepest = MathF.Max(deepest, Solids.Overlap(capsule, new(fist, fist, Solids.GloveRadius(0))));
            }
        }
        Assert.InRange(deepest, 0, 0.01f);
    }

    [Fact]
    public void The_next_pair_carries_on_where_the_last_one_left_the_two()
    {
        Open(0, 1);
        FadeBothTo("hold");
        test.Play(0.5f);
        Vector3 before = Spot.Head.In(held.Skeleton);

        // The held man's own state does not change: he goes along all the same.
        holder.Animator.FadeTo("move", 0);
        // One second is the length of the move. The head's place is noted there and compared after
        // 1.2 seconds more, when the move has passed into the hold.
        test.Play(1);
        Vector3 landed = Spot.Head.In(held.Skeleton);
        test.Play(1.2f);

        Assert.True(holder.Animator.IsIn("hold"));
        // Rules out an empty success: if the pair had not moved, staying in place afterwards would
        // prove nothing.
        Assert.True(Vector3.Distance(before, landed) > 0.2f);
        Assert.InRange(Vector3.Distance(landed, Spot.Head.In(held.Skeleton)), 0, 0.04f);
    }

    private void Open(float start, float distance) => test.Open(scene =>
    {
        scene.AddChild("Cage").Add(new Enclosure(8, ToFence, 2, "Fence"));
        holder = Man(scene, new(new(0, 0, start), Quaternion.Identity), Role.Holder);
        held = Man(scene, new(new(0, 0, start + distance), Rotations.Euler(180)), Role.Held);
        // The two can be linked only after both posers exist, so this comes last.
        Poser.Pair(holder, held);
    });

    /// <summary>
    /// The role picks which half of each pair the man plays. "move" passes to "hold" at its end
    /// without a fade, which the test of the next pair relies on.
    /// </summary>
    private static Poser Man(SceneObject scene, Frame place, Role role)
    {
        SceneObject root = scene.AddChild(new SceneObject(role.ToString()) { LocalFrame = place });
        Skeleton.AddTo(root);
        return Poser.AddTo(root,
        [
            new("stand", Loop("stand", Key(0, Stances.Guard), Key(1, Stances.Guard))),
            new("hold", new PairPart(Holding, role)),
            new("move", new PairPart(Moving, role)) { Transitions = [Transition.AtEnd("hold", 0)] },
        ]);
    }

    private void FadeBothTo(string state)
    {
        holder.Animator.FadeTo(state, 0);
        held.Animator.FadeTo(state, 0);
    }
}
