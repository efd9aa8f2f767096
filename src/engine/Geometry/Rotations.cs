namespace ThreeRounds.Engine.Geometry;

/// <summary>Rotations in the left-handed world: x right, y up, z forward. Angles are degrees.</summary>
public static class Rotations
{
    public const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>Positive yaw turns to the right, positive pitch looks down, positive roll lifts the right side.</summary>
    public static Quaternion Euler(float yaw, float pitch = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * RadiansPerDegree, pitch * RadiansPerDegree, roll * RadiansPerDegree);

    public static Quaternion About(Vector3 unitAxis, float degrees) => Quaternion.CreateFromAxisAngle(unitAxis, degrees * RadiansPerDegree);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>, kept upright.</summary>
    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    /// <summary>
    /// The rotation whose z axis is exactly <paramref name="forward"/> and whose y axis is as near to <paramref name="up"/> as it can be.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.UnitOr(Vector3.UnitZ), x = Vector3.Cross(up, z).UnitOr(z.AnyPerpendicular());
        return FromAxes(x, Vector3.Cross(z, x), z);
    }

    /// <summary>
    /// The rotation whose y axis is exactly <paramref name="up"/> and whose z axis is as near to <paramref name="forward"/> as it can be.
    /// </summary>
    public static Quaternion Standing(Vector3 up, Vector3 forward)
    {
        Vector3 y = up.UnitOr(Vector3.UnitY), x = Vector3.Cross(y, forward).UnitOr(y.AnyPerpendicular());
        return FromAxes(x, y, Vector3.Cross(x, y));
    }

    /// <summary>The shortest rotation that takes one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.UnitOr(Vector3.UnitZ), to.UnitOr(Vector3.UnitZ));
        float cosine = Vector3.Dot(from, to);
        return cosine < -0.99999f ? new(from.AnyPerpendicular(), 0) : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Unturn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    /// <summary>The same rotation seen in a mirror on the plane x = 0.</summary>
    public static Quaternion Mirrored(this Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    /// <summary>The heading of the z axis, from -180 to 180.</summary>
    public static float Yaw(this Quaternion rotation) => rotation.Turn(Vector3.UnitZ).Heading();

    public static float DegreesTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) / RadiansPerDegree;

    /// <summary>A turn about the same axis, by no more than an angle.</summary>
    public static Quaternion AtMost(this Quaternion turn, float degrees)
    {
        float whole = Quaternion.Identity.DegreesTo(turn);
        return whole <= degrees ? turn : Quaternion.Slerp(Quaternion.Identity, turn, degrees / whole);
    }

    /// <summary>The axis of a turn times its angle in radians; a little short for large turns.</summary>
    public static Vector3 ToSpin(this Quaternion turn) => new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2);

    /// <summary>Splits a child's rotation on its parent into a bend of the y axis and degrees of twist about it.</summary>
    public static (Quaternion Bend, float Twist) BendAndTwist(Quaternion parent, Quaternion child)
    {
        Quaternion relative = Quaternion.Conjugate(parent) * child;
        float twist = Wrap(2 * MathF.Atan2(relative.Y, relative.W) / RadiansPerDegree);
        return (relative * Euler(-twist), twist);
    }

    /// <summary>The same angle, from -180 to 180.</summary>
    public static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    private static Quaternion FromAxes(Vector3 x, Vector3 y, Vector3 z) =>
        Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
}
