using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>The meshes of the looks that were asked for last, so that a fighter is sculpted once and not for every scene.</summary>
public static class FigureMeshes
{
    /// <summary>A fight's three men, or a player and his neighbours, and one more; each takes over three megabytes.</summary>
    public const int Capacity = 4;

    // A mesh follows from its look alone, so these may outlive a world and need no reset.
    private static readonly OrderedDictionary<Look, Asset<FigureMesh>> Recent = [];
    private static readonly Lock Workshop = new();

    public static Asset<FigureMesh> Of(Look look)
    {
        if (!Recent.Remove(look, out Asset<FigureMesh>? mesh)) mesh = new(() => Sculpt(look));
        if (Recent.Count == Capacity) Recent.RemoveAt(0);
        Recent.Add(look, mesh);
        return mesh;
    }

    /// <summary>One at a time: each keeps all cores busy, and needs ten times its own size to work in.</summary>
    private static FigureMesh Sculpt(Look look)
    {
        lock (Workshop)
        {
            // The scene that was left is garbage by now; collected first, it makes room for the sculpting.
            GC.Collect();
            var mesh = new FigureMesh(look);

            // The next one is to work in the same memory.
            GC.Collect();
            return mesh;
        }
    }
}
