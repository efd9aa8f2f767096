/*
 * Builds an outdoor stage from shared meshes: a round paved floor, a barrier of 24 straight pieces
 * with a lamp post behind each, the glow of the lamps, and a band of sky. AddTo puts them under
 * one object at the scene's origin, together with the ground and the enclosure that bodies meet.
 * What is seen and what is solid are made separately but from the same Radius and Sides, so change
 * those constants and not one use of them.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Content.Demos.Common;

/// <summary>A paved, walled yard at night, for demos that need more room than the studio has.</summary>
internal static class Yard
{
    public const float Radius = 36;

    private const int Sides = 24;
    private const float SlabMetres = 3, WallHeight = 1.1f, LampHeight = 6, SkyRadius = 60;

    private static readonly Colour Paving = Colour.Hex(0x4C5466), Dusk = Colour.Hex(0x1B2338), Night = Colour.Hex(0x05060A);

    private static readonly Texture Slab = new(256, 256, picture => picture.Fill(place =>
    {
        // The larger of the two distances gives a square outline, so the darker joint follows the
        // slab's edge. Each slab brings half of the joint that it shares with its neighbour.
        Vector2 fromMiddle = Vector2.Abs(place - new Vector2(0.5f));
        return Colour.White.Times(1 - 0.3f * Scalars.Smooth(0.488f, 0.496f, MathF.Max(fromMiddle.X, fromMiddle.Y)));
    }))
    { Repeats = true, IsSeenAslant = true };

    private static readonly Mesh Floor = new(shape => shape.Sheet(48, 12, (u, v) =>
    {
        Vector3 point = Scenery.At(u * 360, v * (Radius + 1));
        // The texture follows the position in metres, not u and v, which keeps the slabs square
        // and 3 m wide instead of bending them round the middle.
        return new(point, Vector3.UnitY, new Vector2(point.X, point.Z) / SlabMetres, Paving.Times(1 - 0.35f * v * v));
    }));

    /// <summary>
    /// The band starts 6 m below the floor, so no gap shows at the horizon, and the fade starts at
    /// v = 0.2, which is floor level: 30 * 0.2 - 6 = 0.
    /// </summary>
    private static readonly Mesh Sky = new(shape => shape.Sheet(32, 4, (u, v) => new(
        Scenery.At(u * 360, SkyRadius, 30 * v - 6), Vector3.UnitY, default, Colour.Lerp(Dusk, Night, Scalars.Smooth(0.2f, 1, v)))));

    private static readonly Mesh Wall = new(shape =>
    {
        // The side of a 24-sided figure whose flat faces lie 36 m from the middle: 72 * tan(7.5°),
        // about 9.48 m, so that the inner faces meet at the corners.
        float length = 2 * Radius * MathF.Tan(MathF.PI / Sides);
        for (int i = 0; i < Sides; i++)
        {
            shape.Frame = new(default, Rotations.Euler(360f * i / Sides));
            shape.In(i % 2 == 0 ? Scenery.Red : Colour.White).Box(new(0, WallHeight / 2, Radius + 0.25f), new(length, WallHeight, 0.5f));
            shape.In(Paving).Tube(new(0, 0, Radius + 1), new(0, LampHeight, Radius + 1), 0.08f, 6);
        }
    });

    private static readonly Mesh Lamps = new(shape =>
    {
        for (int i = 0; i < Sides; i++) shape.FacingIn(Scenery.At(360f * i / Sides, Radius + 0.8f, LampHeight), 3, 3);
    });

    public static void AddTo(SceneObject scene)
    {
        // The walls reach higher than they show, so that nothing is thrown out.
        SceneObject yard = scene.AddChild("Yard").WithGround(2 * Radius).With(new Enclosure(Sides, Radius, LampHeight, Cage.WallLayer));
        yard.AddMesh("Floor", Floor, new() { Shading = Shading.Floor, Texture = Slab });
        yard.AddMesh("Sky", Sky, new() { Shading = Shading.Unlit });
        yard.AddMesh("Barrier", Wall, new());
        yard.AddMesh("Lamps", Lamps, new() { Shading = Shading.Unlit, Blending = Blending.Additive, Texture = Scenery.Glow });
    }
}
