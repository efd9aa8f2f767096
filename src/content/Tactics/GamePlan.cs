namespace ThreeRounds.Content.Tactics;

/// <summary>The way an opponent likes to fight.</summary>
public enum Style { Brawler, Boxer, Kicker, ClinchFighter, Wrestler, SubmissionHunter, AllRounder }

/// <summary>
/// How often a style reaches for each family of attacks, and how far off it likes to wait. A man who <paramref name="Outpoints"/>
/// keeps a lead on the judges' count through the last round.
/// </summary>
internal sealed record GamePlan(
    float Range, float Boxing = 0, float Brawling = 0, float BodyWork = 0, float LowKicks = 0, float Kicks = 0, float Knees = 0,
    float Spins = 0, float Clinches = 0, float Takedowns = 0, bool Outpoints = false)
{
    public static GamePlan Of(Style style) => style switch
    {
        Style.Brawler => new(Range: 1.15f, Boxing: 1, Brawling: 6, BodyWork: 2, LowKicks: 1, Knees: 1, Clinches: 2),
        Style.Boxer => new(Range: 1.25f, Boxing: 8, Brawling: 1.5f, BodyWork: 3, Outpoints: true),
        Style.Kicker => new(Range: 1.55f, Boxing: 1, LowKicks: 3, Kicks: 6, Knees: 0.5f, Spins: 3),
        Style.ClinchFighter => new(Range: 1.1f, Boxing: 1.5f, Brawling: 1, BodyWork: 1, LowKicks: 2, Kicks: 1, Knees: 3, Clinches: 5),
        Style.Wrestler => new(Range: 1.3f, Boxing: 2, Brawling: 3, BodyWork: 1, Clinches: 2, Takedowns: 4),
        Style.SubmissionHunter => new(Range: 1.4f, Boxing: 3, LowKicks: 2, Kicks: 2, Clinches: 1.5f, Takedowns: 3),
        _ => new(
            Range: 1.35f, Boxing: 4, Brawling: 1, BodyWork: 2, LowKicks: 2, Kicks: 3, Knees: 1, Spins: 2, Clinches: 1.5f, Takedowns: 1.5f),
    };
}
