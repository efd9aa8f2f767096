using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>Where hair grows: centimetres inside its edge, negative on bare skin, for a point measured from the head's centre.</summary>
internal sealed class Hairlines(Look look)
{
    private const float Nowhere = -5;

    /// <summary>The height of the hairline, by degrees round from the nose.</summary>
    private static readonly Curve ScalpEdge = new(
        (0, 6.4f), (25, 6.6f), (42, 6.5f), (52, 4.2f), (62, 2.6f), (72, -1.4f), (83, -1.6f), (88, 2.2f), (106, 2.2f), (120, -2.5f),
        (145, -5.5f), (180, -6.2f));

    /// <summary>The height of a beard's upper edge, by distance forward from the ears.</summary>
    private static readonly Curve CheekEdge = new((2.2f, 0.5f), (3, -2.8f), (4.6f, -4.9f), (7, -5.8f), (8.2f, -5), (8.7f, -4.7f));

    /// <summary>How far back a beard reaches, by height.</summary>
    private static readonly Curve NeckEdge = new((-13, 3.5f), (-9, 0.2f), (-6, -0.4f), (-2, 0.7f));

    public float Scalp(Vector3 local)
    {
        float heading = MathF.Abs(local.Heading());
        float recession = look.Face.Age * (0.9f * Smooth(62, 40, heading) + 0.8f * Smooth(32, 0, MathF.Abs(heading - 34)));
        return local.Y - ScalpEdge.At(heading) - recession;
    }

    public float Beard(Vector3 local)
    {
        float x = MathF.Abs(local.X), y = local.Y;
        float whole = MathF.Min(MathF.Min(CheekEdge.At(local.Z) - y, local.Z - NeckEdge.At(y)), y + 13.2f);
        float roundMouth = MathF.Min(MathF.Min(whole, local.Z - 4.5f), 3.5f - x - 0.25f * MathF.Max(0, -8.5f - y));
        return look.Hair.Beard switch
        {
            Figures.Beard.None => Nowhere,
            Figures.Beard.Moustache => MathF.Min(roundMouth, y + 6.3f + 0.07f * x * x),
            Figures.Beard.Horseshoe => MathF.Min(MathF.Min(roundMouth + 0.2f, y + 11), MathF.Max(y + 6.4f, x - 2.1f)),
            Figures.Beard.Goatee => roundMouth,
            Figures.Beard.Chinstrap => MathF.Min(whole, MathF.Max(-8.9f + 0.05f * x * x - y, 3.2f - local.Z)),
            Figures.Beard.MuttonChops => MathF.Min(MathF.Min(whole + 0.3f, x - 4.2f), y + 8.6f),
            _ => whole,
        };
    }
}
