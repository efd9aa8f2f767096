namespace ThreeRounds.Engine.Graphics;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material material) => (Mesh, SharedMaterials) = (mesh, [material]);

    public Mesh Mesh { get; set; }

    /// <summary>Planes of the world. A camera that cuts away does not draw the mesh from behind any of them.</summary>
    public Plane[] CutAwayBehind { get; init; } = [];

    protected override Asset Geometry => Mesh;

    public bool IsSeenBy(Camera camera)
    {
        if (!camera.CutsAway) return true;
        foreach (Plane plane in CutAwayBehind)
        {
            if (Plane.DotCoordinate(plane, camera.Owner.Position) < 0) return false;
        }
        return true;
    }
}
