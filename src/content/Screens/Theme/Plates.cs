using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Theme;

/// <summary>The shapes that screens are built of.</summary>
public static class Plates
{
    /// <summary>The lean of everything slanted, the same as the headlines'.</summary>
    public const float Slant = 0.2f;

    public static readonly Shadow Lift = new(Colour.Black.Faded(0.45f), 22, 6);

    public static readonly Shape
        Backdrop = new(Palette.Slate) { FadesTo = Palette.Night },
        Dimmer = new(Palette.Night.Faded(0.78f)),
        Panel = Outlined(Palette.Slate.Faded(0.97f), Palette.Slate.Darker(0.35f).Faded(0.97f)) with { Radius = 10, Shadow = Lift },
        Card = Outlined(Palette.Steel, Palette.Steel.Darker(0.3f)) with { Radius = 8 },
        LitCard = Outlined(Palette.Steel.Lighter(0.1f), Palette.Steel) with { Radius = 8, BorderColour = Colour.White.Faded(0.55f) },
        Well = Outlined(Palette.Night.Faded(0.7f), Palette.Night.Faded(0.7f)) with { Radius = 6 },
        Slanted = Shape.Plain with { Slant = Slant, Radius = 2 },
        Dark = Outlined(Palette.Steel.Faded(0.92f), Palette.Slate.Faded(0.92f)) with { Slant = Slant, Radius = 3 },
        Red = Slanted with { Colour = Palette.Red, FadesTo = Palette.DeepRed, Radius = 3 },
        Blue = Red with { Colour = Palette.Blue, FadesTo = Palette.DeepBlue },
        Gold = Red with { Colour = Palette.Gold, FadesTo = Palette.DeepGold };

    /// <summary>The ring around the control that the keyboard or the gamepad is on, in the gold of the titles.</summary>
    public static readonly Shape Focus = new(Colour.Clear) { Border = 3, BorderColour = Palette.Gold };

    /// <summary>A soft disc to tint and put behind something.</summary>
    public static readonly Bitmap Glow = new(128, 128, at => Colour.White.Faded(Scalars.Smooth(0.5f, 0, Vector2.Distance(at, new(0.5f)))));

    /// <summary>Clear in the middle and solid in the corners, to tint and lay over the screen.</summary>
    public static readonly Bitmap Vignette =
        new(128, 128, at => Colour.White.Faded(Scalars.Smooth(0.22f, 0.72f, Vector2.Distance(at, new(0.5f)))));

    /// <summary>A plate as it looks under the pointer.</summary>
    public static Shape Lit(this Shape plate) => plate with
    {
        Colour = plate.Colour.Lighter(0.16f),
        FadesTo = plate.FadesTo?.Lighter(0.1f),
        Border = MathF.Max(plate.Border, 1),
        BorderColour = Colour.White.Faded(0.6f),
        Shadow = new(plate.Colour.Lighter(0.1f).Faded(0.4f), 20),
    };

    /// <summary>A plate as it looks while it is pressed.</summary>
    public static Shape Sunk(this Shape plate) =>
        plate.Lit() with { Colour = (plate.FadesTo ?? plate.Colour).Darker(0.15f), FadesTo = plate.Colour, Shadow = null };

    private static Shape Outlined(Colour top, Colour bottom) => new(top) { FadesTo = bottom, Border = 1, BorderColour = Palette.Hairline };
}
