using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Ui;

/// <summary>Boxes and buttons without scene objects: each shows for the tick that asks for it. Pixels from the top left corner.</summary>
public sealed class ImmediateUi
{
    private const float Padding = 3;

    private static readonly Shape Plate =
        new(Colour.Hex(0x11141B, 0.85f)) { Radius = 4, Border = 1, BorderColour = Colour.White.Faded(0.3f) };
    private static readonly Shape LitPlate = Plate with { Colour = Colour.Hex(0x39404F) };

    private readonly UiSystem ui;
    private readonly InputState input;
    private readonly List<(Rect Rect, string Label, bool Lit)> shown = [];
    private readonly Text lettering = new(style: new(13, Weight.Medium) { Wraps = true, LineSpacing = 1.1f });
    private Vector2 pressedAt;

    internal ImmediateUi(UiSystem ui, InputState input) => (this.ui, this.input) = (ui, input);

    /// <summary>What this tick has asked for so far, with rectangles from the bottom left like all others.</summary>
    public IEnumerable<(Rect Rect, string Label)> Shown => shown.Select(item => (item.Rect, item.Label));

    public void Box(float x, float y, float width, float height, string label) => shown.Add((FromTop(x, y, width, height), label, false));

    /// <summary>True in the tick in which it is clicked.</summary>
    public bool Button(float x, float y, float width, float height, string label)
    {
        Rect rect = FromTop(x, y, width, height);
        bool hovered = rect.Contains(input.PointerPosition);
        shown.Add((rect, label, hovered && !input.PointerHeld));
        return input.PointerReleased && hovered && rect.Contains(pressedAt);
    }

    internal void BeginTick()
    {
        shown.Clear();
        if (input.PointerPressed) pressedAt = input.PointerPosition;
    }

    internal void Draw(IPainter painter)
    {
        foreach ((Rect rect, string label, bool lit) in shown)
        {
            painter.Paint(lit ? LitPlate : Plate, new(rect, 1), Colour.White);
            lettering.Value = label;
            lettering.Draw(painter, new(rect.Grown(-Padding), 1), Colour.White, ControlState.Resting);
        }
    }

    private Rect FromTop(float x, float y, float width, float height) =>
        new(new(x, ui.ScreenSize.Y - y - height), new(x + width, ui.ScreenSize.Y - y));
}
