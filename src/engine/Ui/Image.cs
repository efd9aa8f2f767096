namespace ThreeRounds.Engine.Ui;

/// <summary>Shows a sprite, tinted by its colour, whole or filled part of the way. Without a sprite it is a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown while the control that this is part of is hovered.</summary>
    public Sprite? Hovered { get; set; }

    public Sprite? Pressed { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1;

    public Flow FillFlow { get; set; }

    protected internal override void Draw(IPainter painter, Box box, Colour colour, ControlState state)
    {
        if (Fill == 0) return;
        Sprite? shown = state switch
        {
            ControlState.Pressed => Pressed ?? Hovered,
            ControlState.Hovered => Hovered,
            _ => null,
        };
        shown ??= Sprite ?? Shape.Plain;

        // A shape is drawn shorter instead of being cut off, so that its end keeps its slant or rounding.
        if (Fill == 1 || shown is Shape)
        {
            shown.Draw(painter, box with { Rect = Filled(box.Rect) }, colour);
            return;
        }

        Rect clip = painter.Clip;
        painter.Clip = clip.Within(Filled(box.Rect));
        shown.Draw(painter, box, colour);
        painter.Clip = clip;
    }

    private Rect Filled(Rect whole) => FillFlow switch
    {
        Flow.Right => whole with { Max = whole.At(new(Fill, 1)) },
        Flow.Left => whole with { Min = whole.At(new(1 - Fill, 0)) },
        Flow.Up => whole with { Max = whole.At(new(1, Fill)) },
        _ => whole with { Min = whole.At(new(0, 1 - Fill)) },
    };
}
