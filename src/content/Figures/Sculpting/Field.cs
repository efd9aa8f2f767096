using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>How far a point of the bind pose lies outside a surface, in centimetres; negative within it.</summary>
internal delegate float Distance(Vector3 point);

/// <summary>Solids melted together in the order they were added. Sizes are centimetres; a blend is the width of the fillet.</summary>
internal sealed class Field
{
    private const float Far = 900;

    private readonly List<Solid> solids = [];

    private enum Shape { Ellipsoid, Cone, Box }

    /// <summary>The frame that the next solids are given in.</summary>
    public Frame Space { get; set; } = Frame.Identity;

    public void Ball(Vector3 centre, Vector3 radii, float blend, Quaternion? turn = null) =>
        Add(Shape.Ellipsoid, centre, radii, turn, Longest(radii), blend);

    /// <summary>Scoops an ellipsoid out of what is there.</summary>
    public void Hollow(Vector3 centre, Vector3 radii, float blend, Quaternion? turn = null) =>
        Add(Shape.Ellipsoid, centre, radii, turn, Longest(radii), blend, carves: true);

    public void Box(Vector3 centre, Vector3 halfSize, float rounding, float blend, Quaternion? turn = null) =>
        Add(Shape.Box, centre, halfSize, turn, halfSize.Length(), blend, rounding);

    /// <summary>A tapering rod with round ends.</summary>
    public void Cone(Vector3 from, float fromRadius, Vector3 to, float toRadius, float blend)
    {
        float half = Vector3.Distance(from, to) / 2;
        Add(Shape.Cone, (from + to) / 2, new(fromRadius, half, toRadius), Along(from, to), half + MathF.Max(fromRadius, toRadius), blend);
    }

    /// <summary>A spindle from origin to insertion; <paramref name="depth"/> is its radius along z.</summary>
    public void Muscle(Vector3 from, Vector3 to, float width, float depth, float blend) =>
        Ball((from + to) / 2, new(width, Vector3.Distance(from, to) / 2, depth), blend, Along(from, to));

    /// <summary>The point that lies some depth under the front of what has been sculpted so far.</summary>
    public Vector3 UnderFront(float x, float y, float depth)
    {
        var point = new Vector3(x, y, 25);
        for (int i = 0; i < 40; i++) point.Z -= 0.8f * At(Space.ToOuter(point));
        return point - depth * Vector3.UnitZ;
    }

    // A figure asks this millions of times within its first second, too soon to wait for the runtime to notice.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 point)
    {
        float distance = Far;
        foreach (ref readonly Solid solid in CollectionsMarshal.AsSpan(solids))
        {
            Vector3 offset = point - solid.Centre;
            float reach = solid.Reach + MathF.Abs(distance);
            if (offset.LengthSquared() > reach * reach) continue;
            float own = solid.DistanceTo(Vector3.TransformNormal(offset, solid.Unturn));
            distance = solid.Carves ? Clay.Intersect(distance, -own, solid.Blend) : Clay.Join(distance, own, solid.Blend);
        }
        return distance;
    }

    private static float Longest(Vector3 radii) => MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));

    private static Quaternion Along(Vector3 from, Vector3 to) => Rotations.Standing(to - from, Vector3.UnitZ);

    private void Add(Shape shape, Vector3 centre, Vector3 size, Quaternion? turn, float bound, float blend, float rounding = 0,
        bool carves = false)
    {
        var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Space.Rotation * (turn ?? Quaternion.Identity)));
        solids.Add(new(Space.ToOuter(centre), bound + blend, unturn, shape, size, rounding, blend, carves));
    }

    private readonly record struct Solid(
        Vector3 Centre, float Reach, Matrix4x4 Unturn, Shape Shape, Vector3 Size, float Rounding, float Blend, bool Carves)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float DistanceTo(Vector3 local)
        {
            if (Shape == Shape.Ellipsoid)
            {
                Vector3 scaled = local / Size;
                float radii = scaled.Length();
                return radii * (radii - 1) / ((scaled / Size).Length() + 1e-9f);
            }
            if (Shape == Shape.Cone)
            {
                float height = float.ClampNative(local.Y, -Size.Y, Size.Y);
                return (local - new Vector3(0, height, 0)).Length() - float.Lerp(Size.X, Size.Z, 0.5f + 0.5f * height / Size.Y);
            }
            Vector3 beyond = Vector3.Abs(local) - Size + new Vector3(Rounding);
            float within = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + within - Rounding;
        }
    }
}
