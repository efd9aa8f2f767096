using System.Runtime.CompilerServices;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>The arithmetic of sculpting with distances. Only a figure's right half is sculpted, in centimetres, in the bind pose.</summary>
internal static class Clay
{
    public const float CentimetresPerMetre = 100;

    public static readonly Frame UpperArm = FrameOf(Bone.RightUpperArm), Forearm = FrameOf(Bone.RightForearm),
        Hand = FrameOf(Bone.RightHand), Thigh = FrameOf(Bone.RightThigh), Shin = FrameOf(Bone.RightShin), Foot = FrameOf(Bone.RightFoot);

    /// <summary>The origin of a head's measures: midway between the ears, level with the eyes.</summary>
    public static readonly Vector3 HeadCentre = Anatomy.Bind(Bone.Head).ToOuter(Anatomy.HeadToSkull) * CentimetresPerMetre;

    /// <summary>The union of two solids, with a fillet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Join(float a, float b, float blend)
    {
        float overlap = float.MaxNative(blend - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * blend);
    }

    /// <summary>What two solids share, with a rounded edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Intersect(float a, float b, float blend) => -Join(-a, -b, blend);

    /// <summary>Mirrors a point into the right half with a rounded fold, so that the midline is a soft groove and not a crease.</summary>
    public static Vector3 Fold(Vector3 point, float radius) => point with { X = MathF.Sqrt(point.X * point.X + radius * radius) };

    /// <summary>A bell: 1 at the centre, about a third at the radii.</summary>
    public static float Near(Vector3 point, Vector3 centre, Vector3 radii) => MathF.Exp(-((point - centre) / radii).LengthSquared());

    /// <summary>The outward direction, blind to detail smaller than <paramref name="step"/>.</summary>
    public static Vector3 NormalAt(this Distance surface, Vector3 point, float step)
    {
        Vector3 x = step * Vector3.UnitX, y = step * Vector3.UnitY, z = step * Vector3.UnitZ;
        return new Vector3(Slope(x), Slope(y), Slope(z)).UnitOr(Vector3.UnitZ);

        float Slope(Vector3 along) => surface(point + along) - surface(point - along);
    }

    private static Frame FrameOf(Bone bone) => Anatomy.Bind(bone) with { Position = Anatomy.Bind(bone).Position * CentimetresPerMetre };
}
