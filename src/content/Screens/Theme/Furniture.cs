using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Theme;

/// <summary>The parts of every screen that only show something.</summary>
public static class Furniture
{
    public static SceneObject AddPanel(this SceneObject parent, string name, Place place) => parent.AddScreen(name, place, Plates.Panel);

    /// <summary>Darkens the whole parent and keeps the pointer from what lies behind, for a dialog to be put on.</summary>
    public static SceneObject AddDimmer(this SceneObject parent, string name) => parent.AddScreen(name, Place.Fill, Plates.Dimmer);

    /// <summary>A headline behind a red slash as tall as its place.</summary>
    public static Text AddHeading(this SceneObject parent, string text, Place place, TextStyle? style = null)
    {
        SceneObject heading = parent.AddArea("Heading", place);
        heading.AddImage("Slash", Place.LeftBand(4, 8), Plates.Red);
        return heading.AddText(text, Place.Inset(28, 0, 0, 0), style ?? Lettering.Title, Align.Left);
    }

    /// <summary>A few words on a small slanted plate.</summary>
    public static Text AddTag(this SceneObject parent, string text, Place place, Shape plate, Colour? ink = null) => parent
        .AddImage("Tag", place, plate).Owner
        .AddText(text, Place.Inset(8, 0, 8, 0), Lettering.Caption with { Slanted = true, Colour = ink ?? Palette.White });

    /// <summary>An icon and a number on a dark plate, such as the player's coins.</summary>
    public static Text AddCounter(this SceneObject parent, string name, Place place, Sprite icon, Colour? tint = null)
    {
        SceneObject plate = parent.AddImage(name, place, Plates.Dark).Owner;
        plate.AddImage("Icon", Place.Left(14, 0, 26, 26), icon, tint);
        return plate.AddText("0", Place.Inset(48, 0, 16, 0), Lettering.Number with { Size = 21 }, Align.Right);
    }

    /// <summary>A slanted bar. Gives the image whose fill shows the value.</summary>
    public static Image AddMeter(this SceneObject parent, string name, Place place, Colour colour) => parent
        .AddImage(name, place, Plates.Slanted, Palette.Hairline).Owner
        .AddImage("Fill", Place.Fill, Plates.Slanted with { Colour = colour.Lighter(0.15f), FadesTo = colour.Darker(0.15f) });

    /// <summary>The lettering of a key cap's legend.</summary>
    public static readonly TextStyle KeyLegend = Lettering.Label with { Size = 12, Weight = Weight.Bold };

    /// <summary>A key's legend on a small key.</summary>
    public static Text AddKeyCap(this SceneObject parent, string legend, Place place) => parent
        .AddImage("Key", place, Plates.Card with { Radius = 4, BorderColour = Colour.White.Faded(0.3f) }).Owner
        .AddText(legend, Place.Inset(2, 0, 2, 0), KeyLegend);

    /// <summary>How wide a key cap must be for the longest of its legends.</summary>
    public static float KeyCapWidth(params string[] legends) => MathF.Max(KeyCapHeight, legends.Max(legend => KeyLegend.Measure(legend)) + 12);

    public const float KeyCapHeight = 22;

    private static SceneObject AddScreen(this SceneObject parent, string name, Place place, Shape plate) =>
        parent.AddChild(name).With(new Area(place) { BlocksPointer = true }, new Image(plate));
}
