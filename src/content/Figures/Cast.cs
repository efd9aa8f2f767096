namespace ThreeRounds.Content.Figures;

/// <summary>A fighter as the announcer introduces him.</summary>
public sealed record Contender(string Name, string Nickname, string HomeTown, Look Look);

/// <summary>
/// Everyone who steps into the cage. The players' shorts are cool or white and their tape is blue, the opponents' warm or
/// black and their tape red, so that any pairing reads at a glance.
/// </summary>
public static partial class Cast
{
    public static Look Referee { get; } = new(
        new(Muscle: 0.15f, Fat: 0.5f), Skins.Fair,
        new() { Age = 1, Length = 0.3f, Cheeks = 0.5f, NoseLength = 0.6f, Lips = -0.6f, Eyebrows = 0.4f, Iris = Irises.Grey },
        new(Haircut.Crew, Hairs.Grey, Beard.Moustache),
        new(Garment.Uniform, Print.Plain, Cloths.Black, Cloths.White) { Gloves = Colour.Hex(0x4a78c0) });

    private static Contender InCorner(Colour tape, string name, string nickname, string homeTown, Look look) =>
        new(name, nickname, homeTown, look with { Kit = look.Kit with { Tape = tape } });

    // Anything paler than the first of these is bleached by the lights.
    private static class Skins
    {
        public static readonly Colour Pale = Colour.Hex(0xae8671), Fair = Colour.Hex(0xa97e66), Golden = Colour.Hex(0xa67e60),
            Tanned = Colour.Hex(0xa0745a), Olive = Colour.Hex(0x987254), Bronze = Colour.Hex(0x8c6247), Brown = Colour.Hex(0x78533f),
            Dark = Colour.Hex(0x684938), Deep = Colour.Hex(0x5a4034);
    }

    private static class Hairs
    {
        public static readonly Colour Black = Colour.Hex(0x201b19), Dark = Colour.Hex(0x30231a), Brown = Colour.Hex(0x503624),
            Ginger = Colour.Hex(0x6e3c20), Blond = Colour.Hex(0x7c6440), Grey = Colour.Hex(0x646260), Bleached = Colour.Hex(0xa89c80);
    }

    private static class Irises
    {
        public static readonly Colour Blue = Colour.Hex(0x4a6478), Green = Colour.Hex(0x4c5c3c), Grey = Colour.Hex(0x58626a),
            Hazel = Colour.Hex(0x5c4626);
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
