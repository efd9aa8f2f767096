/*
 * Builds the surroundings as rings and sheets about the arena's upright axis, with heights counted
 * from the canvas. AddTo gives each mesh its material; the walls and the ribbon take backdrop
 * queues, which set their place among the tiers of the crowd. The barrier and the ribbon share one
 * painted texture, but only the ribbon turns, a little on each tick.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using static ThreeRounds.Content.Arena.Scenery;

namespace ThreeRounds.Content.Arena;

/// <summary>The building round the cage: its floor, the barrier, the dark walls and the balcony with its ribbon of light.</summary>
internal static class Hall
{
    public const float Floor = -Cage.StageHeight, BarrierRadius = 8.2f, BalconyRadius = 17.8f, BalconyHeight = 4.2f;

    private const float WallRadius = 28, RoofHeight = 22, BarrierHeight = 1.15f, RibbonHeight = 1.1f, RibbonDegreesPerSecond = 1.6f;

    private static readonly Colour Gloom = Colour.Hex(0x05060B), Haze = Colour.Hex(0x121A33);

    /// <summary>
    /// Four rows give v the values 0, 0.25, 0.5, 0.75 and 1. The first and last shrink to the axis
    /// and close the shape, and the exact test for 0.5 colours the wall's middle, 9.4 m above the
    /// canvas. Another count of rows could miss these values.
    /// </summary>
    private static readonly Mesh WallMesh = new(shape => shape.Sheet(16, 4, (u, v) => new(
        At(u * 360, v is 0 or 1 ? 0 : WallRadius, Floor + RoofHeight * Scalars.Progress(0.25f, 0.75f, v)), Vector3.UnitY, default,
        v == 0.5f ? Haze : Gloom)));

    private static readonly Mesh FloorMesh = new(shape => shape.Sheet(48, 1, (u, v) => new(
        At(u * 360, float.Lerp(Cage.ToEdge, BarrierRadius, v), Floor), Vector3.UnitY, default,
        Colour.Hex(0x262A36).Times(0.5f + 0.5f * v))));

    private static readonly Mesh BarrierMesh =
        new(shape => shape.In(Colour.White.Times(0.42f)).Ring(BarrierRadius, Floor, Floor + BarrierHeight, 3));

    /// <summary>
    /// Seven repeats are about 16 m long each, close to the barrier's 17 m, so the lettering is
    /// stretched much alike on both.
    /// </summary>
    private static readonly Mesh RibbonMesh =
        new(shape => shape.In(Colour.White.Times(0.62f)).Ring(BalconyRadius, BalconyHeight, BalconyHeight + RibbonHeight, 7));

    private static readonly Texture Ribbon = new(1024, 96, PaintRibbon) { Repeats = true };

    public static void AddTo(SceneObject arena)
    {
        SceneObject hall = arena.AddChild("Hall");
        hall.AddMesh("Walls", WallMesh, new() { Shading = Shading.Unlit, RenderQueue = WallQueue });
        hall.AddMesh("Floor", FloorMesh, new() { Shading = Shading.Floor });
        hall.AddMesh("Barrier", BarrierMesh, new() { Shading = Shading.Unlit, Texture = Ribbon });

        SceneObject ribbon =
            hall.AddMesh("Ribbon", RibbonMesh, new() { Shading = Shading.Unlit, Texture = Ribbon, RenderQueue = BalconyQueue });
        // A whole turn takes 225 s. The remainder is taken before the cast to float, so a large
        // clock value does not make the angle coarse.
        ribbon.Add(new EveryTick(() =>
            ribbon.LocalRotation = Rotations.Euler((float)(-World.Current.Clock.Now * RibbonDegreesPerSecond % 360))));
    }

    /// <summary>It fades to black above and below, which hides the steps that the backdrop's coarse pixels give to an edge.</summary>
    private static void PaintRibbon(Picture picture)
    {
        picture.Fill(place =>
        {
            // One wave spans the width, so red fills the left half and blue the right. Each is
            // brightest at its middle, pixels 256 and 768, where the words go.
            float wave = MathF.Sin((place.X + (place.Y - 0.5f) * 0.02f) * MathF.Tau);
            float lit = Scalars.Smooth(0.42f, 0.3f, MathF.Abs(place.Y - 0.5f));
            return (wave > 0 ? Red : Blue).Times(lit * (0.3f + 0.8f * MathF.Abs(wave)));
        });
        var inscription = new Inscription(44, Colour.White, Weight.Heavy) { Slanted = true, Spacing = 0.03f };
        picture.Text(Name, new(256, 48), inscription);
        picture.Text("FIGHT NIGHT", new(768, 48), inscription);
    }
}
