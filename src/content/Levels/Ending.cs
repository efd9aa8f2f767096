using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Levels;

public enum Ending { Knockout, Submission, Decision }

public static class Endings
{
    /// <summary>The rules count a submission as one more knock-out; only the beaten man's state tells the two apart.</summary>
    public static Ending For(FighterController loser) =>
        !loser.isKO ? Ending.Decision
        : loser.Animator.Current().Name.StartsWith("Submission", StringComparison.Ordinal) ? Ending.Submission
        : Ending.Knockout;
}
