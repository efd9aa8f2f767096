using SDL;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;
using static SDL.SDL3;

namespace ThreeRounds.Desktop.Windowing;

/// <summary>The surroundings cannot show the game. The message is one line for the player.</summary>
public sealed class NoWindowException(string reason, string detail) : Exception($"Cannot open a window: {reason} ({detail}).");

/// <summary>A window with an OpenGL 3.3 context, which becomes the one that <see cref="Gpu"/> draws with.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* context;

    private GlWindow(string title, Resolution size, SDL_WindowFlags flags)
    {
        // With XInput 2 a very short click, such as a touchpad's tap, arrives twice under window managers that intercept clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoWindowException("there is no display", LastError);

        // Without a display SDL falls back on drivers that show nothing.
        if (!flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN) && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
        {
            throw Abandon("there is no display", "no desktop session was found");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);
        if (context is null) throw Abandon("the game needs OpenGL 3.3", LastError);
        Gpu.Load(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    private static string LastError => SDL_GetError() ?? "no reason given";

    public static GlWindow Open(string title, Resolution size) =>
        new(title, size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>A context for drawing into pictures: one that needs no display if there is any, else that of a hidden window.</summary>
    public static GlWindow OpenHidden()
    {
        try
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
            return Hidden();
        }
        catch (NoWindowException)
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            return Hidden();
        }

        static GlWindow Hidden() => new("", new(1, 1), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private NoWindowException Abandon(string reason, string detail)
    {
        Dispose();
        return new(reason, detail);
    }
}
