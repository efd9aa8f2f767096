namespace ThreeRounds.Engine.Graphics;

/// <summary>A picture for a material: <c>new Texture(256, 256, picture => picture.Fill(colour))</c>.</summary>
public sealed class Texture(int width, int height, Action<Picture> paint) : Asset<Picture>(() => Painted(width, height, paint))
{
    /// <summary>Tiles beyond its edges, where it would otherwise stretch them.</summary>
    public bool Repeats { get; init; }

    /// <summary>It is seen at a slant, as a floor is. It runs through many mipmaps, which are blended.</summary>
    public bool IsSeenAslant { get; init; }

    private static Picture Painted(int width, int height, Action<Picture> paint)
    {
        var picture = new Picture(width, height);
        paint(picture);
        return picture;
    }
}
