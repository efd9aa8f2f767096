/*
 * Draws small scenes off screen and compares the pixels, to check video settings, mesh placement,
 * asset release, material keywords and the live renderer. DrawingFactAttribute tries to open a
 * hidden window and skips its tests with the reason if that fails. A test first makes its
 * Offscreen, or a hidden window with a FrameRenderer and a RenderTarget, then opens a scene in the
 * inherited World and draws it. Those drawing objects are disposed when the test ends, so nothing
 * drawn carries over to the next test.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Desktop.Rendering;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Desktop.Windowing;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Tests.Desktop;

/// <summary>A test that draws, and is skipped where nothing can be drawn without a desktop.</summary>
public sealed class DrawingFactAttribute : FactAttribute
{
    /// <summary>
    /// Being static, the trial window is opened once for the process, and every attribute shares
    /// its answer. Null means that drawing works.
    /// </summary>
    private static readonly string? Obstacle = OperatingSystem.IsLinux() ? TryToDraw() : "Only Linux draws off its main thread.";

    /// <summary>
    /// A null Skip lets the test run; any text skips it and is shown as the reason.
    /// </summary>
    public DrawingFactAttribute() => Skip = Obstacle;

    /// <summary>
    /// Only a NoWindowException becomes a reason to skip. Any other failure escapes, so a broken
    /// renderer does not pass as a missing desktop.
    /// </summary>
    private static string? TryToDraw()
    {
        try
        {
            GlWindow.OpenHidden().Dispose();
            return null;
        }
        catch (NoWindowException failure)
        {
            return failure.Message;
        }
    }
}

public sealed class DrawingTests : TestWorld
{
    private const int Width = 320, Height = 180;

    /// <summary>
    /// Each setting is changed alone on a running world and then put back, so a failure names the
    /// one setting that had no effect or left a trace.
    /// </summary>
    [DrawingFact]
    public void EveryVideoSettingChangesThePictureWhileRunningAndChangesItBack()
    {
        (string Name, Action<GraphicsSettings> Change)[] changes =
        [
            ("no samples", settings => settings.Samples = 0),
            ("more samples", settings => settings.Samples = 4),
            ("no shadows", settings => settings.Shadows = ShadowQuality.None),
            ("hard shadows", settings => settings.Shadows = ShadowQuality.HardOnly),
            ("shadow size", settings => settings.ShadowResolution = ShadowResolution.VeryHigh),
            ("texture limit", settings => settings.TextureLimit = 3),
            ("no anisotropy", settings => settings.AnisotropyLimits = (1, 1)),
            ("soft particles", settings => settings.SoftParticles = true),
        ];
        // The pictures are compared byte for byte, which works only because the test never ticks
        // the world between draws: smoke that moved would differ by itself.
        using var offscreen = new Offscreen();
        Open(StoolAndSmokeInTheCage);
        byte[] standard = Draw();
        foreach (var (name, change) in changes)
        {
            change(World.Graphics);
            Assert.False(Draw().SequenceEqual(standard), $"No effect: {name}.");
            World.Graphics.Apply(GraphicsSettings.DefaultQuality);
            // Set back by hand as well, so that the next comparison does not rest on the quality
            // level covering this setting.
            World.Graphics.SoftParticles = false;
            Assert.True(Draw().SequenceEqual(standard), $"Not undone: {name}.");
        }

        byte[] Draw() => offscreen.Draw(World, Width, Height).Bytes;
    }

    /// <summary>
    /// Twenty loads, each with a new mesh, check both that the ball lands where WorldToScreen puts
    /// it and that uploads do not pile up.
    /// </summary>
    [DrawingFact]
    public void AMeshShowsWhereTheCameraSaysAndOldScenesLeaveNothingUploaded()
    {
        using var offscreen = new Offscreen();
        Vector3 place = new(1, 0.5f, 4);
        Colour red = new(1, 0, 0);
        List<int> uploaded = [];
        for (int load = 0; load < 20; load++)
        {
            // A viewport that fills only part of the picture makes the test fail if either the
            // drawing or WorldToScreen leaves it out of account.
            Open(scene => scene.With(
                new Camera { Viewport = new(0.5f, 0, 0.5f, 0.75f) },
                new MeshRenderer(new(shape => shape.In(red).Sphere(place, 0.2f)), new() { Shading = Shading.Unlit })));
            Picture picture = offscreen.Draw(World, Width, Height);
            Vector3 screen = World.Stage.Camera!.WorldToScreen(place);
            // Screen heights count from the bottom and picture rows from the top: a screen Y of 60
            // is row 180 - 60 = 120.
            Assert.Equal(red, picture[(int)screen.X, Height - (int)screen.Y]);
            uploaded.Add(offscreen.UploadedAssets);
        }
        // The second load is compared with the twentieth, as by then one scene has already been
        // replaced. One mesh left behind by each load would make the last count 18 higher.
        Assert.Equal(uploaded[1], uploaded[^1]);
    }

    /// <summary>
    /// The mesh is held half made by an event, so the test decides when it is finished and can look
    /// at the picture before and after.
    /// </summary>
    [DrawingFact]
    public void ALiveMenuGoesOnWithoutWhatIsStillBeingMadeAndThenShowsIt()
    {
        using var window = GlWindow.OpenHidden();
        using var renderer = new FrameRenderer(isLive: true);
        using var target = new RenderTarget(Planes.Both);
        using var mayFinish = new ManualResetEventSlim();
        target.Resize(new(Width, Height));
        Colour red = new(1, 0, 0);
        var slow = new Mesh(shape =>
        {
            // The limit keeps a renderer that makes meshes on the drawing thread from hanging the
            // test: the wait would run out, the ball would appear at once and the first assertion
            // would fail.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            shape.In(red).Sphere(Vector3.UnitZ * 3, 1);
        });
        Open(scene => scene.With(new Camera { WaitsForAssets = false }, new MeshRenderer(slow, new() { Shading = Shading.Unlit })));

        Assert.NotEqual(red, NextMiddle());
        Assert.False(slow.IsMade);
        mayFinish.Set();
        // The mesh is finished at some later moment, so frames are drawn until one shows it, for
        // at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => NextMiddle() == red, TimeSpan.FromSeconds(30)));

        // Advances the world by one tick, draws a frame and reads the middle pixel, which the ball
        // covers as soon as it is shown.
        Colour NextMiddle()
        {
            World.Tick();
            renderer.Draw(World, target);
            return target.Read()[Width / 2, Height / 2];
        }
    }

    /// <summary>
    /// Hiding the ball during the pause is the probe: the middle stays red only if the earlier
    /// picture is shown again instead of a new one being drawn.
    /// </summary>
    [DrawingFact]
    public void APausedWorldIsDrawnOnceAndKeptUntilTheGameGoesOn()
    {
        using var window = GlWindow.OpenHidden();
        using var renderer = new FrameRenderer(isLive: true);
        using var target = new RenderTarget(Planes.Both);
        target.Resize(new(Width, Height));
        Colour red = new(1, 0, 0);
        SceneObject ball = null!;
        Open(scene => ball = scene.AddChild("Ball").With(
            new Camera(), new MeshRenderer(new(shape => shape.In(red).Sphere(Vector3.UnitZ * 3, 1)), new() { Shading = Shading.Unlit })));
        // The ball must have been seen before the pause, or the kept picture could be one without
        // it.
        Assert.True(SpinWait.SpinUntil(() => NextMiddle() == red, TimeSpan.FromSeconds(30)));
        World.Clock.Scale = 0;
        // This is the first frame at a clock scale of zero, and the picture that has to be kept.
        Assert.Equal(red, NextMiddle());

        ball.Find<MeshRenderer>()!.Enabled = false;
        Assert.Equal(red, NextMiddle());
        World.Clock.Scale = 1;
        Assert.NotEqual(red, NextMiddle());

        Colour NextMiddle()
        {
            World.Tick();
            renderer.Draw(World, target);
            return target.Read()[Width / 2, Height / 2];
        }
    }

    /// <summary>
    /// Counts calls of the painter over four scenes, with one Offscreen kept throughout so that
    /// uploads can outlive a scene.
    /// </summary>
    [DrawingFact]
    public void ATextureThatIsNotKeptIsPaintedOnceForEachUpload()
    {
        using var offscreen = new Offscreen();
        int painted = 0;
        var texture = new Texture(4, 4, _ => painted++) { IsKept = false };
        var ball = new Mesh(shape => shape.Sphere(Vector3.UnitZ * 3, 1));
        // The second scene still uses the texture, so it is not painted again. The third does
        // without it and it is let go, so the fourth has to paint it a second time.
        foreach (var (shown, paintings) in ((Texture?, int)[])[(texture, 1), (texture, 1), (null, 1), (texture, 2)])
        {
            Open(scene => scene.With(new Camera(), new MeshRenderer(ball, new() { Texture = shown })));
            offscreen.Draw(World, Width, Height);
            Assert.Equal((paintings, shown is not null), (painted, texture.IsMade));
        }
    }

    /// <summary>
    /// The material is changed in place between draws, without opening the scene again, so the
    /// renderer has to notice new textures and keywords by itself.
    /// </summary>
    [DrawingFact]
    public void NormalAndMetalTexturesShowOnlyWithTheirKeywords()
    {
        using var offscreen = new Offscreen();
        Material material = new() { Colour = Colour.Hex(0xB08050) };
        Open(scene => scene.With(new Camera(), new MeshRenderer(new(shape => shape.Sphere(Vector3.UnitZ * 3, 1)), material)));
        (string, string)[] maps = [(Material.NormalKeyword, Material.NormalTexture), (Material.MetalKeyword, Material.MetalTexture)];
        foreach (var (keyword, name) in maps)
        {
            // Taken afresh for each map: the second pass starts from a picture that already shows
            // the first map, so only the new one can make a difference.
            byte[] plain = offscreen.Draw(World, Width, Height).Bytes;
            material.Textures[name] = new(4, 4, picture => picture.Fill(new Colour(0.9f, 0.5f, 0.8f)));
            Assert.Equal(plain, offscreen.Draw(World, Width, Height).Bytes);

            material.Keywords.Add(keyword);
            Assert.NotEqual(plain, offscreen.Draw(World, Width, Height).Bytes);
        }
    }

    /// <summary>
    /// Gives the settings something to act on: a stool and the cage for edges, shadows and
    /// textures, and one puff of smoke, a unit to the side, for soft particles.
    /// </summary>
    private static void StoolAndSmokeInTheCage(SceneObject scene)
    {
        FightArena.AddTo(scene);
        Stool.AddTo(scene).Position = Cage.Centre;
        scene.AddChild(new SceneObject("Smoke") { LocalPosition = Cage.Centre + Vector3.UnitX })
            .Add(new ParticleSystem(new() { Count = 1, Radius = 0.5f }) { PlaysWhenEnabled = true });
        scene.AddChild(new SceneObject("Camera") { LocalPosition = Cage.Centre + new Vector3(0, 1, 2) })
            .With(new Camera()).Face(Cage.Centre);
    }
}
