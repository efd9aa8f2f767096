/*
 * Holds a table of opponents, one row per level, and turns the chosen row into what a fighter
 * needs. Of picks the row, Values scales the default fighter's bars by it, and Traits derives his
 * habits from his style, sharpness and slips.
 */
using ThreeRounds.Content.Fighters;
using ThreeRounds.Content.Tactics;

namespace ThreeRounds.Content.Levels;

/// <summary>How hard a level's opponent is.</summary>
/// <param name="Sharpness">From 0 to 1: how little he rests and how well he defends, his legs above all.</param>
/// <param name="Toughness">Multiplies his head, body and leg bars.</param>
/// <param name="Power">Multiplies what his blows take from the player's head and body.</param>
/// <param name="Slips">Out of ten strikes that he could slip, how many he does.</param>
public sealed record Challenger(Style Style, float Sharpness, float Health, float Stamina, float Toughness, float Power, int Slips)
{
    private const int HighestRoll = 9;
    private const float ShortestBlock = 1.2f, LongestBlock = 3;

    /// <summary>
    /// Row order matters, since a level's Opponent is the index, from 0 to 11; any other number
    /// throws. Sharpness climbs with every row, but health does not: the third has 395, the fourth
    /// 350.
    /// </summary>
    private static readonly Challenger[] ByLevel =
    [
        new(Style.Brawler, Sharpness: 0, Health: 200, Stamina: 20, Toughness: 1.4f, Power: 0.65f, Slips: 0),
        new(Style.Boxer, Sharpness: 0.09f, Health: 230, Stamina: 28, Toughness: 1.5f, Power: 1, Slips: 2),
        new(Style.ClinchFighter, Sharpness: 0.18f, Health: 395, Stamina: 30, Toughness: 2, Power: 2.4f, Slips: 0),
        new(Style.Wrestler, Sharpness: 0.27f, Health: 350, Stamina: 34, Toughness: 2, Power: 2, Slips: 0),
        new(Style.Kicker, Sharpness: 0.36f, Health: 340, Stamina: 36, Toughness: 1.7f, Power: 1.6f, Slips: 1),
        new(Style.Boxer, Sharpness: 0.45f, Health: 410, Stamina: 40, Toughness: 1.9f, Power: 2, Slips: 2),
        new(Style.SubmissionHunter, Sharpness: 0.55f, Health: 310, Stamina: 42, Toughness: 1.6f, Power: 1.8f, Slips: 1),
        new(Style.Kicker, Sharpness: 0.64f, Health: 300, Stamina: 46, Toughness: 1.7f, Power: 1.3f, Slips: 3),
        new(Style.Wrestler, Sharpness: 0.73f, Health: 380, Stamina: 50, Toughness: 1.9f, Power: 2, Slips: 1),
        new(Style.ClinchFighter, Sharpness: 0.82f, Health: 470, Stamina: 54, Toughness: 2.1f, Power: 2.5f, Slips: 1),
        new(Style.SubmissionHunter, Sharpness: 0.91f, Health: 350, Stamina: 60, Toughness: 1.7f, Power: 2, Slips: 2),
        new(Style.AllRounder, Sharpness: 1, Health: 330, Stamina: 72, Toughness: 2.1f, Power: 2, Slips: 3),
    ];

    /// <summary>
    /// Health and stamina replace the defaults outright, while head, body and legs multiply them.
    /// Legs gain from sharpness as well: the last row's 1 triples them before its toughness of 2.1,
    /// making 6.3 times the default.
    /// </summary>
    public FighterValues Values => FighterValues.Default with
    {
        Health = Health,
        Stamina = Stamina,
        Power = Power,
        Head = Toughened(FighterValues.Default.Head),
        Body = Toughened(FighterValues.Default.Body),
        Legs = Toughened(FighterValues.Default.Legs * (1 + 2 * Sharpness)),
    };

    /// <summary>
    /// Three slips give a threshold of 6, which leaves the three rolls 7, 8 and 9 above it; no
    /// slips give 9, which no roll exceeds. A sharpness of 0.45 blocks for 1.2 + 0.45 * 1.8 = 2.01
    /// seconds.
    /// </summary>
    public OpponentTraits Traits => new()
    {
        DodgeThreshold = HighestRoll - Slips,
        BlockSeconds = float.Lerp(ShortestBlock, LongestBlock, Sharpness),
        Wrestler = Style is Style.Wrestler or Style.AllRounder,
        Slammer = Style == Style.Wrestler,
        ArmBarLover = Style == Style.SubmissionHunter,
        ScrambleLover = Style is Style.Wrestler or Style.SubmissionHunter or Style.AllRounder,
    };

    public static Challenger Of(Level level) => ByLevel[level.Opponent];

    /// <summary>
    /// Keeps bars whole; a product ending in exactly one half goes to the even neighbour.
    /// </summary>
    private float Toughened(float bar) => MathF.Round(bar * Toughness);
}
