/*
 * Joins each contender with his facts, flag and portraits for the menus to show. Players and
 * Opponents are built once, when the type is first used, through Of and the private constructor.
 * ChosenIndex passes the saved index through StoredIndex.Checked and writes the result back to the
 * save, so even reading Chosen assigns to the saved state.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>A member of the cast as the menus present him.</summary>
public sealed class Profile
{
    private Profile(Contender contender, (string Style, int Wins, int Centimetres, int Kilograms) facts)
    {
        Contender = contender;
        // The country is whatever follows the last comma and space, and it must have a rule in
        // Flags, or building the whole list throws.
        Flag = Flags.Of(contender.HomeTown.Split(", ")[^1]);
        RoundPortrait = Portraits.Round(contender);
        Card = new()
        {
            name = contender.Name,
            photo = Portraits.Square(contender),
            flag = new Bitmap(Flag),
            style = facts.Style,
            record = facts.Wins,
            height = facts.Centimetres,
            weight = facts.Kilograms,
        };
    }

    /// <summary>
    /// Facts are matched by position, so they must follow the order of Cast.Players. The saved
    /// choice is an index into this list, so reordering the cast changes whom a save names.
    /// </summary>
    public static IReadOnlyList<Profile> Players { get; } = Of(Cast.Players,
        ("Boxer", 6, 180, 77), ("Body puncher", 9, 182, 84), ("Karateka", 7, 178, 70), ("Clinch fighter", 11, 184, 88),
        ("Freestyle", 8, 181, 76), ("Kickboxer", 10, 179, 75), ("Heavy kicker", 12, 182, 96), ("Boxer", 14, 178, 73),
        ("Thai boxer", 9, 183, 77), ("Capoeirista", 15, 181, 78), ("Body puncher", 8, 182, 74), ("Low kicker", 17, 180, 90),
        ("Wrestler", 13, 180, 86), ("Wrestler", 10, 181, 79));

    public static IReadOnlyList<Profile> Opponents { get; } = Of(Cast.Opponents,
        ("Brawler", 3, 179, 98), ("Boxer", 6, 182, 74), ("Thai boxer", 9, 178, 68), ("Wrestler", 10, 180, 90),
        ("Kickboxer", 12, 185, 79), ("Boxer", 15, 181, 83), ("Submission hunter", 16, 180, 75), ("Kicker", 18, 182, 76),
        ("Wrestler", 21, 179, 89), ("Clinch fighter", 23, 180, 97), ("Submission hunter", 25, 184, 78), ("All-rounder", 31, 184, 91));

    /// <summary>The index of the fighter whom the save names.</summary>
    public static int ChosenIndex =>
        SaveManager.Instance.state.activeColor = StoredIndex.Checked(SaveManager.Instance.state.activeColor, Players.Count);

    public static Profile Chosen => Players[ChosenIndex];

    public Contender Contender { get; }

    public string Name => Contender.Name;

    public Card Card { get; }

    public Texture Flag { get; }

    public Sprite RoundPortrait { get; }

    /// <summary>
    /// Zip stops at the shorter side: a contender without facts would be left out with no error.
    /// </summary>
    private static Profile[] Of(IEnumerable<Contender> cast, params (string, int, int, int)[] facts) =>
        [.. cast.Zip(facts, (contender, fact) => new Profile(contender, fact))];
}
