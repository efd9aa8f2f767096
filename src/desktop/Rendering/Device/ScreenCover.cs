namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>The geometry for shaders that work on a whole target.</summary>
internal static class ScreenCover
{
    /// <summary>One triangle that covers all of clip space.</summary>
    public static GpuMesh NewMesh() => new GpuMesh(2).Fill<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)], [0, 1, 2]);
}
