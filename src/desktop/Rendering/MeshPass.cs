/*
 * Sorts the visible rigid meshes by render queue, then draws them in three separate stages.
 * SceneRenderer first has DrawShadows run under the light's view, then sets the camera's view and
 * calls Gather, which fills the list that HasBackdrop and the three drawing methods read.
 * DrawQueues walks that list for one range of queues, and Use sets up shader, textures and
 * blending whenever the material changes.
 */
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws the rigid meshes in the order of their queues: the backdrop, the solid ones, and the transparent ones.</summary>
internal sealed class MeshPass : IRenderPass
{
    private const string ShaderName = "Surface";
    private const int NormalUnit = 1, MetalUnit = 2;

    private static readonly string[] Lamps = ["LightPos0", "LightPos1", "LightPos2"];

    /// <summary>What the camera sees, sorted. Within a queue, the order in which the renderers were enabled holds.</summary>
    private readonly List<MeshRenderer> seen = [];

    /// <summary>Lets go of the renderers of the last frame.</summary>
    public void Forget() => seen.Clear();

    /// <summary>
    /// The list is sorted, so its first entry has the lowest queue and answers for all of them.
    /// </summary>
    public bool HasBackdrop => seen.Count > 0 && QueueOf(seen[0]) <= Material.BackdropQueue;

    /// <summary>Finds what the camera sees, before anything is drawn with it.</summary>
    public void Gather(Shot shot)
    {
        seen.Clear();
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is not MeshRenderer { SharedMaterial: not null } renderer || !renderer.IsSeenBy(shot.Camera)) continue;
            // Sees tests against the shot's ViewProjection, which must already be the camera's and
            // not the light's.
            if (!shot.Sees(UploadedMesh.Of(renderer, shot).BallAt(renderer.Owner))) continue;
            // Insertion from the back: with queues 1000 and 3000 in the list, a 2000 steps past
            // the 3000 and lands at index 1. Equal queues stop the walk, which keeps the order of
            // arrival.
            int place = seen.Count;
            while (place > 0 && QueueOf(seen[place - 1]) > QueueOf(renderer)) place--;
            seen.Insert(place, renderer);
        }
    }

    /// <summary>
    /// Goes through all the shot's renderers instead of the gathered list, which is filled only
    /// after the shadows are drawn. A caster outside the picture can still throw its shadow into
    /// it.
    /// </summary>
    public void DrawShadows(Shot shot)
    {
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is not MeshRenderer { CastsShadow: true } caster) continue;
            shot.Use(ShaderName, "DEPTH").Set("uModel", caster.Owner.Matrix);
            UploadedMesh.Of(caster, shot).Draw();
        }
    }

    public void DrawBackdrop(Shot shot) => DrawQueues(shot, int.MinValue, Material.BackdropQueue);

    public void Draw(Shot shot) => DrawQueues(shot, Material.BackdropQueue + 1, Material.TransparentQueue - 1);

    public void DrawTransparent(Shot shot) => DrawQueues(shot, Material.TransparentQueue, int.MaxValue);

    private static int QueueOf(MeshRenderer renderer) => renderer.SharedMaterials[0].RenderQueue;

    /// <summary>
    /// Both bounds are inclusive. The three callers' ranges meet without overlapping, so a gathered
    /// mesh is drawn in exactly one stage.
    /// </summary>
    private void DrawQueues(Shot shot, int first, int last)
    {
        Material? material = null;
        Shader? shader = null;
        foreach (MeshRenderer renderer in seen)
        {
            if (QueueOf(renderer) < first || QueueOf(renderer) > last) continue;
            // Neighbours with the same material reuse its setup and change only uModel.
            if (shader is null || renderer.SharedMaterial != material) shader = Use(material = renderer.SharedMaterials[0], shot);
            shader.Set("uModel", renderer.Owner.Matrix);
            UploadedMesh.Of(renderer, shot).Draw();
        }
        // Restores the state that IRenderPass promises to the next pass, since the last material
        // may have blended.
        Gpu.Blend(Blending.Opaque);
    }

    /// <summary>
    /// Floor, crowd and unlit shading pick their variant whatever maps exist; other shadings pick
    /// one of four by which maps are present.
    /// </summary>
    private static Shader Use(Material material, Shot shot)
    {
        Texture? normals = TextureIf(Material.NormalKeyword, Material.NormalTexture);
        Texture? metal = TextureIf(Material.MetalKeyword, Material.MetalTexture);
        Shader shader = shot.Use(ShaderName, material.Shading switch
        {
            Shading.Floor => "FLOOR",
            Shading.Crowd => material.Blending == Blending.Additive ? "FLASHES" : "CROWD",
            Shading.Unlit => "UNLIT",
            _ when normals is null => metal is null ? "LIT" : "LIT METAL_MAP",
            _ => metal is null ? "LIT NORMAL_MAP" : "LIT NORMAL_MAP METAL_MAP",
        });

        Gpu.Blend(material.Blending);
        shot.Bind(material.Texture);
        if (normals is not null) shot.Bind(normals, NormalUnit);
        if (metal is not null) shot.Bind(metal, MetalUnit);
        shader.Set("uNormals", NormalUnit);
        shader.Set("uMetal", MetalUnit);
        shader.Set("uFloorShade", Shot.FloorShadeUnit);
        shader.Set("uColour", material.Colour.ToVector());
        shader.Set("uGloss", material.Gloss);
        shader.Set("uAnisotropy", MathF.Max(shot.World.Graphics.AnisotropyLimits.Maximum, 1));
        shader.Set("uExcitement", material.Float(Material.Excitement));
        // Wrapped each hour while still a double, so that the float keeps fine steps in a long
        // session: 7205.5 becomes 5.5.
        shader.Set("uTime", (float)(shot.World.Clock.Now % 3600));
        foreach (string lamp in Lamps)
        {
            // W is 1 for a lamp that the stage has placed; a missing one becomes all zeros, W
            // included.
            shader.Set(lamp, shot.World.Stage.ShaderVectors.TryGetValue(lamp, out Vector4 place) ? place with { W = 1 } : Vector4.Zero);
        }
        return shader;

        // A map counts only if its keyword is on and its texture is set; otherwise null selects
        // the variant without it.
        Texture? TextureIf(string keyword, string name) =>
            material.Keywords.Contains(keyword) ? material.Textures.GetValueOrDefault(name) : null;
    }
}
