namespace ThreeRounds.Engine.Ui;

/// <summary>
/// An interface object's rectangle; an object without one has its parent's. The object's local x and y move it further, in canvas
/// units, and its local x scale sizes it about its centre.
/// </summary>
public sealed class Area(Place place) : Component
{
    public Place Place { get; set; } = place;

    /// <summary>
    /// Where the object lies instead in a parent narrower than a width in canvas units, as on a tall or a small window: there a
    /// row of columns can become a column. Of several, the one for the narrowest parent that this one is narrower than holds.
    /// </summary>
    public List<(float Below, Place Place)> Narrow { get; } = [];

    internal Place PlaceIn(Box parent)
    {
        Place place = Place;
        float narrowest = float.MaxValue;
        foreach ((float below, Place narrow) in Narrow)
        {
            if (parent.Rect.Width < below * parent.Scale && below < narrowest) (place, narrowest) = (narrow, below);
        }
        return place;
    }

    /// <summary>Of this object and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing below this object is drawn, or answers the pointer, outside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Objects with a pointer handler do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The centre in screen pixels.</summary>
    public Vector2 ScreenCentre
    {
        get => Owner.ScreenRect().Centre;
        set => Owner.LocalPosition += new Vector3((value - ScreenCentre) / Box.Around(Owner).Scale, 0);
    }
}
