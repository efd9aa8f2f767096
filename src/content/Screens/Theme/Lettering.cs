/*
 * Sets the text styles in two groups: Display, Title, Heading and Action form a chain of copies,
 * while the rest stand alone. A trait given to Display, such as its slant or capitals, reaches the
 * whole chain.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Theme;

/// <summary>The text styles of every screen, from the largest down. Vary one with <c>with</c>.</summary>
public static class Lettering
{
    /// <summary>
    /// Initialisers run from top to bottom, so a style must stay below the one it copies.
    /// </summary>
    public static readonly TextStyle
        Display = new(84, Weight.Heavy) { Slanted = true, Capitals = true, Tracking = -0.03f, LineSpacing = 0.95f, Colour = Palette.White },
        Title = Display with { Size = 42, Tracking = -0.02f, LineSpacing = 1.05f },
        Heading = Title with { Size = 25, Tracking = -0.005f },
        Action = Heading with { Size = 19, Weight = Weight.Bold, Tracking = 0.03f },
        Number = new(24, Weight.Bold) { Colour = Palette.White },
        Label = new(18, Weight.SemiBold) { Colour = Palette.White },
        Body = new(17, Weight.Regular) { Wraps = true, Colour = Palette.Muted.Lighter(0.45f) },
        Caption = new(13, Weight.Bold) { Capitals = true, Tracking = 0.12f, Colour = Palette.Muted },
        Small = new(13, Weight.Medium) { Colour = Palette.Muted };
}
