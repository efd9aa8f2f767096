using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>Sorts what a fighter starts into the five kinds of attack by which a player tells one opponent from another.</summary>
public static class Attempts
{
    public const string Strikes = "strikes", Kicks = "kicks", Clinches = "clinches", Takedowns = "takedowns", Submissions = "submissions";

    public static readonly string[] Kinds = [Strikes, Kicks, Clinches, Takedowns, Submissions];

    private static readonly HashSet<string> ClinchStarts = ["Clinch Attempt", "Thai Clinch Attempt"];

    private static readonly HashSet<string> Shots = ["Take Down Attempt", "Shooting Legs Attempt", "High Slam Attempt"];

    private static readonly HashSet<string> Throws =
    [
        "single-leg takedown", "double-leg takedown", "belly-to-belly suplex", "chokeslam", "fisherman's suplex", "high slam",
        "high slam off the fence", "outside trip", "side slam", "standing windmill", "sweeping hip throw", "swinging neckbreaker",
        "NECK_BREAK_N", "Driving TD Attacker",
    ];

    private static readonly HashSet<string> Holds =
        ["Arm Bar Attack", "Arm Bar From Guard", "Flying Arm Bar", "Kimura Attack", "Kimura Attack 2", "TriAngle Attack"];

    /// <summary>
    /// The kind of attack that a fighter starts by entering <paramref name="state"/> from <paramref name="before"/>, if it is one. A throw
    /// that follows a shot is the same attempt.
    /// </summary>
    public static string? Of(State state, string? before) => state.Name switch
    {
        _ when ClinchStarts.Contains(state.Name) => Clinches,
        _ when Shots.Contains(state.Name) => Takedowns,
        _ when Throws.Contains(state.Name) => before is not null && Shots.Contains(before) ? null : Takedowns,
        _ when Holds.Contains(state.Name) => Submissions,
        _ when state.HasTag(Names.AttackTag) && state.Motion is Clip { Blows: [var blow, ..] } =>
            blow.Limb is Limb.LeftHand or Limb.RightHand or Limb.LeftElbow or Limb.RightElbow ? Strikes : Kicks,
        _ => null,
    };
}
