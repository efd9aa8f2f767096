using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Ui;
using static ThreeRounds.Content.Arena.Scenery;

namespace ThreeRounds.Content.Arena;

/// <summary>The eight-sided cage on its raised stage. The middles of its sides lie on the world's axes and diagonals.</summary>
public static class Cage
{
    public const int Sides = 8;
    public const float ToFence = 4.6f, FenceHeight = 1.85f;
    public const string WallLayer = "Wall - Cell";

    /// <summary>From the centre to the middle of the stage's edge, and from the canvas down to the hall's floor.</summary>
    internal const float ToEdge = 5.5f, StageHeight = 1.6f;

    private const float SideDegrees = 360f / Sides, PostRadius = 0.17f, RailRadius = 0.075f, LinkSize = 0.085f;
    private const int BluePost = 1, RedPost = 5;

    /// <summary>A side is cut away as soon as the camera comes this close, before its padding can fill the picture.</summary>
    private const float CutAwayMargin = 0.2f;

    /// <summary>From the distance of a side to that of a corner.</summary>
    private static readonly float Cornerward = 1 / MathF.Cos(MathF.PI / Sides);

    private static readonly float HalfSide = ToFence * MathF.Tan(MathF.PI / Sides);

    // A side's parts are modelled along x at z = -ToFence, so their fronts, toward +z, face the centre.
    private static readonly Vector3 LeftEnd = new(HalfSide, 0, -ToFence - RailRadius / 2), RightEnd = LeftEnd.Mirrored();
    private static readonly Vector3 Top = Vector3.UnitY * FenceHeight;

    private static readonly Mesh CanvasMesh = new(ShapeCanvas), SkirtMesh = new(ShapeSkirt), PostMesh = new(ShapePost);
    private static readonly Mesh RailMesh = new(shape => shape.Tube(RightEnd + Top, LeftEnd + Top, RailRadius, 6));
    private static readonly Mesh KerbMesh =
        new(shape => shape.In(Black).Tube(RightEnd with { Y = 0.03f }, LeftEnd with { Y = 0.03f }, 0.07f, 4));
    private static readonly Mesh FenceMesh = new(shape => shape.Sheet(1, 1, (u, v) => new(
        Vector3.Lerp(LeftEnd, RightEnd, u) + Top * v, Vector3.UnitZ, new Vector2(u * 2 * HalfSide, v * FenceHeight) / LinkSize,
        Colour.White.Times(float.Lerp(0.6f, 1, v)))));

    private static readonly Texture BlackPad = Pad(Black), RedPad = Pad(Red), BluePad = Pad(Blue);
    private static readonly Texture RailCover = new(128, 1024, PaintRail), Links = new(64, 64, PaintLinks) { Repeats = true };
    private static readonly Texture Skirt = new(512, 192, PaintSkirt) { Repeats = true };

    public static Vector3 Centre => new(0, StageHeight, 1);

    /// <summary>The foot of the red post, on the opponent's side, in the world.</summary>
    public static Vector3 RedCorner => Centre + Corner(RedPost, ToFence);

    public static Vector3 BlueCorner => Centre + Corner(BluePost, ToFence);

    /// <summary>Gives the canvas's object.</summary>
    internal static SceneObject AddTo(SceneObject arena)
    {
        SceneObject cage = arena.AddChild("Cage").With(new Enclosure(Sides, ToFence, FenceHeight, WallLayer));
        Material rail = Vinyl(RailCover), kerb = Vinyl(null);
        var fence = new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Texture = Links };
        for (int i = 0; i < Sides; i++)
        {
            SceneObject side = cage.AddChild(new SceneObject("Side") { LocalRotation = Rotations.Euler(i * SideDegrees + 180) });
            side.AddMesh("Rail", RailMesh, rail, Inside(i));
            side.AddMesh("Kerb", KerbMesh, kerb, Inside(i));
            side.AddMesh("Fence", FenceMesh, fence, Inside(i));

            Vector3 foot = Corner(i, ToFence + PostRadius / 2);
            Texture pad = i switch { RedPost => RedPad, BluePost => BluePad, _ => BlackPad };
            cage.AddMesh("Post", PostMesh, Vinyl(pad), Inside(i), Inside(i + 1)).LocalFrame = new(foot, Rotations.Facing(-foot));
        }

