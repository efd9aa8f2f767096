using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>The picture being drawn: its camera and lights, and the shaders and uploaded assets that every pass shares.</summary>
public sealed class Shot : IDisposable
{
    /// <summary>Texture units that stay bound for the whole frame. Passes use the units below them.</summary>
    internal const int ShadowUnit = 6, FloorShadeUnit = 7;

    /// <summary>The base library projects depths to 0..1, where OpenGL wants -1..1.</summary>
    internal static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static readonly Texture Blank = new(1, 1, picture => picture.Fill(Colour.White));

    private readonly Dictionary<(string Name, string Variant, ShadowQuality Shadows), Shader> shaders = [];
    private Quaternion heading;
    private ShadowQuality shadowSetting;

    public World World { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public GpuCache Cache { get; } = new();

    public IReadOnlyList<Renderer> Renderers { get; private set; } = [];

    public Vector3 Eye { get; private set; }

    /// <summary>Toward the key light. The lights ride with the camera, so bodies are modelled alike from every side.</summary>
    public Vector3 Key => heading.Turn(Vector3.Normalize(new(-0.3f, 1, -0.42f)));

    /// <summary>World space to clip space, for the target in use.</summary>
    public Matrix4x4 ViewProjection { get; internal set; }

    /// <summary>The shadows that this frame really has: none where nothing casts one.</summary>
    public ShadowQuality Shadows { get; internal set; }

    /// <summary>Textures are limited to a quarter or less, so whatever is painted without them may be coarser too.</summary>
    internal bool IsLowQuality => World.Graphics.TextureLimit > 1;

    internal Matrix4x4 LightProjection { get; set; }

    /// <summary>How far soft shadows spread, as a share of the shadow map's width.</summary>
    internal float ShadowSpread { get; set; }

    /// <summary>Starts drawing with a shader and sets all that Lighting.glsl declares. The variant is defines, between blanks.</summary>
    public Shader Use(string name, string variant = "")
    {
        if (!shaders.TryGetValue((name, variant, Shadows), out Shader? shader))
        {
            string[] defines = [$"SHADOWS {(int)Shadows}", .. variant.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
            shaders[(name, variant, Shadows)] = shader = new(name, defines);
        }

        shader.Use();
        shader.Set("uViewProjection", ViewProjection);
        shader.Set("uLightProjection", LightProjection);
        shader.Set("uEye", Eye);
        shader.Set("uKey", Key);
        shader.Set("uFill", heading.Turn(Vector3.Normalize(new(0.6f, 0.25f, -1))));
        shader.Set("uRimA", heading.Turn(Vector3.Normalize(new(1, 0.5f, 0.7f))));
        shader.Set("uRimB", heading.Turn(Vector3.Normalize(new(-1, 0.35f, 0.75f))));
        shader.Set("uShadowMap", ShadowUnit);
        shader.Set("uShadowSpread", ShadowSpread);
        return shader;
    }

    /// <summary>Binds a texture, or plain white for none, at the quality that the settings ask for.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        texture ??= Blank;
        Cache.Get(texture, static painted => new GpuTexture(painted)).Bind(unit, World.Graphics);
    }

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees((Vector3 Centre, float Radius) ball)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> sides = [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y];
        foreach (Vector4 side in sides)
        {
            if (Plane.DotCoordinate(Plane.Normalize(new(side)), ball.Centre) < -ball.Radius) return false;
        }
        return true;
    }

    public void Dispose()
    {
        FreeShaders();
        Cache.Dispose();
    }

    /// <summary>Lets go of the camera and the renderers of the last frame.</summary>
    internal void Forget() => (Camera, Renderers) = (null!, []);

    internal void Begin(World world, Camera camera, IReadOnlyList<Renderer> renderers)
    {
        (World, Camera, Renderers, Eye) = (world, camera, renderers, camera.Owner.Position);
        if (shadowSetting != world.Graphics.Shadows) FreeShaders();
        shadowSetting = world.Graphics.Shadows;

        // The camera's right stays level even when it looks straight down, as its forward does not.
        heading = Rotations.Euler(camera.Owner.Right.Heading() - 90);
    }

    /// <summary>Each setting of the shadows has its own, and in a software renderer they take two megabytes apiece.</summary>
    private void FreeShaders()
    {
        foreach (Shader shader in shaders.Values) shader.Dispose();
        shaders.Clear();
    }
}
