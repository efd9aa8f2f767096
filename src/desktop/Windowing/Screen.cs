using SDL;
using ThreeRounds.Desktop.Rendering;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;
using static SDL.SDL3;

namespace ThreeRounds.Desktop.Windowing;

/// <summary>
/// The game's window, kept in step with the world's graphics settings. Full screen keeps the desktop's own mode and draws the scene
/// at the chosen resolution's height, so it is instant and the interface stays crisp.
/// </summary>
public sealed unsafe class Screen : IDisposable
{
    private const int DefaultRefreshRate = 60;

    private static readonly Resolution Smallest = new(480, 270);

    private readonly World world;
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private (Resolution Resolution, bool IsFullScreen) mode;
    private (bool Visible, bool Locked) cursor = (true, false);
    private int? verticalSyncCount;

    internal Screen(World world)
    {
        this.world = world;
        window = GlWindow.Open(Session.Title, Settings.Resolution);
        renderer = new(isLive: true);

        // What the last scene left is handed back before the next one is built, so that the two are never held at once.
        world.Scenes.Unloaded += renderer.LetGo;
        SDL_SetWindowMinimumSize(window.Handle, Smallest.Width, Smallest.Height);
        Settings.Resolutions = SupportedResolutions();
        mode = (Settings.Resolution, false);
        Settings.ScreenSize = PixelSize;
    }

    private GraphicsSettings Settings => world.Graphics;

    /// <summary>In the desktop's units, which on a dense display are larger than pixels.</summary>
    private Resolution WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window.Handle, &width, &height);
            return new(width, height);
        }
    }

    private Resolution PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The most frames a second that the display shows: its refresh rate, or 60 where it does not say.</summary>
    public int RefreshRate
    {
        get
        {
            SDL_DisplayMode* shown = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            return shown is null || shown->refresh_rate < 1 ? DefaultRefreshRate : (int)MathF.Round(shown->refresh_rate);
        }
    }

    /// <summary>Applies whatever settings have changed, and draws the world.</summary>
    public void Show()
    {
        FollowSettings();
        Settings.ScreenSize = PixelSize;
        if (SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;

        float scale = mode.IsFullScreen ? MathF.Min(1, (float)mode.Resolution.Height / Settings.ScreenSize.Height) : 1;
        renderer.Draw(world, RenderTarget.Window(Settings.ScreenSize, Planes.Both), sceneScale: scale);
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <summary>Shows a frame with nothing in it: the yardstick for what drawing costs on a machine.</summary>
    public void ShowNothing()
    {
        RenderTarget.Window(PixelSize, Planes.Colour).Clear();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>From the desktop's units and the top left to pixels from the bottom left.</summary>
    internal Vector2 ToScreen(float x, float y) => FromShares(new Vector2(x, y) / WindowSize.ToVector());

    internal Vector2 FromShares(Vector2 shares) => new Vector2(shares.X, 1 - shares.Y) * PixelSize.ToVector();

    /// <summary>Takes over a size or mode that the player gave the window through the desktop.</summary>
    internal void NoteChange()
    {
        if (mode != (Settings.Resolution, Settings.IsFullScreen)) return;
        bool fullScreen = SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        mode = (fullScreen ? mode.Resolution : WindowSize, fullScreen);
        Settings.SetScreen(mode.Resolution, fullScreen);
        Settings.ScreenSize = PixelSize;
    }

    private void FollowSettings()
    {
        if (mode != (Settings.Resolution, Settings.IsFullScreen))
        {
            mode = (Settings.Resolution, Settings.IsFullScreen);
            SDL_SetWindowFullscreen(window.Handle, mode.IsFullScreen);
            SDL_SyncWindow(window.Handle);
            if (!mode.IsFullScreen) SDL_SetWindowSize(window.Handle, mode.Resolution.Width, mode.Resolution.Height);
            SDL_SyncWindow(window.Handle);
        }

        if (verticalSyncCount != Settings.VerticalSyncCount) SDL_GL_SetSwapInterval(Math.Clamp(Settings.VerticalSyncCount, 0, 1));
        verticalSyncCount = Settings.VerticalSyncCount;

        if (cursor == (world.Input.CursorVisible, world.Input.CursorLocked)) return;
        cursor = (world.Input.CursorVisible, world.Input.CursorLocked);
        _ = cursor.Visible ? SDL_ShowCursor() : SDL_HideCursor();
        SDL_SetWindowMouseGrab(window.Handle, cursor.Locked);
    }

    /// <summary>The common sizes that fit the display, the display's own, and the one that the window opens with.</summary>
    private Resolution[] SupportedResolutions()
    {
        SDL_DisplayMode* desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        Resolution whole = desktop is null ? Settings.Resolution : new(desktop->w, desktop->h);
        return
        [
            .. GraphicsSettings.CommonResolutions.Where(size => size.Width <= whole.Width && size.Height <= whole.Height)
                .Union([whole, Settings.Resolution]).OrderBy(size => size.Width).ThenBy(size => size.Height),
        ];
    }
}
