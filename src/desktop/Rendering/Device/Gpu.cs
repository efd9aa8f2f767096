using Silk.NET.OpenGL;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>The OpenGL context of the one open window, and its limits.</summary>
public static class Gpu
{
    private static GL? gl;

    public static GL Gl => gl ?? throw new InvalidOperationException("No OpenGL context has been made.");

    public static int MaxSamples { get; private set; }

    /// <summary>What the device takes when it is asked for two samples; a software renderer takes four.</summary>
    public static int FewestSamples { get; private set; }

    /// <summary>Sets how what follows combines with what is there. Only opaque drawing writes depth and alpha.</summary>
    public static void Blend(Blending blending)
    {
        Gl.DepthMask(blending == Blending.Opaque);
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        GLEnum remaining = blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha;
        Gl.BlendFuncSeparate(GLEnum.SrcAlpha, remaining, GLEnum.Zero, GLEnum.One);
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

        uint trial = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, trial);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, 2, InternalFormat.Rgba8, 1, 1);
        FewestSamples = gl.GetRenderbufferParameter(GLEnum.Renderbuffer, GLEnum.RenderbufferSamples);
        gl.DeleteRenderbuffer(trial);
    }
}
