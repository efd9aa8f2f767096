using Silk.NET.OpenGL;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>The OpenGL context of the one open window, and its limits.</summary>
public static class Gpu
{
    private static GL? gl;

    public static GL Gl => gl ?? throw new InvalidOperationException("No OpenGL context has been made.");

    public static int MaxSamples { get; private set; }

    public static float MaxAnisotropy { get; private set; }

    /// <summary>Sets how what follows combines with what is there. Only opaque drawing writes depth.</summary>
    public static void Blend(Blending blending)
    {
        Gl.DepthMask(blending == Blending.Opaque);
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public static void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    internal static void Load(Func<string, nint> addressOf)
    {
        gl = GL.GetApi(addressOf);
        MaxSamples = gl.GetInteger(GLEnum.MaxSamples);
        MaxAnisotropy = gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1;
    }
}
