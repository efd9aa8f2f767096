using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Workbench.Moves;

/// <summary>Limbs inside bodies: the other man's trunk, head, limbs and gloves, and the man's own body.</summary>
public static partial class Inspection
{
    private static IEnumerable<Finding> Contacts(Take take)
    {
        bool isPair = take.Subject.Motion is PairPart;
        (string first, string second) = isPair ? ("holder's ", "held man's ") : ("", "target's ");
        for (int i = 0; i < take.Moments.Count; i++)
        {
            Moment moment = take.Moments[i];
            Capsule[] one = Flesh.Place(moment.First), other = Flesh.Place(moment.Second);
            foreach (Finding finding in Inside(one, one, first, null, moment.Seconds)) yield return finding;
            if (isPair)
            {
                foreach (Finding finding in Inside(other, other, second, null, moment.Seconds)) yield return finding;
            }
            if (!take.HasPartner) continue;
            foreach (Finding finding in Inside(one, other, first, "the other man's ", moment.Seconds)) yield return finding;

            // Limb against limb is the same meeting either way round, so the second man's limbs are tried against a body alone.
            foreach (Finding finding in Inside(other, one, second, "the other man's ", moment.Seconds, trunkOnly: true))
            {
                yield return finding;
            }
        }
    }

    /// <summary>
    /// Each limb's pieces of one body inside the pieces of another, or of itself when <paramref name="partner"/> is null.
    /// </summary>
    private static IEnumerable<Finding> Inside(
        Capsule[] limbs, Capsule[] body, string whose, string? partner, float seconds, bool trunkOnly = false)
    {
        for (int a = 0; a < Flesh.Pieces.Length; a++)
        {
            Piece limb = Flesh.Pieces[a];
            if (limb.Kind is not (PieceKind.Limb or PieceKind.Glove)) continue;
            for (int b = 0; b < Flesh.Pieces.Length; b++)
            {
                Piece piece = Flesh.Pieces[b];
                if (partner is null ? !Flesh.CanCollide(limb, piece) : trunkOnly && piece.Kind is (PieceKind.Limb or PieceKind.Glove))
                {
                    continue;
                }
                float depth = Flesh.Overlap(limbs[a], body[b]);
                if (depth <= Flesh.Give) continue;
                string check = partner is null
                    ? "limb inside its own body"
                    : piece.Kind switch
                    {
                        PieceKind.Trunk => "limb inside the other man's trunk",
                        PieceKind.Head => "limb inside the other man's head",
                        _ => "limb inside the other man's limb",
                    };
                yield return new(check, $"{whose}{limb.Name} inside {partner ?? "his own "}{piece.Name}", depth, Flesh.Give, seconds);
            }
        }
    }
}
