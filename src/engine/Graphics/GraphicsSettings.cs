namespace ThreeRounds.Engine.Graphics;

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public Vector2 ToVector() => new(Width, Height);

    /// <summary>Never smaller than one pixel.</summary>
    public Resolution Scaled(float across, float up) =>
        new(Math.Max(1, (int)MathF.Round(Width * across)), Math.Max(1, (int)MathF.Round(Height * up)));
}

public enum ShadowQuality { None, HardOnly, HardAndSoft }

public enum ShadowResolution { Low, Medium, High, VeryHigh }

/// <summary>A named set of values for the settings that trade looks against speed.</summary>
public sealed record QualityLevel(
    string Name, int VerticalSyncCount, int Samples, int TextureLimit, ShadowQuality Shadows, ShadowResolution ShadowResolution,
    int Anisotropy);

/// <summary>The screen and the quality of the picture. The window follows every change by the next frame.</summary>
public sealed class GraphicsSettings
{
    public static readonly IReadOnlyList<QualityLevel> QualityLevels =
    [
        new("Very Low", 0, 0, 3, ShadowQuality.None, ShadowResolution.Low, 1),
        new("Low", 0, 0, 2, ShadowQuality.HardOnly, ShadowResolution.Low, 1),
        new("Medium", 0, 0, 1, ShadowQuality.HardAndSoft, ShadowResolution.Medium, 2),
        new("High", 0, 2, 0, ShadowQuality.HardAndSoft, ShadowResolution.Medium, 4),
        new("Very High", 1, 4, 0, ShadowQuality.HardAndSoft, ShadowResolution.High, 8),
        new("Ultra", 1, 8, 0, ShadowQuality.HardAndSoft, ShadowResolution.VeryHigh, 16),
    ];

    public static readonly QualityLevel DefaultQuality = QualityLevels[3];

    public static readonly Resolution DefaultResolution = new(1280, 720);

    /// <summary>The sizes on offer, as far as they fit the display.</summary>
    public static readonly IReadOnlyList<Resolution> CommonResolutions =
    [
        new(640, 360), new(960, 540), new(1024, 768), DefaultResolution, new(1366, 768), new(1600, 900), new(1920, 1080),
        new(2560, 1440), new(3840, 2160),
    ];

    public GraphicsSettings() => Apply(DefaultQuality);

    /// <summary>The sizes that the display supports, smallest first.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; set; } = CommonResolutions;

    /// <summary>The size that was last chosen, in the menu or by dragging the window's edge.</summary>
    public Resolution Resolution { get; private set; } = DefaultResolution;

    /// <summary>The size of the picture, to which screen positions refer. Whatever draws the world keeps it true.</summary>
    public Resolution ScreenSize { get; set; } = DefaultResolution;

    public bool IsFullScreen { get; set; }

    /// <summary>The display's refreshes for each frame; 0 does not wait for them.</summary>
    public int VerticalSyncCount { get; set; }

    /// <summary>Samples for each pixel; 0 switches anti-aliasing off.</summary>
    public int Samples { get; set; }

    /// <summary>How many times every texture's size is halved.</summary>
    public int TextureLimit { get; set; }

    public ShadowQuality Shadows { get; set; }

    public ShadowResolution ShadowResolution { get; set; }

    /// <summary>The range of anisotropic filtering; (1, 1) switches it off. Textures that are seen aslant take the most.</summary>
    public (int Minimum, int Maximum) AnisotropyLimits { get; set; }

    /// <summary>Particles fade where they meet a surface, instead of being cut by it.</summary>
    public bool SoftParticles { get; set; }

    /// <summary>Only remembered: the game has no vegetation.</summary>
    public bool SoftVegetation { get; set; }

    public void SetScreen(Resolution resolution, bool fullScreen) =>
        (Resolution, ScreenSize, IsFullScreen) = (resolution, resolution, fullScreen);

    public void Apply(QualityLevel level)
    {
        (_, VerticalSyncCount, Samples, TextureLimit, Shadows, ShadowResolution, int anisotropy) = level;
        AnisotropyLimits = (1, anisotropy);
    }
}
