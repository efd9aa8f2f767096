using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

// A lifted leg that a pose would pass through the other leg or the belly goes round it instead.
public static partial class PoseSolver
{
    /// <summary>Metres that the solver moves an ankle to clear the body: a leg turns on its hip, and moved farther, it twists.</summary>
    private const float FarthestLegPush = 0.06f;

    /// <summary>Metres a second at which an ankle is moved out of the way: a leg is heavier than an arm.</summary>
    private const float FastestLegPush = 1;

    /// <summary>Metres above the canvas below which an ankle is left where the pose and the planter put it.</summary>
    private const float LowestClearedFoot = 0.12f;

    /// <summary>Degrees that a thigh turns on the hips about its own length before the knee points back.</summary>
    private const float MostHipTwist = 85;

    /// <summary>
    /// Moves a leg's ankle out of the other leg and the trunk, as far as the foot hangs free and high: a foot that bears weight
    /// stays where the planter put it. A body that is played keeps its <paramref name="clearance"/> from tick to tick.
    /// </summary>
    private static void ClearLeg(Span<Frame> bones, Side side, Leg leg, Clearance? clearance)
    {
        // A foot near the canvas is the planter's, and is turned over and laid flat there: moved by this as well, it flips.
        float height = bones[(int)Bone.LeftFoot.On(side)].Position.Y;
        float share = leg.Free * Scalars.Smooth(LowestClearedFoot, 2 * LowestClearedFoot, height);
        Vector3 needed = share > 0 ? ClearedLeg(bones, side, leg) : default, wanted = needed * share;
        if (clearance is not null && float.IsFinite(needed.X)) wanted = clearance.Ease(ref clearance.Under(side), wanted, FastestLegPush);
        if (wanted == needed) return;
        leg.Ankle += wanted;
        SolveLeg(bones, side, leg);
    }

    /// <summary>How far an ankle must move, from where the leg was solved, to bring the leg out of the rest of the body.</summary>
    private static Vector3 ClearedLeg(Span<Frame> bones, Side side, Leg leg)
    {
        // A knee on the canvas has already been turned up out of it, and would turn over to the other side if the ankle moved.
        if (bones[(int)Bone.LeftShin.On(side)].Position.Y < KneeRest + 0.01f) return default;
        int first = Solids.LegOf(side);
        Vector3 asked = leg.Ankle, moved = default;
        for (int pass = 0; pass < ClearingPasses; pass++)
        {
            Frame hips = bones[(int)Bone.Pelvis];
            (float depth, Vector3 way, int piece, float along) =
                Deepest(bones, first, 0, hips.Right * side.Sign(), hips.Forward, Anatomy.ShinLength);
            if (depth <= Touch) break;

            // The knee goes about half as far as the ankle, and a point on the shin as far as it is from the knee.
            float excess = depth - Touch;
            float step = piece == first ? 2 * excess : piece == first + 1 ? excess / MathF.Max(along, 0.5f) : excess;
            Vector3 tried = (moved + way * step).AtMost(FarthestLegPush);
            leg.Ankle = asked + tried;
            SolveLeg(bones, side, leg);

            // A leg turned so far on its hip that the knee points back would be worse than one that passes through the other.
            float twist = Rotations.BendAndTwist(bones[(int)Bone.Pelvis].Rotation, bones[(int)Bone.LeftThigh.On(side)].Rotation).Twist;
            if (MathF.Abs(twist) > MostHipTwist)
            {
                leg.Ankle = asked + moved;
                SolveLeg(bones, side, leg);
                break;
            }
            moved = tried;
        }
        return moved;
    }
}
