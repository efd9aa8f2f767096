/*
 * Holds the base colours and two extension methods that mix shades from them.
 */
namespace ThreeRounds.Content.Screens.Theme;

/// <summary>The colours of every screen: a dark hall, the red corner, and the gold of the belt.</summary>
public static class Palette
{
    /// <summary>
    /// Hairline fades Colour's own pure white, not the slightly grey White below it.
    /// </summary>
    public static readonly Colour
        Night = Colour.Hex(0x07090E),
        Slate = Colour.Hex(0x141923),
        Steel = Colour.Hex(0x272F3F),
        Hairline = Colour.White.Faded(0.12f),
        White = Colour.Hex(0xF5F6F8),
        Muted = Colour.Hex(0x9AA4B6),
        Red = Colour.Hex(0xE5232F),
        DeepRed = Colour.Hex(0xA50F1B),
        Gold = Colour.Hex(0xFFC53D),
        DeepGold = Colour.Hex(0xD98A10),
        Blue = Colour.Hex(0x2F7BF0),
        DeepBlue = Colour.Hex(0x1645A3),
        Green = Colour.Hex(0x3DD68C);

    /// <summary>
    /// White takes on the colour's own alpha before the mix, so a see-through colour stays as
    /// see-through; 0 changes nothing and 1 gives white.
    /// </summary>
    public static Colour Lighter(this Colour colour, float amount) => Colour.Lerp(colour, Colour.White.Faded(colour.A), amount);

    public static Colour Darker(this Colour colour, float amount) => Colour.Lerp(colour, Colour.Black.Faded(colour.A), amount);
}
