using static ThreeRounds.Content.Figures.Sculpting.Clay;
using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>A pair of shorts or trousers, as a solid round the hips and legs.</summary>
internal sealed class ShortsSculpt
{
    private const float Thickness = 0.5f;

    private readonly Field drape = new();
    private readonly BodySculpt body;
    private readonly Vector2 beltRadii;
    private readonly Tailoring cut;

    public ShortsSculpt(Look look, BodySculpt body)
    {
        this.body = body;
        cut = look.Kit.Garment switch
        {
            Garment.Trunks => new(Waist: 103.5f, Band: 3.6f, Length: 20, HemRadius: 0, Folds: 0.05f),
            Garment.BoardShorts => new(Waist: 104, Band: 4, Length: 36, HemRadius: 9.5f, Folds: 0.5f),
            Garment.KickboxingShorts => new(Waist: 106, Band: 7.5f, Length: 21, HemRadius: 11.3f, Folds: 0.5f),
            Garment.BoxingShorts => new(Waist: 107, Band: 8, Length: 33, HemRadius: 10.8f, Folds: 0.65f),
            Garment.Uniform => new(Waist: 105, Band: 3.6f, Length: 84, HemRadius: 5.8f, Folds: 0.3f),
            _ => new(Waist: 104.5f, Band: 4.6f, Length: 28, HemRadius: 10.2f, Folds: 0.45f),
        };
        float fat = look.Physique.Fat, bulk = look.Physique.Bulk;
        beltRadii = new(13.8f + 3 * fat, 10 + 2.4f * fat);

        drape.Ball(new(0, 91.5f, 3.2f), new(6, 8, 6.8f), 1);
        drape.Ball(new(0, 93, -6), new(9, 8, 6.4f), 1);
        drape.Space = Thigh;
        if (cut.HemRadius > 0) drape.Cone(new(0.4f, -9, 0), 8.9f * bulk, new(0.9f, -cut.Length, 0.2f), cut.HemRadius * bulk, 2);
    }

    public float Waist => cut.Waist;

    /// <summary>A height that no part of the garment is below.</summary>
    public float Bottom => Thigh.Position.Y - cut.Length - 5;

    public float At(Vector3 point)
    {
        point = Fold(point, 0.4f);
        Vector3 thigh = Thigh.ToInner(point);
        float skin = Join(body.Trunk(point), body.Leg(point), 2) - Thickness;
        float belt = 11 * ((new Vector2(point.X, point.Z - 0.4f) / beltRadii).Length() - 1);
        float inBand = Smooth(-0.6f, 0.2f, point.Y - cut.Waist + cut.Band);
        float cloth = float.Lerp(Join(skin, drape.At(point), 2.5f) - Folds(thigh), Join(skin, belt, 1.2f), inBand);
        return Intersect(Intersect(cloth, point.Y - cut.Waist, 0.6f), -cut.Length - thigh.Y, 0.5f);
    }

    /// <summary>How far a point is below the waistband (x) and above the hem (y).</summary>
    public Vector2 Margins(Vector3 point) => new(cut.Waist - cut.Band - point.Y, Thigh.ToInner(point).Y + cut.Length);

    /// <summary>Whether skin here can never be seen.</summary>
    public bool Covers(Vector3 point) => point.Y < cut.Waist - 2.5f && point.X < 36 && Margins(point).Y > 3;

    /// <summary>Long pleats that deepen toward the hem, crossed by creases that run from the groin.</summary>
    private float Folds(Vector3 thigh)
    {
        float around = MathF.Atan2(thigh.X, thigh.Z);
        float pleats = MathF.Sin(7 * around + 0.1f * thigh.Y + 1.7f * MathF.Sin(2 * around + 0.07f * thigh.Y)) * Smooth(2, -24, thigh.Y);
        float creases = MathF.Sin(0.8f * thigh.Y + 3 * MathF.Sin(2 * around + 0.8f)) * MathF.Sin(3 * around + 0.2f * thigh.Y);
        return cut.Folds * (pleats + 0.45f * creases * Smooth(5, -4, thigh.Y));
    }

    /// <summary>Centimetres. The length runs down the thigh from the hip; a hem radius of 0 clings to the leg.</summary>
    private readonly record struct Tailoring(float Waist, float Band, float Length, float HemRadius, float Folds);
}
