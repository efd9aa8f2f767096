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
    private const float BackdropScale = 0.5f;

    private readonly Shot shot = new();
    private readonly ShadowMap shadowMap = new();
    private readonly MeshPass meshes = new();
    private readonly SpritePass sprites = new();
    private readonly IRenderPass[] solids;
    private readonly RenderTarget scene = new(Planes.Colour | Planes.Depth), backdrop = new(Planes.Colour), resolved = new(Planes.Colour);
    private readonly GpuMesh cover = ScreenCover.NewMesh();
    private SceneObject? drawnScene;

    // Nearest first, so that what they hide is never shaded.
    public SceneRenderer() => solids = [new FigurePass(), meshes];

    /// <summary>How many assets have a copy on the graphics card.</summary>
    public int UploadedAssets => shot.Cache.Count;

    /// <summary>Fills <paramref name="output"/> and leaves it bound. A <paramref name="scale"/> below 1 draws coarser.</summary>
    public void Draw(World world, RenderTarget output, float scale = 1)
    {
        bool isNewScene = world.Scenes.Current != drawnScene;
        drawnScene = world.Scenes.Current;
        if (isNewScene) Prepare(world.Stage.Renderers);

        Camera? camera = world.Stage.Camera;
        if (camera is null || camera.Viewport != Viewport.Whole) output.Clear(camera?.Background ?? Colour.Black);
        if (camera is not null) DrawThrough(camera, world, output, scale);
        if (!isNewScene) return;

        // Both wait for the first frame: hidden objects must not hold it up, and what it uses must not be freed and uploaded again.
        Prepare(world.Scenes.Root.AllBelow<Renderer>());
        shot.Cache.FreeUnused();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[shot, shadowMap, sprites, scene, backdrop, resolved, cover]) part.Dispose();
    }

    private static void Prepare(IEnumerable<Renderer> renderers)
    {
        foreach (Renderer renderer in renderers) renderer.Prepare();
    }

    private void DrawThrough(Camera camera, World world, RenderTarget output, float scale)
    {
        Resolution shown = output.SizeOf(camera.Viewport);
        scene.Resize(shown.Scaled(scale, scale), world.Graphics.Samples);
        shot.Begin(world, camera);
        DrawScene(camera);

        // Samples can only be resolved in place, so a picture that also moves or stretches takes two steps.
        RenderTarget finished = scene;
        if (scene.Samples > 0 && scene.Size != output.Size)
        {
            resolved.Resize(scene.Size);
            scene.CopyTo(finished = resolved, Viewport.Whole);
        }
        finished.CopyTo(output, camera.Viewport);
        output.Bind();
    }

    private void DrawScene(Camera camera)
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
            backdrop.Resize(scene.Size.Scaled(BackdropScale, BackdropScale));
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
