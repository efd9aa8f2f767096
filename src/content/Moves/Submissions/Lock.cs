using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Moves.Submissions;

/// <summary>A submission once it is on: the fight over it and its two endings. The holder is the man who applies it.</summary>
public sealed class Lock
{
    /// <summary>Seconds into the finish at which the lock is fully on, at which he has tapped, and at which he is let go.</summary>
    public const float Bites = 0.3f, Tapped = 0.95f, Released = 1.35f;

    private const float TapSeconds = 0.21f;
    private const int Taps = 5;

    /// <param name="resisted">The lock while the held man still keeps it from closing.</param>
    /// <param name="tight">The lock fully on.</param>
    /// <param name="tap">Gives the held man's tight pose with his free hand raised, or slapped down.</param>
    /// <param name="aftermath">The keys that follow <see cref="Released"/>, until the winner stands.</param>
    /// <param name="escape">The keys that follow <paramref name="resisted"/>, until both stand.</param>
    public Lock(string name, Couple resisted, Couple tight, Func<Pose, bool, Pose> tap, CoupleKey[] aftermath, CoupleKey[] escape)
    {
        Resisted = resisted;
        Contest = Loop(name,
            Key(0.0f, resisted),
            Key(0.45f, resisted.Toward(tight, 0.6f)),
            Key(0.65f, resisted.Toward(tight, 0.35f)),
            Key(0.85f, resisted.Toward(tight, 0.5f)),
            Key(1.2f, resisted));

        IEnumerable<CoupleKey> tapping = Enumerable.Range(0, 2 * Taps + 1)
            .Select(beat => Key(Bites + beat * TapSeconds / 2, tight with { Held = tap(tight.Held, beat % 2 == 0) }));
        Finish = Once($"tapping to the {name}", [Key(0, resisted.Toward(tight, 0.3f)), .. tapping, .. aftermath]);
        Escape = Once($"escaping the {name}", [Key(0, resisted), .. escape]);
    }

    /// <summary>Where every way into the lock ends.</summary>
    public Couple Resisted { get; }

    public Pair Contest { get; }

    public Pair Finish { get; }

    public Pair Escape { get; }
}
