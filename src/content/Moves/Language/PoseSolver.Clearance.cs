using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

// A limb that a pose would bury in its own body, or an arm in the other man's, comes to rest on it instead, as a person's does.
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

    /// <summary>Sines of how far back and across the chest an upper arm may be pushed, a little inside what a shoulder does.</summary>
    private const float MostPushedBack = 0.77f, MostPushedAcross = 0.7f;

    /// <summary>Metres above the canvas below which a fist is not pushed down out of the other man.</summary>
    private const float LowArm = 0.5f;

    /// <summary>Metres that an elbow may move beyond the push on its fist before the push is taken to have turned it over.</summary>
    private const float ElbowGive = 0.04f;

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

    /// <summary>
    /// Moves a solved arm's fist out of the other man's body wherever the arm lies inside it, as far as its grip leaves it free and no
    /// faster than a hand is moved out of the way, and keeps it out of its own body meanwhile. An arm that is not
    /// <paramref name="free"/>, for the other man holds it, gives up its push as fast. <paramref name="other"/> holds his
    /// bones in the space of this body's.
    /// </summary>
    public static void ClearOf(Span<Frame> bones, Side side, in Arm arm, ReadOnlySpan<Frame> other, Clearance clearance, bool free)
    {
        // A hand on its way to a grip, or on one, goes where the grip is: its arm is solved for it, wrist and all.
        if (arm.Grip > 0)
        {
            clearance.Off(side) = default;
            clearance.Elbow(side) = bones[(int)Bone.LeftForearm.On(side)].Position;
            return;
        }

        float share = free ? 1 : 0;
        Bone hand = Bone.LeftHand.On(side);
        Frame held = bones[(int)hand];

        // Where the fist would be with the wrist straight, which is what the arm is solved for.
        Vector3 fist = held.Position + bones[(int)Bone.LeftForearm.On(side)].Rotation.Turn(Anatomy.WristToFist);
        if (!float.IsFinite(fist.X)) return;
        Span<Frame> kept = stackalloc Frame[Bones.Count];
        bones.CopyTo(kept);
        Vector3 needed = share > 0 ? ClearedOf(bones, side, fist, arm, other) : default;
        kept.CopyTo(bones);

        // Near the canvas an arm pushed down would have its elbow turned up out of it, and jump.
        if (fist.Y < LowArm) needed.Y = MathF.Max(needed.Y, 0);
        Vector3 wanted = clearance.Ease(ref clearance.Off(side), needed * share, FastestPush);
        if (wanted.LengthSquared() < 1e-8f)
        {
            clearance.Elbow(side) = bones[(int)Bone.LeftForearm.On(side)].Position;
            return;
        }
        SolveArm(bones, side, fist + wanted, arm);

        // An elbow that the push would turn over to another side, or move farther since it was last shown than it would go unpushed,
        // stays as it was.
        Bone forearm = Bone.LeftForearm.On(side);
        Vector3 pushed = bones[(int)forearm].Position, unpushed = kept[(int)forearm].Position;
        ref Vector3 shown = ref clearance.Elbow(side);
        float moved = Vector3.Distance(pushed, shown), wouldMove = Vector3.Distance(unpushed, shown);
        if (Vector3.Distance(pushed, unpushed) > wanted.Length() + ElbowGive || (shown != default && moved > wouldMove + ElbowGive))
        {
            kept.CopyTo(bones);
            clearance.Off(side) = default;
            pushed = unpushed;
        }
        else
        {
            // The hand keeps the way it was turned, on a grip or by the pose, as the arm gives.
            Limbs.Attach(bones, hand, held.Rotation);
        }
        shown = pushed;

    }

    /// <summary>Whether an upper arm reaches farther back or across the chest than the solver lets an arm be pushed.</summary>
    private static bool Strained(ReadOnlySpan<Frame> bones, Side side)
    {
        Vector3 arm = bones[(int)Bone.Chest].Rotation.Unturn(-bones[(int)Bone.LeftUpperArm.On(side)].Up);
        return -arm.Z > MostPushedBack || -arm.X * side.Sign() > MostPushedAcross;
    }

    /// <summary>How far a fist must move to bring its arm out of the other man's body without burying it in its own.</summary>
    private static Vector3 ClearedOf(Span<Frame> bones, Side side, Vector3 asked, in Arm arm, ReadOnlySpan<Frame> other)
    {
        if (bones[(int)Bone.LeftForearm.On(side)].Position.Y < ElbowRest + 0.01f) return default;
        int first = Solids.ArmOf(side);
        Vector3 fist = asked;
        for (int pass = 0; pass < ClearingPasses; pass++)
        {
            Frame chest = bones[(int)Bone.Chest];
            (float depth, Vector3 way, int piece, float along) = DeepestIn(bones, first, arm.Opening, other, Anatomy.ForearmLength);
            (float own, Vector3 ownWay, int ownPiece, float ownAlong) =
                Deepest(bones, first, arm.Opening, chest.Right * side.Sign(), chest.Forward, Anatomy.ForearmLength);
            if (own > depth) (depth, way, piece, along) = (own, ownWay, ownPiece, ownAlong);
            if (depth <= Touch) break;

            float excess = depth - Touch;
            Vector3 before = fist;
            bool wasStrained = Strained(bones, side);
            fist += way * (piece == first ? excess : excess / MathF.Max(along, 0.7f));
            fist = asked + (fist - asked).AtMost(FarthestPush);
            SolveArm(bones, side, fist, arm);
            if (wasStrained || !Strained(bones, side)) continue;

            // An arm that would have to be wrenched back to clear him stays where it was, on him.
            SolveArm(bones, side, before, arm);
            return before - asked;
        }
        return fist - asked;
    }

    /// <summary>As <see cref="Deepest"/>, but in the other man's body, whose every piece an arm can meet.</summary>
    private static (float Depth, Vector3 Way, int Piece, float Along) DeepestIn(
        ReadOnlySpan<Frame> bones, int first, float opening, ReadOnlySpan<Frame> other, float lower)
    {
        (float Depth, Vector3 Way, int Piece, float Along) deepest = (0, default, -1, 0);
        Vector3 hisSpine = SpineNear(other, bones[(int)Bone.Chest].Position);
        for (int a = first; a < first + 3; a++)
        {
            Piece limb = Solids.Pieces[a];
            Capsule mine = Solids.Place(a, bones);
            if (limb.Kind == PieceKind.Glove) mine = mine with { Radius = Solids.GloveRadius(opening) };
            for (int b = 0; b < Solids.Pieces.Length; b++)
            {
                Capsule theirs = Solids.Place(b, other);
                (Vector3 on, Vector3 against) = Solids.Nearest(mine.From, mine.To, theirs.From, theirs.To);
                float depth = mine.Radius + theirs.Radius - Vector3.Distance(on, against);
                if (depth <= deepest.Depth) continue;

                // Deep inside him, the way out is the way back toward this body.
                if (Solids.Pieces[b].Kind == PieceKind.Trunk) against = SpineNear(other, on);
                Vector3 usual = (bones[(int)Bone.Chest].Position - hisSpine).UnitOr(Vector3.UnitY);
                float deep = Math.Clamp(depth / (mine.Radius + theirs.Radius), 0, 1);
                Vector3 way = Vector3.Lerp((on - against).UnitOr(usual), usual, deep * deep).UnitOr(usual);
                deepest = (depth, way, a, Vector3.Distance(bones[(int)limb.Bone].Position, on) / lower);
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
