namespace ThreeRounds.Engine.Physics;

/// <summary>Everything within a radius of a box-shaped core. A mere point gives a sphere, and a line a capsule.</summary>
public readonly record struct Volume(Frame Frame, Vector3 HalfSize, float Radius)
{
    /// <summary>Enough to bring the distance between two limbs within a few millimetres.</summary>
    private const int Projections = 8;

    public static Volume Capsule(Vector3 from, Vector3 to, float radius) =>
        new(new((from + to) / 2, Rotations.Between(Vector3.UnitY, to - from)), new(0, Vector3.Distance(from, to) / 2, 0), radius);

    /// <summary>The point of the core that is nearest to a point of the world.</summary>
    public Vector3 CoreNearest(Vector3 point) => Frame.ToOuter(Vector3.Clamp(Frame.ToInner(point), -HalfSize, HalfSize));

    /// <summary>The distance between two surfaces, 0 or less where they meet, and the other's nearest point.</summary>
    public float GapTo(in Volume other, out Vector3 point)
    {
        Vector3 here = Frame.Position, there = default;
        for (int i = 0; i < Projections; i++)
        {
            there = other.CoreNearest(here);
            Vector3 before = here;
            here = CoreNearest(there);
            if (Vector3.DistanceSquared(before, here) < 1e-8f) break;
        }
        point = there.Toward(here, other.Radius);
        return Vector3.Distance(here, there) - Radius - other.Radius;
    }

    /// <summary>How far the volume reaches from its centre in a direction.</summary>
    public float ExtentAlong(Vector3 unit) => Vector3.Dot(Vector3.Abs(Frame.Rotation.Unturn(unit)), HalfSize) + Radius;

    /// <summary>How far a ray goes before it meets the volume, if it does within <paramref name="length"/>.</summary>
    public float? DistanceAlong(Vector3 origin, Vector3 unit, float length)
    {
        const float Touching = 1e-4f;
        for (float travelled = 0; travelled <= length;)
        {
            // The volume is convex, so all of it lies behind the plane that touches it at its nearest point: skip to that plane.
            Vector3 point = origin + unit * travelled, toward = CoreNearest(point) - point;
            float gap = toward.Length() - Radius, approach = Vector3.Dot(toward.Unit(), unit);
            if (gap < Touching) return travelled;
            if (approach <= 0) break;
            travelled += gap / approach;
        }
        return null;
    }
}
