namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws the solid renderers of one kind. Depth testing is on and culling and blending are off, before and after.</summary>
public interface IRenderPass
{
    /// <summary>Draws what casts shadows; <see cref="Shot.Use"/> gives the key light's view meanwhile.</summary>
    void DrawShadows(Shot shot);

    void Draw(Shot shot);
}
