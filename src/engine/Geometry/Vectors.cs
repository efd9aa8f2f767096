namespace ThreeRounds.Engine.Geometry;

/// <summary>Small vector operations that the base library lacks.</summary>
public static class Vectors
{
    /// <summary>The direction of a vector, or <paramref name="fallback"/> when it is too short to have one.</summary>
    public static Vector3 UnitOr(this Vector3 vector, Vector3 fallback)
    {
        float squared = vector.LengthSquared();
        return squared > 1e-12f ? vector / MathF.Sqrt(squared) : fallback;
    }

    public static Vector3 Unit(this Vector3 vector) => vector.UnitOr(Vector3.Zero);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Mirrored(this Vector3 vector) => vector with { X = -vector.X };

    /// <summary>Degrees from the z axis toward the x axis.</summary>
    public static float Heading(this Vector3 vector) => MathF.Atan2(vector.X, vector.Z) / Rotations.RadiansPerDegree;

    public static float DegreesTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) / Rotations.RadiansPerDegree;

    /// <summary>The part of a vector that is square to an axis.</summary>
    public static Vector3 Across(this Vector3 vector, Vector3 unitAxis) => vector - unitAxis * Vector3.Dot(vector, unitAxis);

    public static Vector3 AnyPerpendicular(this Vector3 unit) =>
        Vector3.Normalize(Vector3.Cross(unit, MathF.Abs(unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));

    public static Vector3 AtMost(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector3.Normalize(vector) * length : vector;

    public static Vector2 AtMost(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;

    public static Vector3 Toward(this Vector3 from, Vector3 to, float step) => from + (to - from).AtMost(step);
}
