using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Theme;

/// <summary>How much a button wants to be pressed: red is a screen's way forward, gold spends or earns coins.</summary>
public enum Tone { Dark, Red, Gold }

/// <summary>The buttons of every screen. Each is named after its label, and its first child is that label.</summary>
public static class Buttons
{
    private const float IconSize = 22, IconInset = 22, LabelInset = 14, CapInset = 12, CapGap = 8, CapHeight = 24;

    public static Button AddButton(
        this SceneObject parent, string label, Place place, Action? clicked, Tone tone = default, Sprite? icon = null)
    {
        (Shape plate, Colour ink) = tone switch
        {
            Tone.Red => (Plates.Red, Palette.White),
            Tone.Gold => (Plates.Gold, Palette.Night),
            _ => (Plates.Dark, Palette.White),
        };
        SceneObject button = parent.AddLivePlate(label, place, plate);
        Place room = Place.Inset(LabelStart(icon is not null), 0, LabelInset, 0);
        button.AddText(label, room, Lettering.Action with { Colour = ink }, icon is null ? Align.Centre : Align.Left);
        if (icon is not null)
        {
            button.AddImage("Icon", Place.Left(IconInset, 0, IconSize, IconSize), icon, icon is Icon ? ink : Colour.White);
        }
        return button.Add(new Button(clicked));
    }

    /// <summary>
    /// A key cap at a button's right end. The label's room ends short of it, so that a label too long for what is left shrinks
    /// instead of running under the cap.
    /// </summary>
    public static Text AddKeyCap(this Button button, float width)
    {
        Area label = button.Owner.Children[0].Get<Area>();
        label.Place = Place.Inset(label.Place.Offsets.Min.X, 0, CapInset + width + CapGap, 0);
        return button.Owner.AddKeyCap("", Place.Right(CapInset, 0, width, CapHeight));
    }

    /// <summary>The width that a button needs to show a label whole, with an icon before it and a key cap after it.</summary>
    public static float WidthFor(string label, bool icon, float capWidth) =>
        LabelStart(icon) + Lettering.Action.Measure(label) + CapGap + capWidth + CapInset;

    private static float LabelStart(bool icon) => icon ? IconInset + IconSize + LabelInset : LabelInset;

    /// <summary>A round button that shows only an icon.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, Place place, Sprite icon, Action? clicked)
    {
        SceneObject button = parent.AddLivePlate(name, place, Plates.Dark with { Slant = 0, Radius = Shape.Round });
        button.AddImage("Icon", Place.Between(0.27f, 0.27f, 0.73f, 0.73f), icon, Palette.White);
        return button.Add(new Button(clicked));
    }

    /// <summary>An empty card that answers the pointer, to be filled by the caller. Its image's colour tints it.</summary>
    public static Button AddCardButton(this SceneObject parent, string name, Place place, Action? clicked = null) =>
        parent.AddArea(name, place).With(new Image(Plates.Card) { Hovered = Plates.LitCard }).Add(new Button(clicked));

    /// <summary>A plate with hovered and pressed looks, which show once the object has a pointer handler.</summary>
    public static SceneObject AddLivePlate(this SceneObject parent, string name, Place place, Shape plate) =>
        parent.AddArea(name, place).With(new Image(plate) { Hovered = plate.Lit(), Pressed = plate.Sunk() });
}
