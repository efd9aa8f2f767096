/*
 * Lists the twelve opponents with their names, home towns and looks. The position in the list is
 * the level, so inserting or moving an entry changes whom the player meets and when; Sparring
 * takes the first. Each entry passes through RedCorner, which adds the corner's colour and leaves
 * the rest to InCorner. A look is put together from build, skin, face, hair and clothes, with
 * tattoos last where there are any, joined by | when there are several. Face settings left out
 * keep their defaults, and those given run from -1 to 1.1, so 1 is no upper limit.
 */
namespace ThreeRounds.Content.Figures;

public static partial class Cast
{
    /// <summary>One for each level, in order.</summary>
    public static IReadOnlyList<Contender> Opponents { get; } =
    [
        RedCorner("Buck Dunnigan", "Last Orders", "Tulsa, USA", new(
            new(Muscle: 0.4f, Fat: 1, BodyHair: 1), Skins.Pale,
            new()
            {
                Width = 0.9f, Length = -0.3f, Cheeks = 1, Chin = -0.3f, NoseWidth = 0.8f, NoseLength = -0.4f, NoseBend = 1, Eyes = -0.5f,
                EyeTilt = -0.6f, EyeSpacing = -0.5f, Ears = 0.7f, Eyebrows = 0.7f, Age = 0.8f, Iris = Irises.Grey,
            },
            new(Haircut.Balding, Hairs.Brown, Beard.MuttonChops),
            new(Garment.BoardShorts, Print.Checks, Cloths.Red, Cloths.Black),
            Tattoos.RightArmBands)),
        RedCorner("Lonnie Prescott", "Quicksilver", "Philadelphia, USA", new(
            new(Muscle: 0.35f, Fat: 0.05f), Skins.Dark,
            new()
            {
                Width = -0.5f, Length = 0.3f, Jaw = -0.3f, NoseWidth = 0.8f, NoseBridge = -0.4f, Lips = 0.8f, Eyes = 0.5f, Ears = 0.5f,
                EyebrowArch = 0.8f, Age = 0.1f,
            },
            new(Haircut.FlatTop, Hairs.Black, Beard.Moustache),
            new(Garment.BoxingShorts, Print.SideStripe, Cloths.Yellow, Cloths.Black) { Gloves = Cloths.Yellow })),
        RedCorner("Niran Chaiyasit", "Razor Shin", "Buriram, Thailand", new(
            new(Muscle: 0.1f, Fat: 0), Skins.Bronze,
            new()
            {
                Length = -0.5f, Cheekbones = 1, Cheeks = -0.6f, Brow = -0.4f, Eyes = -0.3f, EyeTilt = 0.6f, NoseWidth = 0.6f,
                NoseBridge = -0.9f, NoseLength = -0.6f, Lips = 0.5f, Scarred = true,
            },
            new(Haircut.Crop, Hairs.Black),
            new(Garment.KickboxingShorts, Print.Flames, Cloths.Red, Cloths.Gold)
            {
                Waistband = Cloths.Gold, Gloves = Cloths.Red, Anklets = Cloths.Red,
            },
            Tattoos.BackSun)),
        RedCorner("Cole Hutchins", "The Plough", "Des Moines, USA", new(
            new(Muscle: 0.95f, Fat: 0.35f), Skins.Pale,
            new()
            {
                Width = 0.7f, Crown = -0.5f, Jaw = 1.1f, Chin = 0.9f, NoseLength = -0.7f, Eyes = -0.4f, Lips = -0.4f, Ears = 0.9f,
                Eyebrows = -0.3f, EyebrowArch = -0.7f, Age = 0.15f, Iris = Irises.Blue,
            },
            new(Haircut.Crew, Hairs.Blond),
            new(Garment.Trunks, Print.SideStripe, Cloths.Maroon, Cloths.Gold))),
        RedCorner("Joost Verhagen", "The Windmill", "Rotterdam, Netherlands", new(
            new(Muscle: 0.45f, Fat: 0.1f), Skins.Fair,
            new()
            {
                Width = -0.8f, Length = 1, Crown = 0.4f, Chin = 0.6f, Cheeks = -0.8f, NoseLength = 0.7f, NoseWidth = -0.5f, Lips = -0.4f,
                EyeTilt = -0.4f, Age = 0.4f, Iris = Irises.Green,
            },
            new(Haircut.Mane, Hairs.Blond, Beard.Stubble),
            new(Garment.KickboxingShorts, Print.Slash, Cloths.Orange, Cloths.White) { Waistband = Cloths.White, Anklets = Cloths.Orange },
            Tattoos.LeftArmBands)),
        RedCorner("Yoandri Montalvo", "El Martillo", "Havana, Cuba", new(
            new(Muscle: 0.7f, Fat: 0.1f), Skins.Brown,
            new()
            {
                Jaw = 0.7f, Brow = 0.6f, NoseWidth = 0.8f, NoseBridge = -1, NoseBend = -0.6f, Lips = 0.5f, MouthWidth = 0.6f, Eyes = -0.2f,
                Age = 0.5f, Scarred = true,
            },
            new(Haircut.Bald, Hairs.Black, Beard.Goatee),
            new(Garment.BoxingShorts, Print.Stars, Cloths.Red, Cloths.White) { Waistband = Cloths.White, Gloves = Cloths.Red })),
        RedCorner("Thiago Brandão", "Anaconda", "Manaus, Brazil", new(
            new(Muscle: 0.35f, Fat: 0.1f, BodyHair: 0.2f), Skins.Tanned,
            new()
            {
                Width = -0.3f, Jaw = -0.5f, Chin = 0.4f, NoseBridge = 0.6f, Lips = 0.3f, Eyes = 0.2f, EyeTilt = 0.5f, Ears = 0.8f,
                EyebrowArch = 1, Iris = Irises.Green,
            },
            new(Haircut.Curls, Hairs.Dark, Beard.Goatee) { Dye = Hairs.Bleached },
            new(Garment.Trunks, Print.Tiger, Cloths.Yellow, Cloths.Black),
            Tattoos.LeftSleeve | Tattoos.CalfBands)),
        RedCorner("Luc Marchetti", "The Rapier", "Marseille, France", new(
            new(Muscle: 0.4f, Fat: 0), Skins.Fair,
            new()
            {
                Width = -0.4f, Length = 0.3f, Cheekbones = 0.8f, Cheeks = -0.7f, NoseBridge = 1, NoseLength = 0.5f, NoseWidth = -0.5f,
                MouthWidth = -0.4f, EyebrowArch = 0.9f, EyeTilt = 0.4f, Iris = Irises.Grey,
            },
            new(Haircut.Mohawk, Hairs.Dark, Beard.Stubble) { Dye = Cloths.Pink },
            new(Garment.FightShorts, Print.Gradient, Cloths.Black, Cloths.Pink) { Gloves = Cloths.Pink, Anklets = Cloths.Black },
            Tattoos.RightSleeve | Tattoos.ChestSun)),
        RedCorner("Ruslan Gadzhiyev", "The Boulder", "Derbent, Russia", new(
            new(Muscle: 0.85f, Fat: 0.4f, BodyHair: 1), Skins.Fair,
            new()
            {
                Width = 0.5f, Crown = -0.4f, Jaw = 0.6f, Brow = 1.1f, Eyes = -0.5f, EyeSpacing = -0.5f, NoseBridge = 0.9f,
                NoseLength = 0.6f, NoseWidth = 0.3f, Lips = -0.5f, Ears = 1, Eyebrows = 1.1f, EyebrowArch = -0.6f, Age = 0.45f,
            },
            new(Haircut.Buzz, Hairs.Dark, Beard.Long),
            new(Garment.FightShorts, Print.Camouflage, Cloths.Sand, Cloths.Maroon))),
        RedCorner("Batu Ganzorig", "Iron Gate", "Ulaanbaatar, Mongolia", new(
            new(Muscle: 0.9f, Fat: 0.75f), Skins.Olive,
            new()
            {
                Width = 1.1f, Jaw = 0.6f, Cheekbones = 1.1f, Cheeks = 0.7f, Brow = -0.7f, Eyes = -1, EyeTilt = 1, EyeSpacing = 0.6f,
                NoseBridge = -0.8f, NoseWidth = 0.4f, Age = 0.55f,
            },
            new(Haircut.TopKnot, Hairs.Black, Beard.Horseshoe),
            new(Garment.BoardShorts, Print.Rays, Cloths.Maroon, Cloths.Orange) { Waistband = Cloths.Orange },
            Tattoos.BackSun)),
        RedCorner("Silas Okonjo", "Deep Water", "Lagos, Nigeria", new(
            new(Muscle: 0.45f, Fat: 0), Skins.Deep,
            new()
            {
                Width = -0.5f, Length = 0.7f, Cheekbones = 1, Cheeks = -0.8f, NoseWidth = 0.9f, Lips = 0.8f, Eyes = -0.1f, EyeTilt = 0.5f,
                EyebrowArch = 0.7f, Age = 0.4f,
            },
            new(Haircut.Dreadlocks, Hairs.Black, Beard.Chinstrap) { Dye = Cloths.Maroon },
            new(Garment.FightShorts, Print.Halves, Cloths.Orange, Cloths.Black) { Gloves = Cloths.Orange })),
        RedCorner("Viktor Draganov", "The Emperor", "Plovdiv, Bulgaria", new(
            new(Muscle: 1, Fat: 0.05f, BodyHair: 0.2f), Skins.Tanned,
            new()
            {
                Width = 0.3f, Length = 0.3f, Jaw = 1, Chin = 0.9f, Cheekbones = 0.7f, Cheeks = -0.6f, Brow = 1, Eyes = -0.5f,
                NoseBridge = 0.6f, Lips = -0.3f, EyebrowArch = 0.7f, Age = 0.65f, Scarred = true, Iris = Irises.Grey,
            },
            new(Haircut.Quiff, Hairs.Grey, Beard.Full),
            new(Garment.FightShorts, Print.Flames, Cloths.Black, Cloths.Gold) { Waistband = Cloths.Gold, Gloves = Cloths.Gold },
            Tattoos.ChestWings | Tattoos.LeftSleeve | Tattoos.RightSleeve)),
    ];

    /// <summary>
    /// Keeps the corner's colour in one place, so that a change here reaches all twelve opponents
    /// and no entry can differ by accident. Read as red, green and blue, 0xc01c22 is 192, 28 and
    /// 34, a strong, slightly dark red. The other arguments go on to InCorner unchanged and in the
    /// same order; the first three are all strings, so the compiler won't notice if an entry swaps
    /// a nickname and a home town.
    /// </summary>
    private static Contender RedCorner(string name, string nickname, string homeTown, Look look) =>
        InCorner(Colour.Hex(0xc01c22), name, nickname, homeTown, look);
}
