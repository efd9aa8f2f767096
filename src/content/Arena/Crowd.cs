using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Content.Arena.Scenery;

namespace ThreeRounds.Content.Arena;

/// <summary>The spectators. They fidget when calm; the more excited they are, the more of them leap up and take pictures.</summary>
public sealed class Crowd : Component
{
    private const float Calm = 0.08f, RisePerSecond = 3, FadePerSecond = 0.22f;

    private readonly Material[] materials;
    private float roused = Calm;

    private Crowd(params Material[] materials) => this.materials = materials;

    /// <summary>From near 0, seated, to 1, everybody on his feet.</summary>
    public float Excitement { get; private set; } = Calm;

    /// <summary>Raises the excitement to at least a level.</summary>
    public void Excite(float level) => roused = MathF.Max(roused, Scalars.Clamp01(level));

    internal static Crowd AddTo(SceneObject arena)
    {
        SceneObject stands = arena.AddChild("Crowd");
        Material upper = People(UpperTierQueue), lower = People(LowerTierQueue);
        var flashes = new Material { Shading = Shading.Crowd, Blending = Blending.Additive, Texture = Glow, RenderQueue = LightQueue };
        foreach (Mesh block in Stands.UpperBlocks) stands.AddMesh("Upper block", block, upper);
        foreach (Mesh block in Stands.LowerBlocks) stands.AddMesh("Lower block", block, lower);
        stands.AddMesh("Flashes", Stands.Flashes, flashes);
        return stands.Add(new Crowd(upper, lower, flashes));

        static Material People(int queue) =>
            new() { Shading = Shading.Crowd, Blending = Blending.Transparent, Texture = Spectators.Sheet, RenderQueue = queue };
    }

    protected override void OnTick()
    {
        Excitement = Scalars.Toward(Excitement, roused, RisePerSecond * Clock.Delta);
        roused = Scalars.Toward(roused, Calm, FadePerSecond * Clock.Delta);
        foreach (Material material in materials) material.Set(Material.Excitement, Excitement);
    }
}
