namespace ThreeRounds.Engine.Graphics;

/// <summary>A part of the screen, in shares of its size from the bottom left.</summary>
public readonly record struct Viewport(float Left, float Bottom, float Width, float Height)
{
    public static readonly Viewport Whole = new(0, 0, 1, 1);
}

/// <summary>Looks along its object's z axis. Screen positions are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera that is tagged as the main one, or else the one that draws.</summary>
    public static Camera? Main => Scenes.FindTagged(MainTag)?.Find<Camera>() is { IsRunning: true } main ? main : World.Stage.Camera;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 100;

    public Viewport Viewport { get; set; } = Viewport.Whole;

    public Colour Background { get; set; } = Colour.Hex(0x05060a);

    /// <summary>Whether walls that stand between this camera and what they enclose are left out.</summary>
    public bool CutsAway { get; set; } = true;

    /// <summary>When false, a window goes on without what is still being made, so that a menu answers in the meantime.</summary>
    public bool WaitsForAssets { get; init; } = true;

    /// <summary>Width divided by height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World space to view space, which alone is right-handed: it looks along -z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation)) *
        Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>View space to clip space, with depths from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Rotations.RadiansPerDegree, Aspect, Near, Far);

    private Vector2 PixelSize => World.Graphics.ScreenSize.ToVector() * new Vector2(Viewport.Width, Viewport.Height);

    private Vector2 PixelCentre => World.Graphics.ScreenSize.ToVector() * new Vector2(Viewport.Left, Viewport.Bottom) + PixelSize / 2;

    /// <summary>The point that shows at a screen position and lies <paramref name="depth"/> metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth = 0) =>
        Owner.Frame.ToOuter(new Vector3((screen - PixelCentre) * MetresPerPixel(depth), depth));

    /// <summary>The line of sight through a screen position, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorld(screen, Near);
        return (origin, Vector3.Normalize(ScreenToWorld(screen, Far) - origin));
    }

    /// <summary>Where a point shows, with its depth as z, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Owner.Frame.ToInner(point);
        return new(PixelCentre + new Vector2(seen.X, seen.Y) / MetresPerPixel(seen.Z), seen.Z);
    }

    protected override void OnEnabled() => World.Stage.Add(this);

    protected override void OnDisabled() => World.Stage.Remove(this);

    private float MetresPerPixel(float depth) =>
        2 * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Rotations.RadiansPerDegree)) / PixelSize.Y;
}
