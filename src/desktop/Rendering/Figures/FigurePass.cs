using Silk.NET.OpenGL;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Figures.Meshing;
using ThreeRounds.Content.Figures.Skinning;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;
using Shader = ThreeRounds.Desktop.Rendering.Device.Shader;

namespace ThreeRounds.Desktop.Rendering.Figures;

/// <summary>Draws the figures, skinned and painted on the graphics card.</summary>
internal sealed class FigurePass : IRenderPass, IDisposable
{
    private const string ShaderName = "Figure";
    private const int NoiseSize = 64;

    /// <summary>A figure gets a finer mesh when a metre of it fills this share of the picture's height.</summary>
    private const float FineShare = 0.3f, CloseUpShare = 0.9f;

    /// <summary>At low quality, meshes are chosen as if for a figure this much smaller.</summary>
    private const float LowQualityScale = 0.4f;

    /// <summary>A figure that stands alone, as in the menus, can afford the mesh of one this much larger.</summary>
    private const float AloneScale = 2;

    /// <summary>No part of a figure is further than this from its pelvis.</summary>
    private const float Reach = 1.4f;

    /// <summary>What covers most of the others comes first, so that what it hides is never shaded.</summary>
    private static readonly (Stuff Stuff, string Variant)[] Stuffs =
    [
        (Stuff.Gloves, "GLOVES"), (Stuff.Hair, "HAIR"), (Stuff.Shirt, "SHIRT"), (Stuff.Shorts, "SHORTS"), (Stuff.Shoes, "SHOES"),
        (Stuff.Body, "SKIN BODY"), (Stuff.Head, "SKIN HEAD"), (Stuff.Legs, "SKIN LEGS"),
    ];

    private readonly GpuTexture noise = NewNoise();
    private readonly SkinPose pose = new();
    private readonly List<Figure> seen = [];

    /// <summary>Lets go of the figures of the last frame.</summary>
    public void Forget() => seen.Clear();

    public void DrawShadows(Shot shot)
    {
        CullBackFaces();
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is not Figure { CastsShadow: true } figure) continue;
            pose.Follow(figure);
            Pose(shot.Use(ShaderName, "DEPTH"), figure);
            DrawRun(shot, figure, figure.Mesh.Data.Run(Detail.Shadow));
        }
        Gl.Disable(EnableCap.CullFace);
    }

    public void Draw(Shot shot)
    {
        CullBackFaces();
        noise.Bind();
        seen.Clear();
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is not Figure figure) continue;
            SceneObject pelvis = figure.Skeleton.ObjectOf(Bone.Pelvis);
            if (shot.Sees((pelvis.Position, Reach * pelvis.Scale.Y))) seen.Add(figure);
        }
        foreach (Figure figure in seen)
        {
            // A software renderer skins on this thread, and its others stand idle until they are handed something to paint.
            Draw(shot, figure);
            Gl.Flush();
        }
        Gl.Disable(EnableCap.CullFace);
    }

    public void Dispose() => noise.Dispose();

    private void Draw(Shot shot, Figure figure)
    {
        Detail detail = DetailAt(shot, figure.Skeleton.ObjectOf(Bone.Head));
        pose.Follow(figure);
        foreach ((Stuff stuff, string variant) in Stuffs)
        {
            (int First, int Count) run = figure.Mesh.Data.Run(detail, stuff);
            if (run.Count == 0) continue;
            Shader shader = shot.Use(ShaderName, variant);
            Pose(shader, figure);
            FigurePaint.Set(shader, figure, stuff, shot.World.Clock.Now);
            DrawRun(shot, figure, run);
        }
    }

    /// <summary>It has no mipmaps: they are dear to sample in software, and the texture limit would blur it.</summary>
    private static GpuTexture NewNoise()
    {
        var noise = new Picture(NoiseSize, NoiseSize);
        new Random(1).NextBytes(noise.Bytes);
        return new(new(NoiseSize, NoiseSize), InternalFormat.Rgba8, noise.Bytes);
    }

    private Detail DetailAt(Shot shot, SceneObject head)
    {
        float depth = shot.Camera.IsOrthographic ? 1 : Vector3.Distance(head.Position, shot.Eye);
        float share = shot.Camera.Projection.M22 / 2 * head.Scale.Y / depth;
        if (seen.Count == 1) share *= AloneScale;
        if (shot.IsLowQuality) share *= LowQualityScale;
        return share > CloseUpShare ? Detail.CloseUp : share > FineShare ? Detail.Fine : Detail.Coarse;
    }

    /// <summary>In a left-handed world a triangle that faces the eye runs clockwise.</summary>
    private static void CullBackFaces()
    {
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
    }

    private void Pose(Shader shader, Figure figure)
    {
        shader.Set("uModel", figure.Skeleton.Owner.Matrix);
        shader.Set("uMotions", pose.Motions);
        shader.Set("uLeftFlexion", pose.LeftFlexion);
        shader.Set("uRightFlexion", pose.RightFlexion);
    }

    private static void DrawRun(Shot shot, Figure figure, (int First, int Count) run) => shot.Cache
        .Get(figure.Mesh, static mesh => new GpuMesh(4, 3, 3, 4, 4, 4).Fill<FigureVertex>(mesh.Data.Vertices, mesh.Data.Indices))
        .Draw(run.First, run.Count);
}
