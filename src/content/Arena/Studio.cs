using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>A plain dark stage for showing figures: a pool of light on a floor that fades into the surrounding gloom.</summary>
public static class Studio
{
    private const float Radius = 14, Height = 12, PoolRadius = 4.5f;

    private static readonly Colour Pool = Colour.Hex(0x565E70), Horizon = Colour.Hex(0x151A27), Gloom = Colour.Hex(0x06070C);

    // The rings crowd toward the middle, where the light changes fastest.
    private static readonly Mesh FloorMesh = new(shape => shape.Sheet(32, 20, (u, v) => new(
        Scenery.At(u * 360, v * v * Radius), Vector3.UnitY, default,
        Colour.Lerp(Horizon, Pool, MathF.Pow(Scalars.Smooth(PoolRadius, 0, v * v * Radius), 1.5f)))));

    private static readonly Mesh WallMesh = new(shape => shape.Sheet(32, 6, (u, v) => new(
        Scenery.At(u * 360, v < 1 ? Radius : 0, v * Height), Vector3.UnitY, default,
        Colour.Lerp(Horizon, Gloom, Scalars.Smooth(0, 0.6f, v)))));

    /// <summary>The camera must stay within 14 metres of <paramref name="centre"/>, the middle of the floor.</summary>
    public static SceneObject AddTo(SceneObject scene, Vector3 centre = default)
    {
        SceneObject studio = scene.AddChild(new SceneObject("Studio") { LocalPosition = centre });
        studio.AddMesh("Floor", FloorMesh, new() { Shading = Shading.Floor });
        studio.AddMesh("Walls", WallMesh, new() { Shading = Shading.Unlit });
        return studio;
    }
}
