namespace ThreeRounds.Engine.Ui;

/// <summary>What the pointer is doing to a control.</summary>
public enum ControlState { Resting, Hovered, Pressed }

/// <summary>Something drawn in its object's rectangle, for as long as it is enabled.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Takes the place of <see cref="Colour"/> while the control that this is part of is hovered or pressed.</summary>
    public Colour? HoveredColour { get; set; }

    /// <summary>The alpha of <see cref="Colour"/>.</summary>
    public float Opacity
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    protected internal abstract void Draw(IPainter painter, Box box, Colour colour, ControlState state);
}
