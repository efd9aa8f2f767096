using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Tactics;

/// <summary>
/// His memory of the player's strikes: how long the player has gone on with one idea, and how far its blows reach. An idea is one
/// target for one kind of limb, or a round of up to <see cref="LongestRound"/> strikes played over and over. As a task it only
/// watches, and fails.
/// </summary>
internal sealed class Habit : TreeTask
{
    public const int LongestRound = 6;

    /// <summary>The tags of the player's leaping blows, which the rules answer with a sweep when a low kick lands in them.</summary>
    private static readonly string[] Leaping = ["Super Man Punch", "jumping", "BackFist R"];

    /// <summary>The wide swings that a man on his feet winds up for all to see.</summary>
    private static readonly HashSet<string> Swings = ["OverHand L", "OverHand R", "Tired Over Hand L", "Tired Over Hand R"];

    private const int Remembered = 3 * LongestRound;

    /// <summary>The latest strikes, the newest at <see cref="count"/> - 1 modulo the length.</summary>
    private readonly Strike[] strikes = new Strike[Remembered];

    private int entry, count, sameTarget;
    private double struckAt;

    public int Streak { get; private set; }

    /// <summary>How many of the latest strikes in a row were haymakers: leaps or wide swings.</summary>
    public int Haymakers { get; private set; }

    /// <summary>Where he expects the next blow.</summary>
    public Bone Target { get; private set; }

    /// <summary>How many times over the latest round of strikes has been played whole; 0 when the strikes keep to no round.</summary>
    public float Rounds { get; private set; }

    /// <summary>The distance between the roots from which the idea's farthest blow lands.</summary>
    public float Reach { get; private set; }

    /// <summary>Whether the idea is thrown with the hands alone.</summary>
    public bool Punches { get; private set; }

    /// <summary>Since the player's last strike began.</summary>
    public float SecondsSince => (float)(Clock.Now - struckAt);

    protected override TaskStatus OnUpdate()
    {
        Layer body = PlayerScript.Instance.animatorPlayer.Layers[0];

        // A man on his back has no choice of blows, so what he does there tells nothing.
        bool isChosen = !PlayerScript.Instance.animatorPlayer.HasTag(Names.StrikeFromTheFloorTag);
        if (isChosen && body.Entries != entry && body.Current.Motion is Clip { Blows: [var blow, ..] } clip)
        {
            Note(clip, blow);
            Haymakers = IsHaymaker(body.Current) ? Haymakers + 1 : 0;
        }
        entry = body.Entries;
        return TaskStatus.Failure;
    }

    public static bool IsHaymaker(State state) => IsLeap(state) || Swings.Contains(state.Name);

    /// <summary>Whether a man in this state is off his feet.</summary>
    public static bool IsLeap(State state)
    {
        foreach (string tag in Leaping)
        {
            if (state.HasTag(tag)) return true;
        }
        return false;
    }

    private void Note(Clip clip, Blow blow)
    {
        bool punches = blow.Limb is Limb.LeftHand or Limb.RightHand;
        Bone target = blow.Target.Bone switch { Bone.Head => Bone.Head, Bone.LeftThigh or Bone.RightThigh => Bone.LeftThigh, _ => Bone.Spine };
        var strike = new Strike(clip, target, punches, blow.Range + blow.StepIn);
        sameTarget = count > 0 && (target, punches) == (At(0).Target, At(0).Punches) ? sameTarget + 1 : 1;
        strikes[count++ % Remembered] = strike;
        struckAt = Clock.Now;

        (int round, int repeated) = Round();
        Rounds = (float)repeated / round;
        (Streak, Target, int looked) =
            repeated > sameTarget ? (repeated, At(round - 1).Target, round) : (sameTarget, target, Math.Min(sameTarget, Remembered));
        (Reach, Punches) = (0, true);
        for (int back = 0; back < looked; back++) (Reach, Punches) = (MathF.Max(Reach, At(back).Reach), Punches && At(back).Punches);
    }

    /// <summary>The shortest round that the latest strikes repeat, and how many strikes in a row have kept to it.</summary>
    private (int Round, int Repeated) Round()
    {
        for (int round = 2; round <= LongestRound; round++)
        {
            int kept = 0;
            while (kept + round < Math.Min(count, Remembered) && At(kept).Clip == At(kept + round).Clip) kept++;
            if (kept >= round) return (round, kept + round);
        }
        return (1, 0);
    }

    /// <summary>The strike so many before the latest.</summary>
    private Strike At(int back) => strikes[(count - 1 - back) % Remembered];

    private readonly record struct Strike(Clip Clip, Bone Target, bool Punches, float Reach);
}
