/*
 * Sums up planes in ten coefficients, so that the error at a point costs the same however many
 * planes were added.
 */
namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>The squared distance to a set of planes, each weighted by an area.</summary>
internal struct Quadric
{
    /// <summary>
    /// Doubles, since Error subtracts large products that nearly cancel.
    /// </summary>
    private double xx, xy, xz, yy, yz, zz, dx, dy, dz, dd;

    public float Area { get; private set; }

    /// <summary>
    /// The normal must have length 1. The plane y = 2 with area 3 gives yy = 3, dy = -6 and dd =
    /// 12, so Error at y = 5 is 75 - 60 + 12 = 27, the area times 3 squared.
    /// </summary>
    public static Quadric OfPlane(Vector3 point, Vector3 normal, float area)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, d = -(x * point.X + y * point.Y + z * point.Z);
        return new()
        {
            xx = area * x * x, xy = area * x * y, xz = area * x * z, yy = area * y * y, yz = area * y * z, zz = area * z * z,
            dx = area * d * x, dy = area * d * y, dz = area * d * z, dd = area * d * d, Area = area,
        };
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz, yy, yz, zz) = (xx + other.xx, xy + other.xy, xz + other.xz, yy + other.yy, yz + other.yz, zz + other.zz);
        (dx, dy, dz, dd, Area) = (dx + other.dx, dy + other.dy, dz + other.dz, dd + other.dd, Area + other.Area);
    }

    public readonly float Error(Vector3 p) => (float)(
        p.X * (xx * p.X + 2 * (xy * p.Y + xz * p.Z + dx)) + p.Y * (yy * p.Y + 2 * (yz * p.Z + dy)) + p.Z * (zz * p.Z + 2 * dz) + dd);
}
