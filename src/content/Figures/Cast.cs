namespace ThreeRounds.Content.Figures;

/// <summary>A fighter as the announcer introduces him.</summary>
public sealed record Contender(string Name, string Nickname, string HomeTown, Look Look);

/// <summary>
/// Everyone who steps into the cage. No two share a haircut and a beard, or a cloth and a print; the players' shorts are cool or
/// white and their tape is blue, the opponents' warm or black and their tape red, so that any pairing reads at a glance.
/// </summary>
public static partial class Cast
{
    public static Look Referee { get; } = new(
        new(Muscle: 0.15f, Fat: 0.5f), Skins.Fair,
        new() { Age = 1, Length = 0.3f, Cheeks = 0.5f, NoseLength = 0.6f, Lips = -0.6f, Eyebrows = 0.4f, Iris = Irises.Grey },
        new(Haircut.Crop, Hairs.Grey, Beard.Moustache),
        new(Garment.Uniform, Print.Plain, Cloths.Black, Cloths.White) { Gloves = Colour.Hex(0x4a78c0) });

    private static Contender InCorner(Colour tape, string name, string nickname, string homeTown, Look look) =>
        new(name, nickname, homeTown, look with { Kit = look.Kit with { Tape = tape } });

    // Anything paler than the first of these is bleached by the lights.
    private static class Skins
    {
        public static readonly Colour Pale = Colour.Hex(0xb48d7a), Fair = Colour.Hex(0xae846c), Golden = Colour.Hex(0xaa8262),
            Tanned = Colour.Hex(0xa0745a), Olive = Colour.Hex(0x987254), Bronze = Colour.Hex(0x8c6247), Brown = Colour.Hex(0x78533f),
            Dark = Colour.Hex(0x634435), Deep = Colour.Hex(0x52392f);
    }

    private static class Hairs
    {
        public static readonly Colour Black = Colour.Hex(0x1a1614), Dark = Colour.Hex(0x30231a), Brown = Colour.Hex(0x503624),
            Ginger = Colour.Hex(0x8a4620), Blond = Colour.Hex(0x96784a), Grey = Colour.Hex(0x7c7a78), Bleached = Colour.Hex(0xc4b48c);
    }

    private static class Irises
    {
        public static readonly Colour Blue = Colour.Hex(0x52789a), Green = Colour.Hex(0x587048), Grey = Colour.Hex(0x66747c),
            Hazel = Colour.Hex(0x70562a);
    }

    private static class Cloths
    {
        public static readonly Colour White = Colour.Hex(0xd0cec8), Silver = Colour.Hex(0x8c929c), Black = Colour.Hex(0x1e1e23),
            Navy = Colour.Hex(0x1c2c5c), Blue = Colour.Hex(0x2148a0), Sky = Colour.Hex(0x4c94c8), Teal = Colour.Hex(0x147a7c),
            Green = Colour.Hex(0x1c6a3a), Lime = Colour.Hex(0x76a828), Moss = Colour.Hex(0x4c5a38), Violet = Colour.Hex(0x563296),
            Red = Colour.Hex(0xa01e24), Maroon = Colour.Hex(0x641a26), Orange = Colour.Hex(0xc85c16), Yellow = Colour.Hex(0xd0a81e),
            Gold = Colour.Hex(0xb48c34), Pink = Colour.Hex(0xc03c7c), Sand = Colour.Hex(0x9c8458);
    }
}
