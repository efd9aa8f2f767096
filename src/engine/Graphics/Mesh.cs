namespace ThreeRounds.Engine.Graphics;

/// <summary>A corner of a triangle. Texture coordinates start at a picture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

/// <summary>Triangles, as three indices each.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);

/// <summary>A rigid shape: <c>new Mesh(shape => shape.Box(centre, size))</c>. Both sides of its triangles are drawn.</summary>
public sealed class Mesh(Action<MeshBuilder> shape) : Asset<MeshData>(() => MeshBuilder.Build(shape));
