namespace ThreeRounds.Engine.Graphics;

/// <summary>Collects simple shapes into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Tints the shapes that follow.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Places the shapes that follow.</summary>
    public Frame Frame { get; set; } = Frame.Identity;

    public MeshBuilder In(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary>Any sheet: <paramref name="at"/> gives its vertex for two shares that each run from 0 to 1.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vertex> at)
    {
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = vertices.Count, below = here + columns + 1;
                var (position, normal, uv, colour) = at((float)column / columns, (float)row / rows);
                vertices.Add(new(Frame.ToOuter(position), Frame.Rotation.Turn(normal), uv, colour * Colour));
                if (column < columns && row < rows) indices.AddRange(here, here + 1, below + 1, here, below + 1, below);
            }
        }
        return this;
    }

    /// <summary>A rectangle that shows a whole texture upright; <paramref name="right"/> and <paramref name="up"/> are its sides.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector3 right, Vector3 up)
    {
        Vector3 normal = Vector3.Cross(up, right).Unit();
        return Sheet(1, 1, (u, v) => new(centre + right * (u - 0.5f) + up * (0.5f - v), normal, new(u, v), Colour.White));
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        Vector3 x = Vector3.UnitX * size, y = Vector3.UnitY * size, z = Vector3.UnitZ * size;
        Quad(centre - z / 2, x, y).Quad(centre + z / 2, -x, y);
        Quad(centre + x / 2, z, y).Quad(centre - x / 2, -z, y);
        return Quad(centre + y / 2, x, z).Quad(centre - y / 2, x, -z);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 20) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 20) => Sheet(sides, sides / 2, (u, v) =>
    {
        Vector3 direction = Around(u) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI);
        return new(centre + direction * radii, (direction / radii).Unit(), new(u, v), Colour.White);
    });

    /// <summary>A cylinder with open ends.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, int sides = 12) =>
        Lathe(from, to - from, sides, new(radius, 0), new(radius, Vector3.Distance(from, to)));

    /// <summary>A closed cylinder, or a cone where <paramref name="endRadius"/> differs.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 20)
    {
        Vector2 foot = new(radius, 0), head = new(endRadius ?? radius, Vector3.Distance(from, to));
        Lathe(from, to - from, sides, Vector2.Zero, foot).Lathe(from, to - from, sides, foot, head);
        return Lathe(from, to - from, sides, head, head with { X = 0 });
    }

    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 16) =>
        Tube(from, to, radius, sides).Sphere(from, radius, sides).Sphere(to, radius, sides);

    /// <summary>Turns a smooth outline of (radius, height) points, listed from the foot upward, about an axis.</summary>
    public MeshBuilder Lathe(Vector3 foot, Vector3 axis, int sides, params Vector2[] outline)
    {
        Quaternion upright = Rotations.Standing(axis, Vector3.UnitZ);
        int last = outline.Length - 1;
        return Sheet(sides, last, (u, v) =>
        {
            int i = (int)MathF.Round(v * last);
            Vector2 slope = outline[Math.Min(i + 1, last)] - outline[Math.Max(i - 1, 0)];
            Vector3 point = Around(u) * outline[i].X + Vector3.UnitY * outline[i].Y;
            Vector3 normal = (Around(u) * slope.Y - Vector3.UnitY * slope.X).Unit();
            return new(foot + upright.Turn(point), upright.Turn(normal), new(u, 1 - v), Colour.White);
        });
    }

    internal static MeshData Build(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return new([.. builder.vertices], [.. builder.indices]);
    }

    /// <summary>Runs left to right as seen from outside, with the seam at the back, so that textures read the right way round.</summary>
    private static Vector3 Around(float share) => new(MathF.Sin(share * MathF.Tau), 0, -MathF.Cos(share * MathF.Tau));
}
