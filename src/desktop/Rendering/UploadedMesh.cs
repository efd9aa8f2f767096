/*
 * Uploads a mesh's triangles once per cached mesh and measures a bounding ball in the mesh's own
 * space, which BallAt then carries into the world for each object.
 */
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>A rigid mesh on the graphics card, with the ball that holds it.</summary>
internal sealed class UploadedMesh : IDisposable
{
    private readonly GpuMesh triangles = new(3, 3, 2, 4);
    private readonly Vector3 centre;
    private readonly float radius;

    private UploadedMesh(MeshData data)
    {
        triangles.Fill(data.Vertices, data.Indices);
        // The first vertex replaces both extremes. With no vertices they cancel out, leaving
        // centre and radius at 0.
        Vector3 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (Vertex vertex in data.Vertices) (least, most) = (Vector3.Min(least, vertex.Position), Vector3.Max(most, vertex.Position));
        centre = (least + most) / 2;
        // Needs the finished centre, hence a second pass over the vertices.
        foreach (Vertex vertex in data.Vertices) radius = MathF.Max(radius, Vector3.Distance(vertex.Position, centre));
    }

    public static UploadedMesh Of(MeshRenderer renderer, Shot shot) =>
        shot.Cache.Get(renderer.Mesh, static mesh => new UploadedMesh(mesh.Data));

    /// <summary>The ball that holds the mesh when an object carries it.</summary>
    public (Vector3 Centre, float Radius) BallAt(SceneObject carrier)
    {
        // Mirroring makes a scale negative, and the largest axis decides: scale (1, -3, 2) turns
        // radius 2 into 6.
        Vector3 scale = Vector3.Abs(carrier.Scale);
        return (carrier.ToWorld(centre), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    public void Draw() => triangles.Draw();

    public void Dispose() => triangles.Dispose();
}
