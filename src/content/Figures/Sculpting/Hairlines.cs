using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>Where hair grows: centimetres inside its edge, negative on bare skin, for a point measured from the head's centre.</summary>
internal sealed class Hairlines(Look look)
{
    private const float Nowhere = -5;

    /// <summary>The height of the hairline, by degrees round from the nose.</summary>
    private static readonly Curve ScalpEdge = new(
        (0, 6.4f), (25, 6.6f), (42, 6.5f), (52, 4.2f), (62, 2.6f), (72, -1), (83, -1.2f), (88, 2.2f), (106, 2.2f), (120, -2.5f),
        (145, -5.5f), (180, -6.2f));

    /// <summary>The height of a beard's upper edge, by distance from the midline.</summary>
    private static readonly Curve CheekEdge = new((0, -4.7f), (1.8f, -4.7f), (3.3f, -5.6f), (5, -4.9f), (6.4f, -2.6f), (7, 0));

    /// <summary>How far back a beard reaches, by height.</summary>
    private static readonly Curve NeckEdge = new((-13, 3.5f), (-9, 0.2f), (-6, -0.4f), (-2, 1));

    public float Scalp(Vector3 local)
    {
        float heading = MathF.Abs(local.Heading());
        float recession = look.Face.Age * (0.6f * Smooth(60, 40, heading) + 1.7f * Smooth(26, 0, MathF.Abs(heading - 36)));
        return local.Y - ScalpEdge.At(heading) - recession;
    }

    public float Beard(Vector3 local)
    {
        float x = MathF.Abs(local.X), y = local.Y;
        float whole = MathF.Min(MathF.Min(CheekEdge.At(x) - y, local.Z - NeckEdge.At(y)), y + 13.2f);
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
