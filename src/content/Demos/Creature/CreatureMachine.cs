using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;
using static ThreeRounds.Content.Demos.Creature.CreatureMoves;

namespace ThreeRounds.Content.Demos.Creature;

/// <summary>The werewolf's states, each named after the bool that asks for it. It also turns him while he goes round a bend.</summary>
internal sealed class CreatureMachine : Component
{
    public const string Die = "die";

    private const float FadeSeconds = 0.18f;

    /// <summary>Of several bools that are set, the first here wins; with none he is in the last state.</summary>
    private readonly (string Name, Motion Motion, float DegreesPerSecond)[] wishes =
    [
        (Die, Death, 0), ("hit", StruckOnTheMuzzle, 0), ("hit2", StruckInTheBelly, 0),
        ("attack1", Swipe, 0), ("attack2", Pounce, 0), ("howl", Howl, 0),
        .. Gait(Gallop, speed: 6, turn: 80, "gallop", "gallopleft", "gallopright"),
        .. Gait(CreatureMoves.Run, speed: 4.2f, turn: 90, "run", "runleft", "runright"),
        .. Gait(Prowl, speed: 1.1f, turn: 60, "walk", "left", "right"),
        ("idle2", Sniffing, 0), ("idle", Breathing, 0),
    ];

    public IEnumerable<State> States => wishes.Reverse().Select(wish => new State(wish.Name, wish.Motion)
    {
        ShortestFadeIn = FadeSeconds,
        LongestFadeIn = FadeSeconds,
        Transitions = wish.Name == Die ? [] : [.. WaysOutOf(wish.Name, wish.Motion)],
    });

    protected override void OnTick()
    {
        string state = Owner.Get<Animator>().Current().Name;
        float turn = Array.Find(wishes, wish => wish.Name == state).DegreesPerSecond * Clock.Delta;
        Owner.Rotation = Rotations.Euler(Owner.Rotation.Yaw() + turn);
    }

    private static (string, Motion, float)[] Gait(Clip clip, float speed, float turn, string straight, string left, string right)
    {
        const float LeanForEachMetreASecond = 2.5f, Glance = 28;
        return [(straight, Going(0), 0), (left, Going(-1), -turn), (right, Going(1), turn)];

        Walk Going(float way) => new(
            clip.Varied(clip.Name, key => key.Pose.Tilt(0, way * (4 + speed * LeanForEachMetreASecond)).TurnHead(way * Glance)),
            Vector3.UnitZ * speed);
    }

    /// <summary>A loop gives way at once. A single move is played out, and again if still wanted, unless another cuts in.</summary>
    private IEnumerable<Transition> WaysOutOf(string name, Motion motion) =>
        from next in wishes
        where next.Name != name || !motion.Loops
        let waits = !motion.Loops && (next.Motion.Loops || next.Name == name)
        select new Transition(next.Name) { When = animator => Wanted(animator) == next.Name, After = waits ? 1 : 0 };

    private string Wanted(Animator animator) => wishes.FirstOrDefault(wish => animator.Bool(wish.Name), wishes[^1]).Name;
}
