using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Ui;

/// <summary>The look of a dropdown's open list.</summary>
public sealed record ListLook(Sprite Plate, Sprite HoveredRow, TextStyle Style, Colour ChosenColour, float RowHeight);

/// <summary>A choice among texts, which a click unfolds. Listeners hear of every change, whoever made it.</summary>
public sealed class Dropdown(Text? caption = null, ListLook? look = null) : Control
{
    private const int ListOrder = 1000;
    private const float Padding = 6, TextInset = 12;

    private static readonly ListLook PlainLook =
        new(new Shape(Colour.Black), new Shape(Colour.White.Faded(0.2f)), new(16), Colour.White, 30);

    private readonly ListLook look = look ?? PlainLook;
    private SceneObject? openList;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option. It may be set before the options are.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    protected override void OnDisabled() => Close();

    /// <summary>The list hangs below the control as far as the screen lets it, in several columns if it is too long for one.</summary>
    protected override void OnClicked()
    {
        if (Options.Count == 0) return;
        Box screen = World.Ui.Screen;
        Rect own = Owner.ScreenRect();
        Vector2 room = screen.Rect.Size / screen.Scale, corner = own.Min / screen.Scale;
        float width = own.Width / screen.Scale - 2 * Padding;
        int rows = Math.Min(Options.Count, (int)((room.Y - 2 * Padding) / look.RowHeight)), columns = (Options.Count + rows - 1) / rows;
        Vector2 size = new Vector2(columns * width, rows * look.RowHeight) + new Vector2(2 * Padding);
        corner = Vector2.Max(default, new(MathF.Min(corner.X, room.X - size.X), corner.Y - size.Y - Padding));

        openList = Scenes.Current.AddCanvas("Open list", ListOrder).With(new WhilePressed(Close));
        SceneObject plate = openList.AddImage("List", Place.BottomLeft(corner.X, corner.Y, size.X, size.Y), look.Plate).Owner;
        for (int i = 0; i < Options.Count; i++)
        {
            AddRow(plate, i, Place.TopLeft(Padding + i / rows * width, Padding + i % rows * look.RowHeight, width, look.RowHeight));
        }

        // The keys start from the chosen row, and Escape chooses it again, which leaves the choice as it was.
        SceneObject chosen = plate.Children[Math.Clamp(Value, 0, Options.Count - 1)];
        chosen.Add(new Hotkey(Key.Escape, PadButton.B));
        World.Ui.Focus.MoveTo(chosen);
    }

    private void AddRow(SceneObject plate, int index, Place place)
    {
        Image row = plate.AddImage(Options[index], place, new Shape(Colour.Clear));
        row.Hovered = look.HoveredRow;
        row.Owner.Add(new Button(Close)).Clicked += () => Value = index;
        Text label = row.Owner.AddText(Options[index], Place.Inset(TextInset, 0, TextInset, 0), look.Style, Align.Left);
        if (index == Value) label.Colour = look.ChosenColour;
    }

    private void Close()
    {
        openList?.Destroy();
        openList = null;
    }

    private void ShowChoice() => caption?.Value = Options.ElementAtOrDefault(Value) ?? "";
}
