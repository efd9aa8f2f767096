/*
 * Builds the list of fighters once, when Cast is first initialised, each from a name, nickname,
 * home town and Look. An entry goes through BlueCorner to InCorner, which copies the look with the
 * corner's tape colour, so tape is never set here. Face measures left out stay 0, except Age at
 * 0.25 and the default brown Iris; hence an entry wanting the youngest face writes Age = 0. A few
 * measures pass 1 slightly, such as NoseWidth = 1.2f. The palettes are nested classes that
 * initialise on first use, so the list does not depend on the order of static fields across Cast's
 * declarations.
 */
namespace ThreeRounds.Content.Figures;

public static partial class Cast
{
    /// <summary>The fighters a player chooses from.</summary>
    public static IReadOnlyList<Contender> Players { get; } =
    [
        BlueCorner("Danny Calloway", "The Spark", "San Diego, USA", new(
            new(Muscle: 0.5f, Fat: 0.1f), Skins.Tanned,
            new() { Jaw = 0.4f, Chin = 0.4f, Cheekbones = 0.3f, NoseWidth = -0.2f, Eyebrows = 0.2f, Age = 0.1f, Iris = Irises.Hazel },
            new(Haircut.Quiff, Hairs.Dark, Beard.Stubble),
            new(Garment.FightShorts, Print.SideStripe, Cloths.Blue, Cloths.White),
            Tattoos.LeftArmBands)),
        BlueCorner("Marcus Oyelaran", "Night Train", "London, England", new(
            new(Muscle: 0.8f, Fat: 0.1f), Skins.Dark,
            new()
            {
                Width = 0.2f, Jaw = 0.5f, NoseWidth = 1, NoseBridge = -0.5f, NoseLength = -0.4f, Lips = 0.9f, MouthWidth = 0.5f,
                Eyes = 0.3f, Ears = -0.5f,
            },
            new(Haircut.Fade, Hairs.Black, Beard.Short),
            new(Garment.BoxingShorts, Print.SideStripe, Cloths.White, Cloths.Navy) { Waistband = Cloths.Navy, Gloves = Cloths.White })),
        BlueCorner("Ren Takamori", "Flicker", "Osaka, Japan", new(
            new(Muscle: 0.15f, Fat: 0), Skins.Golden,
            new()
            {
                Jaw = -0.6f, Cheekbones = 0.8f, Brow = -0.9f, Eyes = -0.6f, EyeTilt = 0.9f, EyeSpacing = 0.4f, NoseBridge = -0.6f,
                NoseLength = -0.4f, MouthWidth = -0.4f, EyebrowArch = -0.5f, Age = 0,
            },
            new(Haircut.Spikes, Hairs.Black),
            new(Garment.Trunks, Print.Rays, Cloths.Navy, Cloths.White) { Anklets = Cloths.White })),
        BlueCorner("Eirik Solvang", "Longship", "Bergen, Norway", new(
            new(Muscle: 0.85f, Fat: 0.3f, BodyHair: 0.5f), Skins.Pale,
            new()
            {
                Length = 0.5f, Brow = 0.9f, Eyes = -0.3f, NoseLength = 0.4f, NoseBridge = 0.4f, Lips = -0.6f, Age = 0.45f,
                Iris = Irises.Blue,
            },
            new(Haircut.TopKnot, Hairs.Blond, Beard.Long),
            new(Garment.BoardShorts, Print.Slash, Cloths.Navy, Cloths.Sky),
            Tattoos.RightSleeve | Tattoos.BackSun)),
        BlueCorner("Caio Valadares", "Riptide", "Salvador, Brazil", new(
            new(Muscle: 0.4f, Fat: 0.05f), Skins.Brown,
            new()
            {
                Length = 0.2f, Jaw = -0.3f, Cheekbones = 0.7f, NoseWidth = 0.6f, Lips = 0.7f, MouthWidth = 0.7f, Eyes = 0.5f,
                EyebrowArch = 0.6f, Iris = Irises.Hazel,
            },
            new(Haircut.Dreadlocks, Hairs.Dark, Beard.Goatee),
            new(Garment.BoardShorts, Print.Gradient, Cloths.Green, Cloths.Lime) { Waistband = Cloths.White },
            Tattoos.ChestSun)),
        BlueCorner("Fergal Tierney", "Wildfire", "Galway, Ireland", new(
            new(Muscle: 0.4f, Fat: 0.2f, BodyHair: 0.3f), Skins.Pale,
            new()
            {
                Width = -0.3f, Chin = 0.7f, NoseLength = -0.5f, NoseBend = 0.7f, Lips = -0.5f, Ears = 1, EyeSpacing = -0.4f,
                Iris = Irises.Green,
            },
            new(Haircut.Crop, Hairs.Ginger, Beard.Full),
            new(Garment.Trunks, Print.Hoops, Cloths.Green, Cloths.White) { Gloves = Cloths.Green },
            Tattoos.CalfBands)),
        BlueCorner("Tavita Leiataua", "Landslide", "Apia, Samoa", new(
            new(Muscle: 1, Fat: 0.7f), Skins.Bronze,
            new()
            {
                Width = 1, Length = -0.3f, Jaw = 0.9f, Cheeks = 0.9f, NoseWidth = 1.1f, NoseBridge = -0.7f, Lips = 0.7f, Eyes = -0.3f,
                EyeSpacing = 0.5f,
            },
            new(Haircut.Mane, Hairs.Black, Beard.Chinstrap),
            new(Garment.BoardShorts, Print.Tiger, Cloths.Teal, Cloths.Navy),
            Tattoos.LeftSleeve | Tattoos.RightArmBands | Tattoos.CalfBands)),
        BlueCorner("Mateo Quiroga", "El Gallo", "Monterrey, Mexico", new(
            new(Muscle: 0.35f, Fat: 0.15f), Skins.Olive,
            new()
            {
                Length = -0.4f, Cheekbones = 0.7f, NoseBridge = 0.9f, NoseWidth = 0.3f, Eyebrows = 0.8f, EyebrowArch = 0.7f, EyeTilt = 0.3f,
                Scarred = true,
            },
            new(Haircut.Mohawk, Hairs.Black, Beard.Moustache) { Dye = Cloths.Teal },
            new(Garment.KickboxingShorts, Print.Flames, Cloths.White, Cloths.Teal) { Waistband = Cloths.Teal, Anklets = Cloths.Teal },
            Tattoos.ChestWings)),
        BlueCorner("Jerome Whitlock", "Smooth", "Detroit, USA", new(
            new(Muscle: 0.5f, Fat: 0), Skins.Brown,
            new()
            {
                Width = -0.4f, Length = 0.4f, Cheeks = -0.5f, NoseWidth = 0.7f, Lips = 0.6f, Eyes = 0.1f, EyeTilt = -0.3f,
                EyebrowArch = 0.4f,
            },
            new(Haircut.Afro, Hairs.Black, Beard.MuttonChops),
            new(Garment.BoxingShorts, Print.Stars, Cloths.Violet, Cloths.White) { Waistband = Cloths.White, Gloves = Cloths.Violet })),
        BlueCorner("Anton Reznik", "The Surgeon", "Brno, Czechia", new(
            new(Muscle: 0.6f, Fat: 0), Skins.Fair,
            new()
            {
                Width = -0.3f, Crown = 0.5f, Jaw = 0.6f, Cheekbones = 1, Cheeks = -1, Brow = 0.6f, Eyes = -0.4f, NoseWidth = -0.7f,
                Lips = -0.8f, Eyebrows = -0.5f, Age = 0.55f, Iris = Irises.Grey,
            },
            new(Haircut.Bald, Hairs.Brown),
            new(Garment.FightShorts, Print.Halves, Cloths.White, Cloths.Blue),
            Tattoos.BackSun | Tattoos.RightArmBands)),
        BlueCorner("Idris Benhaddou", "Sirocco", "Tangier, Morocco", new(
            new(Muscle: 0.35f, Fat: 0.05f, BodyHair: 0.4f), Skins.Olive,
            new()
            {
                Width = -0.6f, Length = 0.6f, Jaw = -0.4f, NoseLength = 0.9f, NoseBridge = 1, Eyebrows = 0.9f, Eyes = 0.4f, EyeTilt = -0.4f,
            },
            new(Haircut.Curls, Hairs.Black, Beard.Short),
            new(Garment.KickboxingShorts, Print.SideStripe, Cloths.Sky, Cloths.White) { Waistband = Cloths.White, Anklets = Cloths.Sky })),
        BlueCorner("Wade Kessler", "Roughneck", "Calgary, Canada", new(
            new(Muscle: 0.75f, Fat: 0.55f, BodyHair: 0.9f), Skins.Fair,
            new()
            {
                Width = 0.6f, Jaw = 1, Chin = 0.6f, Brow = 0.7f, NoseWidth = 0.4f, NoseBend = -0.8f, Eyes = -0.6f, Lips = -0.5f, Age = 0.7f,
                Iris = Irises.Blue,
            },
            new(Haircut.Buzz, Hairs.Brown, Beard.Horseshoe),
            new(Garment.BoardShorts, Print.Camouflage, Cloths.Moss, Cloths.Black),
            Tattoos.LeftArmBands | Tattoos.RightArmBands)),
        BlueCorner("Kofi Adjetey", "Thunderclap", "Accra, Ghana", new(
            new(Muscle: 0.95f, Fat: 0), Skins.Deep,
            new()
            {
                Length = -0.2f, Crown = 0.3f, Jaw = 0.3f, Cheekbones = 0.9f, NoseWidth = 1.2f, NoseBridge = -0.8f, NoseLength = -0.6f,
                Lips = 1.1f, EyeSpacing = 0.6f, Eyebrows = -0.4f, Ears = -0.7f,
            },
            new(Haircut.Cornrows, Hairs.Black),
            new(Garment.Trunks, Print.Slash, Cloths.Lime, Cloths.Black) { Gloves = Cloths.Lime })),
        BlueCorner("Jin-ho Baek", "White Tiger", "Busan, South Korea", new(
            new(Muscle: 0.55f, Fat: 0.1f), Skins.Golden,
            new()
            {
                Width = 0.4f, Jaw = 0.3f, Cheekbones = 0.9f, Brow = -0.7f, Eyes = -0.8f, EyeTilt = 0.7f, NoseBridge = -0.3f, Lips = 0.2f,
                Eyebrows = 0.4f, EyebrowArch = -0.9f, Age = 0.1f,
            },
            new(Haircut.Crop, Hairs.Black) { Dye = Hairs.Bleached },
            new(Garment.FightShorts, Print.Tiger, Cloths.White, Cloths.Black) { Gloves = Cloths.White },
            Tattoos.RightSleeve)),
    ];

    /// <summary>
    /// Fixes the tape at a blue of red 32, green 80 and blue 200, and leaves the rest to InCorner.
    /// That makes copies of the look and its kit with only Tape replaced, so the waistband, gloves
    /// and anklets of an entry survive, while a Tape written in its kit would be overwritten. The
    /// first entry, for example, sets no extras: its waistband and gloves keep the near-black
    /// default of Kit, and only its tape turns blue. A player added to the list by another route
    /// would keep Kit's near-black tape and lose the sign of his corner.
    /// </summary>
    private static Contender BlueCorner(string name, string nickname, string homeTown, Look look) =>
        InCorner(Colour.Hex(0x2050c8), name, nickname, homeTown, look);
}
