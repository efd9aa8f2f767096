/*
 * Lists the shells of one look, each with a distance function, a search box, a triangle budget, a
 * stuff and a bone binding. The constructor sculpts the shapes once and the pieces share them, so
 * that skin can be hidden under clothes and parts of a hand can shade each other. All gathers the
 * pieces; Piece.Mesh then calls their functions from parallel loops, so these must only read what
 * the constructor built.
 */
using ThreeRounds.Content.Figures.Sculpting;
using ThreeRounds.Content.Figures.Skinning;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Figures.Sculpting.Clay;
using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>The shells that make up one look. Lengths are centimetres.</summary>
internal sealed class Pieces
{
    /// <summary>The heights at which the skin's paint changes: in the neck, and under the shorts.</summary>
    private const float NeckHeight = 153, HipHeight = 92;

    private readonly BodySculpt body;
    private readonly HeadSculpt head;
    private readonly Hairlines hairlines;
    private readonly HairSculpt hair;
    private readonly ShortsSculpt shorts;
    private readonly HandSculpt hand;
    private readonly bool inUniform;

    public Pieces(Look look)
    {
        // Set first, because the hand's padding depends on it. Body, head and hairlines likewise
        // come before the hair and shorts, which are shaped from them.
        inUniform = look.Kit.Garment == Garment.Uniform;
        (body, head, hairlines) = (new(look.Physique), new(look.Face), new(look));
        (hair, shorts, hand) = (new(look.Hair, head, hairlines), new(look, body), new(padded: !inUniform));
    }

    public IEnumerable<Piece> All() => [Skin(), Hair(), Shorts(), Glove(), .. hand.Digits.Select(OfHand), .. Uniform()];

    private static float OnHead(Vector3 point) => Smooth(152, 158, point.Y);

    private static Grid Round(Vector3 middle, float reach, float cell) =>
        new(middle - new Vector3(reach), middle + new Vector3(reach), cell);

    /// <summary>
    /// The head is left out below 150. That cut leaves no step where the head is at least 1.2
    /// further off than the body, for there Join returns the body's distance alone.
    /// </summary>
    private float SkinAt(Vector3 point) => point.Y < 150 ? body.At(point) : Join(body.At(point), head.At(point - HeadCentre), 1.2f);

    private Binding OnBody(Vector3 point) => SkinWeights.OnBody(body, point);

    /// <summary>
    /// Importance peaks near 1 + 3 + 44 = 48 on the front of the face and falls to about 1 - 0.4 =
    /// 0.6 on the feet, below a height of 10. In uniform a smaller budget will do, as more skin is
    /// removed.
    /// </summary>
    private Piece Skin() => new(
        SkinAt, new(new(0, -1, -35), new(64, 181, 39), height => float.Lerp(0.8f, 0.28f, Smooth(146, 159, height))),
        inUniform ? 5500 : 10000, point => point.Y > NeckHeight ? Stuff.Head : point.Y > HipHeight ? Stuff.Body : Stuff.Legs, OnBody)
    {
        IsHidden = point => shorts.Covers(point) || (inUniform && UniformSculpt.Covers(point)),
        Importance = point => 1 + OnHead(point) * (3 + 44 * Smooth(4, 8, point.Z) * Smooth(174, 171, point.Y))
            + 3 * Near(point, Shin.Position, new(12, 8, 12)) - 0.4f * Smooth(20, 10, point.Y),
        FormSize = point => float.Lerp(1, 0.35f, OnHead(point)),
        Marks = point => new(hairlines.Scalp(point - HeadCentre), hairlines.Beard(point - HeadCentre)),
    };

    private Piece Hair() => new(
        point => hair.At(point - HeadCentre), new(new(0, 147, -17), new(14, 188, 16), 0.32f), 2200,
        _ => Stuff.Hair, _ => Binding.Rigid(Bone.Head))
    {
        // Only hair more than 0.2 deep in the skull counts as hidden, so the open rim lies beneath
        // the surface.
        IsHidden = point => head.Skull(point - HeadCentre) < -0.2f,
        FormSize = _ => 0.4f,
        Marks = point => HairSculpt.Strand(point - HeadCentre),
    };

    private Piece Shorts() => new(
        shorts.At, new(new(0, shorts.Bottom, -19), new(38, shorts.Waist + 2, 20), 0.7f), 2200, _ => Stuff.Shorts, OnBody)
    {
        // Edges must stay crisp, and seat and knees stretch furthest.
        Importance = point => 1 + 4 * Smooth(2, 0, MathF.Min(shorts.Margins(point).X, shorts.Margins(point).Y))
            + 16 * Near(point, new(4, 88, -9), new(13, 10, 12)) + 8 * Near(point, Shin.Position, new(14, 7, 14)),

        // The crotch opens in a kick, and the shade of the other leg would stain it.
        Occluder = point => shorts.At(point) + 5 * Near(point, new(0, 76, 0), new(9, 16, 16)),
        Marks = shorts.Marks,
    };

    private Piece Glove() => new(
        hand.Glove.At, Round(Hand.ToOuter(-3 * Vector3.UnitY), reach: 13, cell: 0.42f), 900, _ => Stuff.Gloves, SkinWeights.OnGlove)
    {
        FormSize = _ => 0.4f,
        Occluder = hand.Whole,
    };

    /// <summary>
    /// Each digit is a shell of its own, so light is measured against the whole hand; its own
    /// surface would miss the shade of its neighbours.
    /// </summary>
    private Piece OfHand((Digit Kind, Field Shape, Vector3 Middle) digit) => new(
        digit.Shape.At, Round(digit.Middle, reach: 7.5f, cell: 0.33f), 220,
        _ => inUniform ? Stuff.Gloves : Stuff.Body, point => SkinWeights.OnDigit(digit.Kind, point))
    {
        FormSize = _ => 0.4f,
        Occluder = hand.Whole,
    };

    private IEnumerable<Piece> Uniform()
    {
        if (!inUniform) yield break;
        var uniform = new UniformSculpt(body);
        yield return new(uniform.Shirt, new(new(0, 100, -18), new(42, 161, 20), 0.7f), 2400, _ => Stuff.Shirt, OnBody)
        {
            Marks = UniformSculpt.Margins,
        };
        yield return new(uniform.Shoe, new(new(18, -2, -10), new(40, 22, 24), 0.6f), 500, _ => Stuff.Shoes, OnBody);
    }
}
