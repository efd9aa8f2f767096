namespace ThreeRounds.Engine.Ui;

/// <summary>
/// Where a rectangle lies in its parent: each corner is a share of the parent plus an offset in canvas units. In the named places,
/// x and y run inward from the edges that the name mentions, and otherwise right and up from the middle.
/// </summary>
public readonly record struct Place(Rect Shares, Rect Offsets)
{
    public static readonly Place Fill = Inset(0);

    public static Place Inset(float all) => Inset(all, all, all, all);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(new(Vector2.Zero, Vector2.One), new(new(left, bottom), new(-right, -top)));

    public static Place TopLeft(float x, float y, float width, float height) => Pinned(new(0, 1), new(x, -y), width, height);
    public static Place Top(float x, float y, float width, float height) => Pinned(new(0.5f, 1), new(x, -y), width, height);
    public static Place TopRight(float x, float y, float width, float height) => Pinned(new(1, 1), new(-x, -y), width, height);
    public static Place Left(float x, float y, float width, float height) => Pinned(new(0, 0.5f), new(x, y), width, height);
    public static Place Centre(float x, float y, float width, float height) => Pinned(new(0.5f), new(x, y), width, height);
    public static Place Right(float x, float y, float width, float height) => Pinned(new(1, 0.5f), new(-x, y), width, height);
    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(new(0, 0), new(x, y), width, height);
    public static Place Bottom(float x, float y, float width, float height) => Pinned(new(0.5f, 0), new(x, y), width, height);
    public static Place BottomRight(float x, float y, float width, float height) => Pinned(new(1, 0), new(-x, y), width, height);

    /// <summary>In the middle; also the way to give a child of a <see cref="Stack"/> its size.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    /// <summary>The parent's whole width but for a margin at each end, <paramref name="y"/> below its top.</summary>
    public static Place TopBand(float y, float height, float margin = 0) =>
        new(new(new(0, 1), new(1, 1)), new(new(margin, -y - height), new(-margin, -y)));

    public static Place BottomBand(float y, float height, float margin = 0) =>
        new(new(new(0, 0), new(1, 0)), new(new(margin, y), new(-margin, y + height)));

    public static Place MiddleBand(float y, float height, float margin = 0) =>
        new(new(new(0, 0.5f), new(1, 0.5f)), new(new(margin, y - height / 2), new(-margin, y + height / 2)));

    public static Place LeftBand(float x, float width, float margin = 0) =>
        new(new(new(0, 0), new(0, 1)), new(new(x, margin), new(x + width, -margin)));

    public static Place RightBand(float x, float width, float margin = 0) => LeftBand(x, width, margin).Mirrored();

    /// <summary>A part of the parent, in shares of its width and height from the bottom left.</summary>
    public static Place Between(float left, float bottom, float right, float top) => new(new(new(left, bottom), new(right, top)), default);

    /// <summary>Centred on a share of the parent's width and height.</summary>
    public static Place At(Vector2 share, float width, float height) => new(new(share, share), Rect.Around(default, new(width, height)));

    /// <summary>The same place seen from the parent's other side.</summary>
    public Place Mirrored() => new(Mirror(Shares, 1), Mirror(Offsets, 0));

    internal Rect In(Box parent) =>
        new(parent.Rect.At(Shares.Min) + Offsets.Min * parent.Scale, parent.Rect.At(Shares.Max) + Offsets.Max * parent.Scale);

    private static Rect Mirror(Rect rect, float sum) => new(rect.Min with { X = sum - rect.Max.X }, rect.Max with { X = sum - rect.Min.X });

    private static Place Pinned(Vector2 share, Vector2 offset, float width, float height)
    {
        Vector2 size = new(width, height), min = offset - size * share;
        return new(new(share, share), new(min, min + size));
    }
}