        SceneObject canvas = cage.AddMesh("Canvas", CanvasMesh, new() { Shading = Shading.Floor, Texture = CanvasDesigns.All[0] });
        cage.AddMesh("Skirt", SkirtMesh, new() { Shading = Shading.Unlit, Texture = Skirt });
        return canvas;
    }

    /// <summary>The corner that follows a side, of an octagon whose sides are at a distance from the centre.</summary>
    internal static Vector3 Corner(int side, float toSide) => At((side + 0.5f) * SideDegrees, toSide * Cornerward);

    private static Plane Inside(int side)
    {
        Vector3 inward = -At(side * SideDegrees, 1);
        return new(inward, ToFence - CutAwayMargin - Vector3.Dot(inward, Centre));
    }

    private static Material Vinyl(Texture? cover) => new() { Texture = cover, Gloss = 0.45f };

    /// <summary>The pool of light is in the vertices' colours, so it lies on every design alike.</summary>
    private static void ShapeCanvas(MeshBuilder shape) => shape.Sheet(Sides, 8, (u, v) =>
    {
        Vector3 point = Corner((int)MathF.Round(u * Sides), v * ToEdge);
        Colour light = Colour.Lerp(new(1, 0.99f, 0.97f), new(0.6f, 0.63f, 0.71f), Scalars.Smooth(0.1f, 1.05f, v));
        return new(point, Vector3.UnitY, new Vector2(-point.X, point.Z) / (2 * ToEdge) + new Vector2(0.5f), light);
    });

    private static void ShapeSkirt(MeshBuilder shape) => shape.Sheet(Sides, 1, (u, v) =>
    {
        Vector3 corner = Corner((int)MathF.Round(u * Sides), ToEdge);
        return new(corner with { Y = -v * StageHeight }, corner.Unit(), new(-u * Sides, v), Colour.White.Times(1 - 0.6f * v));
    });

    private static void ShapePost(MeshBuilder shape)
    {
        const float Shoulder = FenceHeight + 0.1f;
        shape.Tube(Vector3.Zero, Vector3.UnitY * Shoulder, PostRadius, 14);

        // The cap takes its colour from the blank top corner of the pad's texture.
        shape.Sheet(14, 3, (u, v) =>
        {
            Vector3 direction = At(u * 360, MathF.Cos(v * MathF.PI / 2), MathF.Sin(v * MathF.PI / 2));
            return new(Vector3.UnitY * Shoulder + direction * new Vector3(PostRadius, 0.06f, PostRadius), direction, default, Colour.White);
        });
    }

    private static Texture Pad(Colour colour) => new(256, 512, picture =>
    {
        picture.Fill(colour);
        picture.Text(Name, new(128, 290), new(42, Colour.Hex(0xF0F0F0), Weight.Heavy) { Slanted = true, QuarterTurns = 1 });
        Emblem.Paint(picture, new(128, 62), 36, colour == Black ? Red : Colour.White);
        foreach (int strap in (int[])[18, 490]) picture.Rectangle(new(128, strap), new(260, 7), colour.Times(0.5f));
    });

    private static void PaintRail(Picture picture)
    {
        picture.Fill(Black);
        var inscription = new Inscription(32, Colour.Hex(0xC8CACE)) { Slanted = true, Spacing = 0.02f, QuarterTurns = 1 };
        picture.Text("FIGHT NIGHT", new(64, 512), inscription);
        foreach (int tie in (int[])[128, 320, 704, 896]) picture.Rectangle(new(64, tie), new(132, 3), Black.Times(0.4f));
    }

    /// <summary>Two coated wires that cross, with light on their upper edges.</summary>
    private static void PaintLinks(Picture picture) => picture.Fill(place =>
    {
        float rising = (place.X + place.Y) % 1 - 0.5f, falling = (place.Y - place.X + 1) % 1 - 0.5f;
        float fromWire = MathF.Abs(rising) < MathF.Abs(falling) ? rising : falling;
        float shine = Scalars.Smooth(-0.02f, 0.03f, fromWire) * Scalars.Smooth(0.12f, 0.06f, MathF.Abs(fromWire));
        return Colour.Lerp(Colour.Hex(0x1E2026), Colour.Hex(0x70747E), shine).Faded(Scalars.Smooth(0.065f, 0.035f, MathF.Abs(fromWire)));
    });

    private static void PaintSkirt(Picture picture)
    {
        picture.Fill(Colour.Hex(0x14151A));
        picture.Rectangle(new(256, 10), new(520, 6), Red);
        picture.Text(Name, new(256, 84), new(46, Colour.Hex(0xC8CACE), Weight.Heavy) { Slanted = true });
    }
}
