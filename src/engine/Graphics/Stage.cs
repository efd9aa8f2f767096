namespace ThreeRounds.Engine.Graphics;

/// <summary>What there is to draw at this moment, and through which camera.</summary>
public sealed class Stage
{
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];

    /// <summary>Of the running cameras, the one that was enabled last.</summary>
    public Camera? Camera => cameras.Count > 0 ? cameras[^1] : null;

    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>Whether all of it can be drawn without waiting for anything to be made.</summary>
    public bool IsReady => renderers.TrueForAll(renderer => renderer.IsReady);

    /// <summary>Named vectors that every shader may read. Lit surfaces mirror lamps at "LightPos0", "LightPos1" and so on.</summary>
    public Dictionary<string, Vector4> ShaderVectors { get; } = [];

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer) => renderers.Add(renderer);

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);
}
