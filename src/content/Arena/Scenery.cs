using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>What the parts of the arena share: the corners' colours, the order of the backdrop and some helpers.</summary>
internal static class Scenery
{
    public const string Name = "THREE ROUNDS";

    /// <summary>The backdrop's layers, from far to near.</summary>
    public const int WallQueue = Material.BackdropQueue - 5, UpperTierQueue = WallQueue + 1, BalconyQueue = WallQueue + 2,
        LowerTierQueue = WallQueue + 3, LightQueue = WallQueue + 4;

    public static readonly Colour Red = Colour.Hex(0xC4202B), Blue = Colour.Hex(0x1F55C8), Black = Colour.Hex(0x1C1D22);

    /// <summary>A white spot that is brightest in the middle, with a wide halo.</summary>
    public static readonly Texture Glow = new(128, 128, picture => picture.Fill(place =>
    {
        float fromMiddle = Vector2.Distance(place, new(0.5f)) * 2;
        return Colour.White.Faded(Scalars.Smooth(0.2f, 0.05f, fromMiddle) + 0.6f * MathF.Pow(MathF.Max(1 - fromMiddle, 0), 3));
    }));

    /// <summary>A point at a heading, in degrees from the z axis, and a distance from the arena's upright axis.</summary>
    public static Vector3 At(float heading, float radius, float height = 0) => Rotations.Euler(heading).Turn(new(0, height, radius));

    public static Colour Times(this Colour colour, float brightness) => colour * new Colour(brightness, brightness, brightness);

    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Material material, params Plane[] cutAwayBehind) =>
        parent.AddChild(name).With(new MeshRenderer(mesh, material) { CutAwayBehind = cutAwayBehind });

    /// <summary>A wall all the way round, whose texture repeats and reads correctly from inside.</summary>
    public static MeshBuilder Ring(this MeshBuilder shape, float radius, float bottom, float top, int repeats) => shape.Sheet(
        48, 1, (u, v) => new(At(u * 360, radius, float.Lerp(top, bottom, v)), -At(u * 360, 1), new(u * repeats, v), Colour.White));

    /// <summary>A card at a point that faces the arena's axis.</summary>
    public static MeshBuilder FacingIn(this MeshBuilder shape, Vector3 centre, float width, float height) =>
        shape.Quad(centre, At(centre.Heading() + 90, width), Vector3.UnitY * height);
}
