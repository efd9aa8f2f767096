/*
 * Turns contact shade and particles into flat quads and draws them with one shader. Both public
 * methods queue quads through Add, and Flush uploads, draws and empties the queue, so the corner
 * and index lists hold nothing between calls. Shade quads lie on the floor and go out in one draw,
 * while particle quads face the camera and go out in one draw per system. Soft particles also need
 * a copy of the scene's depths, taken before the first of them is drawn.
 */
using System.Runtime.InteropServices;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws soft round patches: particles, and the shade where a body is close to the ground.</summary>
internal sealed class SpritePass : IDisposable
{
    private const string ShaderName = "Sprite";

    /// <summary>A bone shades the ground from this height down.</summary>
    private const float ShadingHeight = 0.38f;

    /// <summary>
    /// A patch widens as its bone rises: radius 0.1 on the floor, 0.1 + 0.2 * 1.1 = 0.32 at height
    /// 0.2.
    /// </summary>
    private const float ShadeOpacity = 0.3f, ShadeLift = 0.004f, ShadeRadius = 0.1f, ShadeRadiusPerHeight = 1.1f;

    /// <summary>
    /// These sizes follow the order of the fields in Corner, which is uploaded as it lies in
    /// memory; change both together.
    /// </summary>
    private readonly GpuMesh mesh = new(3, 2, 4);
    private readonly RenderTarget sceneDepths = new(Planes.Depth);
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    /// <summary>Grounds the figures, even with shadows off. A figure's root stays on the floor, so it gives the floor's height.</summary>
    public void DrawContactShade(Shot shot)
    {
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is not SkinnedRenderer { CastsShadow: true } figure) continue;
            float floor = (figure.Owner.FindAbove<Skeleton>()?.Owner ?? figure.Owner).Position.Y;
            foreach (SceneObject? bone in figure.Bones)
            {
                // Empty bone slots are skipped. A bone below the floor passes, and its height then
                // counts as 0.
                if (bone?.Position is not { } place || place.Y - floor > ShadingHeight) continue;
                float height = MathF.Max(place.Y - floor, 0), radius = ShadeRadius + height * ShadeRadiusPerHeight;
                Colour shade = Colour.Black.Faded(ShadeOpacity * Scalars.Smooth(ShadingHeight, 0, height));
                Add(place with { Y = floor + ShadeLift }, Vector3.UnitX * radius, Vector3.UnitZ * radius, shade);
            }
        }
        if (corners.Count == 0) return;
        shot.Use(ShaderName);
        Flush(Blending.Transparent);
    }

    public void DrawParticles(Shot shot, RenderTarget scene)
    {
        // Set up at the first playing system, so that a frame without one copies no depths.
        bool begun = false;
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            if (shot.Renderers[i] is not ParticleSystem { IsPlaying: true } system) continue;
            if (!begun) BeginParticles(shot, scene);
            begun = true;

            Frame camera = shot.Camera.Owner.Frame;
            for (int index = 0; index < system.Effect.Count; index++)
            {
                if (system.ParticleAt(index) is not { } particle) continue;
                // A particle with no streak across the view has no direction of its own and stands
                // along the camera's up.
                Vector3 streak = particle.Streak.Across(camera.Forward), along = streak.UnitOr(camera.Up);
                Vector3 across = Vector3.Cross(along, camera.Forward);
                // Only the length grows with the streak: radius 0.1 and streak 0.4 give a half
                // height of 0.3 and a half width of 0.1.
                Add(particle.Position, across * particle.Radius, along * particle.Radius + streak / 2, particle.Colour);
            }
            // Blending is chosen per effect, so systems cannot share a draw.
            Flush(system.Effect.Glows ? Blending.Additive : Blending.Transparent);
        }
    }

    public void Dispose()
    {
        mesh.Dispose();
        sceneDepths.Dispose();
    }

    private void BeginParticles(Shot shot, RenderTarget scene)
    {
        if (!shot.World.Graphics.SoftParticles)
        {
            shot.Use(ShaderName);
            return;
        }

        // Depths cannot be read while they are being tested against, so soft particles read a copy.
        sceneDepths.Resize(scene.Size);
        scene.CopyTo(sceneDepths, Viewport.Whole, Planes.Depth);
        scene.Bind();
        sceneDepths.Depths!.Bind();
        Matrix4x4.Invert(shot.Camera.Projection, out Matrix4x4 unprojection);
        shot.Use(ShaderName, "SOFT").Set("uUnprojection", unprojection);
    }

    private void Add(Vector3 centre, Vector3 halfWidth, Vector3 halfHeight, Colour colour)
    {
        // Indices count from the corners already queued: the second quad gets 4, 5, 6 and 4, 6, 7.
        int first = corners.Count;
        foreach (Vector2 offset in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            corners.Add(new(centre + halfWidth * offset.X + halfHeight * offset.Y, offset, colour));
        }
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private void Flush(Blending blending)
    {
        Gpu.Blend(blending);
        // The spans look straight into the lists, which must not change until the upload is done.
        mesh.Fill(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices), changesOften: true).Draw();
        Gpu.Blend(Blending.Opaque);
        corners.Clear();
        indices.Clear();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Offset, Colour Colour);
}
