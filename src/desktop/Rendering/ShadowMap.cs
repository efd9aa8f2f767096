using Silk.NET.OpenGL;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>
/// The key light's shadows. The map is fitted round the casters, so a small one is sharp. Floors fill half the picture and lie
/// below every caster, so their shade is filtered once, into a texture of its own, instead of for each pixel.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>How far flesh may reach beyond a bone's origin, plus room for the blur.</summary>
    private const float BoneMargin = 0.42f;

    /// <summary>The map grows by this many metres at a time and moves by whole texels, so that still shadows do not crawl.</summary>
    private const float WidthStep = 0.5f;

    /// <summary>Casters further than this from the camera would only thin out the map.</summary>
    private const float CasterRange = 16;

    private const float SoftSpreadMetres = 0.009f;
    private const int LargestFloorShade = 768;

    private static readonly int[] Sizes = [384, 640, 1024, 2048];

    private readonly RenderTarget depths = new(Planes.Depth), floorShade = new(Planes.Colour);
    private readonly GpuMesh cover = ScreenCover.NewMesh();

    public void Draw(Shot shot, IRenderPass[] passes)
    {
        GraphicsSettings settings = shot.World.Graphics;
        int size = Sizes[(int)settings.ShadowResolution];
        shot.Shadows = settings.Shadows != ShadowQuality.None && Fit(shot, size) ? settings.Shadows : ShadowQuality.None;
        if (shot.Shadows == ShadowQuality.None) return;

        if (depths.Resize(new(size, size))) depths.Depths!.CompareDepths();
        depths.Clear();
        shot.ViewProjection = shot.LightProjection;
        foreach (IRenderPass pass in passes) pass.DrawShadows(shot);

        int shadeSize = Math.Min(shot.Shadows == ShadowQuality.HardOnly ? size : size / 2, LargestFloorShade);
        floorShade.Resize(new(shadeSize, shadeSize));
        floorShade.Bind();
        depths.Depths!.Bind(Shot.ShadowUnit);
        Gpu.Gl.Disable(EnableCap.DepthTest);
        shot.Use("FloorShade");
        cover.Draw();
        Gpu.Gl.Enable(EnableCap.DepthTest);
        floorShade.Colours!.Bind(Shot.FloorShadeUnit);
    }

    public void Dispose()
    {
        depths.Dispose();
        floorShade.Dispose();
        cover.Dispose();
    }

    /// <summary>Aims the light's box at the casters; false when there are none.</summary>
    private static bool Fit(Shot shot, int size)
    {
        Matrix4x4 view = Matrix4x4.CreateLookAt(Vector3.Zero, -shot.Key, Vector3.UnitZ);
        Vector3 least = new(float.MaxValue), most = new(float.MinValue);
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is MeshRenderer { CastsShadow: true } rigid) Include(UploadedMesh.Of(rigid, shot).BallAt(rigid.Owner));
            if (shot.Renderers[i] is not SkinnedRenderer { CastsShadow: true } skinned) continue;
            foreach (SceneObject? bone in skinned.Bones) Include(((bone ?? skinned.Owner).Position, BoneMargin));
        }
        if (least.X > most.X) return false;

        float width = MathF.Ceiling(MathF.Max(most.X - least.X, most.Y - least.Y) / WidthStep) * WidthStep, texel = width / size;
        Vector3 corner = Vector3.Round(((least + most) / 2 - new Vector3(width / 2)) / texel) * texel;
        shot.LightProjection = view * Matrix4x4.CreateOrthographicOffCenter(
            corner.X, corner.X + width, corner.Y, corner.Y + width, -most.Z - 1, -least.Z + 1) * Shot.ToGlDepth;
        shot.ShadowSpread = MathF.Max(SoftSpreadMetres, texel) / width;
        return true;

        void Include((Vector3 Centre, float Radius) ball)
        {
            if (!shot.Camera.IsOrthographic && Vector3.Distance(ball.Centre, shot.Eye) > CasterRange + ball.Radius) return;
            Vector3 seen = Vector3.Transform(ball.Centre, view);
            (least, most) = (Vector3.Min(least, seen - new Vector3(ball.Radius)), Vector3.Max(most, seen + new Vector3(ball.Radius)));
        }
    }
}
