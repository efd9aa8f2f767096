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
    private readonly float beltForward;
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
        beltRadii = new(14.1f + 3.2f * fat, 10.5f + 2.2f * fat);
        beltForward = 1.3f * fat - 0.1f;

        // Cloth spans the hollows of the groin and the seat; loose cloth spans more of them.
        bool loose = cut.HemRadius > 0;
        drape.Box(new(0, 93, -1.4f), loose ? new(11, 10.5f, 10.8f + fat) : new(9, 9.5f, 10.2f + fat), 8.5f, 1);
        drape.Space = Thigh;
        if (loose) drape.Cone(new(0, -10, 0.2f), 8.7f * bulk, new(1, -cut.Length, 0.3f), cut.HemRadius * (0.3f + 0.7f * bulk), 2);
    }

    public float Waist => cut.Waist;

    /// <summary>A height that no part of the garment is below.</summary>
    public float Bottom => Thigh.Position.Y - cut.Length - 5;

    public float At(Vector3 point) => Intersect(Intersect(Uncut(point), point.Y - cut.Waist, 0.6f), -Margins(point).Y, 0.5f);

    /// <summary>The <see cref="Margins"/>, except that the second turns negative across the solid end of a leg.</summary>
    public Vector2 Marks(Vector3 point) => Margins(point) + new Vector2(0, Margins(point).Y < 1 ? MathF.Min(Uncut(point) + 0.3f, 0) : 0);

    /// <summary>How far a point is below the waistband (x) and above the hem (y).</summary>
    public Vector2 Margins(Vector3 point) =>
        new(cut.Waist - cut.Band - point.Y, Thigh.ToInner(point with { X = MathF.Abs(point.X) }).Y + cut.Length);

    /// <summary>Whether skin here can never be seen.</summary>
    public bool Covers(Vector3 point) => point.Y < cut.Waist - 2.5f && point.X < 36 && Margins(point).Y > 3;

    private float Uncut(Vector3 point)
    {
        point = Fold(point, 0.6f);
        float skin = Join(body.Trunk(point), body.Leg(point), 2) - Thickness;
        float belt = 11 * ((new Vector2(point.X, point.Z - beltForward - 0.1f * MathF.Min(point.Y - 103, 0)) / beltRadii).Length() - 1);
        float inBand = Smooth(-0.6f, 0.2f, point.Y - cut.Waist + cut.Band);
        float cloth = Join(skin, drape.At(point), 1.4f) - Folds(Thigh.ToInner(point)) * Smooth(1, 6, point.X);
        return float.Lerp(cloth, Join(skin + 0.3f, belt, 1.6f), inBand);
    }

    /// <summary>Long pleats that deepen toward the hem, crossed by creases that run from the groin.</summary>
    private float Folds(Vector3 thigh)
    {
        float around = MathF.Atan2(thigh.X, thigh.Z);
        float pleats = MathF.Sin(6 * around + 0.07f * thigh.Y + 1.5f * MathF.Sin(2 * around + 0.04f * thigh.Y)) * Smooth(2, -24, thigh.Y);
        float creases = MathF.Sin(0.9f * thigh.Y - 0.75f * thigh.X) * Smooth(0, 8, MathF.Abs(thigh.Z));
        return cut.Folds * (pleats + 0.3f * creases * Smooth(9, 0, MathF.Abs(thigh.Y + 7)));
    }

    /// <summary>Centimetres. The length runs down the thigh from the hip; a hem radius of 0 clings to the leg.</summary>
    private readonly record struct Tailoring(float Waist, float Band, float Length, float HemRadius, float Folds);
}
