using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.MainMenu;

/// <summary>A titled panel over the dimmed menu, closed to begin with, with rows down its body and two buttons at its foot.</summary>
internal sealed class Window
{
    public const float Padding = 36, HeadHeight = 88, FootHeight = 100, RowHeight = 52;

    private const float ButtonWidth = 180, ButtonHeight = 48;

    private readonly SceneObject panel;

    public Window(SceneObject parent, string title, float width, float bodyHeight)
    {
        Root = parent.AddDimmer($"{title} window");
        Root.Active = false;
        panel = Root.AddPanel("Panel", Place.Sized(width, HeadHeight + bodyHeight + FootHeight));
        panel.AddHeading(title, Place.TopLeft(Padding, 34, width - 2 * Padding, 28), Lettering.Title with { Size = 32 });
        Body = panel.AddArea("Body", Place.Inset(Padding, HeadHeight, Padding, FootHeight));
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    /// <summary>A column for <see cref="AddRow"/>, between two shares of the body's width.</summary>
    public SceneObject AddColumn(float from = 0, float to = 1) => Body.AddStack("Rows", Place.Between(from, 0, to, 1), Flow.Down, gap: 0);

    /// <summary>Gives the area for the row's control.</summary>
    public static SceneObject AddRow(SceneObject column, string label, float controlWidth = 260) =>
        column.AddFormRow(label, Place.TopBand(0, RowHeight), controlWidth);

    /// <summary>The button on the left, which Escape presses too.</summary>
    public void OnBack(Action back, string label = "Back") => panel
        .AddButton(label, Place.BottomLeft(Padding, 28, ButtonWidth, ButtonHeight), back).Owner.Add(new Hotkey(Key.Escape, PadButton.B));

    /// <summary>The button on the right. A dialog's is the way forward, on which the focus starts, so that Enter presses it.</summary>
    public void OnConfirm(Action confirm, string label = "Apply", bool isDefault = false)
    {
        Button button = panel.AddButton(label, Place.BottomRight(Padding, 28, ButtonWidth, ButtonHeight), confirm, Tone.Red);
        if (isDefault) button.Owner.Add(new Hotkey(Key.Enter, PadButton.A));
    }
}
