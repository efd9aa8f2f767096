/*
 * Gives the fight's stick, pads and tiles one shared look, which their builders read from static
 * fields.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The look of the fight's controls: smoked glass that lets the cage show through.</summary>
internal static class Glass
{
    public static readonly Shape Disc =
        Shape.Disc with { Colour = Palette.Night.Faded(0.74f), Border = 1.5f, BorderColour = Colour.White.Faded(0.24f) };

    /// <summary>
    /// Copied from the disc, so its border width reaches the tiles; static fields are set in
    /// written order, so this must stay below Disc.
    /// </summary>
    public static readonly Shape Tile = Disc with { Radius = 14 };
    public static readonly Shape HoveredTile = Tile with { Colour = Palette.Steel.Faded(0.9f), BorderColour = Colour.White.Faded(0.7f) };
    public static readonly Shape PressedTile = HoveredTile with { Colour = Palette.Red.Faded(0.9f) };

    public static readonly TextStyle Label = Lettering.Caption with { Size = 11, Tracking = 0.05f, Colour = Palette.White };
}
