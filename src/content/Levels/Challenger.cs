using ThreeRounds.Content.Fighters;

namespace ThreeRounds.Content.Levels;

/// <summary>The way an opponent likes to fight.</summary>
public enum Style { Boxer, Kicker, ClinchFighter, Wrestler, SubmissionHunter }

/// <summary>How hard a level's opponent is.</summary>
/// <param name="Toughness">Multiplies his head, body and leg bars.</param>
/// <param name="Power">Multiplies what his blows take from the player's head and body.</param>
/// <param name="Slips">Out of ten strikes that he could slip, how many he does.</param>
public sealed record Challenger(Style Style, float Health, float Stamina, float Toughness, float Power, int Slips)
{
    private const int HighestRoll = 9;

    private static readonly Challenger[] ByLevel =
    [
        new(Style.Boxer, Health: 150, Stamina: 30, Toughness: 0.8f, Power: 0.7f, Slips: 0),
        new(Style.Boxer, Health: 165, Stamina: 36, Toughness: 0.85f, Power: 0.75f, Slips: 2),
        new(Style.ClinchFighter, Health: 175, Stamina: 36, Toughness: 0.9f, Power: 0.85f, Slips: 0),
        new(Style.Wrestler, Health: 190, Stamina: 40, Toughness: 0.95f, Power: 0.85f, Slips: 0),
        new(Style.Kicker, Health: 195, Stamina: 40, Toughness: 1, Power: 0.95f, Slips: 1),
        new(Style.Boxer, Health: 205, Stamina: 42, Toughness: 1.05f, Power: 1.1f, Slips: 2),
        new(Style.SubmissionHunter, Health: 210, Stamina: 44, Toughness: 1.05f, Power: 1, Slips: 1),
        new(Style.Kicker, Health: 220, Stamina: 48, Toughness: 1.1f, Power: 1.1f, Slips: 3),
        new(Style.Wrestler, Health: 235, Stamina: 52, Toughness: 1.2f, Power: 1.1f, Slips: 1),
        new(Style.ClinchFighter, Health: 250, Stamina: 52, Toughness: 1.3f, Power: 1.2f, Slips: 1),
        new(Style.SubmissionHunter, Health: 255, Stamina: 56, Toughness: 1.3f, Power: 1.2f, Slips: 2),
        new(Style.Kicker, Health: 275, Stamina: 60, Toughness: 1.4f, Power: 1.35f, Slips: 3),
    ];

    public FighterValues Values => FighterValues.Default with
    {
        Health = Health, Stamina = Stamina, Power = Power,
        Head = Toughened(FighterValues.Default.Head),
        Body = Toughened(FighterValues.Default.Body),
        Legs = Toughened(FighterValues.Default.Legs),
    };

    public OpponentTraits Traits => new()
    {
        DodgeThreshold = HighestRoll - Slips,
        Wrestler = Style == Style.Wrestler,
        Slammer = Style == Style.Wrestler,
        ArmBarLover = Style == Style.SubmissionHunter,
        ScrambleLover = Style is Style.Wrestler or Style.SubmissionHunter,
    };

    public static Challenger Of(Level level) => ByLevel[level.Opponent];

    private float Toughened(float bar) => MathF.Round(bar * Toughness);
}
