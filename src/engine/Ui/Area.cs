namespace ThreeRounds.Engine.Ui;

/// <summary>
/// An interface object's rectangle; an object without one has its parent's. The object's local x and y move it further, in canvas
/// units, and its local x scale sizes it about its centre.
/// </summary>
public sealed class Area(Place place) : Component
{
    public Place Place { get; set; } = place;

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
