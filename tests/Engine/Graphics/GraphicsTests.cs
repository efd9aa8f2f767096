/*
 * Checks which camera draws, how screen points relate to the drawing matrices, and how materials
 * and particle bursts behave. Each test adds its own components to the empty scene that the
 * constructor opens, and reads the results straight from them; only the burst needs time to pass.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Tests.Engine.Graphics;

public sealed class GraphicsTests : TestWorld
{
    public GraphicsTests() => Open(_ => { });

    private SceneObject Scene => World.Scenes.Current;

    [Fact]
    public void TheCameraThatWasEnabledLastDraws()
    {
        Camera first = Scene.AddChild("First").Add(new Camera()), second = Scene.AddChild("Second").Add(new Camera());
        Assert.Same(second, World.Stage.Camera);

        // Switching the owner off and on enables this camera anew, which puts it last in the order
        // and so in front of the second one.
        first.Owner.Active = false;
        first.Owner.Active = true;
        Assert.Same(first, World.Stage.Camera);

        first.Owner.Destroy();
        Assert.Same(second, World.Stage.Camera);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPositionsAgreeWithTheMatricesThatDraw(bool orthographic)
    {
        Camera camera = Scene.AddChild("Camera").Add(new Camera { IsOrthographic = orthographic, Viewport = new(0.5f, 0, 0.5f, 1) });
        camera.Owner.Position = new(0, 3, 5);
        camera.Owner.Face(new(0, 1.6f, 1));
        Vector3 point = new(1, 2.5f, 1), screen = camera.WorldToScreen(point);
        Assert.True(screen is { X: > 640 and < 960, Y: > 360, Z: > 0 }, $"Seen from +z, +x is on the left, but the point is at {screen}.");

        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);
        // The viewport is the right half of a 1280 by 720 screen, so its centre is at (960, 360)
        // and clip coordinates of ±1 lie 320 and 360 pixels from there.
        Assert.Equal(screen.X, 960 + 320 * clip.X / clip.W, 0.01f);
        Assert.Equal(screen.Y, 360 + 360 * clip.Y / clip.W, 0.01f);

        var (origin, direction) = camera.ScreenToRay(new(screen.X, screen.Y));
        Assert.Equal(0, (point - origin).Across(direction).Length(), 0.001f);
    }

    [Fact]
    public void ARenderersOwnMaterialLeavesTheSharedOneAlone()
    {
        Material shared = new();
        MeshRenderer renderer = Scene.Add(new MeshRenderer(new(_ => { }), shared));
        renderer.OwnMaterial.Set("Bruise", 1);
        renderer.OwnMaterial.Texture = new(1, 1, _ => { });

        // After the first use of OwnMaterial, SharedMaterial on the renderer gives the changed
        // material, while the one passed to the constructor keeps its value of 0 and no texture.
        Assert.Equal(1, renderer.SharedMaterial!.Float("Bruise"));
        Assert.Equal((0, null), (shared.Float("Bruise"), shared.Texture));
    }

    [Fact]
    public void ABurstFliesAlongItsAxisStaysBehindItsEmitterAndEnds()
    {
        ParticleSystem burst = Scene.AddChild("Burst")
            .Add(new ParticleSystem(new() { Seconds = 1, Speed = 2, ConeDegrees = 0, Gravity = 4 }));
        Assert.Null(burst.ParticleAt(0));

        burst.Play();
        burst.Owner.Position = new(9, 9, 9);
        Play(0.5f);
        // After 0.5 s the particle has gone 2 * 0.5 = 1 along z and fallen 4 * 0.5² / 2 = 0.5,
        // counted from where the emitter stood at Play, not from (9, 9, 9).
        Assert.Equal(0, Vector3.Distance(new(0, -0.5f, 1), burst.ParticleAt(0)!.Value.Position), 0.02f);

        Play(0.6f);
        Assert.False(burst.IsPlaying);
    }
}
