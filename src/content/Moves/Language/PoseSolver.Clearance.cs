using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

// A limb that a pose would bury in its own body comes to rest on it instead, as a person's does.
public static partial class PoseSolver
{
    /// <summary>Metres by which a limb may press into its own body: skin on skin, well inside what flesh gives.</summary>
    private const float Touch = 0.008f;

    private const int ClearingPasses = 4;

    /// <summary>
    /// Metres that the solver moves a hand to clear the body. A limb that sweeps through one deeper than this is the move's to mend:
    /// cleared, it would jump.
    /// </summary>
    private const float FarthestPush = 0.12f;

    /// <summary>Metres a second at which a hand is moved out of the way: a limb that sweeps into it pushes it, not throws it.</summary>
    private const float FastestPush = 2;

    /// <summary>
    /// Places an arm, then moves its fist out of the trunk, the head and the legs wherever it or the forearm lies inside, as far as
    /// <paramref name="share"/> says: a hand that grips the other man goes where the grip is. A body that is played keeps its
    /// <paramref name="clearance"/> from tick to tick. Gives where the fist went.
    /// </summary>
    private static Vector3 SolveArmClear(Span<Frame> bones, Side side, Vector3 fist, in Arm arm, float share, Clearance? clearance)
    {
        SolveArm(bones, side, fist, arm);
        Vector3 needed = share > 0 ? Cleared(bones, side, fist, arm) : default, wanted = needed * share;
        // A hand that has no place yet leaves the body's clearance as it was.
        if (clearance is not null && float.IsFinite(needed.X)) wanted = clearance.Ease(ref clearance.On(side), wanted, FastestPush);
        if (wanted != needed) SolveArm(bones, side, fist + wanted, arm);
        return fist + wanted;
    }

    /// <summary>How far a fist must move, from where it was asked to be, to bring its arm out of its own body.</summary>
    private static Vector3 Cleared(Span<Frame> bones, Side side, Vector3 asked, in Arm arm)
    {
        // An elbow on the canvas has already been turned up out of it, and would turn over to the other side if the fist moved.
        if (bones[(int)Bone.LeftForearm.On(side)].Position.Y < ElbowRest + 0.01f) return default;
        int first = Solids.ArmOf(side);
        Vector3 fist = asked;
        for (int pass = 0; pass < ClearingPasses; pass++)
        {
            Frame chest = bones[(int)Bone.Chest];
            (float depth, Vector3 way, int piece, float along) =
                Deepest(bones, first, arm.Opening, chest.Right * side.Sign(), chest.Forward, Anatomy.ForearmLength);
            if (depth <= Touch) break;

            // A point on the forearm moves with the fist as far as it is from the elbow.
            float excess = depth - Touch;
            fist += way * (piece == first ? excess : excess / MathF.Max(along, 0.7f));
            fist = asked + (fist - asked).AtMost(FarthestPush);
            SolveArm(bones, side, fist, arm);
        }
        return fist - asked;
    }

    /// <summary>
    /// The piece of one limb that lies deepest in the rest of its own body, the arms apart: metres, the way out, which piece, and how
    /// far the meeting is from the piece's joint, in lengths of the limb's <paramref name="lower"/> bone.
    /// </summary>
    /// <remarks>
    /// The way out is the nearer side, but a limb deep in a piece, near whose middle the nearer side flips, goes the way that a limb
    /// of its kind comes out of a piece of that kind: out of a limb <paramref name="aside"/>, if it is given, and out of the trunk or
    /// head <paramref name="ahead"/>.
    /// </remarks>
    private static (float Depth, Vector3 Way, int Piece, float Along) Deepest(
        ReadOnlySpan<Frame> bones, int first, float opening, Vector3 aside, Vector3 ahead, float lower)
    {
        (float Depth, Vector3 Way, int Piece, float Along) deepest = (0, default, -1, 0);
        for (int a = first; a < first + 3; a++)
        {
            Piece limb = Solids.Pieces[a];
            Capsule mine = Solids.Place(a, bones);
            if (limb.Kind == PieceKind.Glove) mine = mine with { Radius = Solids.GloveRadius(opening) };
            for (int b = 0; b < Solids.Pieces.Length; b++)
            {
                Piece other = Solids.Pieces[b];
                if (!Solids.CanMeet(limb, other) || other.Chain is 0 or 1) continue;
                Capsule theirs = Solids.Place(b, bones);
                (Vector3 on, Vector3 against) = Solids.Nearest(mine.From, mine.To, theirs.From, theirs.To);
                float depth = mine.Radius + theirs.Radius - Vector3.Distance(on, against);
                if (depth <= deepest.Depth) continue;
                Vector3 usual = other.Kind == PieceKind.Limb && aside != default ? aside : ahead;
                float deep = Math.Clamp(depth / (mine.Radius + theirs.Radius), 0, 1);

                // The trunk's pieces overlap, so the way out of any of them is taken from the spine, or it would flip between them.
                if (other.Kind == PieceKind.Trunk) against = SpineNear(bones, on);
                Vector3 way = Vector3.Lerp((on - against).UnitOr(usual), usual, deep).UnitOr(usual);
                float along = Vector3.Distance(bones[(int)limb.Bone].Position, on) / lower;
                deepest = (depth, way, a, along);
            }
        }
        return deepest;
    }

    /// <summary>The point of the spine, from the hips to the top of the chest, that is nearest a point.</summary>
    private static Vector3 SpineNear(ReadOnlySpan<Frame> bones, Vector3 point)
    {
        Vector3 hips = bones[(int)Bone.Pelvis].Position, top = bones[(int)Bone.Chest].ToOuter(new Vector3(0, 0.16f, 0.015f));
        return Solids.Nearest(hips, top, point, point).One;
    }
}
