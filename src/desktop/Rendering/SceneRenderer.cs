using Silk.NET.OpenGL;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Desktop.Rendering.Figures;
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws what a world's camera sees.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>The backdrop is drawn this small and stretched, which puts it out of focus and makes a deep crowd cheap.</summary>
    private const float BackdropScale = 0.5f, LowQualityBackdropScale = 0.3f;

    private readonly Shot shot = new();
    private readonly ShadowMap shadowMap = new();
    private readonly FigurePass figures = new();
    private readonly MeshPass meshes = new();
    private readonly SpritePass sprites = new();
    private readonly IRenderPass[] solids;
    private readonly EdgeSmoother smoother = new();
    private readonly Curtain curtain = new();
    private readonly RenderTarget unfinished = new(Planes.Both), resolved = new(Planes.Both), backdrop = new(Planes.Colour);
    private readonly GpuMesh cover = ScreenCover.NewMesh();

    // Nearest first, so that what they hide is never shaded.
    public SceneRenderer() => solids = [figures, meshes];

    /// <summary>How many assets have a copy on the graphics card.</summary>
    public int UploadedAssets => shot.Cache.Count;

    /// <summary>Lets go of whatever the last frame was drawn from, which may belong to a scene that has been taken down.</summary>
    public void Forget()
    {
        shot.Forget();
        meshes.Forget();
        figures.Forget();
    }

    /// <summary>Frees what the world no longer has, shown or hidden.</summary>
    public void Sweep(World world) => shot.Cache.KeepOnly(world.Scenes.Root.AllBelow<Renderer>().SelectMany(renderer => renderer.Assets));

    /// <summary>
    /// Fills an output that has depths and leaves it bound. A <paramref name="scale"/> below 1 draws coarser. A frame that
    /// <paramref name="hurries"/> goes without what is still being made.
    /// </summary>
    public void Draw(World world, RenderTarget output, bool isNewScene, bool hurries, float scale)
    {
        Camera? camera = world.Stage.Camera;
        if (isNewScene || hurries) Prepare(world.Stage.Renderers);
        curtain.Follow(world, isNewScene, mayClose: hurries);

        if (camera is null || curtain.IsClosed || camera.Viewport != Viewport.Whole) output.Clear(camera?.Background ?? Colour.Black);
        if (camera is not null && !curtain.IsClosed)
        {
            shot.Begin(world, camera, hurries ? [.. world.Stage.Renderers.Where(renderer => renderer.IsReady)] : world.Stage.Renderers);
            DrawThrough(camera, world.Graphics, output, scale);
            curtain.Draw(shot);
        }

        // What is hidden must not hold up the first frame.
        if (isNewScene) Prepare(world.Scenes.Root.AllBelow<Renderer>());
    }

    public void Dispose()
    {
        IDisposable[] parts = [shot, shadowMap, figures, sprites, smoother, curtain, unfinished, resolved, backdrop, cover];
        foreach (IDisposable part in parts) part.Dispose();
    }

    private static void Prepare(IEnumerable<Renderer> renderers)
    {
        foreach (Renderer renderer in renderers) renderer.Prepare();
    }

    private void DrawThrough(Camera camera, GraphicsSettings settings, RenderTarget output, float scale)
    {
        Resolution size = output.SizeOf(camera.Viewport).Scaled(scale, scale);
        if (size == output.Size && settings is { Samples: 0, SoftParticles: false })
        {
            DrawScene(camera, output);
            return;
        }

        bool smooths = EdgeSmoother.StandsInFor(settings);
        unfinished.Resize(size, smooths ? 0 : settings.Samples);
        DrawScene(camera, unfinished);

        // Anti-aliasing only works in place, so a picture that also moves or stretches takes two steps.
        bool takesTwoSteps = settings.Samples > 0 && size != output.Size;
        if (takesTwoSteps) resolved.Resize(size);
        RenderTarget next = takesTwoSteps ? resolved : output;
        if (smooths) smoother.Copy(shot, unfinished, next);
        else unfinished.CopyTo(next, takesTwoSteps ? Viewport.Whole : camera.Viewport);
        if (takesTwoSteps) resolved.CopyTo(output, camera.Viewport);
        output.Bind();
    }

    private void DrawScene(Camera camera, RenderTarget scene)
    {
        Blend(Blending.Opaque);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        shadowMap.Draw(shot, solids);

        shot.ViewProjection = camera.View * camera.Projection * Shot.ToGlDepth;
        meshes.Gather(shot);
        if (meshes.HasBackdrop)
        {
            float scale = shot.IsLowQuality ? LowQualityBackdropScale : BackdropScale;
            backdrop.Resize(scene.Size.Scaled(scale, scale));
            backdrop.Clear(camera.Background);
            meshes.DrawBackdrop(shot);
        }

        scene.Clear(camera.Background);
        foreach (IRenderPass pass in solids) pass.Draw(shot);
        if (meshes.HasBackdrop)
        {
            backdrop.Colours!.Bind();
            shot.Use("Backdrop");
            cover.Draw();
        }

        sprites.DrawContactShade(shot);
        meshes.DrawTransparent(shot);
        sprites.DrawParticles(shot, scene);
        Gl.Disable(EnableCap.DepthTest);
    }
}
