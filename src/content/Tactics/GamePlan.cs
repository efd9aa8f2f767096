namespace ThreeRounds.Content.Tactics;

/// <summary>The way an opponent likes to fight.</summary>
public enum Style { Brawler, Boxer, Kicker, ClinchFighter, Wrestler, SubmissionHunter, AllRounder }

/// <summary>How often a style reaches for each family of attacks, and how far off it likes to wait.</summary>
internal sealed record GamePlan(
    float Boxing, float Brawling, float BodyWork, float LowKicks, float Kicks, float Knees, float Spins, float Clinches, float Takedowns, float Range)
{
    public static GamePlan Of(Style style) => style switch
    {
        Style.Brawler => new(Boxing: 2, Brawling: 6, BodyWork: 2, LowKicks: 1, Kicks: 0, Knees: 0, Spins: 0, Clinches: 0.5f, Takedowns: 0, Range: 1.15f),
        Style.Boxer => new(Boxing: 8, Brawling: 1.5f, BodyWork: 3, LowKicks: 0, Kicks: 0, Knees: 0, Spins: 0, Clinches: 0, Takedowns: 0, Range: 1.25f),
        Style.Kicker => new(Boxing: 1, Brawling: 0, BodyWork: 0, LowKicks: 3, Kicks: 6, Knees: 0.5f, Spins: 3, Clinches: 0, Takedowns: 0, Range: 1.55f),
        Style.ClinchFighter => new(Boxing: 1.5f, Brawling: 1, BodyWork: 1, LowKicks: 2, Kicks: 1, Knees: 3, Spins: 0, Clinches: 5, Takedowns: 0, Range: 1.1f),
        Style.Wrestler => new(Boxing: 2, Brawling: 3, BodyWork: 1, LowKicks: 0, Kicks: 0, Knees: 0, Spins: 0, Clinches: 2, Takedowns: 4, Range: 1.3f),
        Style.SubmissionHunter => new(Boxing: 3, Brawling: 0, BodyWork: 0, LowKicks: 2, Kicks: 2, Knees: 0, Spins: 0, Clinches: 1.5f, Takedowns: 3, Range: 1.4f),
        _ => new(Boxing: 4, Brawling: 1, BodyWork: 2, LowKicks: 2, Kicks: 3, Knees: 1, Spins: 2, Clinches: 1.5f, Takedowns: 1.5f, Range: 1.35f),
    };
}
