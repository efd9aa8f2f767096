/*
 * Gives the distance to a shirt and to a shoe, each a field of solids filled once in the
 * constructor. The shirt also wraps the body's own surface, and is then trimmed at the tuck,
 * neckline and cuff.
 */
using static ThreeRounds.Content.Figures.Sculpting.Clay;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>A referee's short-sleeved shirt, tucked in, and his shoes.</summary>
internal sealed class UniformSculpt
{
    private const float SleeveLength = 19, Tuck = 102, AnkleHeight = 16;

    private readonly Field shirt = new(), shoe = new() { Space = Foot };
    private readonly BodySculpt body;

    public UniformSculpt(BodySculpt body)
    {
        this.body = body;
        shirt.Box(new(0, 126, 0.6f), new(16, 22, 12.6f), 11, 1);
        shirt.Cone(new(0, 149.5f, -1.2f), 8.2f, new(0, 155, -1.6f), 7.4f, 0.6f); // collar
        // The sleeve is given along the upper arm, with -y running toward the cuff; its round end
        // reaches past SleeveLength and is trimmed by Margins.
        shirt.Space = UpperArm;
        shirt.Cone(new(0.6f, -4, 0), 6.2f, new(0.2f, -SleeveLength, 0), 6.7f, 1.5f);

        shoe.Cone(new(0, 5, -0.4f), 4, new(0, -3.5f, -1.6f), 4.4f, 1);
        shoe.Cone(new(0, -2.6f, 2), 4.2f, new(0, -5.6f, 16), 3.4f, 2);
        shoe.Box(new(0.3f, -6.4f, 7), new(4.7f, 1.8f, 13.5f), 1.7f, 1.5f);
    }

    public float Shirt(Vector3 point)
    {
        point = Fold(point, 1.5f);
        // Cloth lies 0.5 outside the skin, but from 108 down to 103 it is drawn in by up to 1.2,
        // ending 0.7 under the skin where it is tucked in.
        float cloth = Join(body.At(point) - 0.5f, shirt.At(point), 1.6f) + 1.2f * Scalars.Smooth(108, 103, point.Y);
        Vector2 margins = Margins(point);
        return Intersect(Intersect(cloth, Tuck - point.Y, 0.5f), -MathF.Min(margins.X, margins.Y), 0.5f);
    }

    /// <summary>
    /// The solids reach below -7.8, the box to -8.2, so this cut leaves a flat sole.
    /// </summary>
    public float Shoe(Vector3 point) => Intersect(shoe.At(point), -7.8f - Foot.ToInner(point).Y, 0.5f);

    /// <summary>How far a point is below the neckline (x) and inside the cuff (y).</summary>
    public static Vector2 Margins(Vector3 point) =>
        new(153.5f - 0.42f * point.Z - point.Y, point.X < 20 ? SleeveLength : UpperArm.ToInner(point).Y + SleeveLength);

    /// <summary>Whether skin here can never be seen.</summary>
    public static bool Covers(Vector3 point) => point.Y < AnkleHeight || Margins(point) is { X: > 2.5f, Y: > 2.5f };
}
