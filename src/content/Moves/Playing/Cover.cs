using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>
/// The other man's guard, his forearms and gloves, where it stands in a blow's way: a blow that would end inside it stops on it
/// instead, coming back the way it went in or going round. It is moved no farther than the target's hit zone still reaches, for the
/// rules, and not the aim, say what a blow did.
/// </summary>
public static class Cover
{
    /// <summary>Metres by which a striking part may press into a glove or forearm, which give a little.</summary>
    private const float Press = 0.01f;

    /// <summary>The most that the guard moves a blow, in metres: within it the blow still meets the zone behind the guard.</summary>
    private const float Farthest = 0.02f;

    /// <summary>The radii of a fist, foot, knee and elbow, in metres, in the order of <see cref="Limb"/>.</summary>
    /// <summary>Times that it is cleared of every piece, for clearing one can push it into another.</summary>
    private const int Passes = 2;

    private static readonly float[] Striking = [0.05f, 0.05f, 0.045f, 0.045f, 0.07f, 0.07f, 0.05f, 0.05f];

    /// <summary>Each guarding piece as a capsule along its bone: the glove over the fist, and the forearm.</summary>
    private static readonly (Bone Bone, float From, float To, float Radius)[] Pieces =
    [
        (Bone.LeftHand, 0.06f, 0.08f, 0.05f), (Bone.LeftForearm, 0.04f, 0.22f, 0.04f),
        (Bone.RightHand, 0.06f, 0.08f, 0.05f), (Bone.RightForearm, 0.04f, 0.22f, 0.04f),
    ];

    /// <summary>
    /// Where a blow that would stop at <paramref name="stop"/>, in the striker's root space, stops on the guard: beside a glove that it
    /// would sink into, or in front of one that it would pass through on its way.
    /// </summary>
    public static Vector3 Stop(Vector3 stop, Vector3 travelling, Limb limb, SceneObject striker, Skeleton guard)
    {
        Vector3 moved = stop;
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach ((Bone bone, float from, float to, float radius) in Pieces) moved = Clear(moved, bone, from, to, radius);
        }
        return stop + (moved - stop).AtMost(Farthest);

        Vector3 Clear(Vector3 moved, Bone bone, float from, float to, float radius)
        {
            SceneObject piece = guard.ObjectOf(bone);
            Vector3 start = striker.ToLocal(piece.ToWorld(new(0, -from, 0))), end = striker.ToLocal(piece.ToWorld(new(0, -to, 0)));
            Vector3 nearest = Nearest(moved, start, end), away = moved - nearest;
            float clear = radius + Striking[(int)limb] - Press, inside = clear - away.Length();
            if (inside <= 0) return moved;

            // It comes back out the way it went in if that is the shorter way, and otherwise goes round.
            float back = BackOut(moved, travelling, start, end, clear);
            return moved + (back < inside ? -travelling * back : away.UnitOr(-travelling) * inside);
        }
    }

    /// <summary>How far back along its way a point must come to be clear of a piece, to half a centimetre; none if not within reach.</summary>
    private static float BackOut(Vector3 point, Vector3 travelling, Vector3 start, Vector3 end, float clear)
    {
        const float Step = 0.005f;
        for (float back = Step; back <= Farthest; back += Step)
        {
            Vector3 there = point - travelling * back;
            if (Vector3.Distance(there, Nearest(there, start, end)) >= clear) return back;
        }
        return float.PositiveInfinity;
    }

    private static Vector3 Nearest(Vector3 point, Vector3 start, Vector3 end)
    {
        Vector3 along = end - start;
        float length = along.LengthSquared();
        return length < 1e-9f ? start : start + along * Math.Clamp(Vector3.Dot(point - start, along) / length, 0, 1);
    }
}
